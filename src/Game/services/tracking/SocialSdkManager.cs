/*
 * Initialises the social provider on first need and reports activity once it is ready; a resume
 * after a failed attempt tries again.
 */
namespace Vellmoor.Managers;

/// <summary>Tells the social network that the app is active, at start-up and on every resume.</summary>
public sealed class SocialSdkManager : Component
{
    private static SocialProvider Provider => ServiceProviders.Social;

    protected override void OnCreated() => InitSDK();

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
            InitSDK();
    }

    private static void InitSDK() => ServiceGuard.Run(ServiceGuard.Social, () =>
    {
        if (Provider.IsInitialized)
            Provider.ActivateApp();
        else
            Provider.Init(OnInitComplete, onHide: _ => { });
    });

    private static void OnInitComplete()
    {
        // Checked again because the callback also ends a failed attempt, which leaves the provider
        // uninitialised.
        if (Provider.IsInitialized)
            Provider.ActivateApp();
        else
            Log.Info("Failed to initialise the social SDK.");
    }
}
