/*
 * The stored solutions are checked against the game's definitions, and each is played from the
 * start of its location to full completion. Both theories go through Solve and differ only in what
 * happens between steps: nothing, or a restart.
 */
using Vellmoor.Tests.Campaign;

namespace Vellmoor.Tests;

public sealed class SolutionTests
{
    public static TheoryData<int> Locations => [.. Solution.All.Select(solution => solution.LocationId)];

    [Theory]
    [MemberData(nameof(Locations))]
    public void ALocationIsSolvedToThreeStars(int location) => Solve(location, _ => { });

    /// <summary>
    /// Restarting after each step catches progress that is held in memory but not brought back by
    /// loading.
    /// </summary>
    [Theory]
    [MemberData(nameof(Locations))]
    public void ALocationIsSolvedWithARestartAfterEveryStep(int location) => Solve(location, game => game.Restart());

    [Fact]
    public void EveryLocationOfTheStoryAndEveryDailyPuzzleHasASolutionInTheOrderOfPlay()
    {
        using var game = TestGame.InInterface();
        var definitions = AppContext.Definitions;
        // Quests may share a location, so repeats are dropped before the comparison.
        var story = definitions.GetQuestlineDefinitions().SelectMany(questline => questline.QuestIds)
            .Select(id => definitions.GetQuestDefinition(id).LocationId).Distinct();
        // Puzzle ids are counted up from 1 until a lookup gives null, so the ids must run without
        // a gap.
        var puzzles = Enumerable.Range(1, int.MaxValue).Select(definitions.GetDailyPuzzleChallangeDefinition)
            .TakeWhile(puzzle => puzzle is not null).Select(puzzle => puzzle!.LocationId);

        // The sequences are compared in order, so a solution in the wrong place fails just as a
        // missing one does.
        Assert.Equal([.. story, .. puzzles], Solution.All.Select(solution => solution.LocationId));
    }

    private static void Solve(int location, Action<TestGame> betweenSteps)
    {
        using var game = TestGame.InLocation(location);

        Solution.All.Single(solution => solution.LocationId == location).Play(game, () => betweenSteps(game));

        var definition = AppContext.Definitions.GetLocationDefinition(location)!;
        var levels = AppContext.Models.LevelsModel;
        Assert.Equal(definition.GetTotalTilesInAllLevels(), levels.GetDigTilesInLocation(location));
        // A puzzle without a record gives null here, which Assert.True rejects too.
        if (AppContext.Definitions.GetPuzzleChallnageDefinitionByLocationId(location) is { } puzzle)
            Assert.True(AppContext.Models.PuzzleChallangeModels.GetPuzzleChallange(puzzle.Id)?.IsFinished, "The puzzle is not finished.");

        if (AppContext.Definitions.GetQuestDefinitionByLocationId(location) is { } quest)
        {
            Assert.Equal(definition.GetTotalChestsInAllLevels(), levels.GetTakenChestsCount(location));
            Assert.True(AppContext.Models.QuestsModel.IsQuestFinished(quest.Id), $"'{quest.TitleText}' is not finished.");
        }
    }
}
