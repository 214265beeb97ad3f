using static Vellmoor.UI.Screens.TutorialAction;
using static Vellmoor.UI.Screens.TutorialTag;

namespace Vellmoor.Content.Interface;

/// <summary>
/// The steps of the six tutorials, in Granny Wren's words. A tap on a framed target only ends its step, so the next step
/// begins by doing what that tap stood for.
/// </summary>
internal static class TutorialScripts
{
    /// <summary>Seconds after which a popup that has just opened is at rest.</summary>
    private const float PopupSettles = 0.4f;

    /// <summary>Seconds for the loading screen to clear and the camp's camera to come to rest.</summary>
    private const float CampSettles = 0.8f;

    public static List<TutorialSetting> All() => [Dig(), DragCamera(), ZoomCamera(), ChestFound(), Camp(), Treasury()];

    private static TutorialSetting Dig() => Script(
        TutorialId.TUTORIAL_DIG_INTRO,
        Say("Digging is easy, Pip. Tap the <b>floor</b> to walk, and tap a <b>lump of soil</b> to dig it."),
        Say("Every dig takes a little <b>energy</b>. It comes back by itself, like a cat.")
            .Showing(() => Arrow(Anchor.TopLeft, 600, -122).Turned(-90)),
        Say("Dig more of a place to light its <b>stars</b>. Each star brings you a key for the chests.")
            .AtTop().Showing(() => Arrow(Anchor.Bottom, 0, 230)),
        Say("Whatever you find lands in your <b>bag</b>. Now come over here and <b>tap me</b>. We need a word.")
            .Showing(() => Arrow(Anchor.BottomRight, -98, 240)));

    private static TutorialSetting DragCamera() => Script(
        TutorialId.TUTORIAL_GESTURE_DRAG_CAMERA,
        Gesture(TutorialToNextStepType.GESTURE_DRAG, "Big place, this. <b>Hold the mouse button and drag</b> to look around.")
            .Showing(() => Mime("hand", AnimationClip.Loop("Drag", 2).MoveX("", (0, -150), (1, 150), (2, -150)), new(150, 0))));

    private static TutorialSetting ZoomCamera() => Script(
        TutorialId.TUTORIAL_GESTURE_ZOOM_CAMERA,
        Gesture(TutorialToNextStepType.GESTURE_ZOOM,
            "To see more at once, <b>turn the mouse wheel</b>, or pinch with two fingers.")
            .Showing(() => Mime("mouse", AnimationClip.Loop("Zoom", 1.6f).Scale("", (0, 0.85f), (0.8f, 1.2f), (1.6f, 0.85f)), default, 1.2f)));

    private static TutorialSetting ChestFound() => Script(
        TutorialId.TUTORIAL_CHEST_FOUND,
        Tap(CHEST_FOUND_OPEN_CHEST_BUTTON, "A chest! Stars earn you <b>keys</b>; without one, bag it for later. Open this one!")
            .AtTop(),
        Tap(CHEST_FOUND_CLAIM_BUTTON, "Finders keepers!").Silent().After(CHEST_FOUND_CLICK_OPEN_CHEST, seconds: 1.1f),
        Last(CHEST_FOUND_CLICK_CLAIM));

    /// <summary>
    /// Comes back after a restart, and passes over what the saved game shows done: the way to the camp once there or once
    /// all that the camp has to show is done, the summoning once a spirit is had, the energy lab once no spirit waits for a
    /// free slot.
    /// </summary>
    private static TutorialSetting Camp() => Resumed(Script(
        TutorialId.TUTORIAL_CAMP,
        Tap(UI_CAMP_BUTTON, "You look worn out, dear. Come up to the <b>camp</b>: I have something to show you.")
            .DoneWhen(IsInCampOrDoneThere),
        GoToCamp().DoneWhen(IsInCampOrDoneThere),
        Tap(CAMP_SUMMON_COMPONENT, "Home! Those shards you found can call a friendly spirit. Tap the <b>summoning circle</b>.")
            .After(TutorialAction.NONE, CampSettles).DoneWhen(HasSpirit),
        Tap(SUMMON_BUY_BASIC_SPIRIT_BUTTON, "Start with a little one. They are less likely to set fire to things.")
            .AtTop().After(SUMMON_OPEN).DoneWhen(HasSpirit),
        Tap(SUMMON_CLAIM_BUTTON, "Shy little things, spirits.").Silent().After(SUMMON_BUY_BASIC_SPIRIT, seconds: 1.9f)
            .DoneWhen(HasSpirit),
        Tap(CAMP_ENERGY_LAB_COMPONENT, "Isn't it sweet? It needs somewhere to live. Tap the <b>energy lab</b>.")
            .FromBelow().After(SUMMON_CLOSE, CampSettles).DoneWhen(IsNoSpiritWaiting),
        Tap(CAMP_ENERGY_LAB_SELECT_FIRST_SLOT, "Each slot is a home for one spirit. Pick the <b>empty slot</b>.")
            .After(ENERGY_LAB_OPEN).DoneWhen(IsNoSpiritWaiting),
        Tap(CAMP_ENERGY_LAB_DETAIL_SELECT_FIRST_SPIRIT, "Now tap your new <b>spirit</b> to move it in.")
            .After(ENERGY_LAB_CLICK_FIRST_SLOT).DoneWhen(IsNoSpiritWaiting),
        Tap(CAMP_ENERGY_LAB_DETAIL_DONE_BUTTON, "Snug as a bug!").AtTop()
            .After(ENERGY_DETAIL_LAB_CLICK_FIRST_SPIRIT, seconds: 1.2f).DoneWhen(IsNoSpiritWaiting),
        Say("Spirits refill your <b>energy</b> faster, and let you hold more of it. The more, the merrier.")
            .After(ENERGY_DETAIL_LAB_CLICK_DONE),
        Tap(UI_MAP_BUTTON, "Now, the Hearthlight won't mend itself. The <b>map</b> shows who needs you next.")
            .After(ENERGY_LAB_CLOSE),
        Last(MAP_OPEN)));

