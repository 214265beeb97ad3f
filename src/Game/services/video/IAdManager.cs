namespace Vellmoor.Managers;

/// <summary>Rewarded videos, as the rest of the game sees them.</summary>
public interface IAdManager : IDisposable
{
    /// <summary>When false, callers grant the reward without a video.</summary>
    bool IsRewardedVideoAvailable { get; }

    void Init();

    /// <summary>Shows a video. One that is closed without a reward calls neither callback.</summary>
    void ShowRewardedVideo(string placement, Action? onRewarded, Action<string>? onFailed);

    /// <summary>Passes on that the application was paused (true) or resumed (false).</summary>
    void ForwardPause(bool pauseStatus);
}
