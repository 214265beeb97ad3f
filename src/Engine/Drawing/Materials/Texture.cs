namespace Vellmoor.Engine.Drawing;

/// <summary>A picture for shaders to sample: four bytes a pixel, the bottom row first, repeating in both directions.</summary>
public class Texture
{
    /// <summary>Paints the picture from a function of the position, which runs from 0 to 1 on both axes.</summary>
    public Texture(int width, int height, Func<Vector2, Color> paint)
        : this(width, height)
    {
        var pixels = new uint[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Vertex.Pack(paint(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)));
        Pixels = pixels;
    }

    protected Texture(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }

    public int Height { get; }

    public ReadOnlyMemory<uint> Pixels { get; }
}
