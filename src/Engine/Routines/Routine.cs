namespace Vellmoor.Engine;

/// <summary>A method that runs across frames. It ends with its last step, an exception, a stop or its owner's destruction.</summary>
public sealed class Routine
{
    // Frame times are floats: thirty of them must add up to a second.
    private const double TimeTolerance = 1e-5;

    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private int _waitFrame;
    private double _wakeTime;
    private bool _hasEnded;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
    }

    public bool IsRunning => !_hasEnded && !Owner.IsDestroyed;

    internal Component Owner { get; }

    public void Stop() => _hasEnded = true;

    internal void Advance() => RunGuarded(static routine => routine.RunToNextWait());

    internal void AdvanceIfDue(bool isEndOfFrame)
    {
        if (!IsRunning || _wait.IsEndOfFrame != isEndOfFrame)
            return;

        if (isEndOfFrame)
            Advance();
        else if (Clock.FrameCount > _waitFrame && Clock.PreciseTime + TimeTolerance >= _wakeTime)
            RunGuarded(static routine => routine.RunIfConditionHolds());
    }

    private void RunGuarded(Action<Routine> step)
    {
        if (!Guard.Run(step, this))
            Stop();
    }

    private void RunIfConditionHolds()
    {
        if (_wait.Condition?.Invoke() != false)
            RunToNextWait();
    }

    private void RunToNextWait()
    {
        if (!_steps.MoveNext())
        {
            Stop();
            return;
        }

        _wait = _steps.Current;
        _waitFrame = Clock.FrameCount;
        _wakeTime = Clock.PreciseTime + _wait.Duration;
    }
}
