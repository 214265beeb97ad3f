/*
 * Checks how accounts, backup records and text overrides behave against the cloud providers a test
 * game starts with. Each test gets its own game, because xUnit constructs the class anew per test
 * and calls Dispose afterwards, so data written under one game's data folder belongs to that test.
 * The auth and database wrappers are built next to the game and reach the providers through
 * ServiceProviders. Expected failures are announced with ExpectError before the call that logs
 * them.
 */
namespace Vellmoor.Tests;

public sealed class CloudTests : IDisposable
{
    private const string Email = "digger@example.com";
    private const string Password = "open sesame";

    private readonly TestGame _game = TestGame.WithScene(() => []);
    private readonly TamCloudAuth _auth = new();
    private readonly TamCloudRealtimeDB _database = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public async Task TheFirstSignInCreatesAnAccountThatOnlyItsPasswordOpens()
    {
        int successes = 0;
        // Both calls start before either is awaited, so they overlap for the same new account. The
        // count of 1 below shows that just one of the two success callbacks ran.
        await Task.WhenAll(
            _auth.SignInWithEmailAndPassword(Email, Password, autoCreate: true, () => successes++),
            _auth.SignInWithEmailAndPassword(Email, Password, autoCreate: true, () => successes++));
        Assert.Equal((CloudAuthState.Signed, 1), (_auth.State, successes));

        // A second wrapper starts without the first one's state, as after a restart, while the
        // stored account remains. A wrong password with autoCreate on therefore ends in a refused
        // creation.
        var nextRun = new TamCloudAuth();
        _game.ExpectError("The account exists already.");
        await nextRun.SignInWithEmailAndPassword(Email, "a guess", autoCreate: true, () => successes++);
        Assert.Equal((CloudAuthState.Unsigned, 1), (nextRun.State, successes));

        await nextRun.SignInWithEmailAndPassword(Email, Password, autoCreate: false, null);
        Assert.Equal(_auth.CloudUserId, nextRun.CloudUserId);
        Assert.DoesNotContain(Password, File.ReadAllText(Path.Combine(_game.DataFolder, "cloud", "accounts.json")));
    }

    [Fact]
    public async Task ATokenSignsInWithoutAUserId()
    {
        await _auth.CreateUserWithEmailAndPassword(Email, Password, null);
        string token = ((LocalCloudAuth)ServiceProviders.CloudAuth).IssueToken(Email);
        var other = new TamCloudAuth();

        _game.ExpectError("Unknown token.");
        await other.SignInWithToken("forged");
        Assert.Equal(CloudAuthState.Unsigned, other.State);

        await other.SignInWithToken(token);
        // A token proves the sign-in but brings no user id, so code that needs CloudUserId cannot
        // rely on the Signed state alone.
        Assert.Equal((CloudAuthState.Signed, null), (other.State, other.CloudUserId));
    }

    [Fact]
    public async Task ARecordCountsOnlyOnceItWasWrittenToAnInitialisedDatabase()
    {
        await _auth.CreateUserWithEmailAndPassword(Email, Password, null);
        var storage = new TamCloudBackupStorage(_auth, _database);

        _game.ExpectError("not initialised");
        await storage.WriteData("too early");
        Assert.False(await HasRecord(storage));

        _database.Init("", "prod");
        // The early write was dropped and not queued: initialising the database does not bring it
        // back.
        Assert.False(await HasRecord(storage));

        await storage.WriteData("receipt");
        Assert.True(await HasRecord(storage));
    }

    [Fact]
    public async Task ACancelledReadReportsNoRecord()
    {
        ServiceProviders.CloudDatabase = new CancellingDatabase();
        _database.Init("", "prod");

        Assert.False(await HasRecord(new TamCloudBackupStorage(_auth, _database)));
    }

    [Fact]
    public async Task OverridesComeFromTheirOwnLanguageAlone()
    {
        _database.Init("", "prod");
        await _database.GetChild("dynamic/localization/English/hello").SetValueAsync("Hello");
        // EnglishUS begins with English, so matching paths by bare prefix would also deliver
        // "Howdy".
        await _database.GetChild("dynamic/localization/EnglishUS/hello").SetValueAsync("Howdy");

        List<(string, string)> overrides = [];
        await _database.DownloadLocalisationOverrides("English", (key, text) => overrides.Add((key, text)));

        Assert.Equal([("hello", "Hello")], overrides);
    }

    private static Task<bool> HasRecord(TamCloudBackupStorage storage)
    {
        // Turns the callback into a task. SetResult throws if it is called a second time, and
        // without a callback the awaiting test would not finish.
        var answer = new TaskCompletionSource<bool>();
        storage.IsAnyPayment(answer.SetResult);
        return answer.Task;
    }

    private sealed class CancellingDatabase : CloudDatabaseProvider
    {
        private static readonly CancellationToken Cancelled = new(canceled: true);

        public override void SetAddress(string databaseUrl) { }

        public override string GenerateKey() => "key";

        public override Task SetValueAsync(string path, string value) => Task.FromCanceled(Cancelled);

        public override Task<IReadOnlyList<CloudChild>> ReadChildrenAsync(string path) =>
            Task.FromCanceled<IReadOnlyList<CloudChild>>(Cancelled);
    }
}
