/*
 * Builds the crates, the stone cube and the ball that are dragged about a level. Their meshes are
 * modelled round the origin, and Block turns one into a scene object by adding the drag behaviour,
 * a tap box and the effects used while it is held. Only the ball is asked to rotate on a drag.
 */
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>What is pushed and pulled. Each body is one mesh round its own middle, so that it can roll and has a ghost.</summary>
internal static class Blocks
{
    private const float Side = 0.8f;

    /// <summary>
    /// Has to stand above Cube and Ball: static fields are set in textual order, and below them it
    /// would still be the default colour when they read it.
    /// </summary>
    private static readonly Color Slate = 0x6C94CC;

    /// <summary>
    /// The four boards stand at z -0.27, -0.09, 0.09 and 0.27. All is modelled from the floor up,
    /// so the last step lowers it by half a side to centre it.
    /// </summary>
    private static readonly Func<Color, Mesh> Crates = Rig.Shared<Color>(color => Group(
        Many(4, i => Box(Side - 0.08f, Side - 0.05f, 0.175f, color.Varied(0.07f, i), 0.015f).At(z: (i - 1.5f) * 0.18f)),
        Shapes.Frame(Side, 0.11f, 0.11f, Wood).At(y: 0.345f).Row(2, y: 0.69f),
        Box(0.11f, Side - 0.1f, 0.11f, Wood, 0.02f).At(0.34f, 0.05f, 0.34f).Ring(4),
        Box(0.1f, 0.86f, 0.04f, Wood, 0).Centered().Turn(z: 45).At(0, 0.4f, 0.37f).Ring(4),
        Box(0.16f, 0.16f, 0.16f, Iron, 0.03f).At(0.335f, 0.66f, 0.335f).Ring(4),
        Arrows(Cream).At(y: Side - 0.045f)).Shade(0.2f).At(y: -Side / 2));

    private static readonly Mesh Cube = Group(
        Box(Side + 0.04f, Side, Side + 0.04f, Slate, 0.1f).Shade(),
        Box(Side + 0.07f, 0.12f, Side + 0.07f, Brass).At(y: 0.32f),
        Arrows(Cream).Glow(0.6f).At(y: Side + 0.005f)).At(y: -Side / 2);

    private static readonly Mesh Ball = Group(
        Sphere(0.42f, Slate, sides: 14).Mottle(0.06f),
        Many(2, i => Torus(0.4f, 0.05f, Brass, sides: 16).Turn(x: 90, y: i * 90)),
        Torus(0.4f, 0.05f, Brass, sides: 16));

    public static SceneObject Crate(Color color) => Block(Crates(color), rolls: false);

    public static SceneObject StoneCube() => Block(Cube, rolls: false);

    public static SceneObject Rolling() => Block(Ball, rolls: true);

    /// <summary>Four arrowheads that say "this moves".</summary>
    private static Mesh Arrows(Color color) =>
        Face(color, new(-0.1f, 0, 0.13f), new(0, 0, 0.27f), new(0.1f, 0, 0.13f)).Ring(4);

    /// <summary>
    /// The body is raised by the depth of its lowest point, so that it rests on the floor: bounds
    /// that start at -0.4 give y 0.4.
    /// </summary>
    private static SceneObject Block(Mesh body, bool rolls) => new("Block")
    {
        new LevelDraggableBehaviour
        {
            Content = { RotateOnDrag = rolls },
            HighlightPrefab = LevelEffects.Highlight,
            ActiveActorParticlePrefab = LevelEffects.Held,
        },
        Rig.TapBox(Side, Side, Side),
        Rig.Part("Body", body, y: -body.Bounds.Min.Y),
        Lighting.Blob(0.66f),
    };
}
