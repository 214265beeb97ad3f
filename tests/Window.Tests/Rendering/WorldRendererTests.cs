/*
 * Renders a small yard through the game's own window and checks the lighting, shadows, shaders and
 * resource upkeep by reading pixels back. The constructor builds the yard and the window afresh
 * for a test, and BuildYard hands its lighting to the tests through a field. Pictures come from
 * the window's Look, and small measures turn them into numbers by averaging a colour formula over
 * the whole picture or over a patch round a world point. Tests then compare two pictures, or two
 * spots of one picture, so no reference images are stored. Points and object names used in the
 * tests must agree with the layout in BuildYard.
 */
using SkiaSharp;
using Vellmoor.Content;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Tests;

public sealed class WorldRendererTests : IDisposable
{
    /// <summary>
    /// The sun's angles settle where the tower's shadow falls: the tests expect it on the +x side
    /// and light on the -x side. Turning the sun here means moving their sample points too.
    /// </summary>
    private static readonly Mood Weather = new()
    {
        CloudShadows = 0.5f,
        TileJoints = Color.Gray,
        BlownSand = new Color(1, 1, 1, 0.5f),
        SunAngles = (45, 90),
    };

    private readonly TestGame _game;
    private readonly TestWindow _window;
    /// <summary>
    /// Filled by BuildYard while the game sets up its scene, so it can be read only after the
    /// constructor has run.
    /// </summary>
    private Lighting _lighting = null!;

    public WorldRendererTests()
    {
        _game = TestGame.WithScene(BuildYard);
        // The game is stepped before the window exists. Tests that compare pictures do not step it
        // in between, so a difference comes from what the test changed.
        _game.Step(2);
        _window = new TestWindow(_game);
    }

