/*
 * Checks how analytics events travel over HTTP: their exact form, the address they go to, and what
 * is logged when a server answers, fails, redirects or is absent. Most tests start a local server,
 * boot a game whose settings point at it through StartReporting, raise an event and pick up the
 * request with Receive. They then answer it and run the game until the log shows the outcome.
 * Settings must be in place before boot, which is why they are set in BeforeBoot. The last two
 * tests instead look for traffic that nobody configured and for secrets in the log.
 */
using System.Diagnostics;
using System.Diagnostics.Tracing;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Keys = Vellmoor.Managers.ServiceSettings.Keys;

namespace Vellmoor.Tests;

public sealed class AnalyticsDeliveryTests : IDisposable
{
    /// <summary>
    /// Expected in the Authorization header exactly as written here, after the word Basic.
    /// </summary>
    private const string Credential = "dXNlcjpzZWNyZXQ=";

    /// <summary>
    /// Built but not yet listening: a test that leaves out Start has an address where connections
    /// are refused.
    /// </summary>
    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void AnEnvelopeArrivesInItsExactFormAtTheEndpointChosenAtStartUp()
    {
        _server.Start();
        using var game = StartReporting();
        game.Time.AdjustTime(new DateTimeOffset(2024, 5, 1, 13, 45, 10, TimeSpan.Zero));
        // Giving the difference to what is held makes the energy exactly 7, whatever the start
        // amount was.
        TestGame.Give(SpecialMaterialIdsEnum.ENERGY, 7 - TestGame.Held(SpecialMaterialIdsEnum.ENERGY));
        // Dev mode is switched on after boot, and the event must still go to the production
        // address.
        Constants.SetDevMode(true);
        game.Step();

        AnalyticsManager.Log_GameCustomEvent("näme", "\"value\"");

        var (call, body) = _server.Receive();
        Assert.Equal(("PUT", "/kx7_prod.payment"), (call.Request.HttpMethod, call.Request.RawUrl));
        Assert.Equal("application/json", call.Request.ContentType);
        Assert.Equal("Basic " + Credential, call.Request.Headers["Authorization"]);
        // The body is compared as text, so the order of the fields and the escaping count too. The
        // template is broken over lines for reading only, and ReplaceLineEndings joins it again.
        Assert.Equal($$"""
            {"event_type":"custom_event","game_session":{"session_token":"","device_token":"{{Device.Id}}","player_id":"1",
            "app_version":"{{Device.AppVersion}}","client_app_version":"RAVELOCK","ab_test":"{{Constants.AB_TEST}}"},
            "event_data":{"game_subversion":2,"energy":7,"fame":0,"player_level":1,"name":"näme","value":"\"value\""},
            "event_timestamp":"2024-05-01T13:45:10+00:00"}
            """.ReplaceLineEndings(""), body);
        // The text of the answer must turn up in the log, which shows that the game read the
        // response to its end.
        call.Response.Close("stored"u8.ToArray(), willBlock: true);
        game.RunUntilAnswered(() => game.Logged.Contains("stored"));
    }

