/*
 * Renders a mesh in software to a small PNG and wraps it in an SVG sprite. Of supplies the sprite
 * with a function; when that runs, a new MeshPortrait turns and fits the mesh, fills its triangles
 * into shared colour and depth buffers, and then inks the inner edges. ToBase64 adds the outer
 * outline, halves the picture and encodes it. The order matters, since inking reads finished
 * depths and the outline is made from finished pixels.
 */
using SkiaSharp;

namespace Vellmoor.Content.Camp;

/// <summary>
/// Draws a mesh as a sprite, outlined like the icons. The parts of a model cut through each other, so no order of vector
/// shapes would be right: it is drawn with a depth buffer, and the sprite's SVG holds that picture.
/// </summary>
internal sealed class MeshPortrait
{
    /// <summary>
    /// Side of the square working picture. The encoded one is half as wide, while the SVG still
    /// declares the full size.
    /// </summary>
    private const int Size = 512;
    /// <summary>
    /// Measured in working pixels, so about half as wide once the picture is halved. Fit derives
    /// its margin from it.
    /// </summary>
    private const int OutlineWidth = 13;

    /// <summary>A step in depth of more than this many pixels gets a line of its own.</summary>
    private const float Ledge = 22;

    private static readonly Color Ink = 0x3B2612;
    /// <summary>
    /// Points left, up and towards the viewer. The mesh is turned before it is lit, so the light
    /// stays fixed to the view and not to the model.
    /// </summary>
    private static readonly Vector3 TowardsLight = Vector3.Normalize(new Vector3(-0.45f, 0.65f, -0.6f));

    /// <summary>
    /// Pixels that no triangle covers stay transparent, and the outline depends on that.
    /// </summary>
    private readonly SKColor[] _pixels = new SKColor[Size * Size];
    /// <summary>
    /// Infinity marks an empty pixel: whatever is drawn first is nearer, and InkLedges can tell
    /// background from model.
    /// </summary>
    private readonly float[] _depths = [.. Enumerable.Repeat(float.PositiveInfinity, Size * Size)];

    private MeshPortrait(Mesh mesh)
    {
        // Turned to show a side and the top. The indices come from the mesh as passed in, so
        // turning and fitting must keep the vertices in their order.
        var corners = Fit(mesh.Turn(y: 24).Turn(x: -20)).Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
        InkLedges();
    }

    public static Sprite Of(string name, Func<Mesh> mesh) => new(name, () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="{Size}" height="{Size}">
          <image width="{Size}" height="{Size}" image-rendering="optimizeQuality"
            xlink:href="data:image/png;base64,{new MeshPortrait(mesh()).ToBase64()}"/>
        </svg>
        """);

    /// <summary>Lit, and measured in pixels from the top left corner.</summary>
    private static Mesh Fit(Mesh mesh)
    {
        var extent = mesh.Bounds.Max - mesh.Bounds.Min;
        // The larger side becomes 512 - 52 = 460 pixels, which leaves at least 26 on each side for
        // the outline. The mesh needs some width or height, since this divides by it.
        var scale = (Size - 4 * OutlineWidth) / MathF.Max(extent.X, extent.Y);
        // Y is negated because picture rows count downwards. Light scales the colour between 0.34,
        // facing away, and 1.1, facing the light; Glow blends that towards 1, the unlit colour.
        return mesh.Centered().Select(vertex => vertex with
        {
            Position = vertex.Position * new Vector3(scale, -scale, scale) + new Vector3(Size / 2f),
            Color = vertex.Color * float.Lerp(0.72f + 0.38f * Vector3.Dot(vertex.Normal, TowardsLight), 1, vertex.Glow),
        });
    }

    /// <summary>
    /// Twice the signed area of the triangle as seen on screen, ignoring depth. It is positive when
    /// the corners run clockwise: (0,0), (1,0), (0,1) gives 1.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private void Fill(Vertex first, Vertex second, Vertex third)
    {
        var (a, b, c) = (first.Position, second.Position, third.Position);
        var area = Area(a, b, c);
        // Drops triangles that face away or are seen edge-on, which also keeps zero out of the
        // divisions below.
        if (area <= 0)
            return;

        // The box is not clipped to the buffers; Fit's margin keeps it inside them.
        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var spot = new Vector3(x, y, 0);
                // The weight of each corner is the share of the area left when the spot replaces
                // that corner. They add up to 1, and a negative one means the spot lies outside.
                var (u, v, w) = (Area(spot, b, c) / area, Area(a, spot, c) / area, Area(a, b, spot) / area);
                var depth = u * a.Z + v * b.Z + w * c.Z;
                // Smaller depth is nearer. On a tie the triangle drawn first keeps the pixel.
                if (u < 0 || v < 0 || w < 0 || depth >= _depths[y * Size + x])
                    continue;

                _depths[y * Size + x] = depth;
                _pixels[y * Size + x] = Opaque(
                    (first.Color * u).ToVector() + (second.Color * v).ToVector() + (third.Color * w).ToVector());
            }
        }
    }

    /// <summary>
    /// Clamping is needed because lighting can push a channel above 1.
    /// </summary>
    private static SKColor Opaque(Vector4 color) => (SKColor)new SKColorF(color.X, color.Y, color.Z).Clamp();

    /// <summary>Darkens what lies just behind an edge, where the depth jumps and does not merely slope.</summary>
    private void InkLedges()
    {
        const int Reach = 3;
        // Leaves out the first and last three rows, so that looking three rows up or down stays
        // within the buffer.
        for (var i = Reach * Size; i < (Size - Reach) * Size; i++)
        {
            if (float.IsFinite(_depths[i]) && (IsBehindLedge(i, Reach) || IsBehindLedge(i, Reach * Size)))
                _pixels[i] = Opaque(Ink.ToVector());
        }

        // An even slope cancels out: depths 100, 110, 120 give 0. A nearer part on one side does
        // not: 60, 100, 100 give 40, which is inked. An empty neighbour gives minus infinity, so
        // the silhouette is left to the outline.
        bool IsBehindLedge(int i, int step) => 2 * _depths[i] - _depths[i - step] - _depths[i + step] > Ledge;
    }

    private string ToBase64()
    {
        using var model = new SKBitmap(Size, Size) { Pixels = _pixels };
        using var image = SKImage.FromBitmap(model);
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        // SrcIn keeps the picture's alpha and replaces its colours with ink, giving a silhouette.
        using var inked = SKColorFilter.CreateBlendMode(Opaque(Ink.ToVector()), SKBlendMode.SrcIn);
        using var outline = new SKPaint { ColorFilter = inked };
        var sampling = new SKSamplingOptions(SKFilterMode.Nearest);
        // Stamps the silhouette every 15 degrees round a circle of radius 13, which together
        // thicken it into an even border. The coloured picture has to come afterwards to cover the
        // middle.
        foreach (var (x, y) in MeshBuilder.Arc(OutlineWidth, 0, 345, 23))
            surface.Canvas.DrawImage(image, MathF.Round(x), MathF.Round(y), sampling, outline);
        surface.Canvas.DrawImage(image, 0, 0, sampling);

        // Halving it smooths the edges.
        using var drawn = surface.PeekPixels();
        using var halved = new SKBitmap(Size / 2, Size / 2);
        using var picture = halved.PeekPixels();
        drawn.ScalePixels(picture, new SKSamplingOptions(SKFilterMode.Linear));
        using var png = picture.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, zLibLevel: 1))!;
        return Convert.ToBase64String(png.AsSpan());
    }
}
