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
        const string Credential = "c2VjcmV0\0OmhpZGRlbg==";
        var setup = new TestSetup
        {
            BeforeBoot = () => File.WriteAllText(
                Path.Combine(Device.DataFolder, ServiceSettings.FileName),
                $$"""{ "{{Keys.AnalyticsProdHost}}": "{{_server.Origin}}", "{{Keys.AnalyticsProdCredential}}": "c2VjcmV0\u0000OmhpZGRlbg==" }"""),
        };

        using var game = TestGame.InLevel(Tour.Level, setup);
        game.Dig(2, 4);

        Assert.Single(game.Logged, line => line.Contains(Keys.AnalyticsProdCredential) && line.Contains("header"));
        Assert.DoesNotContain(game.Logged, line => line.Contains("c2VjcmV0") || line.Contains(Credential));
    }

    [Fact]
    public void ProvidersThatThrowAtEveryCallCostOnlyThoseCallsAndAreReportedOnceARun()
    {
        const string Failed = "A service provider failed";
        using var game = TestGame.Start(TestGame.BeginningIn(Tour.Level, new TestSetup { BeforeBoot = PutThrowingProviders }));
        game.ExpectError(Failed);
        game.ExpectError("Cloud account creation failed: InvalidOperationException: Out of order.");
        game.WaitForLevel();

        Tour.Rooms[0](game);
        AppContext.StartCamp(savegame: true);
        game.WaitForPlace<CampScreen>();
        AppContext.StartGameLevel(Tour.Level, savegame: true);
        game.WaitForLevel();
        game.Restart();

        // Every failure was caught where the service was called, not by the engine around a whole step of the game.
        Assert.All(
            game.Logged.Where(line => line.Contains("Out of order.")),
            line => Assert.Matches($"^({Failed}|Cloud account creation failed)", line));
    }

    private static void PutThrowingProviders()
    {
        ServiceProviders.Recording = new BrokenRecording();
        ServiceProviders.Attribution = new BrokenAttribution();
        ServiceProviders.Social = new BrokenSocial();
        ServiceProviders.CloudAuth = new BrokenCloudAuth();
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

    private sealed class BrokenCloudAuth : CloudAuthProvider
    {
        public override Task<string> SignInAsync(string email, string password) => throw new InvalidOperationException("Out of order.");

        public override Task<string> CreateUserAsync(string email, string password) => throw new InvalidOperationException("Out of order.");

        public override Task<string> SignInWithTokenAsync(string token) => throw new InvalidOperationException("Out of order.");

        public override void SignOut() { }
    }
}
