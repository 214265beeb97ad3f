using Vellmoor.Content;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Tests;

/// <summary>Each batch is drawn with only the lamps that reach it, which must never leave out one that does.</summary>
public sealed class LampReachTests : IDisposable
{
    private static readonly Mesh Pillar = Box(1, 3, 1, 0xA0A0A0, bevel: 0);

    private readonly TestGame _game;
    private readonly TestWindow _window;
    private Lighting _lighting = null!;

    public LampReachTests()
    {
        _game = TestGame.WithScene(BuildYard);
        _game.Step(2);
        _window = new TestWindow(_game);
    }

    public void Dispose()
    {
        _window.Dispose();
        _game.Dispose();
    }

    /// <summary>
    /// Two copies of one mesh are one draw call. The first lamp reaches the top of the far copy only, nowhere near its
    /// middle; the second reaches the near copy's top only. Each must light what it reaches, and nothing else.
    /// </summary>
    [Theory]
    [InlineData(0, "FarTop", "NearTop")]
    [InlineData(1, "NearTop", "FarTop")]
    public void ALampLightsTheCopiesThatItsRangeReachesAndOnlyThose(int lamp, string reached, string beyond)
    {
        using var lit = _window.Look();
        _lighting.Room.FakeLightProps[lamp].Intensity = 0;
        _lighting.Room.UpdateMaterials_DynamicSolution();
        using var dark = _window.Look();

        Assert.True(Changed(lit, dark, reached) > 20, $"Lamp {lamp} does not light {reached}.");
        Assert.Equal(0, Changed(lit, dark, beyond));
    }

    /// <summary>
    /// A draw's program has room for a few more lamps than reach it; the room left over must add nothing. Lamps beyond the
    /// first few are first made black, which keeps all nine in the draw, then taken out of range, which leaves that many.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(8)]
    public void ADrawLooksTheSameWhateverRoomForLampsItsProgramHas(int kept)
    {
        var lamps = _lighting.Room.FakeLightProps;
        for (var i = kept; i < lamps.Count; i++)
            lamps[i].Intensity = 0;
        _lighting.Room.UpdateMaterials_DynamicSolution();
        using var black = _window.Look();
        for (var i = kept; i < lamps.Count; i++)
            lamps[i].Range = 0;
        _lighting.Room.UpdateMaterials_DynamicSolution();
        using var left = _window.Look();

        Assert.True(black.Bytes.AsSpan().SequenceEqual(left.Bytes), "The lamps left over change the picture.");
    }

    /// <summary>Choosing the lamps and the program for each draw is done every frame, so it must make no garbage.</summary>
    [Fact]
    public void ChoosingLampsAndProgramsMakesNoGarbage()
    {
        var world = _window.Painter.World;
        world.Render(640, 360);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
            world.Render(640, 360);

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 20, 0, 64);
    }

    /// <summary>
    /// Only the two bright lamps reach the pillars when the yard is prepared. Four more that come near must not make a
    /// program in play, nor must drawing it as it was prepared.
    /// </summary>
    [Fact]
    public void APreparedPlaceMakesNoProgramWhenMoreLampsComeNear()
    {
        var lamps = _lighting.Room.FakeLightProps;
        var ranges = lamps.Select(lamp => lamp.Range).ToArray();
        for (var i = 2; i < lamps.Count; i++)
            lamps[i].Range = 0;
        _lighting.Room.UpdateMaterials_DynamicSolution();
        var world = _window.Painter.World;
        _window.Painter.PrepareWorld();
        var made = world.ProgramsMade;

        using var prepared = _window.Look();
        for (var i = 2; i < 6; i++)
            lamps[i].Range = ranges[i];
        _lighting.Room.UpdateMaterials_DynamicSolution();
        using var nearer = _window.Look();

        Assert.Equal(made, world.ProgramsMade);
        Assert.True(Changed(prepared, nearer, "NearTop") > 20, "The lamps that came near do not light the near top.");
    }

    private int Changed(SkiaSharp.SKBitmap before, SkiaSharp.SKBitmap after, string name)
    {
        var screen = Camera.Main!.WorldToScreen(_game.Find(name).Position);
        var (x, y) = ((int)screen.X, before.Height - (int)screen.Y);
        var patch = from dx in Enumerable.Range(-8, 17) from dy in Enumerable.Range(-3, 7) select (x + dx, y + dy);
        return patch.Count(pixel => before.GetPixel(pixel.Item1, pixel.Item2) != after.GetPixel(pixel.Item1, pixel.Item2));
    }

    private IEnumerable<SceneObject> BuildYard()
    {
        var near = new SceneObject("Near") { new MeshRenderer(Pillar, Materials.Wall) };
        near.LocalPosition = new Vector3(-2, 0, 0);
        near.AddChild(new SceneObject("NearTop") { LocalPosition = new Vector3(0, 3, 0) });
        var far = new SceneObject("Far") { new MeshRenderer(Pillar, Materials.Wall) };
        far.LocalPosition = new Vector3(2, 0, 0);
        far.AddChild(new SceneObject("FarTop") { LocalPosition = new Vector3(0, 3, 0) });
        var scenery = new SceneObject("Scenery") { near, far };
        var camera = new SceneObject("Camera") { LocalPosition = new Vector3(0, 9, -7) };
        camera.Add(new Camera()).Owner.LookAt(new Vector3(0, 2, 0));
        _lighting = new Lighting(new Mood());

        // 3.2 above each top, which is within range, but 4.7 from the middle, which is beyond range and leeway.
        _lighting.AddLamp(new Vector3(2, 6.2f, 0), 0xFFFFFF, range: 3.5f, intensity: 20);
        _lighting.AddLamp(new Vector3(-2, 6.2f, 0), 0xFFFFFF, range: 3.5f, intensity: 20);

        // More round the near top, dimmer, each in a colour of its own.
        for (var i = 0; i < 7; i++)
        {
            var (x, z) = MathF.SinCos(i * 0.9f);
            _lighting.AddLamp(new Vector3(-2 + x * 0.6f, 6, z * 0.6f), Color.Lerp(0xFF8040, 0x4080FF, i / 6f), range: 3.5f, intensity: 3);
        }

        return [scenery, camera, _lighting.Finish(null)];
    }
}
