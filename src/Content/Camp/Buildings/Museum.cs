/*
 * Builds the museum's model for the camp, with its show room inside. Shell is the building itself,
 * while Wall and Exhibits are kept apart because Interior.Lit gives them their own lighting. The
 * parts share Floor and Lintel as heights, and Column and the colours must stay above Shell, which
 * reads them as the type is set up.
 */
using Vellmoor.Content.Art;
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Content.Camp.Joinery;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Camp;

/// <summary>A little temple with a dome, and finds on show between its columns.</summary>
internal static class Museum
{
    /// <summary>
    /// The top of the three steps, 3 × 0.15; a change to the steps in Shell has to be made here
    /// too.
    /// </summary>
    private const float Floor = 0.45f;
    private const float Lintel = 2.55f;

    private static readonly Color Tiles = 0xE0654A, Frieze = 0x2FA79B;

    /// <summary>
    /// The capital is set its own 0.14 below the shaft's top, so that both end at Lintel once the
    /// column stands on Floor.
    /// </summary>
    private static readonly Mesh Column = Group(
        Slat(0.46f, 0.12f, 0.46f, Marble),
        Cylinder(0.18f, Lintel - Floor, Color.White, top: 0.15f, sides: 8).Flat(),
        Slat(0.46f, 0.14f, 0.46f, Gold).At(y: Lintel - Floor - 0.14f));

    /// <summary>
    /// The red runner is 0.01 higher than the steps and reaches 0.02 further forward (2.02 against
    /// 2 on the lowest), so it covers the marble.
    /// </summary>
    private static readonly Mesh Shell = Group(
        Many(3, i => Box(5.1f - i * 0.3f, 0.15f, 4 - i * 0.45f, Marble.Darken(0.1f - i * 0.04f)).At(y: i * 0.15f)),
        Many(3, i => Slat(1, 0.16f, 0.3f, 0xD8403C).At(0, i * 0.15f, -1.87f + i * 0.225f)),
        Box(4.1f, Lintel - Floor, 1.6f, 0xF3DFB4).At(0, Floor, 0.6f),
        Column.Glow(0.45f).Row(4, x: 1.26f).At(0, Floor, -1.15f),
        Box(4.4f, 0.36f, 2.9f, Marble).At(y: Lintel),
        Stud(0.09f, Gold).Row(9, x: 0.48f).At(0, Lintel + 0.17f, -1.45f),
        Group(
            Extrude(Frieze, [(-2.1f, 0), (2.1f, 0), (0, 0.95f)], 2.7f),
            Extrude(Marble, [(0, 0.88f), (2.2f, -0.08f), (2.3f, 0.05f), (0, 1.06f)], 2.96f).MirrorX(),
            Many(6, i => Extrude(Tiles.Varied(0.08f, i), [(0, 1.04f), (2.36f, 0), (2.4f, 0.1f), (0, 1.16f)], 0.44f)
                .At(z: -1.1f + i * 0.46f)).MirrorX(),
            Plumbing.Amphora.Mesh.Paint(Gold).Glow(0.3f).Scale(0.95f, 0.95f, 0.4f).At(0, 0.03f, -1.38f)).At(y: Lintel + 0.36f),
        Group(
            Cylinder(0.8f, 0.7f, Marble, sides: 12),
            Dome(0.82f, Frieze, sides: 12).Gradient(Frieze, Frieze.Lighten(0.35f)).At(y: 0.7f),
            Sphere(0.15f, Gold, sides: 6).At(y: 1.6f)).At(0, Lintel + 0.9f, 0.5f));

    /// <summary>
    /// Stands 0.02 in front of the inner block, whose face is at -0.2, so the block doesn't hide
    /// it.
    /// </summary>
    private static readonly Mesh Wall = Group(
        Sheet(3.9f, Lintel - Floor, 0xA83E52, columns: 10, rows: 3).Turn(x: -90).Grounded(),
        Arch(0.95f, 1.55f, 0.08f, Gold),
        Arch(0.75f, 1.44f, 0.12f, 0xFFE7A8).Glow(0.7f)).At(0, Floor, -0.22f);

    /// <summary>
    /// With columns 1.26 apart, at ±0.63 and ±1.89, a find at ±1.26 shows midway between two.
    /// </summary>
    private static readonly Mesh Exhibits = Group(
        Box(0.55f, 0.4f, 0.55f, Marble).At(1.26f).MirrorX(),
        Plumbing.Amphora.Mesh.Scale(1.15f).At(-1.26f, 0.4f),
        Shapes.Gem(0.34f, Aqua).Grounded().At(1.26f, 0.42f)).At(0, Floor, -0.95f);

    /// <summary>
    /// A sweep of 1.6 carries the lamp past both finds.
    /// </summary>
    public static SceneObject Build() => Rig.Part("Museum", Shell).With(Interior.Lit(Wall, Exhibits, Lamplight, sweep: 1.6f));
}
