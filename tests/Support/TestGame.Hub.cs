namespace Vellmoor.Tests;

// Starting in the camp or on the map, at some point of the story.
public sealed partial class TestGame
{
    /// <summary>A new game in the camp, with its HUD up.</summary>
    /// <param name="prepare">Changes the state before the camp loads. The popups that this opens are closed again.</param>
    public static TestGame InCamp(Action? prepare = null, TestSetup? setup = null) =>
        StartInHub<CampScreen>(AppContext.StartCamp, prepare, setup);

    /// <summary>A new game on the map, after its unlock sequence.</summary>
    /// <param name="prepare">Changes the state before the map loads. The popups that this opens are closed again.</param>
    public static TestGame OnMap(Action? prepare = null, TestSetup? setup = null) =>
        StartInHub<MapScreen>(AppContext.StartMap, prepare, setup);

    /// <summary>A game that has just come to a location by the story or as a daily puzzle, and never lacks energy for long.</summary>
    public static TestGame InLocation(int locationId, TestSetup? setup = null)
    {
        var game = StartInHub<IngameScreen>(Enter, SkipTheStorySoFar, setup);
        game.WaitForLevel();
        game.WhenOutOfEnergy = refusal =>
        {
            refusal.ClosePopup();
            Give(SpecialMaterialIdsEnum.ENERGY, 50);
        };
        return game;

        void SkipTheStorySoFar()
        {
            var definitions = AppContext.Definitions;
            var story = definitions.GetQuestlineDefinitions().SelectMany(questline => questline.QuestIds).ToList();
            int before = story.FindIndex(id => definitions.GetQuestDefinition(id).LocationId == locationId);
            SkipQuests(before < 0 ? story.Count - 1 : before);
        }

        void Enter(bool savegame)
        {
            if (AppContext.Models.QuestsModel.GetQuestlineDefWhichIsInLocation(locationId) is { } questline)
                AppContext.StartGameLocation(locationId, questline.Id, savegame);
            else
                AppContext.StartGameDailyPuzzleChallange(DailyPuzzleIn(locationId), savegame);
        }
    }

    public static int DailyPuzzleIn(int locationId) =>
        Enumerable.Range(1, 99).First(id => AppContext.Definitions.GetDailyPuzzleChallangeDefinition(id)?.LocationId == locationId);

    /// <summary>From the camp or the map, goes back to the level played last. In a level it does nothing.</summary>
    public void ReturnToLevel()
    {
        var button = Opened<CampScreen>().FirstOrDefault()?.LastLocationButton ?? Opened<MapScreen>().FirstOrDefault()?.LastLocationButton;
        if (button is null)
            return;

        Tap(button);
        WaitForPlace<IngameScreen>();
        PlayOn();
    }

    /// <summary>A new game in the character selection, which no player reaches while its switch is off.</summary>
    public static TestGame InCharacterSelection() => StartInHub<CharacterSelectorScreen>(
        _ => Scenes.Load(Constants.SCENE_CHARACTER_SELECTOR).Completed +=
            _ => PopupManager.GetPopup<CharacterSelectorScreen>()!.Init(new PopupConfig()),
        prepare: null,
        setup: null);

    /// <summary>Marks the story's next quests as done, and of their rewards grants the fame alone.</summary>
    public static void SkipQuests(int count)
    {
        var quests = AppContext.Models.QuestsModel;
        for (int i = 0; i < count; i++)
        {
            quests.CheckToCreateNewQuestline();
            var questline = quests.Questlines.First(line => !line.IsFinished);
            var quest = questline.QuestModels.First(model => !model.IsFinished);
            quest.QuestlineQuestStepModels.ForEach(step => step.IsFinished = step.IsRewardClaimed = true);
            foreach (var objective in quest.QuestlineQuestStepModels.SelectMany(step => step.QuestlineQuestStepObjectiveModels))
                (objective.IsFinished, objective.Progress) = (true, objective.GetDefinition().Object.Amount);

            quest.IsFinished = quest.IsRewardClaimed = true;
            questline.IsFinished = questline.IsRewardClaimed = questline.QuestModels.TrueForAll(model => model.IsFinished);
            new MaterialsAddCommand(quest.GetDefinition().Rewards.FindAll(IsFame), AddToInventorySource.QUEST_REWARD);
        }

        quests.CheckToCreateNewQuestline();

        static bool IsFame(MaterialPair reward) => reward.Id == (int)SpecialMaterialIdsEnum.FAME;
    }

    /// <summary>Steps until a place's screen is up and the loading screen is gone.</summary>
    public void WaitForPlace<TScreen>() where TScreen : PopupBase => RunUntil(
        () => Scenes.Enabled<TScreen>().Any(screen => screen.IsOpen) && Scenes.Enabled<LoadingScreen>().Count == 0,
        seconds: 90f,
        typeof(TScreen).Name);

    private static TestGame StartInHub<TScreen>(Action<bool> enter, Action? prepare, TestSetup? setup) where TScreen : PopupBase
    {
        var game = Start(setup);
        game.RunUntil(() => Scenes.Enabled<IntroScreen>().Count > 0);
        prepare?.Invoke();
        foreach (var popup in Scenes.Enabled<PopupBase>().ToList())
            popup.ClosePopup();

        enter(false);
        game.WaitForPlace<TScreen>();
        return game;
    }
}
