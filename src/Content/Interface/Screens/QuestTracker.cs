namespace Vellmoor.Content.Interface;

/// <summary>The level HUD's quest button, and beside it one row for each objective of the step being played.</summary>
internal static class QuestTracker
{
    /// <summary>No quest step has more objectives.</summary>
    private const int Rows = 3;

    private const int RowHeight = 92;
    private const int RowWidth = 420;
    private const int Padding = 8;

    public static Widget Build()
    {
        var quest = new QuestButtonBehaviour();
        var rows = Kit.Column(0, Anchor.Top, [.. Enumerable.Range(0, Rows).Select(_ => Objective())]).Named("Objectives");
        var background = new ObjectiveInfoBgBehaviour
        {
            Content = rows,
            ItemHeight = RowHeight,
            BorderSize = 2 * Padding,
            RowsFader = new AlphaGroup { Alpha = 0, BlocksPointer = false },
        };
        return Kit.Stack(
            "QuestTracker",
            quest,
            Kit.Stack("Card", background.RowsFader).With(
                Kit.Plate(background).Sized(RowWidth, 0).At(Anchor.TopRight).WithFader(0).Untouchable()
                    .Wire(out background.BackgroundAlphaBehaviour)),
            rows.Wide(RowWidth).At(Anchor.TopRight, 0, -Padding),
            Kit.IconButton("quest", Theme.Parchment, 92).Named("Quest").At(Anchor.TopLeft, 0, -Padding)
                .Wire(out quest.QuestButton)
                .With(Kit.Stack("LootTarget", Hud.LootTarget(MaterialFloatTargetType.VISIBLE_TOKENS))))
            .Sized(RowWidth + 104, Rows * RowHeight);
    }

    private static Widget Objective()
    {
        var row = new ObjectiveInfoBehaviour { OpenQuestlineOnClick = true };
        return Kit.Stack(
            "Objective",
            row,
            Kit.Picture().Sized(76).At(Anchor.Left, 12).Wire(out row.Image),
            Kit.Text("", Theme.SmallestText, Theme.Parchment).Aligned(Anchor.Left).Inset(98, 4, 104, 20)
                .Wire(out row.ObjectiveText)
                .Styled((Label text) => text.LineHeight = 1.1f),
            Kit.Outlined("", Theme.SmallText, Theme.Gold).OneLine().Sized(96, 44).At(Anchor.Right, -12, 8)
                .Wire(out row.ProgressText),
            Kit.Icon("check", 56).At(Anchor.Right, Anchor.Center, -58, 8).Inactive().Wire(out row.CheckImage),
            Kit.Bar(Theme.Confirm, 18).Untouchable().Sized(RowWidth - 118, 18).At(Anchor.BottomLeft, 96, 4)
                .Wire(out row.ProgressSlider),

            // The button has no size of its own, so that a hidden row lets taps through to the level.
            Kit.TapArea().Sized(0).With(Kit.Picture().Sized(RowWidth, RowHeight)).Wire(out row.QuestlineButton)
                .Wire(out row.QuestlineImage))
            .Tall(RowHeight).WithFader(0).Wire(out row.AnimateAlphaBehaviour);
    }
}
