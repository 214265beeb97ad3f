/*
 * Builds the bag popup and the cells for its grid. Build makes six tabs in one toggle group and a
 * grid that starts empty. Item builds a single cell with its own behaviour, and ItemTemplate wraps
 * that method so that InventoryPopup can make as many cells as a pocket needs.
 */
namespace Vellmoor.Content.Interface;

/// <summary>The bag: its pockets down the left, and the chosen one's items in a grid.</summary>
internal static class InventoryPopupTemplate
{
    /// <summary>
    /// Sets the grid's column as well as the cell, so the two cannot differ. Four columns take 4 ×
    /// 232 = 928 before gaps.
    /// </summary>
    public const float ItemWidth = 232;
    public const float ItemHeight = 300;

    /// <summary>One cell of <see cref="ItemWidth"/> by <see cref="ItemHeight"/>.</summary>
    public static Template<InventoryItemBehaviour> ItemTemplate { get; } = new(Item);

    public static Widget Build()
    {
        var popup = new InventoryPopup { InventoryItemPrefab = ItemTemplate };
        var group = new ToggleGroup();
        var tabs = Kit.Column(
            14,
            Tab("Materials", "inventory").Wire(out popup.MaterialsButton),
            Tab("Shards", "summon").Wire(out popup.ShardsButton),
            Tab("Quest items", "quest").Wire(out popup.QuestItemsButton),
            Tab("Chests", "treasure").Wire(out popup.ChestsButton),
            Tab("Artifacts", "museum").Wire(out popup.ArtifactsButton),
            Tab("Spirits", "lab").Wire(out popup.SpiritsButton));
        // Has to follow the column above, where Wire assigns MaterialsButton.
        popup.MaterialsButton.IsOn = true;

        // The placeholder's condition counts the grid's children when it is asked, so the note
        // follows the pocket's present content and not the empty grid of this moment.
        var empty = Kit.Column(Kit.Icon("inventory", 200), Kit.Note("Nothing in this pocket yet. Keep digging!"));
        var items = Kit.ScrollList(Kit.Grid(ItemWidth, ItemHeight, columns: 4).Wire(out popup.ItemsHolder))
            .With(Kit.Placeholder(empty, () => popup.ItemsHolder.Children.Count == 0));
        return Kit.Popup(popup, Kit.Window(
            1540,
            Kit.Ribbon("Inventory"),
            Kit.CloseButton(popup),
            Kit.Row(tabs.Wide(350), items.Flexible()).Tall(720)));

        // A local function, so that each tab joins the one group captured from Build. The six
        // share the 720 of height: less five gaps of 14, each gets about 108.
        Widget Tab(string caption, string icon) => Kit.Tab(caption, group, icon).Wide(350).Flexible();
    }

    public static Widget Item()
    {
        // The item picture and the artifact share one square, and the count and the material
        // amount share one line. Each has its own field, so the behaviour can pick between them.
        var item = new InventoryItemBehaviour { Button = new Button() };
        var artifact = Kit.Artifact().Wire(out item.ArtifactImage);
        // The name's top inset is 300 - 88 = 212, and 16 is kept free below, so it gets 72 of
        // height and ends just under the count line, which starts 86 above the bottom.
        return Kit.Card(
            item,
            item.Button,
            Kit.Glow(200, Theme.Gold.WithAlpha(0.6f)).At(Anchor.Top),
            Kit.Stack("Art", Kit.Picture().Wire(out item.ItemImage), artifact).Sized(150).At(Anchor.Top, 0, -12),
            Kit.Outlined("", 40).OneLine().Tall(52).At(Anchor.Bottom, 0, 86).Wire(out item.CountText),
            Kit.MaterialAmount(52, "Icons/capacity").At(Anchor.Bottom, 0, 86).Wire(out item.MaterialInfo),
            Kit.Text("", Theme.SmallestText + 2).Inset(8, ItemHeight - 88, 8, 16).Wire(out item.NameText),
            Kit.HintBadge().Inactive().Wire(out item.GameNotification)).Named("Item").Sized(ItemWidth, ItemHeight);
    }
}
