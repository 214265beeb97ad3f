namespace Vellmoor.Content.Interface;

/// <summary>The two layers on which markers are made, each with its templates.</summary>
internal static class MarkerScreens
{
    /// <summary>Under the HUDs: what stands over things of the world.</summary>
    public static Widget Bottom() => Kit.Stack("MarkerBottomScreen", new MarkerBottomScreen
    {
        MapLocationMarkerPrefab = new(HubMarkers.MapLocation),
        CampComponentMarkerPrefab = new(HubMarkers.CampBuilding),
        TutorialArrowMarker = new(LevelMarkers.Arrow),
        SpeechBubbleMarkerPrefab = new(LevelMarkers.SpeechBubble),
        LaserRotateMarker = new(LevelMarkers.LaserRotate),
    });

    /// <summary>Over the popups: loot in flight, refusals and toasts.</summary>
    public static Widget Top()
    {
        var saving = new SavingIndicatorMarkerBehaviour();
        var screen = new MarkerScreen
        {
            LootMarkerPrefab = new(LevelMarkers.Loot),
            SpeciaMaterialRequiredMarkerPrefab = new(LevelMarkers.MaterialRequired),
            NotificationTextIngameMarker = new(LevelMarkers.Refusal),
            notification = new(Toast),
            SavingGameIndicator = saving,
        };
        return Kit.Stack(
            "MarkerScreen",
            screen,
            new Widget("SpecialLoot").Sized(0).Wire(out screen.SpecialLootRectangle),
            // Below the developer screen's button, which has the middle of the right edge.
            Kit.Icon("save", 64).Named("Saving").With(saving).At(Anchor.Right, -Theme.Margin, -120).Inactive()
                .Wire(out saving.IndicatorImage),
            Kit.Outlined("Developer mode", Theme.SmallestText, Theme.Shortfall).Named("DeveloperMode").Tall(40)
                .At(Anchor.Bottom, 0, 4).Inactive().Wire(out screen.DeveloperModeLabel));
    }

    /// <summary>A marker's root: a point without a size, which its behaviour keeps over a point of the world.</summary>
    public static Widget Point(Component marker, params ReadOnlySpan<SceneNode> parts) =>
        Kit.Stack(marker.GetType().Name, marker).Sized(0).With(parts);

    /// <summary>Where a toast may stand, the first that is clear of the HUD's words and of the popups and tutorials.</summary>
    private static readonly (Vector2 Anchor, float X, float Y)[] ToastPlaces =
    [
        (Anchor.Top, -44, -Theme.Margin), (Anchor.Bottom, 0, Theme.Margin), (Anchor.TopLeft, Theme.Margin, -Theme.Margin),
        (Anchor.TopRight, -Theme.Margin, -Theme.Margin), (Anchor.BottomLeft, Theme.Margin, Theme.Margin),
        (Anchor.BottomRight, -Theme.Margin, Theme.Margin),
    ];

    private static Action<Widget> At((Vector2 Anchor, float X, float Y) place) => toast => toast.At(place.Anchor, place.X, place.Y);

    private static Widget Toast()
    {
        // It keeps off the HUD's words and off every part of a popup; where every place would lie on some, as over a room, it
        // waits unseen until one is clear.
        var toast = new NotificationBehaviour
        {
            Clearance = new KeepClear
            {
                Places = [.. ToastPlaces.Select(At)],
                FadesWhereHiding = true,
                StaysOnScreen = true,
                KeepsOffAll = true,
            },
        };
        return Kit.Card(
            new Button { PressedScale = 0.97f },
            toast,
            toast.Clearance,
            Kit.Medallion(132, Theme.Gold, Kit.Picture().Inset(16, 12, 16, 20).Wire(out toast.Image)).At(Anchor.Left, -24, 2),
            Kit.Column(
                0,
                Kit.Heading("", Theme.BodyText).OneLine().Aligned(Anchor.Left).Wire(out toast.TitleText),
                Kit.Note().OneLine().Aligned(Anchor.Left).Wire(out toast.DescText)).Inset(126, 0, 24, 8))
            .Named("Toast").Sized(640, 116).At(Anchor.Top, -44, -Theme.Margin).WithFader(0)
            .Styled((AnimateAlphaBehaviour fader) => fader.DestroyGameObject = true).Wire(out toast.AnimateAlpha)
            .Wire(out toast.Button);
    }
}
