namespace Vellmoor.Engine;

/// <summary>All that a <see cref="Runtime"/> takes from the world outside; a test swaps in its own clock, dice and folder.</summary>
public sealed record RuntimeSetup
{
    public required AssetCatalog Assets { get; init; }

    /// <summary>An existing folder for saves and settings.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Whether the data folder is still the one that this run claimed; none when the host claims none.</summary>
    public Func<bool>? IsDataFolderHeld { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public IPlatform Platform { get; init; } = new HeadlessPlatform();

    /// <summary>Gets every log entry, on the thread that wrote it, one at a time.</summary>
    public Action<LogEntry>? LogSink { get; init; }

    public (int Width, int Height) DisplaySize { get; init; } = (1280, 720);
}