    private static bool IsInCamp() => AppContext.CampManager.IsAlive();

    /// <summary>A spirit housed leaves only the words on energy and the map, which the level's HUD shows as well.</summary>
    private static bool IsInCampOrDoneThere() => IsInCamp() || (HasSpirit() && IsNoSpiritWaiting());

    private static bool HasSpirit() => AppContext.Models.CampModel.Spirits.Count + AppContext.Models.CampModel.InventorySpirits.Count > 0;

    private static bool IsNoSpiritWaiting() => !AppContext.Models.CampModel.CanPlaceSpiritIntoSlot();

    private static TutorialSetting Treasury() => Script(
        TutorialId.TUTORIAL_TREASURY,
        Tap(UI_CAMP_BUTTON, "Chests that you carry off are kept safe at the <b>camp</b>. Come and see."),
        GoToCamp(),
        Tap(CAMP_TREASURY_COMPONENT, "This is the <b>treasure house</b>. I used to keep jam in it.")
            .FromBelow().After(TutorialAction.NONE, CampSettles),
        Say("Every chest waits here until you have its <b>keys</b>. Come back whenever your pockets jingle.").AtTop()
            .After(TREASURY_OPEN));

    /// <summary>
    /// Names the steps for the analytics, and adds the closing step, which is never waited on, where there is none.
    /// </summary>
    private static TutorialSetting Script(TutorialId id, params List<TutorialStepData> steps)
    {
        if (steps[^1].ShowPanel)
            steps.Add(Last(TutorialAction.NONE));

        foreach (var (index, step) in steps.Index())
            step.TutorialActionName = $"{id.ToString().ToLowerInvariant()}_{index + 1}";

        return new TutorialSetting { TutorialId = id, TutorialStepDatas = steps };
    }

    private static TutorialSetting Resumed(TutorialSetting setting)
    {
        setting.IsResumedByItsStarter = true;
        return setting;
    }

    private static TutorialStepData DoneWhen(this TutorialStepData step, Func<bool> isDone) => step with { IsDone = isDone };

    private static TutorialStepData Speech(string text) => new()
    {
        Text = text.Replace("<b>", $"<b><color={Theme.Teal.Darken(0.25f).ToHex()}>").Replace("</b>", "</color></b>"),
        Sprite = Kit.Sprite("NPCs/wren"),
    };

    private static TutorialStepData Say(string text) => Speech(text) with { ShowNextButton = true };

    private static TutorialStepData Tap(TutorialTag target, string text) =>
        Speech(text) with { FocusOn = target, ArrowDirection = ArrowDirection.TOP, Delay = PopupSettles };

    private static TutorialStepData Gesture(TutorialToNextStepType gesture, string text) =>
        Speech(text) with { GoToNextStep = gesture };

    private static TutorialStepData GoToCamp() => Last(CAMP_OPEN) with { GoToNextStep = TutorialToNextStepType.CAMP_VISITED };

    private static TutorialStepData Last(TutorialAction action) => new() { TutorialActions = [action], ShowPanel = false };

    private static TutorialStepData After(this TutorialStepData step, TutorialAction action, float seconds = PopupSettles) =>
        step with { TutorialActions = [action], Delay = seconds };

    private static TutorialStepData AtTop(this TutorialStepData step) => step with { IsPanelAtTop = true };

    private static TutorialStepData FromBelow(this TutorialStepData step) => step with { ArrowDirection = ArrowDirection.BOTTOM };

    private static TutorialStepData Silent(this TutorialStepData step) => step with { ShowPanel = false };

    private static TutorialStepData Showing(this TutorialStepData step, Func<Widget> build) =>
        step with { MiddleScreenPrefab = new Template(build) };

    private static Widget Arrow(Vector2 anchor, float x, float y) => LevelMarkers.Pointer().At(anchor, Anchor.Center, x, y);

    /// <summary>A picture that shows a gesture beside the digger, moving as far as <paramref name="moves"/> and growing to
    /// <paramref name="grows"/> times its size.</summary>
    private static Widget Mime(string icon, AnimationClip gesture, Vector2 moves, float grows = 1)
    {
        const float Size = 220;
        return Kit.Stack("Mime", Kit.Icon(icon, Size).With(new Animator(gesture)), new BesideTheDigger { Reach = moves + new Vector2(Size / 2 * grows) })
            .Sized(0);
    }
}
