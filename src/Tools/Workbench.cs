using System.Xml.Linq;
using Vellmoor.Content;

namespace Vellmoor.Tools;

/// <summary>The engine without a window, set up for one level file and a new game that is thrown away afterwards.</summary>
public sealed class Workbench : IDisposable
{
    private const int SpareLocationId = 9000;
    private const int LongestLoadInFrames = 30 * Constants.FPS;

    private readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("vellmoor-tools-");
    private readonly List<LogEntry> _log = [];

    public Workbench(string file)
    {
        File = file;
        Catalog = CreateCatalog(file);
        Runtime = new Runtime(new RuntimeSetup { Assets = Catalog, DataFolder = _dataFolder.FullName, LogSink = _log.Add });
        AppContext.Definitions = new Definitions();
        AppContext.Definitions.Parse();
    }

    public string File { get; }

    public AssetCatalog Catalog { get; }

    public Runtime Runtime { get; }

    /// <summary>The game's content, with the file as the level that a new game begins in.</summary>
    public static AssetCatalog CreateCatalog(string file)
    {
        var catalog = GameContent.CreateCatalog();
        var definitions = XDocument.Parse(catalog.Load<string>(Definitions.RESOURCE_PATH)!);
        LevelSandbox.BeginIn(definitions, Path.GetFileNameWithoutExtension(file), SpareLocationId);
        catalog.Add(Definitions.RESOURCE_PATH, () => definitions.ToString());
        LevelScenes.AddFile(catalog, file);
        return catalog;
    }

    public static bool IsInCampaign(LocationDefinition location) => location.Id != SpareLocationId;

    /// <summary>The level as it is built, in no scene.</summary>
    public LevelBuilder Build() => LevelBuilder.FromFile(File, Catalog);

    /// <summary>Starts the game and plays until the level is there.</summary>
    public void OpenLevel()
    {
        LevelSandbox.SkipIntro();
        Runtime.Boot(Constants.SCENE_MAIN);
        for (var frame = 0; !LevelSandbox.IsLevelOpen; frame++)
        {
            Step();
            if (_log.Exists(entry => entry.IsFailure))
                throw new ContentException(_log.Find(entry => entry.IsFailure).PlainMessage);

            if (frame > LongestLoadInFrames)
                throw new ContentException($"{File} never finished loading.");
        }
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            Runtime.Step(1f / Constants.FPS, new InputSnapshot());
    }

    /// <summary>What an editor tool writes to the log, without its markup.</summary>
    public string Listen(Action tool)
    {
        _log.Clear();
        tool();
        return string.Concat(_log.Select(entry => entry.PlainMessage + "\n"));
    }

    public void Dispose()
    {
        // The sign-in works in the data folder, on a thread of its own.
        AppContext.CloudSignIn?.Wait();
        Runtime.Dispose();
        _dataFolder.Delete(recursive: true);
    }
}
