/*
 * Checks which request a reward or failure is credited to when the video provider's events come
 * late, twice or not at all. The scripted provider must be in place before the ad manager is
 * built, and each outcome is recorded under its placement.
 */
namespace Vellmoor.Tests;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithScene(() => []);
    private readonly ScriptedVideoProvider _videos = new();
    private readonly List<string> _outcomes = [];
    private readonly MediationAdManager _ads;

    public RewardedVideoTests()
    {
        ServiceProviders.Video = _videos;
        _ads = new MediationAdManager();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AVideoClosedUnrewardedIsNotPaidByTheNextOne()
    {
        Show("first");
        // Closing without a reward leaves the first request open to a late one, so showing the
        // second must end it.
        _videos.Close();
        Show("second");
        _videos.Reward();

        Assert.Equal(["second rewarded"], _outcomes);
    }

    [Fact]
    public void ARewardAfterTheCloseCountsOnce()
    {
        Show("chest");
        _videos.Close();
        _videos.Reward();
        // The first reward used up the request, so this one finds nothing to pay.
        _videos.Reward();

        Assert.Equal(["chest rewarded"], _outcomes);
    }

    [Fact]
    public void AFailureEndsTheRequest()
    {
        Show("chest");
        _videos.Fail("no fill");
        _videos.Reward();

        Assert.Equal(["no fill"], _outcomes);
    }

    private void Show(string placement) =>
        _ads.ShowRewardedVideo(placement, () => _outcomes.Add($"{placement} rewarded"), _outcomes.Add);
}
