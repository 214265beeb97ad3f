namespace Vellmoor.Content.Interface;

/// <summary>Covers a scene switch with the isles, the game's name, a hint and a bar.</summary>
internal static class LoadingTemplate
{
    public static Widget Build()
    {
        var screen = new LoadingScreen { RotationSpeed = -300 };
        var built = Kit.Screen(
            screen,
            Kit.Scenery("Loading/backdrop", isOpaque: true),
            Kit.Picture("logo").Sized(900, 360).At(Anchor.Top, 0, -90),
            Kit.Plate(Kit.Text("", Theme.BodyText, Theme.Parchment).Inset(40, 12).Wire(out screen.LoadingText))
                .Sized(1500, 92).At(Anchor.Bottom, 0, 148),
            Kit.Bar(Theme.Gold, 60, Kit.Outlined().Inset(0, 0, 0, 4).Wire(out screen.LoadingPercents))
                .Wide(900).At(Anchor.Bottom, 0, 64).Wire(out screen.LoadingProgressBar)
                .With(Kit.Picture("Kit/cog").Sized(96).At(Anchor.Left, Anchor.Center, 4).Wire(out screen.LoadingImage)));

        // The place comes up out of the whole screen: faded half away over it, the screen would lie on it like a ghost.
        built.Get<View>()!.HideDuration = 0;
        return built;
    }
}
