namespace Vellmoor.Analytics;

/// <summary>The envelope in which one event travels.</summary>
public sealed class AnalyticsData<T>(string eventType, AnalyticsGameSessionData session, T payload, string timestamp)
{
    public string event_type = eventType;
    public AnalyticsGameSessionData game_session = session;
    public T event_data = payload;
    public string event_timestamp = timestamp;
}

/// <summary>Who sends an event. There are no server sessions or player accounts, so the token and the id are fixed.</summary>
public sealed class AnalyticsGameSessionData
{
    public string session_token = "";
    public string device_token = "";
    public string player_id = "1";
    public string app_version = "";
    public string client_app_version = "";
    public string ab_test = "";
}
