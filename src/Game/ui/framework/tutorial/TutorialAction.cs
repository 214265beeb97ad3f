/*
 * Lets a tutorial script drive the game's popups and scenes through plain enum values.
 * TutorialScreen shows a step first, then hands its listed actions one by one to the runner, which
 * opens a popup, calls a popup's static tutorial method or starts the map or camp. The runner
 * keeps no state and reports nothing back. The step's target is sought in later frames, so an
 * action may create the very popup that holds it.
 */
namespace Vellmoor.UI.Screens;

/// <summary>What a step does when it starts: usually the press that the previous step's frame stood for.</summary>
public enum TutorialAction
{
    /// <summary>
    /// Has no case in Run, so listing it does nothing.
    /// </summary>
    NONE = 0,
    SUMMON_OPEN = 101,
    SUMMON_BUY_BASIC_SPIRIT = 102,
    SUMMON_CLOSE = 104,
    ENERGY_LAB_OPEN = 201,
    ENERGY_LAB_CLICK_FIRST_SLOT = 202,
    ENERGY_LAB_CLOSE = 203,
    ENERGY_DETAIL_LAB_CLICK_FIRST_SPIRIT = 301,
    ENERGY_DETAIL_LAB_CLICK_DONE = 302,
    MAP_OPEN = 401,
    CAMP_OPEN = 402,
    CHEST_FOUND_CLICK_OPEN_CHEST = 501,
    CHEST_FOUND_CLICK_CLAIM = 502,
    CHEST_FOUND_CLICK_TAKE_CHEST = 503,
    REWARD_CLICK_CLAIM = 601,
    TREASURY_OPEN = 701,
}

/// <summary>Carries out the steps' actions.</summary>
internal static class TutorialActionRunner
{
    /// <summary>
    /// Runs while the tutorial holds its saving lock, since RefreshStep takes it before the actions
    /// and lets it go at the earliest afterwards. A new enum value needs its own case here, or it
    /// is passed over silently.
    /// </summary>
    public static void Run(TutorialAction action)
    {
        switch (action)
        {
            case TutorialAction.SUMMON_OPEN:
                // Without a popup the action is skipped and the step still goes on; if its target
                // then never appears, TutorialScreen offers the next button after 4 seconds of
                // seeking.
                PopupManager.GetPopup<SpiritSummonPopup>()?.Init(new SpiritSummonPopupConfig { HighlightOnlyBasicSpirit = true });
                break;
            case TutorialAction.SUMMON_BUY_BASIC_SPIRIT:
                SpiritSummonPopup.TUTORIAL_BuyBasicSpirit();
                break;
            case TutorialAction.SUMMON_CLOSE:
                SpiritSummonPopup.TUTORIAL_Close();
                break;
            case TutorialAction.ENERGY_LAB_OPEN:
                PopupManager.GetPopup<EnergyLabPopup>()?.Init(new EnergyLabPopupConfig());
                break;
            case TutorialAction.ENERGY_LAB_CLICK_FIRST_SLOT:
                EnergyLabPopup.TUTORIAL_ClickFirstSlot();
                break;
            case TutorialAction.ENERGY_LAB_CLOSE:
                EnergyLabPopup.TUTORIAL_Close();
                break;
            case TutorialAction.ENERGY_DETAIL_LAB_CLICK_FIRST_SPIRIT:
                EnergyLabDetailPopup.TUTORIAL_ClickFirstSpirit();
                break;
            case TutorialAction.ENERGY_DETAIL_LAB_CLICK_DONE:
                EnergyLabDetailPopup.TUTORIAL_ClickDone();
                break;
            case TutorialAction.MAP_OPEN:
                AppContext.StartMap(false);
                break;
            case TutorialAction.CAMP_OPEN:
                // A step that ends with CAMP_VISITED waits for TutorialScreen.OnCampVisited, not
                // for this call to return.
                AppContext.StartCamp(false);
                break;
            case TutorialAction.CHEST_FOUND_CLICK_OPEN_CHEST:
                ChestFoundPopupBehaviour.TUTORIAL_CLICK_ON_OPEN_CHEST();
                break;
            case TutorialAction.CHEST_FOUND_CLICK_CLAIM:
                ChestFoundPopupBehaviour.TUTORIAL_CLICK_ON_CLAIM();
                break;
            case TutorialAction.CHEST_FOUND_CLICK_TAKE_CHEST:
                ChestFoundPopupBehaviour.TUTORIAL_CLICK_ON_TAKE_CHEST();
                break;
            case TutorialAction.REWARD_CLICK_CLAIM:
                RewardsPopup.TUTORIAL_CLICK_ON_CLAIM();
                break;
            case TutorialAction.TREASURY_OPEN:
                PopupManager.GetPopup<TreasureHousePopupBehaviour>()?.Init(new PopupConfig());
                break;
        }
    }
}
