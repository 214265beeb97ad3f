/*
 * Tests picking with rays, the choice of the main camera, the order in which material values are
 * looked up, and the end of a particle effect. Add puts each component on an object of its own in
 * the test runtime, where Picking, Scenes and Camera.Main find it. Picking is checked against
 * known places and, for many random boxes, against ExactDistance, a plain calculation that serves
 * as the reference.
 */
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
        // The middle of the crate's upper face, which the crate's turn about the vertical axis
        // leaves in place.
        var top = new Vector3(2, 1, 1);

        var ray = camera.ScreenRay(camera.WorldToScreen(top).XY());

        // Hits come nearest first, so the crate precedes the ground below it.
        Assert.Equal([crate, ground], Picking.RaycastAll(ray).Select(hit => hit.Collider));
        Assert.True(Picking.Raycast(ray, out var nearest));
        Assert.True(Vector3.Distance(top, nearest.Point) < 0.01f);
        // The camera is about 10.1 units from the point, so a reach of 3 must find nothing.
        Assert.False(Picking.Raycast(ray, out _, maxDistance: 3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RaysCastTogetherFindWhatEachFindsAlone(bool isOrthographic)
    {
        var camera = Add(new Camera { IsOrthographic = isOrthographic }, new Vector3(1, 9, -7));
        camera.Owner.LookAt(new Vector3(0, 0, 2));
        // The fixed seed gives the same scene in every run. Each call of Any takes the next
        // number, so adding or reordering calls changes everything after them.
        var random = new Random(7);
        float Any(float from, float to) => from + (random.NextSingle() * (to - from));
        for (int i = 0; i < 150; i++)
        {
            var box = Add(new BoxCollider(new Vector3(Any(-1, 1), Any(-1, 1), Any(-1, 1)), new Vector3(Any(0.05f, 2), Any(0.05f, 2), Any(0.05f, 2))),
                new Vector3(Any(-8, 8), Any(-2, 3), Any(-6, 10)));
            box.Owner.LocalEulerAngles = new Vector3(Any(0, 360), Any(0, 360), Any(0, 360));
            box.Owner.LocalScale = new Vector3(Any(0.3f, 2), Any(0.3f, 2), Any(0.3f, 2));
        }

        // Bundles of points as a badge's look casts them, some of them on the edges of what lies under them.
        int found = 0;
        for (int bundle = 0; bundle < 40; bundle++)
        {
            var middle = new Vector2(Any(0, Display.Size.X), Any(0, Display.Size.Y));
            Vector2[] points = [.. Enumerable.Range(0, 9).Select(_ => middle + new Vector2(Any(-40, 40), Any(-40, 40)))];

            var together = Picking.RaycastAll(camera, points);

            foreach (var (point, hits) in points.Zip(together))
            {
                var ray = camera.ScreenRay(point);
                // The boxes that the reference says are hit, sorted by its distance, must be the
                // ones found and in the same order.
                Assert.Equal(Scenes.Enabled<BoxCollider>().Where(box => ExactDistance(box, ray) is not null).OrderBy(box => ExactDistance(box, ray)),
                    hits.Select(hit => hit.Collider));
                // The whole hits are compared here, not just their colliders, so both ways of
                // casting must agree on every value in them.
                Assert.Equal(Picking.RaycastAll(ray), hits);
                found += hits.Count;
            }
        }

        // Two empty lists are equal as well, so without this floor the test could pass while
        // hitting nothing.
        Assert.True(found > 100, $"Only {found} hits: the scene tests too little.");
    }

    [Fact]
    public void AColliderIsFoundWhereItIsNowAfterItMovesOrChangesSize()
    {
        var camera = Add(new Camera(), new Vector3(0, 8, -6));
        camera.Owner.LookAt(Vector3.Zero);
        var crate = Add(new BoxCollider(), new Vector3(3, 0, 0));
        var ray = camera.ScreenRay(camera.WorldToScreen(Vector3.Zero).XY());
        // This cast comes before the move, so anything picking keeps about the crate's place would
        // be out of date in the next one.
        Assert.Empty(Picking.RaycastAll(ray));

        crate.Owner.LocalPosition = Vector3.Zero;
        Assert.Equal([crate], Picking.RaycastAll(ray).Select(hit => hit.Collider));

        crate.Size = new Vector3(0.01f);
        // The crate's object stays on the ray, but its collider is now tiny and 2 units to the
        // side.
        crate.Center = new Vector3(2, 0, 0);
        Assert.Empty(Picking.RaycastAll(ray));
    }

    /// <summary>The test of a ray against a box in its own space, with nothing kept from one cast to the next.</summary>
    private static float? ExactDistance(BoxCollider box, Ray ray)
    {
        // A matrix without an inverse, as from a scale of 0, counts as a miss.
        if (!Matrix4x4.Invert(box.Owner.WorldMatrix, out var toLocal))
            return null;

        // Subtracting the centre puts the box around zero. The direction is not normalised: under
        // a scale of 2 a unit direction gets length 0.5, so the same multiple of it reaches the
        // same point in both spaces, and distances to different boxes can be compared.
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal) - box.Center, Vector3.TransformNormal(ray.Direction, toLocal));
        return Bounds.Around(Vector3.Zero, box.Size).DistanceAlong(local);
    }

    [Fact]
    public void TheMainCameraIsTheNewestOnScreenAndMayBeNone()
    {
        Assert.Null(Camera.Main);
        var game = Add(new Camera(), Vector3.Zero);
        var cinematic = Add(new Camera(), Vector3.Zero);
        // This camera is the newest of all, but it draws into a texture and so must not become the
        // main one.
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
        // Setting null counts as a value of its own and hides the global texture, while the shared
        // material, which sets none, still finds it.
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
        // The burst gives 5 and the ten steps before Stop at most 10 more. Had it gone on
        // emitting, the ten steps after would have pushed the count past 15.
        Assert.InRange(emitter.Particles.Length, 14, 15);

        // One more second outlasts the remaining particles, and then DestroysWhenDone takes the
        // owner with them.
        _run.Run(1);
        Assert.False(emitter.Owner.IsAlive());
    }

    /// <summary>
    /// With one object per component, moving or deactivating an Owner affects no other component of
    /// the test.
    /// </summary>
    private T Add<T>(T component, Vector3 position) where T : Component =>
        _run.Add(new SceneObject("Thing") { LocalPosition = position }).Add(component);
}
