/*
 * Lays out the decorating popup: a snapping wheel of trailer parts, a column of three variants,
 * and a purse. Build creates the popup and passes it to Wheel, which adds each Part to
 * TrailerCategoryItems; the variants go into TrailerDecorationItems in the same way. A variant
 * shows its state through tests on its own buy button.
 */
using static Vellmoor.Definition.SpecialMaterialIdsEnum;

namespace Vellmoor.Content.Interface;

/// <summary>The trailer itself stays in view, between a wheel of its parts on the left and their variants on the right.</summary>
internal static class TrailerPopupTemplate
{
    private const int Variants = 3;
    /// <summary>
    /// Tile height, snap unit and the gold plate all derive from this, so they change together.
    /// </summary>
    private const float PartHeight = 112;
    private const SpecialMaterialIdsEnum Timber = (SpecialMaterialIdsEnum)101;
    private const SpecialMaterialIdsEnum Stone = (SpecialMaterialIdsEnum)102;

    public static Widget Build()
    {
        var popup = new TrailerPopup();
        // The spread runs the query once, so each variant joins the popup's list a single time,
        // from top to bottom.
        var variants = Kit.Column(
            14,
            [.. Enumerable.Range(0, Variants).Select(_ => Variant().WireInto(popup.TrailerDecorationItems))]);
        return Kit.Screen(
            popup,
            Kit.Unseen("Blocker"),
            Kit.Panel(Wheel(popup).Inset(40, 40, 40, 48)).Sized(400, 940).At(Anchor.Left, Theme.Margin, -20),
            Kit.Panel(variants.Inset(40, 44, 40, 50), Kit.CloseButton(popup)).Sized(400, 940)
                .At(Anchor.Right, -Theme.Margin - 16, -20),
            Kit.Stack("Title", Kit.Ribbon("Decorate")).Tall(0).At(Anchor.Top, 0, -72),
            Kit.Purse(COINS, Timber, Stone, GEM).At(Anchor.Bottom, 0, 50).Wire(out popup.PlayerInfoPanel));
    }

    /// <summary>The list counts from the bottom, so the part that comes first stands last.</summary>
    private static Widget Wheel(TrailerPopup popup)
    {
        var snap = popup.CategorySnapScroll = new SnapScrollVerticalBehaviour
        {
            UnitHeight = PartHeight,
            SnapEasingSpeed = 9,
            FreeSpinDeceleration = 6,
        };
        // WireInto runs in argument order, so Window joins the list first and stands on top, while
        // Walls joins it last and stands at the bottom.
        var parts = Kit.Column(
            12,
            Part(CampTrailerDecorationType.WINDOW, "Window").WireInto(popup.TrailerCategoryItems),
            Part(CampTrailerDecorationType.STAIRS, "Stairs").WireInto(popup.TrailerCategoryItems),
            Part(CampTrailerDecorationType.ROOF, "Roof").WireInto(popup.TrailerCategoryItems),
            Part(CampTrailerDecorationType.DOOR, "Door").WireInto(popup.TrailerCategoryItems),
            Part(CampTrailerDecorationType.BODY, "Walls").WireInto(popup.TrailerCategoryItems))
                .Wire(out snap.ElementsLayoutGroup);
        // Counted from the finished column, so a new part needs no second change here.
        snap.UnitCount = parts.Children.Count;
        // The gold plate comes before the scroller, so it lies behind and stays put while the
        // parts move over it. At 136 it is 24 taller than a tile, which leaves a rim in sight.
        return Kit.Well(
            Kit.Stack("Chosen", Kit.Raised(Theme.Gold, 32, lip: 0)).Sized(336, PartHeight + 24),
            Kit.Stack("Scroller", new ScrollView(parts) { ThumbColor = Color.White.WithAlpha(0) }, snap, parts).Inset(14, 4));
    }

    /// <summary>Each trailer level brings the part of the same number.</summary>
    private static Widget Part(CampTrailerDecorationType type, string name)
    {
        var part = new TrailerCategoryItem { Button = new Button(), DecorationType = type, TrailerLevel = (int)type };
        // The name is both caption and icon key: Walls loads trailer-walls although its type is
        // BODY, so renaming a part needs an icon of the new name.
        return Kit.Card(
            part,
            part.Button,
            Kit.Icon("trailer-" + name.ToLowerInvariant(), 84).At(Anchor.Left, 14, 3).Wire(out part.CategoryImage),
            Kit.Column(
                -4,
                Kit.Heading(name, Theme.BodyText).OneLine(),
                Kit.MaterialAmount(42, "Materials/fame").Wire(out part.MaterialInfo)).Inset(100, 0, 12, 8),
            Kit.Icon("lock", 52).At(Anchor.BottomLeft, 62, 10).Wire(out part.LockImage),
            Kit.Icon("arrow-up", 56).At(Anchor.BottomLeft, 60, 10).With(new Animator(Motions.Pulse)).Wire(out part.UpgradeImage))
            .Named(name).Tall(PartHeight);
    }

    private static Widget Variant()
    {
        var variant = new TrailerDecorationItem();
        var inUse = Kit.Icon("check", 68).At(Anchor.TopRight, -12, -12);
        var locked = Kit.Row(8, Kit.Icon("lock", 52), Kit.Note("Needs fame").OneLine()).Tall(80).At(Anchor.Bottom, 0, 14);
        // The buy button decides among three cases: active and interactable, it stands alone;
        // active but not interactable, the check joins it in the corner; inactive, the locked row
        // takes its place at the foot.
        return Kit.Card(
            variant,
            Kit.Glow(220, Theme.Gold.WithAlpha(0.6f)).At(Anchor.Top, 0, 14),
            Kit.Picture().Inset(16, 10, 16, 98).Wire(out variant.DecorationItemImage),
            Kit.BuyButton(270, 80).At(Anchor.Bottom, 0, 16).Wire(out variant.BuyButton),
            Kit.Placeholder(inUse, () => variant.BuyButton is { Owner.IsActiveSelf: true, Button.Interactable: false }),
            Kit.Placeholder(locked, () => !variant.BuyButton.Owner.IsActiveSelf)).Named("Variant").Flexible();
    }
}
