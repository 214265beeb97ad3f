namespace Vellmoor.Content.Interface;

// A room is a popup that is a place to visit: a painted scene in the wooden frame, with its furniture standing on it.
public static partial class Kit
{
    private const float RoomFrame = 26;

    /// <summary>A popup whose contents are cut off at the frame. The first of them is the scene.</summary>
    public static Widget Room(PopupBase popup, string title, params ReadOnlySpan<SceneNode> contents) => Popup(popup, Stack(
        "Room",
        Stack("Inside", new Clip()).With(contents).Inset(RoomFrame - 4),
        Outline(Theme.Ink, RoomFrame + 2, 50),
        Outline(Theme.LightWood, RoomFrame - 10, 44).Inset(6),
        Stud(Anchor.TopLeft).At(Anchor.TopLeft, 8, -8),
        Stud(Anchor.BottomLeft).At(Anchor.BottomLeft, 8, 8),
        Stud(Anchor.BottomRight).At(Anchor.BottomRight, -8, 8),
        Ribbon(title),
        CloseButton(popup)).Sized(1780, 950).At(Anchor.Center, 0, -24));

    /// <summary>A border round the parent, over what came before it.</summary>
    public static Widget Outline(Color color, float width, float radius = Theme.Corner) => Stack(
        "Outline",
        new Shape(color, radius) { IsHollow = true, BorderWidth = width, BorderColor = color, BlocksPointer = false })
        .IgnoreLayout();

    /// <summary>Stops the pointer without being seen. A control above it in the tree gets the tap.</summary>
    public static Widget Unseen(string name) => Stack(name, new Shape(Color.White.WithAlpha(0)));

    /// <summary>The counters of what is spent in a place, in a row.</summary>
    public static Widget Purse(params SpecialMaterialIdsEnum[] materials) =>
        Row(36, [new PlayerInfoPanelBehaviour(), .. materials.Select(material => Counter(material))]).Named("Purse").Fit();

    /// <summary>A few words on a card that is pinned up in a room.</summary>
    public static Widget Notice(string icon, string heading, string text, float width) =>
        Card(Column(8, Icon(icon, 120), Heading(heading), Text(text, Theme.SmallText)).Inset(28, 24, 28, 36))
            .Named("Notice").Wide(width).FitHeight();

    /// <summary>A row that snaps its elements to the middle of the parent, with an arrow on either side.</summary>
    /// <param name="alongside">Scrolls with the row, without being an element.</param>
    public static Widget Carousel(
        ScrollableScreenPopupBehaviour popup, float elementWidth, float gap, params ReadOnlySpan<SceneNode> alongside)
    {
        popup.SnapScroll = new SnapScrollHorizontalBehaviour
        {
            UnitWidth = elementWidth,
            SnapEasingSpeed = 9,
            FreeSpinDeceleration = 6,
        };
        var row = Row(gap).Named("Elements").Wire(out popup.ElementsParent).Wire(out popup.SnapScroll.ElementsLayoutGroup);
        var content = Stack("Content", alongside).With(row);
        return Stack(
            "Carousel",
            Stack(
                "Scroller",
                new ScrollView(content, Axis.Horizontal) { ThumbColor = Color.White.WithAlpha(0) },
                popup.SnapScroll,
                content),
            IconButton("arrow-left").At(Anchor.Left, Theme.Margin).Wire(out popup.LeftScrollButton),
            IconButton("arrow-right").At(Anchor.Right, -Theme.Margin).Wire(out popup.RightScrollButton));
    }

    /// <summary>Lets the widget drift up and down in a place of this size.</summary>
    public static Widget Hovering(Widget widget, float size) =>
        Stack("Hover", widget.With(new Animator(Motions.Hover))).Sized(size);
}
