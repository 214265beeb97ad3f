namespace Vellmoor.Managers;

/// <summary>Shows the provider's rewarded videos and keeps the game silent while one plays.</summary>
public sealed class MediationAdManager : IAdManager
{
    private readonly VideoProvider _provider = ServiceProviders.Video;

    private MediationEventAdapter? _eventAdapterCache;

    public bool IsRewardedVideoAvailable => ServiceGuard.Run(ServiceGuard.Videos, () => _provider.IsVideoAvailable, false);

    public void Init()
    {
        var appKey = AppContext.Definitions.GetThemeConfigDefinition(ThemeConfigDefinition.CONFIG_AD_APP_KEY).Value;
        string userId = Device.Id;
        bool hasStarted = ServiceGuard.Run(ServiceGuard.Videos, () =>
        {
            _provider.SetUserId(userId);
            _provider.StartRewardedVideos(appKey);
            _provider.ValidateIntegration();
            _provider.SetAdaptersDebug(true);
            _provider.Opened += MuteGame;
            _provider.Closed += UnmuteGame;
        });

        if (hasStarted)
            Log.Info($"Ad manager started, with {_provider.Summary}.");
    }

    public void ShowRewardedVideo(string placement, Action? onRewarded, Action<string>? onFailed)
    {
        // A video closed without a reward leaves its adapter listening for a late one; this show's reward is not that.
        _eventAdapterCache?.Unsubscribe();
        _eventAdapterCache = new MediationEventAdapter(_provider, onRewarded, onFailed, onEventReceived: _ => { });
        _eventAdapterCache.Subscribe();
        if (!ServiceGuard.Run(ServiceGuard.Videos, () => _provider.Show(placement)))
        {
            // The caller waits for one of the two answers to give its button back.
            _eventAdapterCache.Unsubscribe();
            onFailed?.Invoke("The video could not be shown.");
        }
    }

    public void ForwardPause(bool pauseStatus) => ServiceGuard.Run(ServiceGuard.Videos, () => _provider.SetPaused(pauseStatus));

    public void Dispose()
    {
        _provider.Opened -= MuteGame;
        _provider.Closed -= UnmuteGame;
    }

    private static void MuteGame() => AppContext.SoundManager.OrNull()?.SetVideoRewardMute(true);

    private static void UnmuteGame() => AppContext.SoundManager.OrNull()?.SetVideoRewardMute(false);
}