    public void Dispose()
    {
        _window.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void ATowerCastsItsShadowAwayFromTheSun()
    {
        // Clouds and sand would lighten or darken the two sampled spots on their own, so both
        // textures are taken off the floor first.
        Materials.Floor.SetTexture("_GlobalCloudTex", null);
        Materials.Floor.SetTexture("_GlobalSandTex", null);
        using var picture = _window.Look();

        // The tower stands at the origin and is 3 high, so a sun at 45 degrees throws a shadow
        // about 3 long, which covers x = 2. The two points mirror each other about the camera's
        // plane, x = 0.
        Assert.True(BrightnessAt(picture, new Vector3(2, 0, 0)) < 0.85f * BrightnessAt(picture, new Vector3(-2, 0, 0)));
    }

    [Fact]
    public void EachGroupOfLightingValuesChangesThePictureAsItShould()
    {
        var (globals, room) = (_lighting.Globals, _lighting.Room);
        // A row's measure must rise after its change; null asks only that the picture differs.
        // Subtracting brightness isolates a tint: grey (90, 90, 90) turning to (90, 90, 120) lifts
        // blue minus brightness from 0 to 20, while an even brightening leaves it at 0.
        var (crate, lamp) = (new Vector3(3, 0.5f, -3), new Vector3(-3, 0, -4));
        (string Name, Action Change, Func<SKBitmap, float>? Rises)[] changes =
        [
            ("sun", () => globals.SunColor = 0x403020, Everywhere(color => -Brightness(color))),
            ("sun direction", () => globals.MainLight!.Owner.LocalEulerAngles = new Vector3(70, 0, 0), null),
            ("contra light", () => globals.SunContraColor = 0x0000C0, Everywhere(color => color.Blue - Brightness(color))),
            ("contra direction", () => globals.MainLightContraDirection!.LocalEulerAngles = new Vector3(10, 0, 0), null),
            ("added light", () => globals.SunAddColor = 0x00A000, Everywhere(color => color.Green - Brightness(color))),
            ("added direction", () => globals.MainLightAddDirection!.LocalEulerAngles = new Vector3(10, 90, 0), null),
            ("second added light", () => globals.SunAddBColor = Color.White, Everywhere(Brightness)),
            ("second added direction", () => globals.MainLightAddBDirection!.LocalEulerAngles = new Vector3(20, 0, 0), null),
            ("ambient", () => room.AmbientColor = 0x303030, Everywhere(color => -Brightness(color))),
            ("fake light", () => room.FakeLightProps[0].Intensity = 0, Around(lamp, color => -Brightness(color))),
            ("baked shadow", () => room.BakeShadowParams.BakedShadowColor = Color.White, Everywhere(Brightness)),
            ("blob shadow", () => globals.BlobShadows.BlobColor = Color.Red, Everywhere(color => color.Red - Brightness(color))),
            ("clouds", () => globals.CloudTexture = new Texture(1, 1, _ => Color.White), Everywhere(color => -Brightness(color))),
            ("wind", () => globals.WindOffet = new Vector3(3, 0, 0), null),
            ("sand", () => globals.SandWindParameters.Color = Color.Red, Everywhere(color => color.Red - Brightness(color))),
            ("grid", () => globals.ProjectionGridColor = Color.Black, Everywhere(color => -Brightness(color))),
            ("structure", () => room.RoomMaterialHandleList.ForEach(handle => handle.StructureTint = Color.Black),
                Everywhere(color => -Brightness(color))),
            ("active state", () => Renderer("Crate").OwnMaterial!.SetInt("_ActiveState", 1), Around(crate, Brightness)),
            ("water flow", () => Renderer("Pool").OwnMaterial!.SetFloat("_FlowHandle", 1.25f),
                Around(new Vector3(0, 0.5f, -3.5f), color => -(color.Blue - Brightness(color)))),
            ("drag ghost", () => Renderer("Crate").Material = new Material("Ghost", Shaders.Ghost), Around(crate, Brightness)),
            ("height fog", () => globals.Fog.FogHeightInterval = new Vector2(-1, 1), Everywhere(Near(globals.Fog.FogUpColor))),
            ("distance fog", () => globals.Fog.FogDistanceInteval = new Vector2(0, 10), Everywhere(Near(globals.Fog.FogFarColor))),
        ];

        var before = _window.Look();
        // Two looks at an unchanged yard must match exactly, or the differences counted below
        // would prove nothing.
        using (var again = _window.Look())
            Assert.Equal(before.Pixels, again.Pixels);
        // Changes pile up: a row is compared with the picture left by the row before it, not with
        // the first one. Order therefore matters, as a light's direction is turned only after its
        // colour has been set.
        foreach (var (name, change, rises) in changes)
        {
            change();
            globals.SetGlobalShaderParameters();
            room.UpdateMaterials_DynamicSolution();
            var after = _window.Look();
            Assert.True(before.Pixels.Zip(after.Pixels).Count(pair => pair.First != pair.Second) > 200, $"Changing the {name} does not show.");
            // Measures are averages on a 0 to 255 scale, so the margin is small: one level on
            // slightly more than one pixel in a hundred passes.
            if (rises is not null)
                Assert.True(rises(after) - rises(before) > 0.01f, $"Changing the {name} shows the wrong way.");
            before.Dispose();
            before = after;
        }

        before.Dispose();
    }

    /// <summary>A measurement draws lit surfaces in the colour of their vertices alone; play goes on drawing as before.</summary>
    [Fact]
    public void FlatColourLeavesOutTheBakedShadowAndGoingBackDrawsAsBefore()
    {
        var world = _window.Painter.World;
        var (shaded, sunny) = (new Vector3(2, 0, 0), new Vector3(-2, 0, 0));
        Materials.Floor.SetTexture("_GlobalCloudTex", null);
        Materials.Floor.SetTexture("_GlobalSandTex", null);
        using var before = _window.Look();

        world.FlatColour = true;
        // The ground has one vertex colour, so without shading both spots should come out nearly
        // equal, a ratio close to 1.
        using (var flat = _window.Look())
            Assert.InRange(BrightnessAt(flat, shaded) / BrightnessAt(flat, sunny), 0.95f, 1.05f);
        world.FlatColour = false;

        using var after = _window.Look();
        Assert.True(BrightnessAt(after, shaded) < 0.85f * BrightnessAt(after, sunny));
        Assert.Equal(before.Pixels, after.Pixels);
    }

    [Fact]
    public void EveryShaderDraws()
    {
        Renderer("Ground").Enabled = false;
        // Despite the name, the pool is still in this picture, wearing its water material; only
        // the ground is hidden. The last check puts that material back to compare like with like.
        var empty = Pixels();
        foreach (var shader in Shaders.All)
        {
            Renderer("Pool").Material = new Material(shader.Name, shader);
            var shown = Pixels();
            Renderer("Pool").Material = null;
            Assert.False(shown.SequenceEqual(Pixels()), $"{shader.Name} draws nothing.");
        }

        Renderer("Pool").Material = Materials.Water;
        Assert.True(empty.SequenceEqual(Pixels()), "A shader left state behind.");
    }

    [Fact]
    public void WhatAnEarlierRunDrewIsFreed()
    {
        var world = _window.Painter.World;
        Pixels();
        // Counted after a first draw, so that it includes what the yard needs on screen.
        var held = world.ResourceCount;

        _game.RebootUnsaved();
        _game.Step(2);
        for (var frame = 0; frame < 200; frame++)
            world.Render(160, 90);

        Assert.Equal(held, world.ResourceCount);
    }

    [Fact]
    public void WhatAReleaseFreesIsMadeAgainAsItWas()
    {
        var world = _window.Painter.World;
        var before = Pixels();
        var camera = Camera.Main!.Owner;
        // With the camera off the frames below draw nothing of the yard, so its resources fall out
        // of use.
        camera.SetActive(false);
        for (var frame = 0; frame < 20; frame++)
            world.Render(160, 90);

        // Textures go only at the second release that finds them undrawn.
        _window.Painter.ReleaseUnused();
        _window.Painter.ReleaseUnused();
        Assert.Equal(0, world.ResourceCount);

        camera.SetActive(true);
        Assert.Equal(before, Pixels());
    }

    private static float BrightnessAt(SKBitmap picture, Vector3 world)
    {
        var screen = Camera.Main!.WorldToScreen(world);
        // Screen y counts from the bottom and bitmap rows from the top: in a picture 90 high, y =
        // 30 is row 60. Green alone stands for brightness, and the point must project inside the
        // picture.
        return picture.GetPixel((int)screen.X, picture.Height - (int)screen.Y).Green;
    }

    private static float Brightness(SKColor color) => (color.Red + color.Green + color.Blue) / 3f;

    /// <summary>
    /// Zero at an exact match and more negative the further the channels lie apart, so it rises as
    /// pixels approach the colour.
    /// </summary>
    private static Func<SKColor, float> Near(Color color) => pixel =>
        -MathF.Abs(pixel.Red - color.R * 255) - MathF.Abs(pixel.Green - color.G * 255) - MathF.Abs(pixel.Blue - color.B * 255);

    private static Func<SKBitmap, float> Everywhere(Func<SKColor, float> measure) => picture => picture.Pixels.Average(measure);

    /// <summary>The measure over a patch of the picture round a point of the world.</summary>
    private static Func<SKBitmap, float> Around(Vector3 world, Func<SKColor, float> measure) => picture =>
    {
        var screen = Camera.Main!.WorldToScreen(world);
        var (x, y) = ((int)screen.X, picture.Height - (int)screen.Y);
        // Offsets run from -6 to 6, giving 13 x 13 = 169 pixels; the point must lie far enough
        // from the picture's edges.
        var patch = from dx in Enumerable.Range(-6, 13) from dy in Enumerable.Range(-6, 13) select picture.GetPixel(x + dx, y + dy);
        return patch.Average(measure);
    };

    private static SceneObject Thing(string name, Mesh mesh, Material material) => new(name) { new MeshRenderer(mesh, material) };

    private MeshRenderer Renderer(string name) => _game.Find(name).Get<MeshRenderer>()!;

    private SKColor[] Pixels()
    {
        using var picture = _window.Look();
        return picture.Pixels;
    }

    private IEnumerable<SceneObject> BuildYard()
    {
        var scenery = new SceneObject("Scenery")
        {
            Thing("Ground", Sheet(12, 12, 0xC0A070, 12, 12), Materials.Floor),
            Thing("Tower", Box(1, 3, 1, 0xA87858), Materials.Wall),
            Thing("Tree", Sphere(1, 0x60B040).Sway().At(-4, 2, 4), Materials.Foliage),
        };
        var crate = Thing("Crate", Box(1, 1, 1, 0x804030), Materials.Lit);
        crate.Add(Lighting.Blob(1));
        crate.LocalPosition = new Vector3(3, 0, -3);
        var camera = new SceneObject("Camera") { LocalPosition = new Vector3(0, 6, -9) };
        camera.Add(new Camera()).Owner.LookAt(Vector3.Zero);
        // The mesh is shifted by -0.5 and the object sits at z = -3, so the water's middle is at z
        // = -3.5, where the flow is measured.
        var pool = Thing("Pool", Box(2, 0.4f, 2, 0x35B8F0).At(0, 0, -0.5f), Materials.Water);
        pool.LocalPosition = new Vector3(0, 0.1f, -3);
        _lighting = new Lighting(Weather);
        // The lamp must be added before Finish, and as the first one it is the fake light at index
        // 0 that a test puts out.
        _lighting.AddLamp(new Vector3(-3, 1, -4), 0xFFA040);
        return [scenery, crate, pool, camera, _lighting.Finish(scenery)];
    }
}
