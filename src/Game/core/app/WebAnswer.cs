namespace Vellmoor;

/// <summary>How an HTTP request ended.</summary>
/// <param name="StatusCode">0 when no answer came.</param>
/// <param name="Error">What went wrong with the network or what the server refused, or null.</param>
internal sealed record WebAnswer(int StatusCode, string Body, string? Error)
{
    // Requests beyond the limit wait their turn or time out: a storm of errors at a hanging server must not use up the
    // file handles that saving needs.
    private const int MaxConnections = 16;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { MaxConnectionsPerServer = MaxConnections })
    {
        Timeout = TimeSpan.FromSeconds(20),
        MaxResponseContentBufferSize = 64 * 1024,
    };

    /// <summary>Sends the request wholly on worker threads, so not even a name lookup holds up a frame. Never fails.</summary>
    public static Task<WebAnswer> Fetch(HttpRequestMessage request) => Task.Run(async () =>
    {
        try
        {
            using var response = await Client.SendAsync(request);
            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
            return new WebAnswer(status, await response.Content.ReadAsStringAsync(), error);
        }
        catch (Exception exception)
        {
            return new WebAnswer(0, "", exception.Message);
        }
        finally
        {
            request.Dispose();
        }
    });
}
