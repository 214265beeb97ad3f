/*
 * Breaks outside services on purpose and checks that the game keeps running, that each failure is
 * reported where the service was called and that reports are not repeated. Broken providers are
 * put into ServiceProviders in BeforeBoot, because the game already calls them while starting.
 * They throw the same text, "Out of order.", so the log can be searched for failures that escaped
 * their guard. The remaining tests use a loopback server or a silent socket to stand for a remote
 * host.
 */
using System.Net;
using System.Net.Sockets;
using Keys = Vellmoor.Managers.ServiceSettings.Keys;

namespace Vellmoor.Tests;

/// <summary>An outside service that fails costs the call that met the failure, and the game plays on.</summary>
public sealed class ServiceFailureTests : IDisposable
{
    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void ACredentialThatCannotGoIntoAHeaderIsRefusedWithoutBeingShownAndTheLevelLoads()
    {
        // The NUL character in the middle is not allowed in a header. The settings file below
        // spells it as a JSON escape, since JSON does not permit the bare character inside a
        // string.
        const string Credential = "c2VjcmV0\0OmhpZGRlbg==";
        var setup = new TestSetup
        {
            BeforeBoot = () => File.WriteAllText(
                Path.Combine(Device.DataFolder, ServiceSettings.FileName),
                $$"""{ "{{Keys.AnalyticsProdHost}}": "{{_server.Origin}}", "{{Keys.AnalyticsProdCredential}}": "c2VjcmV0\u0000OmhpZGRlbg==" }"""),
        };

        using var game = TestGame.InLevel(Tour.Level, setup);
        // Digging after the load shows that the level can be played and was not merely opened.
        game.Dig(2, 4);

        Assert.Single(game.Logged, line => line.Contains(Keys.AnalyticsProdCredential) && line.Contains("header"));
        // The part before the NUL is searched for on its own, so a message that breaks off at that
        // character is caught too.
        Assert.DoesNotContain(game.Logged, line => line.Contains("c2VjcmV0") || line.Contains(Credential));
    }

    [Fact]
    public void ProvidersThatThrowAtEveryCallCostOnlyThoseCallsAndEachIsReportedOnceARun()
    {
        const string Failed = " failed, and the game goes on without it";
        string[] providers = [ServiceGuard.AdvertisingId, ServiceGuard.Recording, ServiceGuard.Social, ServiceGuard.Attribution];
        List<string> errors = [];
        var setup = new TestSetup
        {
            BeforeBoot = () =>
            {
                PutThrowingProviders();
                // Keeps the provider's name, the text before the shared ending, and so reduces
                // each report to something that can be counted.
                Log.Received += entry =>
                {
                    if (entry.IsFailure && entry.PlainMessage.Contains(Failed))
                        errors.Add(entry.PlainMessage[..entry.PlainMessage.IndexOf(Failed, StringComparison.Ordinal)]);
                };
            },
        };
        using var game = TestGame.Start(TestGame.BeginningIn(Tour.Level, setup));
        game.ExpectError(Failed);
        // Account creation has its own message without the shared ending, so it is expected here
        // and does not enter the errors list.
        game.ExpectError("Cloud account creation failed: InvalidOperationException: Out of order.");
        game.WaitForLevel();

        // Digging, going to camp and returning to a level give the services many occasions to fail
        // again within one run. The restart then begins the second run.
        Tour.Rooms[0](game);
        AppContext.StartCamp(savegame: true);
        game.WaitForPlace<CampScreen>();
        AppContext.StartGameLevel(Tour.Level, savegame: true);
        game.WaitForLevel();
        game.Restart();

        // Each provider's first failure in each of the two runs is an error of its own.
        Assert.Equal(providers.Concat(providers).Order(), errors.Order());

        // Every failure was caught where the service was called, not by the engine around a whole step of the game.
        Assert.All(
            game.Logged.Where(line => line.Contains("Out of order.")),
            line => Assert.Matches($"^(({string.Join('|', providers)}){Failed}|Cloud account creation failed)", line));
    }

