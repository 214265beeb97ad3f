using System.Globalization;
using System.Text;

namespace Vellmoor.Analytics;

public static partial class AnalyticsManager
{
    private const string DevelopmentPath = "/kx7_dev.payment";
    private const string ProductionPath = "/kx7_prod.payment";
    private const string TimestampFormat = "yyyy-MM-dd'T'HH:mm:ss'+00:00'";

    private static bool _isUnaddressedTold;

    /// <summary>Wraps the payload and sends it at once, in a request of its own. An event that fails is lost.</summary>
    public static void Send<T>(string eventName, T eventData) where T : AnalyticsEventBase =>
        ServiceGuard.Run(ServiceGuard.Analytics, () => SendNow(eventName, eventData));

    /// <summary>Makes the payload and sends it; a failure in either costs only this event.</summary>
    private static void Send(Func<AnalyticsEventBase> makePayload) => ServiceGuard.Run(ServiceGuard.Analytics, () =>
    {
        var payload = makePayload();
        SendNow(payload.GetEventName(), payload);
    });

    private static void Send(AnalyticsEventBase payload) => Send(() => payload);

    private static void SendNow<T>(string eventName, T eventData) where T : AnalyticsEventBase
    {
        if (eventData is AnalyticsGameEventBase gameEvent)
            AddPlayerStanding(gameEvent);

        var timestamp = AppContext.ServerTime.ToString(TimestampFormat, CultureInfo.InvariantCulture);
        var json = PlainJson.Write(new AnalyticsData<T>(eventName, DescribeSession(), eventData, timestamp));
        if (CreateRequest(json) is { } request)
            AppContext.SendDataToAnalytics(request);
        else if (!_isUnaddressedTold)
            TellUnaddressed();

        DebugLog.Log($"DEBUG - Analytics Send Data - {eventName} - Data: {json}", false);
    }

    /// <summary>The events' log line reads as if they went out; once a run, it is said that they go nowhere.</summary>
    private static void TellUnaddressed()
    {
        _isUnaddressedTold = true;
        Log.Info("Analytics: no address is configured, so events are only written to this log and sent nowhere.");
    }

    private static void AddPlayerStanding(AnalyticsGameEventBase payload)
    {
        var player = AppContext.Models.PlayerModelReadOnly;
        payload.energy = (int)player.GetEnergy();
        payload.fame = (int)player.GetFame();
        payload.player_level = (int)player.GetLevel();
    }

    private static AnalyticsGameSessionData DescribeSession() => new()
    {
        device_token = Device.Id,
        app_version = Device.AppVersion,
        client_app_version = Constants.APP_VERSION.ToString(),
        ab_test = Constants.AB_TEST.ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>The request for this run's endpoint, or null when that endpoint has no address.</summary>
    private static HttpRequestMessage? CreateRequest(string json)
    {
        var settings = ServiceSettings.Current;
        var (host, path, credential) = Constants.DEVELOPER_MODE_ONSTARTUP
            ? (settings.AnalyticsDevHost, DevelopmentPath, settings.AnalyticsDevCredential)
            : (settings.AnalyticsProdHost, ProductionPath, settings.AnalyticsProdCredential);
        if (ServiceSettings.Endpoint(host, path) is not { } address)
            return null;

        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json)) { Headers = { ContentType = new("application/json") } };
        var request = new HttpRequestMessage(HttpMethod.Put, address) { Content = body };
        if (credential.Length > 0)
            request.Headers.Authorization = new("Basic", credential);

        return request;
    }
}
