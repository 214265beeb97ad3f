/*
 * Makes the particle emitters and quest highlights that other scenes place. Each call builds a new
 * emitter, so a caller may alter its own, as CharacterSelection does with the confetti, while the
 * meshes and the clip are shared by all. The two highlights are templates around one builder and
 * differ in colour alone.
 */
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Map;

/// <summary>The particles of the map's isles, and the highlights that say where a quest waits.</summary>
public static class MapEffects
{
    private static readonly Mesh Crumb = Rock(1, 1, 1, Color.White, sides: 5).Centered();
    private static readonly Mesh Snippet = Box(1, 0.1f, 0.6f, Color.White, bevel: 0).Glow(0.6f);
    /// <summary>
    /// An open band without top or bottom, and so drawn from both sides. Its radius of 1.32 or more
    /// keeps it outside an isle of radius 1.22.
    /// </summary>
    private static readonly Mesh Halo = Lathe(Color.White, [(1.32f, -0.05f), (1.42f, 0.6f)], sides: 24).Gradient(Color.White, Color.Clear).TwoSided();

    /// <summary>
    /// The keys hold a time and then the scale in x, y and z. The first and last are equal, so the
    /// loop closes without a jump; the band grows mainly in height, from 0.6 to 1.1.
    /// </summary>
    private static readonly AnimationClip Pulse = AnimationClip.Loop("Pulse", 1.8f)
        .Scale("", (0, 1, 0.6f, 1), (0.9f, 1.02f, 1.1f, 1.02f), (1.8f, 1, 0.6f, 1));

    public static Template MainQuestHighlight { get; } = new(() => Highlight(0xFFC63A));

    public static Template SideQuestHighlight { get; } = new(() => Highlight(0x5CD6FF));

    public static ParticleEmitter Confetti() => new(Materials.Lit)
    {
        Mesh = Snippet,
        Burst = 60,
        Area = new Vector3(1.2f, 0.4f, 1.2f),
        Spread = 40,
        Speed = (3, 6),
        Gravity = 5,
        Drag = 1.6f,
        Lifetime = (1.2f, 2),
        Size = (0.1f, 0.17f),
        Spin = 500,
        Colors = [0xF5B82E, 0xE0533D, 0x35B8F0, 0x5DB83C, 0xC455E8],
        EndTint = Color.White,
    };

    internal static ParticleEmitter CloudBurst() => new(Materials.Puff)
    {
        Burst = 22,
        Area = new Vector3(2, 0.3f, 2),
        Spread = 100,
        Speed = (0.8f, 2),
        Drag = 2,
        Lifetime = (0.7f, 1.2f),
        Size = (0.6f, 1),
        EndScale = 1.4f,
    };

    /// <summary>
    /// Takes the chapter's rock colour, so that the crumbs match the isle they fall from.
    /// </summary>
    internal static ParticleEmitter Crumbs(Color rock) => new(Materials.Lit)
    {
        Mesh = Crumb,
        Burst = 14,
        Area = new Vector3(2.2f, 0.1f, 2.2f),
        Direction = -Vector3.UnitY,
        Gravity = 5,
        Size = (0.08f, 0.18f),
        EndScale = 0.4f,
        Spin = 200,
        Colors = [rock],
        EndTint = Color.White,
    };

    private static SceneObject Highlight(Color color) => new("Highlight")
    {
        new SceneObject("Halo")
        {
            new MeshRenderer(Halo, Materials.Glow) { Tint = color.WithAlpha(0.6f) },
            new ClipPlayer(Pulse) { PlaysAutomatically = true },
        },
        new ParticleEmitter(Materials.Spark)
        {
            Loops = true,
            Rate = 10,
            Area = new Vector3(2.4f, 0.1f, 2.4f),
            Spread = 5,
            Speed = (0.5f, 0.9f),
            Lifetime = (1.2f, 2),
            Size = (0.14f, 0.26f),
            Colors = [color, color.Lighten(0.5f)],
        },
    };
}
