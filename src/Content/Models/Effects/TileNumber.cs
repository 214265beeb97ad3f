using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>The cost that lies over a diggable tile: white digits with a dark outline, drawn as pen strokes.</summary>
internal static class TileNumber
{
    private const float Size = 0.076f;

    /// <summary>A tile holds its number a whole unit up, where it would seem to belong to the tile behind.</summary>
    private const float Drop = 0.19f;

    /// <summary>How high a tile holds its number.</summary>
    private const float HeldAt = 1;

    /// <summary>
    /// The scale at which a number is drawn with the digger on the next tile: the nearest that it comes, since a digger
    /// cannot stand on a tile that is still there.
    /// </summary>
    private const float LargestScale = 4f / 3;

    /// <summary>What is left between the top of a tile and the number over it.</summary>
    private const float Clearance = 0.03f;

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

    private static readonly List<Mesh> Digits = DigitsAt(Drop);

    /// <summary>The numbers over taller tiles, by how far their digits drop, so that each set is made once.</summary>
    private static readonly Dictionary<float, Template<TileTextHandler>> Raised = [];

    public static Template<TileTextHandler> Template { get; } = new(() => Number(Digits));

    /// <summary>
    /// The number over a tile whose model reaches <paramref name="top"/>: as low as the others, unless it would dip into
    /// the tile as it grows with the digger near.
    /// </summary>
    public static Template<TileTextHandler> Over(float top)
    {
        var drop = MathF.Min(Drop, (HeldAt - top - Clearance) / LargestScale);
        if (drop >= Drop)
            return Template;

        lock (Raised)
        {
            if (!Raised.TryGetValue(drop, out var template))
            {
                var digits = DigitsAt(drop);
                Raised[drop] = template = new(() => Number(digits));
            }

            return template;
        }
    }

    private static List<Mesh> DigitsAt(float drop) => [.. Strokes.Select(stroke => Glyph(stroke, Color.White, drop))];

    /// <summary>
    /// The cost with the energy's bolt before it, where a bare number would be read as something else: on a chest, as the
    /// keys that opening it takes.
    /// </summary>
    public static Template<TileTextHandler> EnergyTemplate { get; } = new(() =>
    {
        var number = Number(Digits);
        // Before the first digit, which stands half a space from the middle when it is one of two.
        number.AddChild(new SceneObject("Bolt") { new MeshRenderer(Glyph(BoltStroke, EnergyBlue, Drop), Materials.Number) })
            .LocalPosition = new Vector3(CharacterSpace * 1.2f, 0, 0);
        return number;
    });

    private static SceneObject Number(List<Mesh> digits)
    {
        var number = new SceneObject("Number");
        return number.With(new TileTextHandler
        {
            MeshAtlas = digits,
            TextMaterial = Materials.Number,
            Ref_Char = number.AddChild(new SceneObject("Digit")),
            CharacterSpace = CharacterSpace,
        });
    }

    /// <summary>Drawn lying on the ground, then turned back by the turn that a tile gives its number.</summary>
    private static Mesh Glyph((float X, float Y)[] stroke, Color color, float drop) =>
        Group(Line(stroke, 0.95f, Ink), Line(stroke, 0.48f, color).At(y: 0.15f)).Scale(Size)
            .At(y: -drop).Turn(y: 180).Turn(x: 90);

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
