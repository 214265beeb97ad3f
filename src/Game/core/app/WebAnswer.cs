namespace Vellmoor;

/// <summary>How an HTTP request ended.</summary>
/// <param name="StatusCode">0 when no answer came.</param>
/// <param name="Error">What went wrong with the network or what the server refused, on one line fit for the log, or null.</param>
internal sealed record WebAnswer(int StatusCode, string Body, string? Error)
{
    // Requests beyond the limit wait their turn or time out: a storm of errors at a hanging server must not use up the
    // file handles that saving needs.
    private const int MaxConnections = 16;

    // A redirect would carry the body and the credential to an address that nobody configured, and past the rule that
    // plain HTTP goes to this machine alone; so none is followed, and it counts as a failed send.
    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        MaxConnectionsPerServer = MaxConnections,
        AllowAutoRedirect = false,
    })
    {
        Timeout = TimeSpan.FromSeconds(20),
        MaxResponseContentBufferSize = 64 * 1024,
    };

    public bool IsSuccess => Error is null;

    /// <summary>Sends the request wholly on worker threads, so not even a name lookup holds up a frame. Never fails.</summary>
    public static Task<WebAnswer> Fetch(HttpRequestMessage request) => Task.Run(async () =>
    {
        try
        {
            using var response = await Client.SendAsync(request);
            var status = (int)response.StatusCode;
            var body = await response.Content.ReadAsStringAsync();
            return new WebAnswer(status, body, response.IsSuccessStatusCode ? null : Refusal(status, response.ReasonPhrase));
        }
        catch (Exception exception)
        {
            return new WebAnswer(0, "", ServiceGuard.Describe(exception));
        }
        finally
        {
            request.Dispose();
        }
    });

    private static string Refusal(int status, string? reason)
    {
        var refusal = LogText.Excerpt($"HTTP {status} {reason}", maxLength: 80);
        return status is >= 300 and < 400 ? $"{refusal}, a redirect, which is not followed" : refusal;
    }
}
