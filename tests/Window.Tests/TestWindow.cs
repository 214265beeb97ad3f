using SkiaSharp;
using Vellmoor.Desktop;

namespace Vellmoor.Tests;

/// <summary>Shows a <see cref="TestGame"/> in a real window, through the game's own renderer.</summary>
public sealed class TestWindow : IDisposable
{
    public const string Title = "Vellmoor test";

    private readonly TestGame _game;
    private readonly List<string> _faults = [];

    /// <param name="overlay">Painted over each frame, as the level designer's viewer does.</param>
    public TestWindow(TestGame game, Action<SKCanvas>? overlay = null)
    {
        _game = game;
        Window = new GameWindow(Title, game.Runtime.DisplaySize);
        Painter = new FramePainter(Window) { Overlay = overlay };
    }

    public GameWindow Window { get; }

    public FramePainter Painter { get; }

    /// <summary>Resizes the window, and steps the frames in which the game adapts.</summary>
    public void Resize(int width, int height)
    {
        Window.Resize(width, height);
        Window.Present();
        _game.Runtime.DisplaySize = Window.PixelSize;
        _game.Step(2);
    }

    /// <summary>What the window shows now.</summary>
    public SKBitmap Look()
    {
        Painter.Paint();
        var picture = Painter.ReadBack();
        Window.Present();
        return picture;
    }

    /// <summary>Leaves what the window shows in artifacts/screens, for a person to look at.</summary>
    public void Screenshot(string name)
    {
        using var picture = Look();
        Screens.Save(picture, name);
    }

    /// <summary>
    /// A <see cref="Screenshot"/> in which every text must fit, no label or button may lie hidden under another layer's
    /// widget, and no picture may be missing or stood in for. A fault fails the test at its end, so that its later pictures
    /// are there to look at too.
    /// </summary>
    public void CheckedScreenshot(string name)
    {
        Screenshot(name);
        var fallback = Assets.Require<Sprite>(AssetManager.ERROR_SPRITE);
        var overflowing = Scenes.Enabled<Label>().Where(label => label.Overflows)
            .Select(label => $"\"{label.Text}\" does not fit {label.Owner.Path}");
        var missing = Scenes.Enabled<Image>()
            .Where(image => image.Sprite == fallback || (image.Sprite is null && image.Owner.Path.Contains("/Popups/")))
            .Select(image => $"No picture on {image.Owner.Path}");
        var hidden = Covering.FindAll().Select(cover => cover.ToString());
        _faults.AddRange(overflowing.Concat(hidden).Concat(missing).Select(fault => $"{name}: {fault}"));
    }

    public void Dispose()
    {
        Painter.Dispose();
        Window.Dispose();
        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }
}

/// <summary>Where the screenshots go.</summary>
public static class Screens
{
    public static void Save(SKBitmap picture, string name)
    {
        using var file = File.Create(Path.Combine(TestOutput.Folder("screens"), name + ".png"));
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
