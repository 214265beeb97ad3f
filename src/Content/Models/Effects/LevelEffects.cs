/*
 * Builds particle effects as scene objects, and registers them with the catalog or offers them as
 * templates. Emitter wraps one particle emitter in an object, and helpers such as Dust, Chunks,
 * Stars and Ripple each make one part. Brief joins parts under a root whose ExplosionEffect
 * removes the whole after a set time, which must outlast the longest-lived particle. Looping
 * effects such as Twinkle, Embers and MovingDust carry no such timer and stay until something else
 * removes them.
 */
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>Particles and lights of a level: dust, chunks, sparks, highlights and laser beams.</summary>
internal static class LevelEffects
{
    /// <summary>
    /// Shared by digging, moving dust and settling dust, so a change here shows in all three.
    /// </summary>
    private static readonly Color[] DustColors = [new(1, 0.94f, 0.82f, 0.75f), new(0.9f, 0.82f, 0.7f, 0.7f)];
    private static readonly Mesh Chunk = Rock(1, 0.9f, 1, Color.White, sides: 4).Centered();
    private static readonly Mesh Glint = Extrude(Color.White, Star(4, 0.6f, 0.2f), 0.12f);
    /// <summary>
    /// Each corner piece spans 56 degrees, so the four leave gaps of 34 between them. The lamplight
    /// band is narrower, 0.56 to 0.61 within 0.53 to 0.64, and raised by 0.005 to show on the
    /// orange.
    /// </summary>
    private static readonly Mesh HighlightRing =
        Group(Shapes.Band(0.53f, 0.64f, Orange, 4, 56), Shapes.Band(0.56f, 0.61f, Lamplight, 4, 51).At(y: 0.005f))
            .Ring(4).At(y: 0.02f);
    /// <summary>
    /// White, because Ripple gives each copy its own colour through Tint.
    /// </summary>
    private static readonly Mesh Pulse = Shapes.Band(0.42f, 0.5f, Color.White).At(y: 0.12f);

    private static readonly AnimationClip Breathe = AnimationClip.Loop("Breathe", 1.6f)
        .Scale("", (0, 1), (0.8f, 1.12f), (1.6f, 1));

    /// <summary>
    /// Takes the ring's outer radius of 0.5 from 0.35 to 1.2 while it fades. The setter changes
    /// only the alpha of the current tint, so one clip serves every colour of Ripple.
    /// </summary>
    private static readonly AnimationClip Spread = AnimationClip.Once("Spread", 0.6f)
        .Scale("", (0, 0.7f), (0.25f, 1.9f), (0.6f, 2.4f))
        .Value<MeshRenderer>("", (ring, alpha) => ring.Tint = ring.Tint.WithAlpha(alpha), (0, 1), (0.6f, 0));

    /// <summary>
    /// The spin and the breathing act on the ring alone; the glints are its sibling and do not turn
    /// with it.
    /// </summary>
    public static Template Highlight { get; } = new(() => new SceneObject("Highlight")
    {
        Rig.Part("Ring", HighlightRing, Materials.Decal).With(Rig.Spinning(30)).With(Rig.Playing(Breathe)),
        Twinkle(Lamplight, rate: 2).Placed(y: 0.5f),
    });

    /// <summary>Shows which block the digger holds.</summary>
    public static Template Held { get; } = new(() => Twinkle(Ice, rate: 12));

    /// <summary>
    /// The 1.2 seconds cover the longest life of a star, 1.1.
    /// </summary>
    public static Template Correct { get; } = new(() => Brief("Correct", 1.2f, Ripple(Green), Stars(Green, Lamplight)));

    public static Template Incorrect { get; } = new(() => Brief("Incorrect", 1.2f, Ripple(Red), Dust(8, [Red.WithAlpha(0.7f)])));

    public static Template Treasure { get; } = new(() => Brief("Treasure", 1.5f, Ripple(Gold), Stars(Gold, Color.White)));

