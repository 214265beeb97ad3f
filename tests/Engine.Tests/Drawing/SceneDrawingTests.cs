namespace Vellmoor.Engine.Tests;

public sealed class SceneDrawingTests : IDisposable
{
    private readonly TestRuntime _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRayThroughAPointsScreenPositionPicksTheNearestColliderThere(bool isOrthographic)
    {
        var camera = Add(new Camera { IsOrthographic = isOrthographic }, new Vector3(0, 8, -6));
        camera.Owner.LookAt(Vector3.Zero);
        var ground = Add(new BoxCollider(Vector3.Zero, new Vector3(20, 0.1f, 20)), Vector3.Zero);
        var crate = Add(new BoxCollider(), new Vector3(2, 0.5f, 1));
        crate.Owner.LocalEulerAngles = new Vector3(0, 30, 0);
        var top = new Vector3(2, 1, 1);

        var ray = camera.ScreenRay(camera.WorldToScreen(top).XY());

        Assert.Equal([crate, ground], Picking.RaycastAll(ray).Select(hit => hit.Collider));
        Assert.True(Picking.Raycast(ray, out var nearest));
        Assert.True(Vector3.Distance(top, nearest.Point) < 0.01f);
        Assert.False(Picking.Raycast(ray, out _, maxDistance: 3));
    }

    [Fact]
    public void TheMainCameraIsTheNewestOnScreenAndMayBeNone()
    {
        Assert.Null(Camera.Main);
        var game = Add(new Camera(), Vector3.Zero);
        var cinematic = Add(new Camera(), Vector3.Zero);
        Add(new Camera { Target = new RenderTexture(8, 8) }, Vector3.Zero);
        Assert.Same(cinematic, Camera.Main);

        cinematic.Owner.SetActive(false);
        Assert.Same(game, Camera.Main);
    }

    [Fact]
    public void AnOwnMaterialOverridesTheSharedOneWhichOverridesTheGlobals()
    {
        var shared = new Material("Shared", new Shader("Any", ""));
        var own = new MeshRenderer(material: shared).OwnMaterial!;
        ShaderGlobals.SetTexture("_Clouds", new Texture(1, 1, _ => Color.White));
        ShaderGlobals.SetFloat("_Light", 1);
        shared.SetFloat("_Light", 2);
        own.SetTexture("_Clouds", null);

        Assert.Equal(2, own.ResolveVector("_Light").X);
        Assert.Null(own.ResolveTexture("_Clouds"));
        Assert.NotNull(shared.ResolveTexture("_Clouds"));
    }

    [Fact]
    public void StoppedParticlesPlayOutAndThenTheEffectIsGone()
    {
        var emitter = Add(new ParticleEmitter { Loops = true, Burst = 5, Rate = 30, DestroysWhenDone = true }, Vector3.Zero);
        _run.Step(10);
        emitter.Stop();
        _run.Step(10);
        Assert.InRange(emitter.Particles.Length, 14, 15);

        _run.Run(1);
        Assert.False(emitter.Owner.IsAlive());
    }

    private T Add<T>(T component, Vector3 position) where T : Component =>
        _run.Add(new SceneObject("Thing") { LocalPosition = position }).Add(component);
}
