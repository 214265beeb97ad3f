/*
 * Builds panels that each carry a behaviour with its fields already wired, so a popup template
 * only has to place a panel and wire it into the popup. LocationSummary makes its three cards with
 * Tally, and QuestDetail makes its rows with Objective. Tinted gives QuestlineHeader and
 * QuestDetail their coloured mounts.
 */
namespace Vellmoor.Content.Interface;

/// <summary>The panels that the quest, questline and daily puzzle popups are put together from.</summary>
internal static class QuestPanels
{
    /// <summary>
    /// The rows are built in advance, not from a template, so this is also the most objectives that
    /// the panel has room to show at once.
    /// </summary>
    private const int ObjectiveRows = 3;

    /// <summary>A location's stars, tallies and loot.</summary>
    public static Widget LocationSummary()
    {
        // Loot amounts come from this template at size 56 and go into the empty row of the last
        // tally. The fixed amounts below are built at 64 and beforehand, because Tally takes
        // finished widgets.
        var panel = new LocationSumaryPanelBehaviour { MaterialInfoPrefab = new(() => Kit.MaterialAmount(56)) };
        var tiles = Kit.MaterialAmount(64, "Icons/tile").Wire(out panel.TileCountText);
        var chests = Kit.MaterialAmount(64, "Icons/treasure").Wire(out panel.ChestMaterialInfo);
        var permanent = Kit.MaterialAmount(64, "Icons/shovel").Wire(out panel.PermanentTileMaterialInfo);
        // Chests and special tiles share one card and therefore one checkmark.
        return Kit.Well(
            panel,
            Kit.Column(
                14,
                Kit.RankStars(124).Wire(out panel.LevelRank),
                Tally("Tiles dug", out panel.TilesFinishCheckmark, tiles),
                Tally("Chests and special tiles", out panel.ChestsFinishCheckmark, chests, permanent),
                Tally("Loot", out panel.RewardsFinishCheckmark, Kit.Row().FitWidth().Wire(out panel.MaterialHolder)))
            .Inset(Theme.Gap));
    }

    /// <summary>A questline's picture over its story.</summary>
    public static Widget QuestlineHeader()
    {
        // The mount from Tinted goes into QuestlineBackgroundPanel, which gives the panel access
        // to the colour behind the picture.
        var panel = new QuestlineHeaderPanelBehaviour();
        return Kit.Well(
            panel,
            Kit.Column(
                Tinted(Kit.Picture().Inset(12).Wire(out panel.Image)).Tall(320).Wire(out panel.QuestlineBackgroundPanel),
                Kit.Text("", 32).Flexible().Wire(out panel.DescriptionText)).Inset(Theme.Gap));
    }

    /// <summary>A quest's name, its present step with the objectives, and its rewards.</summary>
    public static Widget QuestDetail()
    {
        var panel = new QuestDetailPanelBehaviour { RewardMaterialInfo = Kit.MaterialAmountTemplate };
        var objectives = Kit.Column(8).Named("Objectives");
        for (int i = 0; i < ObjectiveRows; i++)
            objectives.Add(Objective().WireInto(panel.ObjectiveInfos));

        // The description is flexible and takes the height that the name, objectives and rewards
        // leave. Three objectives need 3 × 96 + 2 × 8 = 304.
        return Kit.Card(
            panel,
            Kit.Column(
                14,
                Tinted(Kit.Outlined("", Theme.HeadingText).OneLine().Inset(20, 0).Wire(out panel.NameText)).Tall(84)
                    .Wire(out panel.QuestlineBackgroundPanel),
                Kit.Text("", 42).Flexible().Wire(out panel.DescText),
                objectives,
                Kit.Row(
                    Kit.Heading("Rewards", Theme.BodyText, Theme.SoftInk).Aligned(Anchor.Left).Flexible(),
                    Kit.Row(28).FitWidth().Wire(out panel.RewardContentHolder)).Tall(80)).Inset(28, 24, 28, 24));
    }

    private static Widget Objective()
    {
        // The fader is told to deactivate as well as fade, so a row that is faded out also gives
        // up its place in the column.
        var row = new ObjectiveInfoBehaviour { IsStackingStates = false };
        return Kit.Well(
            row,
            Kit.Row(
                Kit.Picture().Sized(80).Wire(out row.Image),
                Kit.Text("", 32).Aligned(Anchor.Left).Flexible().Wire(out row.ObjectiveText),
                Kit.Bar(Theme.Confirm, 52, Kit.Outlined("", Theme.SmallText).OneLine().Wire(out row.ProgressText)).Wide(190)
                    .Wire(out row.ProgressSlider)).Inset(16, 4))
            .Named("Objective").Tall(96).WithFader(deactivates: true).Wire(out row.AnimateAlphaBehaviour);
    }

    /// <summary>
    /// The checkmark sits over the corner outside the layout, so showing or hiding it does not
    /// shift the amounts. It is handed back through the out parameter because each caller stores it
    /// in a different field.
    /// </summary>
    private static Widget Tally(string caption, out SceneObject checkmark, params ReadOnlySpan<SceneNode> amounts) => Kit.Card(
        Kit.Column(0, Kit.Note(caption).OneLine(), Kit.Row(36, amounts)).Inset(12, 4, 12, 12),
        Kit.Icon("check", 64).At(Anchor.TopRight, 14, 12).IgnoreLayout().Wire(out checkmark)).Flexible();

    /// <summary>A mount in the questline's colour.</summary>
    private static Widget Tinted(Widget content)
    {
        // The same shape is the stack's child and the behaviour's BgImage, so recolouring one
        // recolours what is seen. Teal is only the colour it starts with.
        var mount = Kit.Raised(Theme.Teal, 20, lip: 0);
        return Kit.Stack("Tinted", mount, new QuestlineBackgroundPanelBehaviour { BgImage = mount }, content);
    }
}
