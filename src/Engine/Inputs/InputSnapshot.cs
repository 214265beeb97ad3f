namespace Vellmoor.Engine;

/// <summary>The state of mouse, fingers and keys for one frame. Positions are screen pixels, y up.</summary>
public readonly record struct InputSnapshot()
{
    public Vector2 PointerPosition { get; init; }

    /// <summary>The primary mouse button, or the first finger.</summary>
    public bool IsPointerDown { get; init; }

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public float Wheel { get; init; }

    public IReadOnlyList<Touch> Touches { get; init; } = [];

    public Key KeysHeld { get; init; }

    /// <summary>The keys that went down, or repeated, in this frame.</summary>
    public Key KeysPressed { get; init; }

    public string TypedText { get; init; } = "";
}

/// <summary>A finger on the screen. It is listed one last time in the frame that it ends.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>The keys that the game has a use for.</summary>
[Flags]
public enum Key
{
    None = 0,
    Backspace = 1 << 0,
    Enter = 1 << 1,
    Escape = 1 << 2,
    Q = 1 << 3,
    E = 1 << 4,

    /// <summary>The system's shortcut for pasting.</summary>
    Paste = 1 << 5,
}