    [Fact]
    public void TheRegistrationCountsItsTimeFrom1970()
    {
        _server.Start();
        using var game = StartReporting();

        AnalyticsManager.Log_Registation();

        // No frame is run between raising the event and this comparison, so the game clock read
        // here gives the second that was sent.
        Assert.Equal($$"""
            {"game_subversion":2,"app_version_client":"RAVELOCK-{{Device.AppVersion}}","app_version_server":"",
            "country":"{{Device.Info.Language}}","device":"mobile","game_fb_id":"","invited_by":"",
            "language":"{{Device.Info.Language}}","login_type":"","tam_id":"","platform":"google_play","portal_fb_id":"",
            "register_ip":"","register_time":{{game.Time.GetUtcNow().ToUnixTimeSeconds()}},"session_token":"","url":"",
            "user_type":"user"}
            """.ReplaceLineEndings(""), JObject.Parse(_server.Receive().Body)["event_data"]!.ToString(Formatting.None));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASlowThenFailingServerOrADeadOneHoldsUpNoFrameAndLeavesNothingBehind(bool isAlive)
    {
        const int Events = 40;
        if (isAlive)
            _server.Start();

        using var game = StartReporting();
        // Taken before any event is raised, as the level to which the count of routines must
        // return.
        int idleRoutines = game.Runtime.RoutineCount;

        var spent = Stopwatch.StartNew();
        for (int i = 0; i < Events; i++)
        {
            // No request is answered while this loop runs. If sending blocked the game, the first
            // event would already hold up the frame.
            AnalyticsManager.Log_Sync();
            game.Step();
        }

        Assert.InRange(spent.Elapsed.TotalSeconds, 0, 10);
        // Only now does a live server answer, with 503 to each of the 40 requests. Without a
        // server the loop is skipped, as there is nothing to receive.
        for (int i = 0; isAlive && i < Events; i++)
        {
            var response = _server.Receive().Call.Response;
            response.StatusCode = (int)HttpStatusCode.ServiceUnavailable;
            response.Close();
        }

        // A send that never finished would keep its routine and hold the count above the idle
        // level. Each event must also leave exactly one failure line, 40 in all.
        game.RunUntilAnswered(() => game.Runtime.RoutineCount <= idleRoutines);
        Assert.Equal(Events, game.Logged.Count(line => line.Contains(isAlive ? "HTTP 503" : "refused")));
    }

    [Theory]
    [InlineData(HttpStatusCode.TemporaryRedirect)]
    [InlineData(HttpStatusCode.MovedPermanently)]
    public void ARedirectIsAFailedSendAndTheEventGoesNowhereElse(HttpStatusCode status)
    {
        using var elsewhere = new LoopbackServer();
        elsewhere.Start();
        _server.Start();
        using var game = StartReporting();

        AnalyticsManager.Log_Sync();
        var response = _server.Receive().Call.Response;
        response.Redirect(elsewhere.Origin + "/taken");
        // Redirect sets the location and also status 302, so the status under test has to be
        // written after it.
        response.StatusCode = (int)status;
        response.Close();

        game.RunUntilAnswered(() => game.Logged.Any(line => line.StartsWith($"Analytics event not sent: HTTP {(int)status}")));
        // The failure is already logged here; the extra second would catch a request that followed
        // the redirect late.
        Assert.False(elsewhere.IsCalledWithin(TimeSpan.FromSeconds(1)), "The event was sent on to where the redirect pointed.");
    }

    [Fact]
    public void WhatAServerAnswersIsLoggedAsOneShortLineWithItsControlCharactersEscaped()
    {
        const string Forged = "13:37:00.000 Error: FORGED LOG LINE";
        _server.Start();
        using var game = StartReporting();

        AnalyticsManager.Log_Sync();
        _server.Receive().Call.Response.Close(Encoding.UTF8.GetBytes($"ok\n{Forged}\0\u001b[2J{new string('x', 5000)}"), willBlock: true);
        game.RunUntilAnswered(() => game.Logged.Any(line => line.StartsWith("ok")));
        // The escape character sits in the reason phrase of the status line, so this answer is
        // written to the socket as raw bytes.
        using (var raw = new RawAnswer("HTTP/1.1 503 Busy\u001b[31m\r\nContent-Length: 0\r\n\r\n"))
        {
            // Replacing the settings during a run takes effect on the next event, which goes to
            // the raw server without a restart.
            ServiceSettings.Current = new(new Dictionary<string, string> { [Keys.AnalyticsProdHost] = raw.Origin });
            AnalyticsManager.Log_Sync();
            game.RunUntilAnswered(() => game.Logged.Any(line => line.StartsWith("Analytics event not sent")));
        }

        var answers = game.Logged.Where(line => line.StartsWith("ok") || line.StartsWith("Analytics event not sent")).ToList();
        // The expected strings are verbatim, so `\n` is a backslash and a letter: the line break
        // was escaped and the forged text stays on the same log line. Splitting at "xxx" cuts off
        // the filler, whose 5000 characters must be shortened to pass the limit of 300 below.
        Assert.Equal(@"ok\n" + Forged + @"\u0000\u001B[2J", answers[0].Split("xxx")[0]);
        Assert.Equal(@"Analytics event not sent: HTTP 503 Busy\u001B[31m", answers[1]);
        Assert.All(answers, line => Assert.True(line.Length < 300 && !line.Any(char.IsControl), line));
    }

    /// <summary>Gives one answer, byte for byte as written, to the first request that comes.</summary>
    private sealed class RawAnswer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port. It is known only once the listener has
        /// started, which the constructor does before Origin can be read.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

        public RawAnswer(string answer)
        {
            _listener.Start();
            _ = Task.Run(async () =>
            {
                using var client = await _listener.AcceptTcpClientAsync();
                var stream = client.GetStream();
                // The request is read before the answer goes out, and its content is dropped.
                _ = await stream.ReadAsync(new byte[64 * 1024]);
                await stream.WriteAsync(Encoding.Latin1.GetBytes(answer));
            });
        }

        public string Origin => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";

        public void Dispose() => _listener.Stop();
    }

