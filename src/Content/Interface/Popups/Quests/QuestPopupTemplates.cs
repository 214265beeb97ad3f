/*
 * Builds three pages that share one frame. Quest and Questline differ only in the panel on the
 * left and go through QuestPage, which wires the fields that both popups inherit from
 * QuestPopupBase. DailyPuzzle has a fixed title and a timer, so it calls Page directly. Page sets
 * the window, the two columns and the footer.
 */
namespace Vellmoor.Content.Interface;

/// <summary>The pages about quests and daily puzzles: the place on the left, the task on the right.</summary>
internal static class QuestPopupTemplates
{
    public static Widget Quest()
    {
        var popup = new QuestPopup();
        return QuestPage(popup, QuestPanels.LocationSummary().Wire(out popup.LocationSummaryPanel));
    }

    public static Widget Questline()
    {
        var popup = new QuestlinePopup();
        return QuestPage(popup, QuestPanels.QuestlineHeader().Wire(out popup.QuestlineHeaderPanel));
    }

    public static Widget DailyPuzzle()
    {
        var popup = new DailyPuzzleChallangePopup();
        var timer = Kit.Timer(hidesOnTimeout: true, height: 80).Wire(out popup.Timer);
        // AddChild returns the new child, and index 0 moves it in front of the time. As a child of
        // the timer, the caption also disappears when the timer hides on timeout.
        timer.AddChild(Kit.Heading("Opens in ").OneLine()).SiblingIndex = 0;
        return Page(
            popup,
            Kit.Ribbon("Daily Puzzle"),
            QuestPanels.LocationSummary().Wire(out popup.LocationSummaryPanel),
            Notice("puzzle", Kit.Text("", 40).Wire(out popup.DescText)),
            timer,
            GoButton().Wire(out popup.GoButton));
    }

    /// <summary>
    /// The placeholder shows while the quest panel is inactive, so the two never compete for the
    /// same stack. QuestPanel is wired one argument later than the condition, which works because
    /// the condition reads it only when it is called.
    /// </summary>
    private static Widget QuestPage(QuestPopupBase popup, Widget place) => Page(
        popup,
        Kit.Ribbon(maxWidth: 1000).Wire(out popup.TitleText),
        place,
        Kit.Stack(
            "Task",
            Kit.Placeholder(
                Notice("quest", Kit.Text("No task waits here just now.", 40)),
                () => !popup.QuestPanel.Owner.IsActiveSelf),
            QuestPanels.QuestDetail().Wire(out popup.QuestPanel)),
        GoButton().Wire(out popup.GoToLocationButton));

    /// <summary>
    /// The place is 520 wide and the task takes what is left: 1500 - 520 - 28 = 952, less the
    /// window's own margins. Footer widgets are added last and so come below the columns.
    /// </summary>
    private static Widget Page(
        PopupBase popup, Widget ribbon, Widget place, Widget task, params ReadOnlySpan<SceneNode> footer) =>
        Kit.Popup(
            popup,
            Kit.Window(1500, ribbon, Kit.CloseButton(popup), Kit.Row(28, place.Wide(520), task.Flexible()).Tall(620))
                .With(footer));

    /// <summary>
    /// A big icon over a text, 320 and 180 high, used for the daily puzzle and for a place without
    /// a task.
    /// </summary>
    private static Widget Notice(string icon, Widget text) => Kit.Card(
        Kit.Column(Kit.Stack("Art", Kit.Rays(400, Theme.Gold), Kit.Icon(icon, 240)).Tall(320), text.Tall(180)).Inset(48, 24));

    private static Widget GoButton() => Kit.Button("Go", icon: "shovel");
}
