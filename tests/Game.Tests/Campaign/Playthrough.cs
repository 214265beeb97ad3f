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

        player.PlayToTheEnd();

        output.WriteLine($"Played for {player.TimePlayed:h\\:mm\\:ss} of game time, with {player.Restarts} restarts.");
        output.WriteLine($"The longest wait for energy was {player.LongestWait:m\\:ss}, in '{player.LongestWaitAt}'.");
        output.WriteLine($"{player.DailyPuzzlesSolved} daily puzzles were solved.");
        player.AssertEverythingIsDone();
    }
}
