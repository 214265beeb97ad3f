namespace Vellmoor.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame, after its updates.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame's starts, updates and late updates have all run.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>For that much frame time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Until the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
