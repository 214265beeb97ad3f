/*
 * Takes the active daily puzzles one by one after the camp has been used: PlayTheDailyPuzzles
 * enters a puzzle's location by the map, plays the matching solution and then checks in the model
 * that the puzzle is finished.
 */
namespace Vellmoor.Tests.Campaign;

// The daily puzzles, each played as soon as it has started, with the clock moved on to its start.
public sealed partial class CampaignPlayer
{
    public int DailyPuzzlesSolved { get; private set; }

    private static DailyPuzzleChallangeModels Puzzles => AppContext.Models.PuzzleChallangeModels;

    private void PlayTheDailyPuzzles()
    {
        // Asked afresh each round, so a puzzle that turns active when another is finished is
        // played in the same call.
        while (Puzzles.GetActivePuzzleChallanges().FirstOrDefault(puzzle => !puzzle.IsFinished) is { } puzzle)
        {
            var location = AppContext.Definitions.GetLocationDefinition(puzzle.GetDefinition().LocationId);
            _where = location.LocaName;
            // The extra second lands past the start: with 40 seconds to go, the clock moves on 41.
            if (puzzle.IsWaitingForStart())
                _game.MoveClock(puzzle.GetTimerTime() - AppContext.ServerTime + TimeSpan.FromSeconds(1));

            WaitForAPlace();
            GoToMap();
            var entry = TestGame.Opened<MapScreen>()[0].MapQuestlinePanelHolder.GetAllInChildren<MapItemBehaviour>()
                .FirstOrDefault(item => item.TitleText.Text == location.LocaName)
                ?? _game.FailWith<MapItemBehaviour>($"The map does not show the daily puzzle '{location.LocaName}'.");
            _game.Tap(entry.Button);
            _game.Tap(_game.WaitForPopup<DailyPuzzleChallangePopup>().GoButton);
            _game.WaitForPlace<IngameScreen>();
            _game.WaitForLevel();

            // Single throws unless exactly one solution has this location.
            DailyPuzzles.Solutions.Single(solution => solution.LocationId == location.Id).Play(_game, MaybeRestart);
            _game.PlayOn();
            if (Puzzles.GetPuzzleChallange(puzzle.Id)?.IsFinished != true)
                _game.Fail($"The daily puzzle '{location.LocaName}' was played through but is not finished.");

            DailyPuzzlesSolved++;
        }
    }
}
