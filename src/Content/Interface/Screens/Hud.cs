using ChangeType = Vellmoor.UI.SharedComponents.ChangeIndicatorBehaviour.ChangeType;

namespace Vellmoor.Content.Interface;

/// <summary>The pieces along the bottom that the level, camp and map HUDs share.</summary>
internal static class Hud
{
    private const float ButtonSize = 140;

    /// <summary>The bottom left corner: ways to other places.</summary>
    public static Widget Travel(params ReadOnlySpan<SceneNode> buttons) =>
        Kit.Row(24, buttons).Named("Travel").Fit().At(Anchor.BottomLeft, Theme.Margin, Theme.Margin + 8);

    /// <summary>The bottom right corner: the shop, and the bag that loot flies into.</summary>
    public static Widget Belongings<TConfig>(HudScreen<TConfig> hud) where TConfig : PopupConfig => Kit.Row(
        24,
        BigButton("Shop", "shop", Theme.Gem).With(Kit.NewsBadge(ChangeType.ShopOffer)).Wire(out hud.ShopButton),
        BigButton("Bag", "inventory", Theme.Gold).With(LootTarget(MaterialFloatTargetType.ALL))
            .Tagged(TutorialTag.UI_INVENTORY_BUTTON).Wire(out hud.InventoryButton))
        .Named("Belongings").Fit().At(Anchor.BottomRight, -Theme.Margin, Theme.Margin + 8);

    /// <summary>The middle of the bottom edge: a title and a count over a bar.</summary>
    /// <param name="countCaption">Says what the count is, where it is not what the bar shows.</param>
    public static Widget Progress(
        Widget bar, string countIconPath, out Label title, out Label count, string? countCaption = null)
    {
        var heading = Kit.Row(
            8,
            Kit.Outlined("", Theme.HeadingText).Named("Title").OneLine().Wire(out title),
            new Widget("Gap").Wide(12),
            Kit.Picture(countIconPath).Sized(48),
            Kit.Outlined("", Theme.SmallText, Theme.Gold.Lighten(0.5f)).Named("Count").OneLine().Wire(out count));
        if (countCaption is not null)
            heading.AddChild(Kit.Outlined(countCaption, Theme.SmallText).Named("CountCaption").OneLine());

        return Kit.Column(14, heading, bar.Wide(560)).Named("Progress").Wide(900).FitHeight()
            .At(Anchor.Bottom, 0, Theme.Margin + 20);
    }

    public static Widget MapButton() =>
        BigButton("Map", "map", Theme.Energy).With(Kit.NewsBadge(ChangeType.MapNotVisited)).Tagged(TutorialTag.UI_MAP_BUTTON);

    /// <summary>It appears with the second finished quest, which is also what starts the camp's tutorial.</summary>
    public static Widget CampButton() => BigButton("Camp", "camp", Theme.Teal)
        .With(Kit.NewsBadge(ChangeType.CampNotVisitedOrHasNotification))
        .Tagged(TutorialTag.UI_CAMP_BUTTON).ShownAfter(HappenedEventId.SECOND_QUEST_COMPLETE);

    /// <summary>Back down to the quest that is being followed.</summary>
    public static Widget DigButton() => BigButton("Dig!", "shovel", Theme.Confirm);

    public static Widget ShownAfter(this Widget widget, HappenedEventId milestone) =>
        widget.With(new HideUIBehaviour { Conditions = [milestone] });

    public static MaterialFloatTargetBahviour LootTarget(MaterialFloatTargetType loot) => new() { TargetType = loot };

    /// <summary>Unseen, and swallows every tap while it is active.</summary>
    public static Widget Blocker() => Kit.Stack("Blocker", new Image { BlocksPointer = true }).Inactive();

    private static Widget BigButton(string caption, string icon, Color color) => Kit.BlankButton(
        color,
        Kit.Icon(icon, 108).At(Anchor.Center, 0, 12),
        Kit.Outlined(caption, Theme.BodyText).OneLine().Tall(44).At(Anchor.Bottom, 0, -10)).Named(caption).Sized(ButtonSize);
}
