namespace Vellmoor.Tests.Campaign;

/// <summary>
/// Plays the story from a first start as a player does, by taps and drags: location after location by the map, the camp in
/// between, and the daily puzzles whenever one has started. It waits for energy when it runs out, and may close and start the
/// game again between any two steps.
/// </summary>
public sealed partial class CampaignPlayer
{
    /// <summary>How often, between two steps, a player who is given a die closes the game.</summary>
    private const double RestartChance = 0.1;

    /// <summary>The energy that a waiting player lets come back before going on; more than any tile costs.</summary>
    private const int EnoughToGoOn = 10;

    /// <summary>The longest that someone who uses the camp sensibly should wait to go on with the story.</summary>
    private static readonly TimeSpan LongestFairWait = TimeSpan.FromMinutes(2);

    private readonly TestGame _game;
    private readonly Random? _restarts;
    private bool _hasSeenTheEnd;
    private string _where = "the intro";
    private TimeSpan _waited;

    public CampaignPlayer(TestGame game, Random? restarts)
    {
        _game = game;
        _restarts = restarts;
        game.WhenOutOfEnergy = WaitForEnergy;
        game.AfterFrame += _ => _hasSeenTheEnd |= PopupBase.OpenedPopupsCount > 0 && TestGame.Opened<FinishGamePopup>().Count > 0;
    }

    public int Restarts { get; private set; }

    public TimeSpan LongestWait { get; private set; }

    public string LongestWaitAt { get; private set; } = "";

    /// <summary>The time spent in the game, waits included.</summary>
    public TimeSpan TimePlayed => TimeSpan.FromSeconds(_game.FramesPlayed / (double)Constants.FPS) + _waited;

    public void PlayToTheEnd()
    {
        _game.PlayIntro();
        _game.WaitForPlace<IngameScreen>();
        _game.WaitForLevel();
        foreach (var solution in Solution.Story)
        {
            var location = AppContext.Definitions.GetLocationDefinition(solution.LocationId);
            _where = location.LocaName;
            TravelTo(location);
            solution.Play(_game, MaybeRestart);
            _game.PlayOn();
            if (_hasSeenTheEnd)
                break;

            UseTheCamp();
            MaybeRestart();
            PlayTheDailyPuzzles();
        }

        _game.RunUntil(() => _hasSeenTheEnd, seconds: 10f, "the message at the end of the story");
    }

    /// <summary>Fails unless every location has three stars, and the camp and the daily puzzles have all been used.</summary>
    public void AssertEverythingIsDone()
    {
        var levels = AppContext.Models.LevelsModel;
        Assert.Empty(Solution.All.Where(solution => levels.GetLevelRankInLocation(solution.LocationId) < 3)
            .Select(solution => AppContext.Definitions.GetLocationDefinition(solution.LocationId).LocaName));
        Assert.True(_hasSeenTheEnd, "The story did not end.");
        Assert.Empty(_game.ClosedWithoutPointer.Distinct());
        Assert.True(LongestWait <= LongestFairWait, $"The player waited {LongestWait} for energy in {LongestWaitAt}.");
        var camp = AppContext.Models.CampModel;
        Assert.Empty(camp.Trailers.Where(trailer => trailer.Level == 0 || trailer.GetNPCs().Count == 0)
            .Select(trailer => AppContext.Definitions.GetNPCDefinitionById(AppContext.Definitions.GetCampTrailerDefinition(trailer.Id)!.NpcId).SpriteId));
        Assert.True(camp.Museum.ArtifactSlots.Exists(slot => !slot.IsEmpty), "No artifact was placed.");
        Assert.NotEmpty(camp.Spirits);
        Assert.True(_hasOpenedAChest, "No chest was opened in the treasure house.");
        Assert.True(_hasBoughtAnOffer, "Nothing was bought in the shop.");
        // The puzzles form a chain, each naming the next by the id after its own.
        var chain = Enumerable.Range(1, int.MaxValue).Select(AppContext.Definitions.GetDailyPuzzleChallangeDefinition)
            .TakeWhile(puzzle => puzzle is not null).OfType<DailyPuzzleChallangeDefinition>();
        Assert.Empty(chain.Where(puzzle => Puzzles.GetPuzzleChallange(puzzle.Id)?.IsFinished != true)
            .Select(puzzle => AppContext.Definitions.GetLocationDefinition(puzzle.LocationId).LocaName));
    }

    private void MaybeRestart()
    {
        if (_restarts is null || _restarts.NextDouble() >= RestartChance)
            return;

        Restarts++;
        _game.Restart();
    }

    /// <summary>Goes by the map to a location, unless the digger is there already.</summary>
    private void TravelTo(LocationDefinition location)
    {
        WaitForAPlace();
        if (_game.IsInLevel && location.IsLevelInLocation(AppContext.Models.LevelsModel.CurrentLevelName))
            return;

        GoToMap();
        var quest = AppContext.Definitions.GetQuestDefinitionByLocationId(location.Id)!;
        var entry = TestGame.Opened<MapScreen>()[0].MapQuestlinePanelHolder.GetAllInChildren<MapItemBehaviour>()
            .FirstOrDefault(item => item.TitleText.Text == quest.TitleText)
            ?? _game.FailWith<MapItemBehaviour>($"The map does not show the quest '{quest.TitleText}' of '{location.LocaName}'.");
        _game.Tap(entry.Button);
        _game.Tap(_game.WaitForPopup<QuestlinePopup>().GoToLocationButton);
        _game.WaitForPlace<IngameScreen>();
        _game.WaitForLevel();
        _game.PlayOn();
    }

    /// <summary>Lets the game finish a journey that it began by itself, as a tutorial does.</summary>
    private void WaitForAPlace()
    {
        _game.RunUntil(
            () => Scenes.Enabled<LoadingScreen>().Count == 0
                && (_game.IsInLevel || TestGame.Opened<CampScreen>().Count > 0 || TestGame.Opened<MapScreen>().Count > 0),
            seconds: 90f,
            "a place to be in");
        _game.PlayOn();
    }

    private void GoToMap()
    {
        if (TestGame.Opened<MapScreen>().Count > 0)
            return;

        _game.Tap(TestGame.Opened<IngameScreen>().FirstOrDefault()?.MapButton ?? TestGame.Opened<CampScreen>()[0].MapButton);
        _game.WaitForPlace<MapScreen>();
        _game.PlayOn();
    }

    /// <summary>Closes the refusal, and waits until there is enough energy to go on.</summary>
    private void WaitForEnergy(OutOfEnergyPopup refusal)
    {
        _game.Tap(refusal.CloseButtons.First(button => button is not null)!);
        var camp = AppContext.Models.CampModel;
        double missing = Math.Min(EnoughToGoOn, camp.GetEnergyCapacityMax()) - TestGame.Held(SpecialMaterialIdsEnum.ENERGY);
        var wait = TimeSpan.FromSeconds(Math.Ceiling(Math.Max(missing, 1) / camp.CalculateEnergyRegenerationGain(1)));
        int before = TestGame.Held(SpecialMaterialIdsEnum.ENERGY);
        _game.Time.Advance(wait);
        _game.RunUntil(() => TestGame.Held(SpecialMaterialIdsEnum.ENERGY) > before, seconds: 11f, "the energy to come back");

        _waited += wait;
        if (wait > LongestWait)
            (LongestWait, LongestWaitAt) = (wait, $"{_where}, {AppContext.Models.LevelsModel.CurrentLevelName}");
    }
}
