using System.Xml.Linq;
using Vellmoor.Content.Levels;

namespace Vellmoor.Tests;

// Starting in a level: one of the game's, one of the test levels, or one written in the test.
public sealed partial class TestGame
{
    /// <summary>The id of the location that holds the level a test starts in, if the definitions give it none.</summary>
    public const int TestLocationId = 9000;

    private static readonly string TestLevelFolder = Path.Combine(System.AppContext.BaseDirectory, "Levels");

    /// <summary>Whether a level, with its graphics, is loaded and takes taps.</summary>
    public bool IsInLevel => LevelSandbox.IsLevelOpen;

    /// <summary>A new game that begins in a level, played up to where the level takes taps.</summary>
    public static TestGame InLevel(string name, TestSetup? setup = null)
    {
        var game = Start(BeginningIn(name, setup ?? new TestSetup()));
        game.WaitForLevel();
        return game;
    }

    /// <summary>The same for a level file that the test gives as text.</summary>
    public static TestGame InLevelText(string yaml, TestSetup? setup = null)
    {
        setup ??= new TestSetup();
        Action<AssetCatalog> addLevel = catalog => LevelScenes.Add(catalog, "sketch", () => yaml);
        return InLevel("sketch", setup with { AddAssets = setup.AddAssets + addLevel });
    }

    /// <summary>A setup whose new game skips the intro and begins in the level. The test levels can all be reached.</summary>
    public static TestSetup BeginningIn(string name, TestSetup setup)
    {
        var files = Directory.GetFiles(TestLevelFolder, "*" + LevelScenes.Extension);
        Action<AssetCatalog> addLevels = catalog => Array.ForEach(files, file => LevelScenes.AddFile(catalog, file));
        Action<XDocument> editDefinitions = definitions =>
        {
            LevelSandbox.BeginIn(definitions, name, TestLocationId);
            foreach (var (index, file) in files.Index())
                LevelSandbox.GiveLocation(definitions, Path.GetFileNameWithoutExtension(file), TestLocationId + 1 + index);
        };
        Action skipIntro = LevelSandbox.SkipIntro;
        return setup with
        {
            AddAssets = addLevels + setup.AddAssets,
            EditDefinitions = editDefinitions + setup.EditDefinitions,
            BeforeBoot = skipIntro + setup.BeforeBoot,
        };
    }

    /// <summary>Steps until the level that is on its way takes taps, and its trigger areas have had their first look.</summary>
    public void WaitForLevel()
    {
        RunUntil(() => IsInLevel && Scenes.Enabled<LoadingScreen>().Count == 0);
        Step(3);
    }

    /// <summary>Closes the game, starts it again and waits for the level.</summary>
    public void Restart()
    {
        Reboot();
        WaitForLevel();
    }
}
