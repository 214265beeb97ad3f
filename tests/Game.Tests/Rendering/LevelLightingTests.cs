/*
 * Opens each level file in the level folder and checks that the lighting of its room has reached
 * the shared materials and the global shader values. A level added to the folder is tested without
 * a change here.
 */
using Vellmoor.Content;
using Vellmoor.Content.Levels;

namespace Vellmoor.Tests;

public sealed class LevelLightingTests
{
    /// <summary>
    /// One test case for each file, named without its extension. OfType drops nulls, which the path
    /// method's return type allows.
    /// </summary>
    public static TheoryData<string> Levels =>
        [.. Directory.GetFiles(LevelScenes.Folder, "*" + LevelScenes.Extension).Select(Path.GetFileNameWithoutExtension).OfType<string>()];

    /// <summary>Every level opens lit by its own mood, with its scenery's shadows baked into the shared materials.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLevelOpensLitWithBakedShadows(string level)
    {
        using var game = TestGame.InLevel(level);
        game.Step(2);

        var room = Assert.Single(Scenes.Enabled<LevelRoomModule>());
        var globals = Assert.Single(Scenes.Enabled<Editor_UnlitLighting>());
        var map = Assert.IsType<RenderTexture>(room.BakeShadowParams.BakedShadowTexture);
        // A bake that found almost no scenery would still produce a texture, so the casters are
        // counted too.
        Assert.True(map.Content!.Shot.Casters.Count > 50, $"{level} bakes only {map.Content.Shot.Casters.Count} casters.");
        foreach (var material in (Material[])[Materials.Lit, Materials.Floor, Materials.Wall])
        {
            Assert.Same(map, material.GetTexture("_BakedShadowTexture"));
            Assert.Equal(room.AmbientColor, material.GetColor("_FLAmbientColor"));
        }

        Assert.Equal(globals.SunColor, ShaderGlobals.Values.GetColor("_GlobalSunColor"));
        // The shader value points towards the light, against the direction in which it shines.
        Assert.Equal(-globals.MainLight!.Owner.Forward, ShaderGlobals.Values.GetVector("_GlobalLightDirection").AsVector3());
    }
}
