namespace Vellmoor.Managers;

/// <summary>Creates the ad manager and tells it of pauses. Must start after the definitions have been parsed.</summary>
public sealed class AdManagerBehaviour : Component
{
    protected override void OnStart()
    {
        var manager = new MediationAdManager();
        AppContext.AdManager = manager;
        manager.Init();
    }

    protected override void OnApplicationPause(bool isPaused) => AppContext.AdManager?.ForwardPause(isPaused);
}
