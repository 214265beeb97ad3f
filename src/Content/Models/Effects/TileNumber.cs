using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>The cost that lies over a diggable tile: white digits with a dark outline, drawn as pen strokes.</summary>
internal static class TileNumber
{
    private const float Size = 0.076f;

    /// <summary>A tile holds its number a whole unit up, where it would seem to belong to the tile behind.</summary>
    private const float Drop = 0.19f;

    // On a grid that reaches from -1 to 1 across and from -2 to 2 upwards.
    private static readonly (float X, float Y)[][] Strokes =
    [
        [.. Arc(1, 0, 180, 4, y: 1), .. Arc(1, 180, 360, 4, y: -1), (1, 1)],
        [(-0.7f, 1.2f), (0.3f, 2), (0.3f, -2)],
        [.. Arc(1, 170, -35, 5, y: 1), (-1, -2), (1, -2)],
        [.. Arc(1, 155, -90, 5, y: 1), .. Arc(1, 90, -155, 5, y: -1).Skip(1)],
        [(0.6f, -2), (0.6f, 2), (-1.2f, -0.9f), (1.1f, -0.9f)],
        [(0.9f, 2), (-0.7f, 2), .. Arc(1.2f, 120, -140, 6, x: -0.15f, y: -0.8f)],
        [(0.6f, 2), (-0.5f, 1.3f), .. Arc(1.1f, 170, 530, 8, y: -0.9f)],
        [(-1, 2), (1, 2), (-0.4f, -2)],
        [.. Arc(0.9f, -90, 270, 7, y: 1.1f), .. Arc(1.1f, 90, -270, 8, y: -0.9f).Skip(1)],
        [(-0.6f, -2), (0.5f, -1.3f), .. Arc(1.1f, -10, 350, 8, y: 0.9f)],
    ];

    private const float CharacterSpace = Size * 3.5f;

    /// <summary>The energy's bolt, on the same grid.</summary>
    private static readonly (float X, float Y)[] BoltStroke = [(0.7f, 2), (-0.6f, 0.1f), (0.6f, -0.1f), (-0.7f, -2)];

    private static readonly Color EnergyBlue = 0x35B8F0;

    private static readonly List<Mesh> Digits = [.. Strokes.Select(stroke => Glyph(stroke, Color.White))];

    public static Template<TileTextHandler> Template { get; } = new(Number);

    /// <summary>
    /// The cost with the energy's bolt before it, where a bare number would be read as something else: on a chest, as the
    /// keys that opening it takes.
    /// </summary>
    public static Template<TileTextHandler> EnergyTemplate { get; } = new(() =>
    {
        var number = Number();
        // Before the first digit, which stands half a space from the middle when it is one of two.
        number.AddChild(new SceneObject("Bolt") { new MeshRenderer(Glyph(BoltStroke, EnergyBlue), Materials.Flat) })
            .LocalPosition = new Vector3(CharacterSpace * 1.2f, 0, 0);
        return number;
    });

    private static SceneObject Number()
    {
        var number = new SceneObject("Number");
        return number.With(new TileTextHandler
        {
            MeshAtlas = Digits,
            TextMaterial = Materials.Flat,
            Ref_Char = number.AddChild(new SceneObject("Digit")),
            CharacterSpace = CharacterSpace,
        });
    }

    /// <summary>Drawn lying on the ground, then turned back by the turn that a tile gives its number.</summary>
    private static Mesh Glyph((float X, float Y)[] stroke, Color color) =>
        Group(Line(stroke, 0.95f, Ink), Line(stroke, 0.48f, color).At(y: 0.15f)).Scale(Size)
            .At(y: -Drop).Turn(y: 180).Turn(x: 90);

    private static Mesh Line((float X, float Y)[] stroke, float radius, Color color)
    {
        Vector3[] points = [.. stroke.Select(point => new Vector3(point.X, 0, point.Y))];
        return Group([.. points.Select(Disc(radius, color, sides: 8).At), .. points.Zip(points.Skip(1), Segment)]);

        Mesh Segment(Vector3 from, Vector3 to)
        {
            var left = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitY)) * radius;
            return Face(color, from + left, to + left, to - left, from - left);
        }
    }
}
