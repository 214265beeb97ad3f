/*
 * Plays each location's solution in a game of its own and takes the screenshots in the callback
 * passed to Play; Single makes a location with two solutions fail.
 */
using Vellmoor.Tests.Campaign;

namespace Vellmoor.Tests;

public sealed class LevelPictures
{
    public static TheoryData<int> Locations => [.. Solution.All.Select(solution => solution.LocationId)];

    /// <summary>Leaves what the player sees after each step of a location's solution.</summary>
    [Theory]
    [MemberData(nameof(Locations))]
    public void EveryLevelIsDrawnAsItIsPlayed(int location)
    {
        using var game = TestGame.InLocation(location);
        using var window = new TestWindow(game);
        int step = 0;

        Solution.All.Single(solution => solution.LocationId == location).Play(game, () =>
        {
            game.PlayOn();
            game.ReturnToLevel();
            // Counts from 01, and two digits keep the names in playing order up to step 99.
            window.Screenshot($"level-{AppContext.Models.LevelsModel.CurrentLevelName}-{++step:00}");
        });
    }
}
