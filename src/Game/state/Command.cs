namespace Vellmoor.Commands;

/// <summary>
/// One change to the game state. A command does all its work in its constructor and keeps nothing, so it is used as a
/// statement: <c>new SignReadCommand(content);</c>. A refused command reports why and changes nothing.
/// </summary>
public abstract class Command
{
    // Before any work, so that a saving lock taken later in the frame can keep the game as it stood before the change.
    protected Command() => SaveLoadManager.BeforeChange();

    protected static Definitions Definitions => AppContext.Definitions;
    protected static PlayerModel Player => AppContext.Models.PlayerModel;
    protected static LevelsModel Levels => AppContext.Models.LevelsModel;
    protected static CampModel Camp => AppContext.Models.CampModel;
    protected static QuestsModel Quests => AppContext.Models.QuestsModel;
    protected static ShopModel Shop => AppContext.Models.ShopModel;
    protected static AchievementsModel Achievements => AppContext.Models.AchievementsModel;
    protected static DailyPuzzleChallangeModels DailyPuzzles => AppContext.Models.PuzzleChallangeModels;

    /// <summary>Writes the command's debug line: its class name followed by <paramref name="detail"/>.</summary>
    protected void Announce(string detail = "") => AnnounceAs(GetType().Name + detail);

    /// <summary>Writes the debug line of a command that goes by another name in the log.</summary>
    protected static void AnnounceAs(string text) => DebugLog.Log("DEBUG - COMMAND - " + text, false);

    /// <summary>Shows rewards that were just paid. The popup gets pairs of its own, so it may change them.</summary>
    protected static void ShowRewards(
        string title, IEnumerable<MaterialPair> rewards, bool hasVideoReward, RewardCause cause)
    {
        var copies = rewards.Select(reward => new MaterialPair(reward.Id, reward.Amount)).ToList();
        PopupManager.GetPopup<RewardsPopup>()?.Init(new RewardsPopupConfig(title, copies, hasVideoReward, cause, ""));
    }

    /// <summary>Tells the player that they cannot afford what they asked for.</summary>
    public static void WarnOfShortage(string text) => PopupManager.GetPopup<WarningPopup>()?.Init(
        new WarningPopupConfig { TitleText = "Not enought materials!", MainText = text });
}
