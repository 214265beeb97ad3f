/*
 * Checks when routines resume, and what ends them, by counting frames and ticks. StartRoutine runs
 * an iterator up to its first wait within the call, and each engine step then resumes those whose
 * wait is over. The owner is a Probe with a journal of its own, so its steps do not mix with those
 * in _journal.
 */
namespace Vellmoor.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestRuntime _engine = new();
    private readonly List<string> _journal = [];
    private readonly Probe _owner;
    private int _ticks;

    public RoutineTests() => _owner = _engine.Add(new SceneObject("owner")).Add(new Probe("owner", []));

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ARoutineRunsAtOnceAndEachWaitEndsInItsFrame()
    {
        List<int> frames = [];
        IEnumerator<Wait> Steps()
        {
            // The waits are all made in frame 0, but each counts from when it is yielded: the
            // second begun in frame 2 ends 30 frames later, in 32. Only the end of the frame
            // resumes within the same frame.
            foreach (var wait in new[] { Wait.Frame, Wait.Seconds(0f), Wait.EndOfFrame, Wait.Seconds(1f), Wait.Until(() => Clock.FrameCount == 40) })
            {
                frames.Add(Clock.FrameCount);
                yield return wait;
            }

            frames.Add(Clock.FrameCount);
        }

        var routine = _owner.StartRoutine(Steps());
        Assert.Equal([0], frames);
        _engine.Step(45);

        Assert.Equal([0, 1, 2, 2, 32, 40], frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void TheEndOfTheFrameComesAfterTheStartOfWhatWasSpawnedInIt()
    {
        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            _engine.Add(new SceneObject("late") { new Probe("late", _journal) });
            yield return Wait.EndOfFrame;
            _journal.Add("end");
        }

        _owner.StartRoutine(Steps());
        _engine.Step();

        // The late object still gets its start in the frame that spawned it, ahead of the
        // routine's last part.
        Assert.Equal(["late created", "late enabled", "late start", "end"], _journal);
    }

    [Theory]
    [InlineData("stop", 2)]
    [InlineData("stop all", 2)]
    [InlineData("destroy", 2)]
    [InlineData("deactivate", 5)]
    public void ARoutineEndsWithAStopOrItsOwnerButOutlastsDeactivation(string how, int ticks)
    {
        // One tick comes from the start and one from the first step. An interrupted routine stays
        // at 2; one that goes on adds three more.
        var routine = _owner.StartRoutine(TickForever());
        _engine.Step();

        Action interrupt = how switch
        {
            "stop" => routine.Stop,
            "stop all" => _owner.StopAllRoutines,
            "destroy" => _owner.Owner.DestroyNow,
            _ => () => _owner.Owner.SetActive(false),
        };
        interrupt();
        _engine.Step(3);

        Assert.Equal(ticks, _ticks);
    }

    [Fact]
    public void ARoutineThatThrowsEndsAlone()
    {
        static IEnumerator<Wait> Faulty()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("oops");
        }

        _owner.StartRoutine(Faulty());
        _owner.StartRoutine(TickForever());
        _engine.Step(2);

        Assert.Single(_engine.TakeFailures());
        // The ticking routine has its first tick and one for each of two steps, and is the only
        // one still counted.
        Assert.Equal((3, 1), (_ticks, _engine.Runtime.RoutineCount));
    }

    private IEnumerator<Wait> TickForever()
    {
        while (true)
        {
            _ticks++;
            yield return Wait.Frame;
        }
    }
}
