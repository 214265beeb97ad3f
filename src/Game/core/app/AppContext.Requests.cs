using System.Text;

namespace Vellmoor;

// The error-log upload and the runner of analytics requests. Both report their outcome in ordinary log lines, so a server
// that fails never feeds the upload. What a server answers is logged only as a short excerpt on one line.
public sealed partial class AppContext
{
    private const string ErrorLogPath = "/applogs/kx7/";

    /// <summary>Sends a prepared request and logs the answer. Returns at once; a request that fails is lost.</summary>
    public static void SendDataToAnalytics(HttpRequestMessage request) =>
        _instance.StartRoutine(SendDataToAnalyticsAsync(request));

    private static IEnumerator<Wait> SendDataToAnalyticsAsync(HttpRequestMessage request)
    {
        var answer = WebAnswer.Fetch(request);
        yield return Wait.Until(() => answer.IsCompleted);
        var result = answer.Result;
        Log.Info(result.IsSuccess ? LogText.Excerpt(result.Body) : $"Analytics event not sent: {result.Error}");
    }

    private static void HandleEngineLog(LogEntry entry)
    {
        if (!Constants.LOG_TO_SERVER || !entry.IsFailure)
            return;

        try
        {
            if (ServiceSettings.Endpoint(ServiceSettings.Current.ErrorLogHost, ErrorLogPath) is { } address)
                _instance.StartRoutine(SendErrorLogToServerRoutine(address, PlainJson.Write(new ErrorLogData(entry))));
        }
        catch (Exception exception)
        {
            // Not to the log: this is the log's own listener.
            LogFile.WriteToTerminal(Console.Out, exception.ToString());
        }
    }

    private static IEnumerator<Wait> SendErrorLogToServerRoutine(Uri address, string jsonData)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(jsonData)) { Headers = { ContentType = new("application/json") } };
        var answer = WebAnswer.Fetch(new HttpRequestMessage(HttpMethod.Put, address) { Content = body });
        yield return Wait.Until(() => answer.IsCompleted);
        var result = answer.Result;
        Log.Info(result.IsSuccess ? $"Error log sent, status code: {result.StatusCode}" : $"Error log not sent: {result.Error}");
    }

    /// <summary>Where the player is and how they stand, as far as there is a game yet.</summary>
    private static string DescribePlayer()
    {
        if (Models is null)
            return "";

        var place = "";
        if (Models.LevelsModelReadOnly.GetCurrentLevel() is { } level)
        {
            place = $"LevelName:{level.GetLevelName()}; ";
            if (LevelManager.OrNull()?.GetPlayer().OrNull() is { } actor)
                place += FormattableString.Invariant($"PlayerPositionInLevel:x={actor.GetTileX()},y={actor.GetTileY()}; ");
        }

        var player = Models.PlayerModelReadOnly;
        return FormattableString.Invariant($"{place}PlayerLevel:{player.GetLevel()}; PlayerEnergy:{player.GetEnergy()}; ");
    }

    /// <summary>One error as the endpoint takes it. The field names are its keys.</summary>
    private sealed class ErrorLogData(LogEntry entry)
    {
        public readonly string device_id = Device.Id;
        public readonly string log_string = entry.Message;
        public readonly string log_stacktrace = entry.StackTrace;
        public readonly string log_type = entry.Kind.ToString();
        public readonly string custom_data = DescribePlayer();
    }
}
