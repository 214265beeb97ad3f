namespace Vellmoor.Managers;

/// <summary>A source of rewarded videos. Its notifications arrive on the main thread.</summary>
public abstract class VideoProvider
{
    public event Action? Opened;

    public event Action? Closed;

    /// <summary>Carries the placement's name. May come after <see cref="Closed"/>.</summary>
    public event Action<string>? Rewarded;

    /// <summary>Carries a description of the failure.</summary>
    public event Action<string>? ShowFailed;

    public abstract bool IsVideoAvailable { get; }

    /// <summary>What runs, for the line that the ad manager logs when it starts.</summary>
    public virtual string Summary => "rewarded videos";

    public abstract void Show(string placement);

    public virtual void SetUserId(string userId) => Trace("set user id");

    public virtual void StartRewardedVideos(string appKey) => Trace("start, rewarded videos only");

    public virtual void ValidateIntegration() => Trace("validate integration");

    public virtual void SetAdaptersDebug(bool isOn) => Trace($"adapter debug output {(isOn ? "on" : "off")}");

    public virtual void SetPaused(bool isPaused) => Trace(isPaused ? "pause" : "resume");

    protected void RaiseOpened() => Opened?.Invoke();

    protected void RaiseClosed() => Closed?.Invoke();

    protected void RaiseRewarded(string placement) => Rewarded?.Invoke(placement);

    protected void RaiseShowFailed(string description) => ShowFailed?.Invoke(description);

    protected virtual void Trace(string request) => Log.Info($"Video provider: {request}");
}

/// <summary>The desktop's provider, which never has a video.</summary>
public sealed class NoVideoProvider : VideoProvider
{
    public override bool IsVideoAvailable => false;

    public override string Summary => "no videos: none is configured, so every reward is given at once";

    public override void Show(string placement) => RaiseShowFailed("No videos are available on this platform.");

    protected override void Trace(string request) => Log.Info($"Rewarded videos: none configured, so '{request}' does nothing");
}
