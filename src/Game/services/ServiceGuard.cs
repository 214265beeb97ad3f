namespace Vellmoor.Managers;

/// <summary>
/// Calls into an outside service so that a failure there costs only that call: the game never stops for a service. Each
/// failure is logged once, without the settings' values. The first of each service in a run is an error, so that it is
/// reported; later ones are warnings, so that a service that fails at every event does not flood the error upload.
/// </summary>
public static class ServiceGuard
{
    public const string Analytics = "Analytics";
    public const string ErrorUpload = "The error upload";
    public const string Cloud = "The cloud";
    public const string Videos = "The video provider";
    public const string Attribution = "The install attribution";
    public const string Recording = "The session recording";
    public const string Social = "The social network";
    public const string Reminders = "The reminders";
    public const string AdvertisingId = "The advertising id";

    private static readonly HashSet<string> HaveFailed = [];

    /// <returns>False if the call threw.</returns>
    public static bool Run(string service, Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            Report(service, exception);
            return false;
        }
    }

    /// <returns>The call's result, or the fallback if it threw.</returns>
    public static T Run<T>(string service, Func<T> call, T fallback)
    {
        T result = fallback;
        Run(service, () => result = call());
        return result;
    }

    /// <summary>Logs a failure that was caught elsewhere, as <see cref="Run"/> does.</summary>
    public static void Report(string service, Exception exception)
    {
        string message = $"{service} failed, and the game goes on without it: {Describe(exception)}";
        bool isFirst;
        lock (HaveFailed)
            isFirst = HaveFailed.Add(service);

        // The upload's own failures are never errors: each would start another upload.
        if (isFirst && service != ErrorUpload)
            Log.Exception(exception, message);
        else
            Log.Warning(message);
    }

    /// <summary>
    /// The innermost exception's kind and message, or a timeout's, on one line, which may otherwise quote a credential or an answer.
    /// </summary>
    public static string Describe(Exception exception)
    {
        // A request that ran out of time ends in a cancelled socket, which says nothing of the time; the request's own message does.
        var cause = exception is TaskCanceledException { InnerException: TimeoutException } ? exception : exception.GetBaseException();
        return LogText.Excerpt($"{cause.GetType().Name}: {HideSettings(cause.Message)}");
    }

    /// <summary>The text without any setting's value in it.</summary>
    public static string HideSettings(string text)
    {
        try
        {
            return ServiceSettings.Current.Hide(text);
        }
        catch (Exception)
        {
            // Without the settings there is nothing to hide, and they are read before any service is called.
            return text;
        }
    }
}
