/*
 * Queues pointer, wheel and touch events on a TestRuntime and steps the engine to see how
 * InputQueue spreads them over frames. Step takes one batch from the queue per frame, and the
 * static Input then shows that frame's state, so each check has to follow the step it is about.
 */
namespace Vellmoor.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestRuntime _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ClicksWithinOneFrameArriveOneByOneWhereTheyHappened()
    {
        foreach (int x in new[] { 10, 20 })
        {
            _engine.Events.SetPointer(new Vector2(x, 0f), isDown: true);
            _engine.Events.SetPointer(new Vector2(x + 1, 0f), isDown: false);
            _engine.Events.MovePointer(new Vector2(99f));
        }

        // The query is lazy: each step runs only as Assert.Equal asks for the next element. The
        // move to 99 between the clicks gets no frame of its own, while the last one, with nothing
        // after it, does.
        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            _engine.Step();
            return $"{(Input.PointerPressed ? "press" : Input.PointerReleased ? "release" : "at")} {Input.PointerPosition.X}";
        });

        Assert.Equal(["press 10", "release 11", "press 20", "release 21", "at 99"], seen);
    }

    /// <summary>A flood keeps its last clicks, and costs neither memory nor a wait for the click that follows it.</summary>
    [Theory]
    [InlineData(20, 20)]
    [InlineData(1500, 23)]
    [InlineData(100_000, 23)]
    public void ABurstOfClicksKeepsItsLastOnesAndTheClickAfterItComesSoon(int clicks, int arriving)
    {
        for (int click = 0; click < clicks; click++)
        {
            _engine.Events.SetPointer(new Vector2(10f), isDown: true);
            _engine.Events.SetPointer(new Vector2(10f), isDown: false);
            _engine.Events.MovePointer(new Vector2(click));
            _engine.Events.TurnWheel(1f);
        }

        _engine.Events.SetPointer(new Vector2(500f), isDown: true);
        _engine.Events.SetPointer(new Vector2(500f), isDown: false);
        int frames = 0, presses = 0;
        // Stops at the press at 500, which is why one press is taken off below. A click takes two
        // frames, so 23 earlier clicks need at least 46. The factor of ten only ends the loop if
        // that press never comes.
        for (; frames < 10 * InputQueue.MostWaitingFrames && !(Input.PointerPressed && Input.PointerPosition.X == 500f); frames++)
        {
            _engine.Step();
            presses += Input.PointerPressed ? 1 : 0;
        }

        Assert.Equal(arriving, presses - 1);
        Assert.InRange(frames, 2 * arriving, InputQueue.MostWaitingFrames + 1);
    }

    [Fact]
    public void FingersHaveTheirOwnPhasesAndOnlyTheFirstIsThePointer()
    {
        _engine.Events.Touch(7, new Vector2(10f), TouchPhase.Began);
        _engine.Events.Touch(8, new Vector2(50f), TouchPhase.Began);
        _engine.Events.Touch(8, new Vector2(55f), TouchPhase.Moved);
        _engine.Events.Touch(8, new Vector2(60f), TouchPhase.Moved);
        _engine.Step(3);

        // Finger 8 went from 50 to 55 to 60, and both moves show as one delta of 10.
        Assert.Equal([(TouchPhase.Stationary, 0f), (TouchPhase.Moved, 10f)], Input.Touches.Select(t => (t.Phase, t.Delta.X)));
        Assert.Equal((true, new Vector2(10f)), (Input.PointerHeld, Input.PointerPosition));

        _engine.Events.Touch(7, new Vector2(10f), TouchPhase.Ended);
        _engine.Step();
        Assert.True(Input.PointerReleased);
        Assert.Equal(TouchPhase.Ended, Input.Touches[0].Phase);
        // An ended touch stays listed for the frame of its end and is gone in the next.
        _engine.Step();
        Assert.Equal(8, Assert.Single(Input.Touches).FingerId);
    }
}
