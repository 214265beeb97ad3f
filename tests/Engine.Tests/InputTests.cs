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

        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            _engine.Step();
            return $"{(Input.PointerPressed ? "press" : Input.PointerReleased ? "release" : "at")} {Input.PointerPosition.X}";
        });

        Assert.Equal(["press 10", "release 11", "press 20", "release 21", "at 99"], seen);
    }

    [Fact]
    public void FingersHaveTheirOwnPhasesAndOnlyTheFirstIsThePointer()
    {
        _engine.Events.Touch(7, new Vector2(10f), TouchPhase.Began);
        _engine.Events.Touch(8, new Vector2(50f), TouchPhase.Began);
        _engine.Events.Touch(8, new Vector2(55f), TouchPhase.Moved);
        _engine.Events.Touch(8, new Vector2(60f), TouchPhase.Moved);
        _engine.Step(3);

        Assert.Equal([(TouchPhase.Stationary, 0f), (TouchPhase.Moved, 10f)], Input.Touches.Select(t => (t.Phase, t.Delta.X)));
        Assert.Equal((true, new Vector2(10f)), (Input.PointerHeld, Input.PointerPosition));

        _engine.Events.Touch(7, new Vector2(10f), TouchPhase.Ended);
        _engine.Step();
        Assert.True(Input.PointerReleased);
        Assert.Equal(TouchPhase.Ended, Input.Touches[0].Phase);
        _engine.Step();
        Assert.Equal(8, Assert.Single(Input.Touches).FingerId);
    }
}
