/*
 * Pictures a place as lit, then without its root shadows, then under even light, and measures how
 * much of the view the shadows darken. The order matters: LightEvenly overwrites the lighting and
 * restores nothing, so it comes after both pictures that are compared.
 */
using SkiaSharp;

namespace Vellmoor.Tests;

/// <summary>Leaves each place twice, as it is lit and under a plain even light, to judge the lighting by.</summary>
public sealed class PlaceLightingTests
{
    [Theory]
    [InlineData("rootway")]
    [InlineData("cistern")]
    [InlineData("camp")]
    [InlineData("map")]
    public void EveryKindOfPlaceShowsBakedShadows(string place)
    {
        using var game = place switch
        {
            "camp" => TestGame.InCamp(),
            "map" => TestGame.OnMap(() => TestGame.SkipQuests(3)),
            _ => TestGame.InLevel(place),
        };
        using var window = new TestWindow(game);
        game.Run(2f);
        // The interface would cover part of the view and count as unshadowed. The list is copied
        // first because disabling a canvas changes which ones are enabled.
        foreach (var canvas in Scenes.Enabled<Canvas>().ToList())
            canvas.Enabled = false;

        using var lit = window.Look();
        Screens.Save(lit, $"light-{place}-lit");
        var room = Assert.Single(Scenes.Enabled<LevelRoomModule>());
        // Only this switch differs between the two pictures, so what is darker in the first is put
        // down to these shadows.
        room.RoomRootShadows = false;
        room.UpdateMaterials_DynamicSolution();
        using var shadowless = window.Look();
        LightEvenly(room, Assert.Single(Scenes.Enabled<Editor_UnlitLighting>()));
        window.Screenshot($"light-{place}-plain");

        Assert.InRange(ShareDarker(lit, shadowless), 0.02f, 0.6f);
    }

    /// <summary>
    /// Gives the share of pixels whose green is below 85 percent of the other picture's: against
    /// 100, a green of 80 counts and 90 does not. The margin keeps slight differences out.
    /// </summary>
    private static float ShareDarker(SKBitmap picture, SKBitmap other) =>
        picture.Pixels.Zip(other.Pixels).Average(pair => pair.First.Green < pair.Second.Green * 0.85f ? 1f : 0f);

    private static void LightEvenly(LevelRoomModule room, Editor_UnlitLighting globals)
    {
        globals.SunColor = new Color(0.25f, 0.25f, 0.25f);
        globals.SunContraColor = globals.SunAddColor = globals.SunAddBColor = Color.Black;
        globals.BlobShadows.BlobColor = globals.CloudTint = globals.SandWindParameters.Color = Color.Clear;
        globals.SetGlobalShaderParameters();
        room.AmbientColor = new Color(0.8f, 0.8f, 0.8f);
        room.FakeLightProps.ForEach(lamp => lamp.Intensity = 0);
        room.UpdateMaterials_DynamicSolution();
    }
}
