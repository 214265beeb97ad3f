using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>Water that blocks the way, the valves that move it, and falls and pools that only look wet.</summary>
internal static class Waters
{
    private const float FallHeight = 2;

    private static readonly Color Deep = new(0.06f, 0.58f, 0.94f, 0.68f);

    // A little under its own height, so that water which is level with the floor is out of sight.
    private static readonly Mesh Surface = Sheet(1, 1, Deep).At(y: -0.03f);

    private static readonly Color Foam = new(0.85f, 0.97f, 1, 0.8f);

    // The foam where it lands is part of the fall, so that it comes and goes with the stream.
    private static readonly Mesh Fall = Group(
        Box(0.62f, FallHeight - 0.2f, 0.12f, Deep, 0.05f).Gradient(Ice, Deep).At(z: 0.3f),
        Box(0.62f, 0.1f, 0.3f, Deep, 0.04f).At(0, FallHeight - 0.26f, 0.4f),
        Disc(0.4f, Deep, Foam).Scale(1, 1, 0.75f).At(0, 0.04f, 0.24f)).Sway();

    private static readonly Mesh Spout = Group(
        Box(0.8f, 0.1f, 0.3f, Copper).At(0, FallHeight - 0.34f, 0.5f),
        Box(0.1f, 0.24f, 0.4f, Copper).At(0.38f, FallHeight - 0.32f, 0.46f).MirrorX());

    private static readonly Mesh Pond = Disc(0.44f, Deep).At(y: 0.05f);
    private static readonly Mesh PondRim =
        Many(10, i => Shapes.Pebble(0.15f, Stone.Varied(0.1f, i), i).At(z: 0.44f).Turn(y: i * 36));

    private static readonly Mesh Tap = Group(
        Tube(Copper, 0.12f, [(0, 0, 0.3f), (0, 0.7f, 0.3f), (0, 0.88f, 0.14f), (0, 0.88f, -0.1f), (0, 0.7f, -0.24f)], sides: 8),
        Cylinder(0.2f, 0.08f, Brass).At(z: 0.3f));

    public static SceneObject Fluid() =>
        new("Fluid") { new LevelFluidBehaviour(), Rig.Part("Surface", Surface, Materials.Water) };

    public static SceneObject Valve()
    {
        var (holder, splash) = (new SceneObject("FluidHolder"), LevelEffects.Spray(loops: true));
        var valve = new LevelFluidValveBehaviour { FluidHolder = holder, ValveSparkleSplashHolder = splash };
        return new SceneObject("Valve") { valve, holder, splash };
    }

    public static SceneObject PipeValve() => Valve().With(Rig.Part("Pipe", Tap, Materials.Shiny));

    /// <summary>A fall, with spray where it lands for as long as it runs.</summary>
    public static SceneObject Waterfall()
    {
        var water = Flowing(Fall, Spout, isPool: false);
        var spray = LevelEffects.Spray(loops: true).Placed(z: 0.24f);
        // Apart from the spray, so that it keeps running while the spray is off.
        var splash = new AssetCustomAnimationSpray { Spray = spray };
        water.Add(new SceneObject("Splash") { splash, spray });
        water.Get<LevelDecorationWaterBehaviour>()!.CustomAnimators.Add(splash);
        return water;
    }

    public static SceneObject Pool() => Flowing(Pond, PondRim, isPool: true);

    private static SceneObject Flowing(Mesh water, Mesh fitting, bool isPool)
    {
        var renderer = new MeshRenderer(water, Materials.Water);
        var flow = new AssetCustomAnimationWater
        {
            WaterMaterial = Materials.Water,
            Renderers = [renderer],
            Direction = 1,
            IsPool = isPool,
            IsWaterFall = !isPool,
        };
        return new SceneObject("Water")
        {
            new LevelDecorationWaterBehaviour { CustomAnimators = [flow] },
            new SceneObject("Flow") { renderer, flow },
            Rig.Part("Fitting", fitting),
        };
    }
}
