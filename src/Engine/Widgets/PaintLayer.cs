using SkiaSharp;

namespace Vellmoor.Engine.Widgets;

/// <summary>The picture of one widget's tree in a texture, kept while nothing in the tree changes.</summary>
internal sealed class PaintLayer(SKImage image, ulong key, SKPointI corner, Vector2 paintedAt, IntPtr graphics) : IDisposable
{
    /// <summary>The graphics context that holds the texture: another one cannot draw it.</summary>
    public IntPtr Graphics { get; } = graphics;

    public SKImage Image { get; } = image;

    /// <summary>The digest of the tree and of what it inherits, save where on the screen it stands.</summary>
    public ulong Key { get; } = key;

    /// <summary>The texture's upper left corner on the screen, in whole pixels, when it was painted.</summary>
    public SKPointI Corner { get; } = corner;

    /// <summary>Where the widget's origin was on the screen when the texture was painted.</summary>
    public Vector2 PaintedAt { get; } = paintedAt;

    /// <summary>Where the widget's origin was on the screen when the texture was last shown.</summary>
    public Vector2 ShownAt { get; set; } = paintedAt;

    /// <summary>For how many pictures running it has been shown in the same place.</summary>
    public int RestingPictures { get; set; }

    public int LastShown { get; set; }

    public int Pixels => Image.Width * Image.Height;

    public void Dispose() => Image.Dispose();
}
