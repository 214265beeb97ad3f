using System.Collections;

namespace Vellmoor.Tests.Campaign;

/// <summary>
/// The way through one location to three stars, as named steps. Each step begins and ends with the level at rest, so the game
/// may be restarted between any two.
/// </summary>
public sealed class Solution(int locationId) : IEnumerable<(string Name, Action<TestGame> Play)>
{
    private readonly List<(string Name, Action<TestGame> Play)> _steps = [];

    /// <summary>The story's locations, in the order in which they are played.</summary>
    public static IReadOnlyList<Solution> Story => [.. ChapterOne.Solutions, .. ChapterTwo.Solutions, .. ChapterThree.Solutions];

    public static IReadOnlyList<Solution> All => [.. Story, .. DailyPuzzles.Solutions];

    public int LocationId => locationId;

    /// <summary>A game in which a location's solution has been played up to, but not including, a step.</summary>
    public static TestGame PlayedUpTo(int location, string step)
    {
        var steps = All.Single(solution => solution.LocationId == location)._steps;
        var opening = new Solution(location);
        opening._steps.AddRange(steps[..steps.FindIndex(one => one.Name == step)]);

        var game = TestGame.InLocation(location);
        opening.Play(game);
        return game;
    }

    public void Add(string name, Action<TestGame> play) => _steps.Add((name, play));

    /// <summary>Plays every step. A failure names the level and the step.</summary>
    /// <param name="betweenSteps">Runs before each step but the first.</param>
    public void Play(TestGame game, Action? betweenSteps = null)
    {
        foreach (var (index, (name, play)) in _steps.Index())
        {
            string level = AppContext.Models.LevelsModel.CurrentLevelName;
            try
            {
                if (index > 0)
                    betweenSteps?.Invoke();

                game.PlayOn();
                game.ReturnToLevel();
                play(game);
            }
            catch (Exception failure)
            {
                throw new InvalidOperationException($"Level '{level}', step '{name}': {failure.Message}", failure);
            }
        }
    }

    public IEnumerator<(string Name, Action<TestGame> Play)> GetEnumerator() => _steps.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
