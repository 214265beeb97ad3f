/*
 * Builds two popups that sell things: the full shop room and a window with a single offer. Both
 * take their offers from ShopOfferTemplates and their headings from CategoryTitle. The shop gets
 * templates and an empty scrolling root, to be filled at run time, whereas the special offer has
 * its one wide offer and its title wired in directly.
 */
using static Vellmoor.Definition.SpecialMaterialIdsEnum;

namespace Vellmoor.Content.Interface;

/// <summary>Granny Wren's market stall, and the special offer that comes knocking by itself.</summary>
internal static class ShopPopupTemplates
{
    /// <summary>
    /// Serves both as the width of the counter and as the left inset of the shelves, so the two
    /// meet without overlapping.
    /// </summary>
    private const float CounterWidth = 400;

    public static Widget Shop()
    {
        // CountPerRow has to agree with the widths in ShopOfferTemplates: a card is a third of a
        // poster less the gaps, so a fourth would not fit in the row.
        var popup = new ShopPopupBehaviour
        {
            ShopCategoryTitleRowPrefab = new Template(() => Kit.Stack("TitleRow").Tall(124)),
            ShopOffersRowPrefab = new Template(() => Kit.Row().Named("OffersRow")),
            ShopCategoryTitlePrefab = new(CategoryTitle),
            ShopOfferPrefabs =
            [
                new ShopOfferTemplate("wide", CountPerRow: 1, new(ShopOfferTemplates.Wide)),
                new ShopOfferTemplate("card", CountPerRow: 3, new(ShopOfferTemplates.Card)),
            ],
        };
        // Built ahead of the room because three places need the same object: the popup as its
        // content root, the scroll view as what it moves, and the shelves as their child.
        var rows = Kit.Stack("Rows", new ColumnLayout { Spacing = Theme.Gap, Padding = new Insets(24, 56, 36, 32) });
        popup.ContentRoot = rows;
        popup.ScrollRect = new ScrollView(rows) { ThumbColor = Theme.Cream.WithAlpha(0.7f) };
        return Kit.Room(
            popup,
            "Shop",
            Kit.Scenery("Rooms/shop", isOpaque: true),
            Kit.Stack("Shelves", popup.ScrollRect, rows).Inset(CounterWidth, 40, 8, 0),
            Counter().Wide(CounterWidth).At(Anchor.Left).Wire(out popup.PlayerInfoPanel),
            Kit.Picture("Rooms/awning").Sized(1740, 100).At(Anchor.Top));
    }

    public static Widget SpecialOffer()
    {
        var popup = new SpecialOfferPopup();
        // The title ignores the window's layout and is placed by its anchor, so it takes no space
        // in the column of contents.
        return Kit.Popup(popup, Kit.Shine(1500), Kit.Window(
            ShopOfferTemplates.WideWidth + 112,
            CategoryTitle().Tall(124).At(Anchor.Top, 0, 66).IgnoreLayout().Wire(out popup.CategoryTitle),
            Kit.CloseButton(popup),
            Kit.Text("A pedlar is passing through, and won't be stopping long."),
            ShopOfferTemplates.Wide().Wire(out popup.ShopOffer),
            Kit.Purse(COINS, GEM)));
    }

    /// <summary>The shop scrolls to a title's pivot, so that lies above it, clear of the awning.</summary>
    private static Widget CategoryTitle()
    {
        var title = new ShopCategoryTitleBehaviour();
        var banner = Kit.Picture("Kit/banner").Sized(680, 124).Wire(out title.BackgroundImage)
            .With(Kit.Outlined("", Theme.TitleText).OneLine().Inset(110, 4, 110, 30).Wire(out title.TitleText));
        var root = Kit.Stack("CategoryTitle", title, banner);
        // A pivot of 1 would be the top edge, so 1.5 lies half a height above it: 62 for a title
        // 124 tall.
        root.Pivot = new Vector2(0.5f, 1.5f);
        return root;
    }

    /// <summary>
    /// Order matters here: the counter is 310 tall and Wren's picture starts at 290, so its lowest
    /// 20 are covered by the counter, which comes after her. The holdings come last, to lie on top
    /// of the counter.
    /// </summary>
    private static Widget Counter() => Kit.Stack(
        "Counter",
        Kit.Card(Kit.Text("Have a good rummage, dear. The tea is fresh!", Theme.SmallText).Inset(20, 12, 20, 18))
            .Sized(330, 160).At(Anchor.Top, 8, -126),
        Kit.Picture("NPCs/wren").Sized(320).At(Anchor.Bottom, 8, 290),
        Kit.Picture("Rooms/counter").Sized(CounterWidth, 310).At(Anchor.Bottom),
        Kit.Column(14, new PlayerInfoPanelBehaviour(), Holding(COINS), Holding(GEM), Holding(ENERGY)).Fit()
            .At(Anchor.Bottom, 12, 26));

    private static Widget Holding(SpecialMaterialIdsEnum material) => Kit.Counter(material).Wide(250);
}
