/*
 * Builds the widget trees of two popups: Lab, a grid of jars beside an energy tank, and Detail,
 * one enlarged jar beside the list of spirits that may go into it. Each method makes its popup
 * object first, then nests widgets whose Wire calls store the parts in the popup's fields as the
 * tree is put together. Jar serves both: Lab hands it over as a template, Detail builds one in
 * place.
 */
using static Vellmoor.Definition.SpecialMaterialIdsEnum;

namespace Vellmoor.Content.Interface;

/// <summary>The energy lab, where spirits doze in jars that feed a bubbling tank, and the close look at one jar.</summary>
internal static class EnergyLabPopupTemplates
{
    /// <summary>
    /// The grid's cells, the jar itself and the close-up share this size. In the 1180 by 760 grid
    /// four columns take 1120 and two rows 740, so a larger jar leaves the gaps no room.
    /// </summary>
    private const float JarWidth = 280;
    private const float JarHeight = 370;

    public static Widget Lab()
    {
        // The lambda is needed: a method with an optional parameter does not convert to a delegate
        // without one, so Jar cannot be passed by name.
        var popup = new EnergyLabPopup { SpiritCardSlotPrefab = new(() => Jar()), EnergyTankInfoSprite = Kit.Sprite("Icons/lab") };
        return Kit.Room(
            popup,
            "Energy Lab",
            Kit.Scenery("Rooms/lab"),
            Tank(popup).At(Anchor.BottomLeft, 40, 30),
            Kit.Purse(COINS, GEM).At(Anchor.TopLeft, 56, -30),
            Kit.Grid(JarWidth, JarHeight, columns: 4).Sized(1180, 760).At(Anchor.BottomRight, -50, 62)
                .Wire(out popup.CardSlotsHolder));
    }

    public static Widget Detail()
    {
        // The animator is made here because it is needed twice, as the popup's field and as a part
        // of the room; the wiring below fills that same instance.
        var popup = new EnergyLabDetailPopup
        {
            InventoryItemPrefab = InventoryPopupTemplate.ItemTemplate,
            CardAnimatorBehaviour = new(),
        };
        var flight = popup.CardAnimatorBehaviour;
        // Two fields point at different depths: SpiritCardSlot at the jar itself, TargetCardSlot
        // at the outer stack that also holds the rays.
        var jar = Kit.Stack("CloseUp", Kit.Rays(420, Theme.Cream), Jar(isCloseUp: true).Wire(out popup.SpiritCardSlot));
        // Scaling the stack enlarges glass, captions and rays together: 280 by 370 shows as 420 by
        // 555.
        jar.LocalScale = new Vector3(1.5f, 1.5f, 1);
        return Kit.Room(
            popup,
            "Spirit Slot",
            flight,
            Kit.Scenery("Rooms/workbench", isOpaque: true),
            jar.Sized(JarWidth, JarHeight).At(Anchor.BottomLeft, Anchor.Center, 290, 480).Wire(out flight.TargetCardSlot),
            Kit.Button("Remove", Theme.Danger).At(Anchor.BottomLeft, Anchor.Bottom, 290, 36).Wire(out popup.RemoveButton),
            WaitingSpirits(popup).Sized(1060, 600).At(Anchor.TopRight, -80, -76),
            Kit.Row(
                48,
                Kit.Button("Summon", Theme.Gem, "summon").Wire(out popup.SummoningButton),
                Kit.Button("Done").Tagged(TutorialTag.CAMP_ENERGY_LAB_DETAIL_DONE_BUTTON).WireInto(popup.CloseButtons))
                .Sized(1060, Theme.ButtonHeight).At(Anchor.BottomRight, -80, 36),
            InventoryPopupTemplate.Item().Untouchable().Inactive().Wire(out flight.FlyingInventoryItem));
    }

    private static Widget WaitingSpirits(EnergyLabDetailPopup popup)
    {
        var spirits = Kit.Column(
            Kit.Heading("Who shall live here?").Wire(out popup.InventoryTitleText),
            Kit.Grid(InventoryPopupTemplate.ItemWidth, InventoryPopupTemplate.ItemHeight, columns: 4)
                .Wire(out popup.SpiritsHolder));
        // The picture of an empty list says what its words say.
        var none = Kit.Column(
            Kit.Icon("summon", 200).With(new Legible()),
            Kit.Text("No spirits are waiting.\nSummon one with your shards!", color: Theme.SoftInk));
        // The notice depends on a test and not on a value taken now, since the grid is still empty
        // while the template is being built.
        return Kit.ScrollList(spirits.Wire(out popup.HolderToFixLayout))
            .With(Kit.Outline(Theme.Ink, 6), Kit.Placeholder(none, () => popup.SpiritsHolder.Children.Count == 0));
    }

