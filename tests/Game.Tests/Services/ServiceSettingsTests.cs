/*
 * Checks how service settings are read from the environment and a JSON file, and how hosts become
 * endpoints. Each test writes its own file into the game's data folder and passes the environment
 * in as a function, so the variables of the machine play no part. Problems with the file are
 * looked for in the game's log.
 */
namespace Vellmoor.Tests;

public sealed class ServiceSettingsTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithScene(() => []);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheEnvironmentWinsOverTheFileAndTheRestIsEmpty()
    {
        // The escaped line break in the credential becomes a real one when parsed, and Load takes
        // it out, as with a value pasted over two lines.
        WriteFile("""{ "error_log_host": "file.example", "analytics_prod_credential": "YWJj\nZGVm" }""");

        var settings = ServiceSettings.Load(_game.DataFolder, name => name == "VELLMOOR_ERROR_LOG_HOST" ? "env.example" : null);

        Assert.Equal("env.example", settings.ErrorLogHost);
        Assert.Equal("YWJjZGVm", settings.AnalyticsProdCredential);
        Assert.Equal("", settings.AnalyticsProdHost);
    }

    [Fact]
    public void ABrokenFileIsIgnoredAndNotQuoted()
    {
        // The value lacks its quotes, which makes the JSON invalid. The log may name the file but
        // not repeat the text at fault.
        WriteFile("""{ "ad_app_key": topsecret }""");

        Assert.Equal("", ServiceSettings.Load(_game.DataFolder, _ => null).AdAppKey);
        Assert.Contains(_game.Logged, line => line.Contains(ServiceSettings.FileName));
        Assert.DoesNotContain(_game.Logged, line => line.Contains("topsecret"));
    }

    /// <summary>
    /// The first case starts with a byte order mark, the second has a trailing comma and a number
    /// where text belongs. The odd setting costs one log line, and its neighbour is still read.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{ \"ad_app_key\": \"key\" }", null)]
    [InlineData("{ \"ad_app_key\": \"key\", \"error_log_host\": 8080, }", "error_log_host")]
    public void AFileAsAnEditorLeavesItKeepsEveryTextValue(string text, string? oddKey)
    {
        WriteFile(text);

        Assert.Equal("key", ServiceSettings.Load(_game.DataFolder, _ => null).AdAppKey);
        Assert.Equal(oddKey is null ? 0 : 1, _game.Logged.Count(line => line.Contains(ServiceSettings.FileName)));
        if (oddKey is not null)
            Assert.Contains(_game.Logged, line => line.Contains($"setting {oddKey} in"));
    }

    /// <summary>
    /// A bare host gets https, and plain http is accepted for the loopback address alone. An empty
    /// host, remote http or another scheme gives null, and a trailing slash does not double up with
    /// the path.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("data.example:8443", "https://data.example:8443/events")]
    [InlineData("http://127.0.0.1:8080/", "http://127.0.0.1:8080/events")]
    [InlineData("http://data.example", null)]
    [InlineData("file:///tmp", null)]
    public void AnEndpointIsHttpsUnlessItIsOnThisMachine(string host, string? expected) =>
        Assert.Equal(expected, ServiceSettings.Endpoint(host, "/events")?.ToString());

    private void WriteFile(string text) => File.WriteAllText(Path.Combine(_game.DataFolder, ServiceSettings.FileName), text);
}