    /// <summary>
    /// The catalog gets factories, so no effect is built here. Highlight and Treasure reuse the
    /// templates above. The entries typed EffectBase all come from Brief, which puts an
    /// ExplosionEffect on the root.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(Constants.PREFAB_HIGHLIGHT, () => Highlight);
        catalog.AddTemplate(Constants.PREFAB_MOVING_DUST_PATH, () => MovingDust());
        catalog.AddTemplate(Constants.PREFAB_MOVING_DUST_FINISH_PATH, () => Brief("Settling dust", 1.2f, Dust(12, DustColors)));
        catalog.AddTemplate<EffectBase>("Effects/explosion", () => Explosion());
        catalog.AddTemplate<EffectBase>("Effects/sparkle", () => Treasure.Build());
        catalog.AddTemplate<EffectBase>("Effects/firework", () => Firework());
        catalog.AddTemplate<EffectBase>("Effects/splash", () => Brief("Splash", 1.2f, Ripple(Ice), Spray(loops: false)));
    }

    /// <summary>What flies when a tile of these colours is dug.</summary>
    public static Template Digging(params Color[] colors) =>
        new(() => Brief("Digging", 1.5f, Chunks(colors), Dust(5, DustColors)));

    /// <summary>Glints that rise round something precious.</summary>
    public static SceneObject Twinkle(Color color, float rate) => Emitter("Twinkle", new(Materials.Flat)
    {
        Mesh = Glint,
        Loops = true,
        Rate = rate,
        Area = new Vector3(0.9f, 0.3f, 0.9f),
        Spread = 5,
        Speed = (0.4f, 0.7f),
        Lifetime = (0.8f, 1.2f),
        Size = (0.08f, 0.15f),
        Spin = 200,
        Colors = [color, Color.White],
        EndTint = Color.White,
    });

    /// <summary>The unsteady shine round a flame or a lamp.</summary>
    public static SceneObject Halo(Color color, float size) => Emitter("Halo", new(Materials.Spark)
    {
        Loops = true,
        Rate = 2.5f,
        Speed = (0, 0.04f),
        Lifetime = (1.2f, 1.2f),
        Size = (size * 0.9f, size),
        EndScale = 1.1f,
        Colors = [color.WithAlpha(0.16f)],
    });

    /// <summary>
    /// At 4 a second and at most 1 second of life, no more than about four embers glow at once.
    /// </summary>
    public static SceneObject Embers() => Emitter("Embers", new(Materials.Spark)
    {
        Loops = true,
        Rate = 4,
        Spread = 22,
        Speed = (0.4f, 0.8f),
        Lifetime = (0.6f, 1),
        Size = (0.06f, 0.11f),
        Colors = [Fire, Lamplight],
    });

    /// <summary>Specks that drift in the air of a whole level.</summary>
    public static SceneObject Motes(Vector3 area, Color color) => Emitter("Motes", new(Materials.Spark)
    {
        Loops = true,
        Rate = area.X * area.Z / 40,
        Area = area,
        Spread = 80,
        Speed = (0.08f, 0.25f),
        Lifetime = (4, 7),
        Size = (0.06f, 0.13f),
        EndScale = 0.6f,
        Colors = [color],
    });

    /// <summary>
    /// With loops it is a steady 16 drops a second at speeds up to 1.8; without, 90 a second for
    /// 0.3 seconds, about 27 drops at up to 3.5. The last of those is gone after 0.3 + 0.7 = 1
    /// second, within the 1.2 that Splash lasts.
    /// </summary>
    public static SceneObject Spray(bool loops) => Emitter("Spray", new(Materials.Puff)
    {
        Loops = loops,
        Duration = 0.3f,
        Rate = loops ? 16 : 90,
        Area = new Vector3(0.6f, 0, 0.2f),
        Spread = 40,
        Speed = (1, loops ? 1.8f : 3.5f),
        Gravity = 6,
        Lifetime = (0.4f, 0.7f),
        Size = (0.12f, 0.26f),
        EndScale = 0.5f,
        Colors = [Color.White, Ice],
    });

    /// <summary>
    /// The chunks last longest, up to 1.25 seconds, so 1.8 leaves room for every part. High drag
    /// brakes the fireball's fast puffs, which keeps them near the centre.
    /// </summary>
    private static SceneObject Explosion() => Brief("Explosion", 1.8f, Ripple(Fire), Chunks([Stone, DarkStone]),
        Dust(14, [new(0.45f, 0.4f, 0.45f, 0.8f)]),
        Emitter("Fireball", new(Materials.Puff)
        {
            Burst = 16,
            Spread = 85,
            Speed = (1.5f, 4.5f),
            Drag = 4,
            Lifetime = (0.35f, 0.7f),
            Size = (0.7f, 1.2f),
            Colors = [Fire, Yellow, Lamplight],
        }).Placed(y: 0.4f));

    /// <summary>A ball of coloured stars, well above the heads of those who watch.</summary>
    private static SceneObject Firework() => Brief("Firework", 2.2f, Ripple(Gold), Emitter("Stars", new(Materials.Flat)
    {
        Mesh = Glint,
        Burst = 70,
        Spread = 170,
        Speed = (3.5f, 5.5f),
        Drag = 2.2f,
        Gravity = 2,
        Lifetime = (1.3f, 2),
        Size = (0.2f, 0.36f),
        Spin = 300,
        Colors = [Red, Yellow, Green, Ice, Lamplight],
        EndTint = Color.White,
    }).Placed(y: 2.4f));

    /// <summary>It smokes along the +z edge of its tile, since the game turns one copy to each side.</summary>
    private static SceneObject MovingDust() => new("Moving dust")
    {
        Emitter("Dust", new(Materials.Puff)
        {
            Loops = true,
            Rate = 6,
            Area = new Vector3(0.9f, 0, 0),
            Direction = new Vector3(0, 1, 1),
            Speed = (0.2f, 0.5f),
            Lifetime = (0.5f, 0.8f),
            Size = (0.2f, 0.32f),
            EndScale = 1.8f,
            Colors = DustColors,
        }).Placed(y: 0.1f, z: 0.5f),
    };

    /// <summary>
    /// Ten pieces burst out at once and 22 a second follow for 0.4 seconds, about 19 in all. The
    /// last can live until 0.4 + 0.85 = 1.25 seconds, so a Brief that holds them needs longer than
    /// that; Digging gives 1.5.
    /// </summary>
    private static SceneObject Chunks(Color[] colors) => Emitter("Chunks", new(Materials.Lit)
    {
        Mesh = Chunk,
        Burst = 10,
        Rate = 22,
        Duration = 0.4f,
        Area = new Vector3(0.5f, 0.3f, 0.5f),
        Spread = 42,
        Speed = (2.2f, 4),
        Gravity = 11,
        Lifetime = (0.6f, 0.85f),
        Size = (0.14f, 0.3f),
        EndScale = 0.4f,
        Spin = 500,
        Colors = colors,
        EndTint = Color.White,
    }).Placed(y: 0.45f);

    /// <summary>
    /// One burst, with no later puffs, so all are gone after 1 second, within the shortest Brief
    /// here, 1.2. How dense they look depends on the alpha in the caller's colours.
    /// </summary>
    private static SceneObject Dust(int puffs, Color[] colors) => Emitter("Dust", new(Materials.Puff)
    {
        Burst = puffs,
        Area = new Vector3(0.7f, 0.1f, 0.7f),
        Spread = 85,
        Speed = (0.8f, 1.8f),
        Drag = 3,
        Lifetime = (0.6f, 1),
        Size = (0.3f, 0.5f),
        EndScale = 1.7f,
        Colors = colors,
    }).Placed(y: 0.25f);

    private static SceneObject Stars(params Color[] colors) => Emitter("Stars", new(Materials.Flat)
    {
        Mesh = Glint,
        Burst = 18,
        Area = new Vector3(0.7f, 0, 0.7f),
        Spread = 35,
        Speed = (2, 4),
        Gravity = 5,
        Lifetime = (0.7f, 1.1f),
        Size = (0.16f, 0.3f),
        Spin = 400,
        Colors = colors,
        EndTint = Color.White,
    }).Placed(y: 0.4f);

    /// <summary>
    /// After 0.6 seconds the ring is still there but at alpha 0, until the timer of the Brief round
    /// it removes it.
    /// </summary>
    private static SceneObject Ripple(Color color) =>
        new("Ripple") { new MeshRenderer(Pulse, Materials.Decal) { Tint = color }, Rig.Playing(Spread) };

    private static SceneObject Emitter(string name, ParticleEmitter emitter) => new(name) { emitter };

    /// <summary>An effect that removes itself.</summary>
    private static SceneObject Brief(string name, float seconds, params SceneObject[] parts) =>
        parts.Aggregate(new SceneObject(name) { new ExplosionEffect { TimeToAutoDestroy = seconds } }, Rig.With);
}