    /// <summary>
    /// The bubbles' unequal periods keep them from rising in step, and they come before the energy
    /// picture and the plate so as to pass behind them.
    /// </summary>
    private static Widget Tank(EnergyLabPopup popup) => Kit.Stack(
        "Tank",
        Kit.Picture("Rooms/tank"),
        Bubble(x: -90, size: 34, seconds: 3.1f),
        Bubble(x: -30, size: 22, seconds: 2.3f),
        Bubble(x: 50, size: 40, seconds: 3.9f),
        Bubble(x: 100, size: 26, seconds: 2.7f),
        Kit.Hovering(Kit.Picture("Materials/energy"), 210).At(Anchor.Center, 0, 30),
        Kit.Plate(
            Kit.Outlined("", 48, Theme.Energy.Lighten(0.6f)).OneLine().Inset(16, 0, 16, 4).Wire(out popup.EnergyPerHourText))
            .Sized(320, 88).At(Anchor.Bottom, 0, 44),
        Kit.IconButton("info", Theme.Energy, 84).At(Anchor.TopRight, -6, -70).Wire(out popup.EnergyTankInfoButton))
            .Sized(420, 760);

    private static Widget Bubble(float x, float size, float seconds)
    {
        // Growing from nothing in the first fifth and shrinking to nothing in the last tenth hides
        // the jump back to the bottom when the loop restarts. At 3.1 seconds the bubble is full
        // size from 0.62 to 2.79.
        var rise = AnimationClip.Loop("Rise", seconds).Linear()
            .MoveY("", (0, 0), (seconds, 310))
            .Scale("", (0, 0f), (seconds * 0.2f, 1f), (seconds * 0.9f, 1f), (seconds, 0f));
        return Kit.Stack("Bubble", new Shape(Color.White.WithAlpha(0.55f), size), new Animator(rise)).Sized(size)
            .At(Anchor.Bottom, x, 200);
    }

    /// <param name="isCloseUp">Whether it is the one jar that a popup shows: its spirit is then what the player looks at, and
    /// is kept clear of as words are.</param>
    private static Widget Jar(bool isCloseUp = false)
    {
        // The four states (locked, for sale, empty, occupied) lie in one stack, each wired to its
        // own holder. None starts inactive here, so the code that holds the slot's fields has to
        // switch off those that do not apply, or they show over one another.
        var slot = new SpiritCardSlotBehaviour { Button = new Button { PressedScale = 0.96f } };
        return Kit.Stack(
            "Slot",
            slot,
            slot.Button,
            Kit.Glow(500, Theme.Gold).With(new Animator(Motions.Pulse), Kit.Rays(440)).Wire(out slot.AddSpiritGlowIndicator),
            Locked(slot).Wire(out slot.LockedHolder),
            ForSale(slot).Wire(out slot.PriceHolder),
            Kit.Stack("Empty", Glass(Color.White), InGlass(Kit.Icon("plus", 100)), OnFoot(Kit.Outlined("Empty", Theme.SmallText)))
                .Wire(out slot.EmptyHolder),
            Occupied(slot, isCloseUp).Wire(out slot.CardHolder),
            Kit.Hovering(Kit.Medallion(72, Theme.Confirm, Kit.Icon("arrow-up", 48)), 72).At(Anchor.TopRight, -4, -30)
                .Wire(out slot.ChangeBetterCardIndicator)).Sized(JarWidth, JarHeight);
    }

    private static Widget Locked(SpiritCardSlotBehaviour slot) => Kit.Stack(
        "Locked",
        Glass(0xAEBCCB),
        InGlass(Kit.Icon("lock", 110)),
        OnFoot(Kit.MaterialAmount(56, "Materials/fame")).Wire(out slot.FameLockedText));

    private static Widget ForSale(SpiritCardSlotBehaviour slot) => Kit.Stack(
        "ForSale",
        Glass(Theme.Cream),
        InGlass(Kit.Chip("For sale", Theme.Gold).Turned(8)),
        Kit.BlankButton(Theme.Confirm, Kit.MaterialAmount(54).At(Anchor.Center, 0, 4).Wire(out slot.Price))
            .Named("Buy").Sized(250, 92).At(Anchor.Bottom).Wire(out slot.BuyButton)
            .With(Kit.HintBadge(GameNotificationType.SPIRIT_UNLOCK_SLOT)));

    private static Widget Occupied(SpiritCardSlotBehaviour slot, bool isCloseUp) => Kit.Stack(
        "Occupied",
        Glass(Color.White),
        InGlass(Kit.Glow(260, Theme.Cream)),
        InGlass(Kit.Hovering(Kit.Picture().With(isCloseUp ? [new Legible()] : []).Wire(out slot.SpiritImage), 180)),
        Kit.MaterialAmount(52, "Icons/capacity").At(Anchor.Bottom, 0, 78).Wire(out slot.SpiritEnergyText),
        OnFoot(Kit.Outlined("", Theme.SmallText).OneLine()).Wire(out slot.SpiritNameText));

    private static Widget Glass(Color tint) => Kit.Picture("Rooms/jar", tint);

    private static Widget InGlass(Widget thing) => thing.At(Anchor.Center, 0, 18);

    /// <summary>
    /// Takes 14 to 70 above the jar's foot; the energy amount in Occupied stands at 78 to clear it.
    /// </summary>
    private static Widget OnFoot(Widget caption) => caption.Tall(56).At(Anchor.Bottom, 0, 14);
}
