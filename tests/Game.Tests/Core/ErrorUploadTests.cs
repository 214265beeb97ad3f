/*
 * Points the error log host at a loopback server and checks what a logged error sends and what the
 * log then says of the outcome. The constructor prepares the level, the host and a count of idle
 * routines. Each test logs an error, answers or withholds the answer, and ends in AwaitOnlyUpload.
 * The server starts inside the tests, so that one can first meet a refused connection.
 */
using Newtonsoft.Json.Linq;

namespace Vellmoor.Tests.Core;

public sealed class ErrorUploadTests : IDisposable
{
    private const string Sent = "Error log sent, status code: ";
    private const string NotSent = "Error log not sent: ";

    private readonly TestGame _game = TestGame.InLevel(Tour.Level);
    private readonly LoopbackServer _server = new();
    private readonly int _idleRoutines;

    public ErrorUploadTests()
    {
        ServiceSettings.Current = new(new Dictionary<string, string> { [ServiceSettings.Keys.ErrorLogHost] = _server.Origin });
        _game.ExpectError("Boom");
        _game.PlayOn();
        // Counted before any error is logged, as the base that AwaitOnlyUpload compares with.
        _idleRoutines = _game.Runtime.RoutineCount;
    }

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void AnErrorIsUploadedWithThePlayersStandingWhileFramesGoOn()
    {
        _server.Start();

        // Were warnings uploaded, this one would reach Receive first and its text would fail the
        // check for "Boom".
        Log.Warning("Only a warning");
        Log.Error("Boom");
        var (call, body) = _server.Receive();
        var record = JObject.Parse(body);

        Assert.Equal(("PUT", "/applogs/kx7/"), (call.Request.HttpMethod, call.Request.RawUrl));
        Assert.Equal("application/json", call.Request.ContentType);
        Assert.Equal(["device_id", "log_string", "log_stacktrace", "log_type", "custom_data"],
            record.Properties().Select(p => p.Name));
        Assert.Equal(("Boom", "Error"), ((string?)record["log_string"], (string?)record["log_type"]));
        var (x, y) = _game.PlayerTile;
        Assert.Matches(
            $@"^LevelName:tour; PlayerPositionInLevel:x={x},y={y}; PlayerLevel:1; PlayerEnergy:\d+; $",
            (string?)record["custom_data"]);

        // The response is still open, so the frames must run on with neither outcome logged.
        _game.Step(30);
        Assert.DoesNotContain(_game.Logged, line => line.StartsWith(Sent) || line.StartsWith(NotSent));
        call.Response.StatusCode = 200;
        call.Response.Close();
        AwaitOnlyUpload(Sent + 200);
    }

    [Fact]
    public void AFailedUploadSaysWhyAndCausesNoFurtherUpload()
    {
        Log.Error("Boom");
        AwaitOnlyUpload(NotSent + "SocketException: Connection refused");

        _server.Start();
        Log.Error("Boom");
        var response = _server.Receive().Call.Response;
        response.StatusCode = 500;
        response.Close();
        AwaitOnlyUpload(NotSent + "HTTP 500 Internal Server Error");
    }

    private void AwaitOnlyUpload(string outcome)
    {
        _game.RunUntil(() =>
        {
            // Gives the network real time between frames.
            Thread.Sleep(10);
            return _game.Logged.Any(line => line.StartsWith(outcome));
        });
        // A further upload under way would show as an extra routine.
        Assert.Equal(_idleRoutines, _game.Runtime.RoutineCount);
    }
}