    [Fact]
    public void TheCloudsDatabaseFailingAfterTheSignInIsTheCloudsFailureAndLeavesNoHalfBackup()
    {
        // Just the database is broken. The sign-in itself succeeds, and the failure comes in the
        // work that follows it.
        using var game = TestGame.Start(TestGame.BeginningIn(
            Tour.Level, new TestSetup { BeforeBoot = () => ServiceProviders.CloudDatabase = new BrokenCloudDatabase() }));
        game.ExpectError("The cloud failed, and the game goes on without it: InvalidOperationException: Out of order.");
        game.WaitForLevel();
        game.RunUntilAnswered(() => AppContext.CloudSignIn!.IsCompleted);
        // Two more steps let the game take up the finished sign-in before the result is checked.
        game.Step(2);

        // The storage must stay null and not be left half set up, since other code could take its
        // presence for a working backup.
        Assert.Null(AppContext.TamCloudBackupStorage);
        Assert.Single(game.Logged, line => line.Contains("Out of order."));
    }

    /// <summary>The innermost cause of a timeout is a cancelled socket, which does not say that time ran out.</summary>
    [Fact]
    public async Task ARequestThatRunsOutOfTimeIsToldSo()
    {
        // Port 0 lets the system choose a free one. The listener never accepts or answers, yet the
        // system completes the connection, so the client waits for a reply until its timeout.
        var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        try
        {
            using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(1) };
            var failure = await Assert.ThrowsAnyAsync<Exception>(
                () => client.GetAsync($"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/"));

            // The wanted text belongs to an outer exception, so Describe must not report the
            // innermost one alone.
            Assert.Contains("Timeout of 1 seconds elapsing", ServiceGuard.Describe(failure));
        }
        finally
        {
            silent.Stop();
        }
    }

    private static void PutThrowingProviders()
    {
        ServiceProviders.Recording = new BrokenRecording();
        ServiceProviders.Attribution = new BrokenAttribution();
        ServiceProviders.Social = new BrokenSocial();
        ServiceProviders.CloudAuth = new BrokenCloudAuth();
        // This service is a plain delegate and not a provider class, so a lambda that throws takes
        // the place of a broken subclass.
        ServiceProviders.RequestAdvertisingId = _ => throw new InvalidOperationException("Out of order.");
    }

    private sealed class BrokenRecording : RecordingProvider
    {
        public override void Setup(string projectKey, int frameRate) => throw new InvalidOperationException("Out of order.");
    }

    private sealed class BrokenAttribution : AttributionProvider
    {
        public override void SetDebug(bool isOn) => throw new InvalidOperationException("Out of order.");
    }

    private sealed class BrokenSocial : SocialProvider
    {
        public override void Init(Action onComplete, Action<bool> onHide) => throw new InvalidOperationException("Out of order.");
    }

    private sealed class BrokenCloudDatabase : CloudDatabaseProvider
    {
        public override void SetAddress(string databaseUrl) => throw new InvalidOperationException("Out of order.");

        public override string GenerateKey() => throw new InvalidOperationException("Out of order.");

        /// <summary>
        /// Throws from the call itself and does not return a failed task, so a guard has to cover
        /// the call as well as the await.
        /// </summary>
        public override Task SetValueAsync(string path, string value) => throw new InvalidOperationException("Out of order.");

        public override Task<IReadOnlyList<CloudChild>> ReadChildrenAsync(string path) =>
            throw new InvalidOperationException("Out of order.");
    }

    private sealed class BrokenCloudAuth : CloudAuthProvider
    {
        public override Task<string> SignInAsync(string email, string password) => throw new InvalidOperationException("Out of order.");

        public override Task<string> CreateUserAsync(string email, string password) => throw new InvalidOperationException("Out of order.");

        public override Task<string> SignInWithTokenAsync(string token) => throw new InvalidOperationException("Out of order.");

        /// <summary>
        /// Signing out does nothing and does not throw, so the failures seen come from signing in
        /// or creating an account.
        /// </summary>
        public override void SignOut() { }
    }
}
