using Vellmoor.Content.Levels;

namespace Vellmoor.Benchmarks;

/// <summary>The shipped content at its fullest.</summary>
internal static class Campaign
{
    public static IEnumerable<string> Levels =>
        Directory.GetFiles(LevelScenes.Folder, "*" + LevelScenes.Extension).Select(Path.GetFileNameWithoutExtension).Order()!;

    /// <summary>Marks every quest and tutorial as done, and moves every resident into the camp.</summary>
    public static void Finish()
    {
        TestGame.SkipQuests(AppContext.Definitions.GetQuestlineDefinitions().Sum(questline => questline.QuestIds.Count()));
        TestGame.SettleCamp();
    }

    public static void Enter(this TestGame game, string level)
    {
        AppContext.StartGameLevel(level, savegame: true);
        game.WaitForLevel();
        game.PlayOn();
    }
}
