namespace Vellmoor.Engine;

/// <summary>This frame's input. The pointer is the mouse with its primary button, or the first finger.</summary>
public static class Input
{
    /// <summary>Screen pixels from the bottom-left corner.</summary>
    public static Vector2 PointerPosition => State.Now.PointerPosition;

    /// <summary>True in the one frame in which the pointer went down.</summary>
    public static bool PointerPressed => State.Now.IsPointerDown && !State.Before.IsPointerDown;

    /// <summary>True from the frame of the press to the one before the release.</summary>
    public static bool PointerHeld => State.Now.IsPointerDown;

    /// <summary>True in the one frame in which the pointer came up, which is never the frame of the press.</summary>
    public static bool PointerReleased => !State.Now.IsPointerDown && State.Before.IsPointerDown;

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public static float Wheel => State.Now.Wheel;

    /// <summary>Real fingers only: the mouse is not among them.</summary>
    public static IReadOnlyList<Touch> Touches => State.Now.Touches;

    public static string TypedText => State.Now.TypedText;

    public static bool WasKeyPressed(Key key) => (State.Now.KeysPressed & key) != 0;

    private static InputState State => Runtime.Current.Input;
}

internal sealed class InputState
{
    public InputSnapshot Now { get; private set; } = new();

    public InputSnapshot Before { get; private set; } = new();

    public void Advance(InputSnapshot next) => (Before, Now) = (Now, next);
}
