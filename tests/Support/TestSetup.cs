using System.Xml.Linq;

namespace Vellmoor.Tests;

/// <summary>How a <see cref="TestGame"/> differs from the game as it is shipped. It holds across restarts.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; } = 1;

    public (int Width, int Height) DisplaySize { get; init; } = (1280, 720);

    /// <summary>The scene to boot. With one of its own a test has the content on a bare engine, without the game.</summary>
    public string FirstScene { get; init; } = Constants.SCENE_MAIN;

    /// <summary>Reads the small definitions document for tests, whose numbers do not move when the campaign is tuned.</summary>
    public bool UseTestDefinitions { get; init; }

    /// <summary>Changes the definitions before the game reads them.</summary>
    public Action<XDocument>? EditDefinitions { get; init; }

    /// <summary>Adds assets, or replaces shipped ones.</summary>
    public Action<AssetCatalog>? AddAssets { get; init; }

    /// <summary>Stands in for the host's claim on the data folder, which a test takes away to see what the game does then.</summary>
    public Func<bool>? IsDataFolderHeld { get; init; }

    /// <summary>Runs at every start when the engine is up and no scene is loaded yet.</summary>
    public Action? BeforeBoot { get; init; }
}
