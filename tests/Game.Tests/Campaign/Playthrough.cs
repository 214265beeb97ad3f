using Vellmoor.Tests.Campaign;
using Xunit.Abstractions;

namespace Vellmoor.Tests;

/// <summary>
/// The whole game as a new player plays it: from the intro on an empty data folder to the message at the end of the story,
/// by taps and drags alone, with the camp used on the way and the clock moved on for the daily puzzles.
/// </summary>
public sealed class Playthrough(ITestOutputHelper output)
{
    [Fact]
    public void TheGameIsPlayedFromTheIntroToItsEnd() => Play(restartSeed: null);

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void TheGameIsPlayedToItsEndThoughItIsClosedNowAndThen(int seed) => Play(seed);

    private void Play(int? restartSeed)
    {
        using var game = TestGame.Start();
        var player = new CampaignPlayer(game, restartSeed is { } seed ? new Random(seed) : null);
        Dictionary<TutorialId, (int Running, int Locked)> frames = [];
        game.AfterFrame += _ =>
        {
            if (TutorialScreen.CurrentTutorialId is var id and not TutorialId.NONE)
            {
                var (running, locked) = frames.GetValueOrDefault(id);
                frames[id] = (running + 1, locked + (SaveLoadManager.IsLockedSaving() ? 1 : 0));
            }
        };

        player.PlayToTheEnd();

        foreach (var (id, (running, locked)) in frames)
            output.WriteLine($"{id} ran {running / (float)Constants.FPS:0.0} s, with saving locked for {locked / (float)Constants.FPS:0.0} s.");

        output.WriteLine($"Played for {player.TimePlayed:h\\:mm\\:ss} of game time, with {player.Restarts} restarts.");
        output.WriteLine($"The longest wait for energy was {player.LongestWait:m\\:ss}, in '{player.LongestWaitAt}'.");
        output.WriteLine($"{player.DailyPuzzlesSolved} daily puzzles were solved.");
        player.AssertEverythingIsDone();
        Assert.DoesNotContain(game.Logged, line => line.StartsWith("You have empty"));
    }
}
