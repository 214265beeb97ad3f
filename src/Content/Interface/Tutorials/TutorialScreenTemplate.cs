namespace Vellmoor.Content.Interface;

/// <summary>The tutorials' layer: everything dimmed but for a framed target, and a panel in which somebody speaks.</summary>
internal static class TutorialScreenTemplate
{
    /// <summary>How far shade and borders reach from the frame: beyond the screen, wherever on it the frame is.</summary>
    private const float Reach = 4000;

    private const float RingRadius = 38;

    private static readonly Vector2 WidePanel = new(1160, 236);

    /// <summary>For a corner or a side: room for a few words a line, and for more lines.</summary>
    private static readonly Vector2 NarrowPanel = new(680, 380);

    /// <summary>For a few words: low enough to fit between a popup's row of buttons and what stands above them.</summary>
    private static readonly Vector2 CompactPanel = new(760, 200);

    /// <summary>Over one half or the middle of a popup, just above its row of buttons.</summary>
    private static readonly (float X, float Y)[] CompactPlaces = [(260, 236), (-260, 236), (0, 236)];

    private static readonly (Vector2 Anchor, float X, float Y)[] NarrowPlaces =
    [
        (Anchor.Right, -Theme.Margin, 0), (Anchor.Left, Theme.Margin, 0),
        (Anchor.BottomRight, -Theme.Margin, Theme.Margin), (Anchor.BottomLeft, Theme.Margin, Theme.Margin),
        (Anchor.TopRight, -Theme.Margin, -Theme.Margin), (Anchor.TopLeft, Theme.Margin, -Theme.Margin),
    ];

    private static readonly AnimationClip Breathe = AnimationClip.Loop("Breathe", 1).Scale("", (0, 1f), (0.5f, 1.03f), (1, 1f));

    public static Widget Build()
    {
        var screen = new TutorialScreen { TutorialSettings = TutorialScripts.All() };
        return Kit.Stack(
            "TutorialScreen",
            screen,
            Frame(screen).Wire(out screen.FocusButton),
            Kit.Stack("Veil", new Shape(Theme.Backdrop) { BlocksPointer = false }).Wire(out screen.Veil),
            new Widget("Extra").Untouchable().Wire(out screen.MiddleScreenHolder),
            Panel(screen).Wire(out screen.Panel).Wire(out screen.PanelPlaces));
    }

    private static Widget Frame(TutorialScreen screen) => Kit.TapArea("Focus").Sized(0).With(
        Spotlight(screen).Wire(out screen.FocusArrow).Wire(out screen.ArrowPlaces),

        // Muted, or a tap on a border would count as one on the frame that holds it.
        Kit.Stack(
            "Borders",
            new AlphaGroup { Interactable = false },
            Border(Anchor.TopLeft, Anchor.TopRight, new Insets(-Reach, -Reach, -Reach, 0)).WireInto(screen.BorderImages),
            Border(Anchor.BottomLeft, Anchor.BottomRight, new Insets(-Reach, 0, -Reach, -Reach)).WireInto(screen.BorderImages),
            Border(Anchor.BottomLeft, Anchor.TopLeft, new Insets(-Reach, 0, 0, 0)).WireInto(screen.BorderImages),
            Border(Anchor.BottomRight, Anchor.TopRight, new Insets(0, 0, -Reach, 0)).WireInto(screen.BorderImages)));

    /// <summary>The arrow, with a ring round the frame and shade over all else. It fades in when the target is found.</summary>
    private static Widget Spotlight(TutorialScreen screen) => Kit.Stack(
        "Spotlight",
        Kit.Stack("Shade", Ring(Color.Black.WithAlpha(0.35f), Reach, Reach + RingRadius)).Inset(-Reach),
        Kit.Stack("Ring", Ring(Theme.Gold.Lighten(0.3f), 8, RingRadius), new Animator(Breathe)).Inset(-4),
        LevelMarkers.Pointer().At(Anchor.Top, Anchor.Bottom, 0, 10).Wire(out screen.FocusPointer),
        new KeepClear()).Inset(-14).FadingIn(0.25f);

    private static Widget Panel(TutorialScreen screen) => Kit.Panel(
        new RowLayout { Spacing = 24, Padding = new Insets(44, 36, 48, 44) },
        new KeepClear { Places = PanelPlaces(), LastResorts = CompactPlaces.Length },
        Kit.Stack("Speaker", Kit.Picture().Sized(210).At(Anchor.Bottom, 0, -6).Wire(out screen.TutorialImage)).Wide(180)
            .Wire(out screen.TutorialImageHolder),
        Kit.Text().Aligned(Anchor.Left).Flexible().Wire(out screen.TutorialText),
        Kit.IconButton("arrow-right", Theme.Confirm, 112).Named("Next").Wire(out screen.NextButton))
        .Sized(WidePanel.X, WidePanel.Y).At(Anchor.Bottom, 0, Theme.Margin);

    /// <summary>
    /// Across the bottom or the top, where a step prefers; else narrower, on a side or in a corner, or across the screen at
    /// another height, the first of them where the panel hides none of a popup's words, buttons and pictures read as words;
    /// only where all of them would, lower and smaller, over a plain part of the popup just above its buttons.
    /// </summary>
    private static List<Action<Widget>> PanelPlaces()
    {
        List<Action<Widget>> places = [Wide(Anchor.Bottom, Theme.Margin), Wide(Anchor.Top, -Theme.Margin)];
        foreach (var (anchor, x, y) in NarrowPlaces)
            places.Add(panel => panel.Sized(NarrowPanel.X, NarrowPanel.Y).At(anchor, x, y));
        for (int sixteenth = -5; sixteenth <= 5; sixteenth++)
        {
            float y = sixteenth / 16f * Canvas.ReferenceSize.Y;
            places.Add(panel => panel.Sized(WidePanel.X, WidePanel.Y).At(Anchor.Center, 0, y));
        }

        foreach (var (x, y) in CompactPlaces)
            places.Add(panel => panel.Sized(CompactPanel.X, CompactPanel.Y).At(Anchor.Bottom, x, y));

        return places;

        static Action<Widget> Wide(Vector2 anchor, float y) => panel => panel.Sized(WidePanel.X, WidePanel.Y).At(anchor, 0, y);
    }

    private static Shape Ring(Color color, float width, float radius) =>
        new(Color.White, radius) { IsHollow = true, BorderWidth = width, BorderColor = color, BlocksPointer = false };

    private static Widget Border(Vector2 from, Vector2 to, Insets reach) =>
        Kit.Stack("Border", new Image(Kit.Sprite("Kit/blank")) { Fit = ImageFit.Stretch, Slices = 2 }).Between(from, to, reach);
}
