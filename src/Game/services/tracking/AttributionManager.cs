/*
 * Runs the attribution provider's start-up sequence once and then acts as the receiver of its
 * callbacks. Conversion data is kept and forwarded to the analytics, while the other callbacks are
 * only reported to the log and the optional label. Calls that make the provider do something go
 * through ServiceGuard, whose result tells whether the start succeeded.
 */
namespace Vellmoor.Managers;

/// <summary>Starts the install attribution and passes what it learns on to the analytics.</summary>
public sealed class AttributionManager : Component
{
    /// <summary>The application's id on another platform; not used on this one.</summary>
    public const string IOS_ApplicationId = "null";

    /// <summary>When set, every callback's line is appended to it.</summary>
    public Label? DebugText;

    public static string AttributionKey => ServiceSettings.Current.AttributionKey;

    public string AttributionId { get; private set; } = "";

    /// <summary>
    /// Empty until the first callback; each later one replaces it, even with empty data.
    /// </summary>
    public string ConversionData { get; private set; } = "";

    private static AttributionProvider Provider => ServiceProviders.Attribution;

    public static void SendTutorialFinishEvent() => ServiceGuard.Run(
        ServiceGuard.Attribution, () => Provider.SendEvent(AttributionProvider.TutorialCompletionEvent, new Dictionary<string, string>()));

    public void OnConversionDataReceived(string conversionData)
    {
        Report($"Conversion data received: {conversionData}");
        ConversionData = conversionData;
        // The id is asked of the provider again, because the property of this class is filled only
        // once, during start-up.
        if (!string.IsNullOrEmpty(conversionData))
            AnalyticsManager.Log_AttributionConversionData(Provider.AttributionId, conversionData);
    }

    public void OnConversionDataFailed(string error) => Report($"Conversion data failed: {error}");

    public void OnAppOpenAttributionReceived(string data) => Report($"App-open attribution received: {data}");

    public void OnAppOpenAttributionFailed(string error) => Report($"App-open attribution failed: {error}");

    protected override void OnStart()
    {
        Log.Info($"Attribution manager started, with {Provider.Summary}.");
        string key = AttributionKey;
        string userId = Device.Id;
        bool hasStarted = ServiceGuard.Run(ServiceGuard.Attribution, () =>
        {
            // The receiver is handed over in Init and the user id set before Start, so both are in
            // place when the service begins. The id is read last and may still be empty.
            Provider.SetDebug(true);
            Provider.Init(key, this);
            Provider.SetCustomerUserId(userId);
            Provider.Start();
            AttributionId = Provider.AttributionId;
        });

        if (hasStarted && !string.IsNullOrEmpty(AttributionId))
            AnalyticsManager.Log_AttributionIdObtained(AttributionId);
    }

    private void Report(string line)
    {
        Log.Info(line);
        // The label is optional and may have been destroyed before a late callback arrives.
        if (DebugText.IsAlive())
            DebugText.Text += line + "\n";
    }
}
