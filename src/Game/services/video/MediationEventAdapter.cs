/*
 * Connects one show request's callbacks to the shared provider's events. The events do not say
 * which request they belong to, so an adapter must be unsubscribed before the next one listens.
 */
namespace Vellmoor.Managers;

/// <summary>Listens for the outcome of one show request, until the video is rewarded or fails to show.</summary>
public sealed class MediationEventAdapter(
    VideoProvider provider, Action? onRewarded, Action<string>? onFailed, Action<string>? onEventReceived)
{
    private readonly Action? _onRewarded = onRewarded;
    private readonly Action<string>? _onFailed = onFailed;
    private readonly Action<string>? _onEventReceived = onEventReceived;

    public void Subscribe()
    {
        provider.Rewarded += OnRewarded;
        provider.ShowFailed += OnShowFailed;
        provider.Opened += OnOpened;
        provider.Closed += OnClosed;
    }

    /// <summary>
    /// Harmless when repeated, since removing a handler that is not attached does nothing.
    /// </summary>
    public void Unsubscribe()
    {
        provider.Rewarded -= OnRewarded;
        provider.ShowFailed -= OnShowFailed;
        provider.Opened -= OnOpened;
        provider.Closed -= OnClosed;
    }

    private void OnRewarded(string placement)
    {
        _onRewarded?.Invoke();
        Log.Info($"Video reward succeeded: {placement}");
        Unsubscribe();
    }

    private void OnShowFailed(string description)
    {
        _onFailed?.Invoke(description);
        Log.Info($"Video reward failed: {description}");
        Unsubscribe();
    }

    private void OnOpened() => _onEventReceived?.Invoke("opened");

    /// <summary>
    /// Does not unsubscribe, because the reward may arrive after the video has closed.
    /// </summary>
    private void OnClosed() => _onEventReceived?.Invoke("closed");
}
