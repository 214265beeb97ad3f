/*
 * Builds the developer overlay: a small tab at the right edge and a window of cheats in four
 * groups, hidden at first. Nothing here reacts to a press; the buttons, the toggle and the labels
 * are only wired into the fields of DebugScreen, which is why the screen is made first and passed
 * down to Cheats and Recording.
 */
namespace Vellmoor.Content.Interface;

/// <summary>A small tab with the frame rate, which unfolds the panel of cheats.</summary>
internal static class DebugScreenTemplate
{
    public static Widget Build()
    {
        var screen = new DebugScreen();
        var tab = Kit.BlankButton(
            Theme.Gem, Kit.Outlined("fps", Theme.SmallText).OneLine().Inset(0, 0, 0, 8).Wire(out screen.FpsText));
        // The tab is a sibling of the panel, not its child, so it stays visible and can be pressed
        // while the panel is inactive.
        return Kit.Stack(
            nameof(DebugScreen),
            screen,
            Cheats(screen).Inactive().Wire(out screen.DebugHolder),
            tab.Named("Debug").Sized(150, 72).At(Anchor.Right, -Theme.Margin).Wire(out screen.DebugButton));
    }

    private static Widget Cheats(DebugScreen screen) => Kit.Window(
        1360,
        Kit.Ribbon("Developer", Theme.Gem),
        Group(
            "Add",
            Cheat("+10 XP").Wire(out screen.AddXpButton),
            Cheat("+10 energy").Wire(out screen.AddEnergyButton),
            Cheat("+1 fame").Wire(out screen.AddFameButton),
            Cheat("+10 coins").Wire(out screen.AddCoinsButton),
            Cheat("+10 gems").Wire(out screen.AddGemsButton),
            Cheat("+10 keys").Wire(out screen.AddKeysButton),
            Cheat("+100 of all").Wire(out screen.AddToEveryMaterialButton)),
        Group(
            "Skip",
            Cheat("+1 hour", Theme.Energy).Wire(out screen.TimePlus1h),
            Cheat("+4 hours", Theme.Energy).Wire(out screen.TimePlus4h),
            Cheat("+8 hours", Theme.Energy).Wire(out screen.TimePlus8h),
            Cheat("Objectives", Theme.Energy).Wire(out screen.FinishQuestObjectivesButton)),
        Group(
            "Show",
            Cheat("Hidden UI", Theme.Gold).Wire(out screen.ShowAllHidenUIButton),
            Cheat("No energy", Theme.Gold).Wire(out screen.OpenOutOfEnergyPopupButton),
            Cheat("Rate box", Theme.Gold).Wire(out screen.OpenRateBoxPopupButton),
            Cheat("Ending", Theme.Gold).Wire(out screen.OpenFinishGamePopupButton)),
        Group(
            "Data",
            Cheat("Save", Theme.Teal).Wire(out screen.SaveButton),
            Cheat("Delete saves", Theme.Danger).Wire(out screen.ResetSavesDataButton),
            Recording(screen)));

    /// <summary>
    /// The grid has four columns, so the seven cheats under "Add" take two rows and the other
    /// groups one each. Four cells of 256 make 1024 of the window's 1360, and the heading stretches
    /// over what remains.
    /// </summary>
    private static Widget Group(string name, params ReadOnlySpan<SceneNode> cheats) =>
        Kit.Row(Kit.Heading(name).Aligned(Anchor.Left).Flexible(), Kit.Grid(256, 84, columns: 4).With(cheats));

    /// <summary>
    /// The colour is nullable because a theme colour cannot be a default argument; null means
    /// Theme.Confirm. The caption also becomes the node's name, so rewording a cheat renames its
    /// node.
    /// </summary>
    private static Widget Cheat(string caption, Color? color = null) =>
        Kit.BlankButton(color ?? Theme.Confirm, Kit.Outlined(caption, 32).OneLine().Inset(12, 0, 12, 8)).Named(caption);

    /// <summary>
    /// A toggle, since recording is a state and not a single action. Its text has the size and
    /// insets of a Cheat, to match its neighbours in the grid, and reads as paused until the screen
    /// changes it.
    /// </summary>
    private static Widget Recording(DebugScreen screen) => Kit.Stack(
        "Recording",
        new Toggle(),
        Kit.Raised(Color.White),
        Kit.Outlined("Is paused.", 32).OneLine().Inset(12, 0, 12, 8).Wire(out screen.RecordingText))
        .Wire(out screen.RecordingToggle).Wire(out screen.RecordToggleBgImage);
}