    [Fact]
    public void OnlyAConfiguredHostIsEverContacted()
    {
        // Created before the game, so that traffic during boot is noticed too.
        using var network = new NetworkWatch();
        using var game = TestGame.InLevel(Tour.Level);
        // An error in the log would fail the test game, so the one raised below is announced. It
        // is there to show that errors are not reported over the network either.
        game.ExpectError("Boom");
        Tour.Rooms[0](game);
        Log.Error("Boom");
        game.Run(Constants.TIME_TO_SYNC_DWH);
        game.Restart();
        Assert.False(network.HasSeenTraffic);

        // This is the counter-check: with a host configured the watch must fire, or its silence
        // above would prove nothing. The server need not run, since the attempt alone is noticed.
        ServiceSettings.Current = new(new Dictionary<string, string> { [Keys.AnalyticsProdHost] = _server.Origin });
        AnalyticsManager.Log_Sync();
        game.RunUntilAnswered(() => network.HasSeenTraffic);
    }

    [Fact]
    public void NoKeyCredentialOrPasswordReachesTheLog()
    {
        // Each key that is not a host gets a value starting with "hush-", so one search of the log
        // finds a leak of any of them and the key name tells which.
        var values = Keys.All.ToDictionary(key => key, key => key.EndsWith("_host") ? _server.Origin : "hush-" + key);
        using var game = TestGame.InLevel(Tour.Level, new TestSetup { BeforeBoot = () => ServiceSettings.Current = new(values) });
        // Both waits make sure that the cloud storage exists and a connection has been tried, so
        // the search covers a log in which the settings were used.
        game.RunUntilAnswered(() => AppContext.TamCloudBackupStorage is not null);
        game.RunUntilAnswered(() => game.Logged.Any(line => line.Contains("refused")));
        game.Restart();

        string secretFile = Path.Combine(game.DataFolder, AppContext.CloudSecretFileName);
        string password = File.ReadAllText(secretFile);
        Assert.DoesNotContain(game.Logged, line => line.Contains("hush-") || line.Contains(password));
        // Only the owner may read or write the file. Windows has no Unix file modes and the call
        // would throw there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(secretFile));

        // The second run signs in to the account that the first one made.
        game.RunUntilAnswered(() => game.Logged.Any(line => line.StartsWith("Cloud sign-in succeeded, signed in")));
    }

    /// <summary>Held before the first level, where the game has sent nothing yet.</summary>
    private TestGame StartReporting() => TestGame.InInterface(new TestSetup
    {
        BeforeBoot = () => ServiceSettings.Current = new(new Dictionary<string, string>
        {
            [Keys.AnalyticsProdHost] = _server.Origin,
            [Keys.AnalyticsProdCredential] = Credential,
        }),
    });

    /// <summary>Notices when anything in this process starts a request, a name lookup or a connection.</summary>
    private sealed class NetworkWatch : EventListener
    {
        public bool HasSeenTraffic { get; private set; }

        /// <summary>
        /// The base class also reports sources that already existed, so it does not matter whether
        /// networking was used before the watch was made.
        /// </summary>
        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Http" or "System.Net.Sockets" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        /// <summary>
        /// Once true it stays true, so a single start of a request, connection or lookup is enough.
        /// </summary>
        protected override void OnEventWritten(EventWrittenEventArgs happening) =>
            HasSeenTraffic |= happening.EventName is "RequestStart" or "ConnectStart" or "ResolutionStart";
    }
}
