namespace Vellmoor.Desktop;

/// <summary>What a <see cref="DesktopHost"/> runs, and in what window.</summary>
public sealed record HostOptions
{
    public required Func<AssetCatalog> CreateAssets { get; init; }

    public required string DataFolder { get; init; }

    public string Title { get; init; } = "Vellmoor";

    public string FirstScene { get; init; } = Constants.SCENE_MAIN;

    /// <summary>Left at zero, the window has its usual size.</summary>
    public (int Width, int Height) WindowSize { get; init; }

    public bool AntiAliasing { get; init; } = true;

    /// <summary>Runs when the engine is up, before the first scene is loaded.</summary>
    public Action? BeforeBoot { get; init; }

    /// <summary>Is told what each frame cost, without its sleep. False ends the game as closing the window does.</summary>
    public Func<TimeSpan, bool>? GoesOnAfterFrame { get; init; }

    /// <inheritdoc cref="FramePainter.Overlay"/>
    public Action<SkiaSharp.SKCanvas>? Overlay { get; init; }
}
