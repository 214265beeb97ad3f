namespace Vellmoor.Engine;

/// <summary>
/// Turns a host's input events into one snapshot a frame. Each press and each release gets a frame to itself, at the place
/// where it happened, so that no tap is lost however short it is. The backlog is bounded: beyond it the oldest waiting
/// frames are merged into the next, so that a flood of clicks costs no memory and the click after it is not held back.
/// </summary>
public sealed class InputQueue
{
    /// <summary>Frames that may wait: what 20 instant clicks need, and a few more.</summary>
    public const int MostWaitingFrames = 48;

    private const int MostWaitingChanges = 4 * MostWaitingFrames;
    private const int NoFinger = -1;

    private readonly Queue<Change> _changes = new();
    private readonly List<Touch> _touches = [];
    private InputSnapshot _state = new();
    private int _pointerFinger = NoFinger;

    /// <summary>The frames that the waiting events will take.</summary>
    public int WaitingFrames { get; private set; }

    public void MovePointer(Vector2 position) => Add(() => _state = _state with { PointerPosition = position });

    public void SetPointer(Vector2 position, bool isDown) =>
        Add(() => _state = _state with { PointerPosition = position, IsPointerDown = isDown }, endsFrame: true);

    public void TurnWheel(float notches) => Add(() => _state = _state with { Wheel = _state.Wheel + notches });

    public void Type(string text) => Add(() => _state = _state with { TypedText = _state.TypedText + text }, endsFrame: true);

    public void PressKey(Key key) =>
        Add(() => _state = _state with { KeysHeld = _state.KeysHeld | key, KeysPressed = _state.KeysPressed | key }, endsFrame: true);

    public void ReleaseKey(Key key) => Add(() => _state = _state with { KeysHeld = _state.KeysHeld & ~key });

    public void Touch(int fingerId, Vector2 position, TouchPhase phase) =>
        Add(() => ApplyTouch(fingerId, position, phase), endsFrame: phase != TouchPhase.Moved);

    /// <summary>The input of the next frame. Events that do not fit into it wait for the frames after.</summary>
    public InputSnapshot Next()
    {
        ApplyNextFrame();
        var next = _state with { Touches = _touches.Count == 0 ? [] : _touches.ToArray() };
        _state = _state with { Wheel = 0f, KeysPressed = Key.None, TypedText = "" };
        AgeTouches();
        return next;
    }

    private void Add(Action apply, bool endsFrame = false)
    {
        // A move, a turn of the wheel or a released key that waits behind nothing joins the next frame at once.
        if (!endsFrame && _changes.Count == 0)
        {
            apply();
            return;
        }

        _changes.Enqueue(new Change(apply, endsFrame));
        WaitingFrames += endsFrame ? 1 : 0;
        while (WaitingFrames > MostWaitingFrames || _changes.Count > MostWaitingChanges)
            ApplyNextFrame();
    }

    /// <summary>Applies the changes up to the end of the next frame: in a frame of its own, or merged into the one after.</summary>
    private void ApplyNextFrame()
    {
        while (_changes.TryDequeue(out var change))
        {
            change.Apply();
            if (change.EndsFrame)
            {
                WaitingFrames--;
                break;
            }
        }
    }

    private void AgeTouches()
    {
        _touches.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (int i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };
    }

    private void ApplyTouch(int fingerId, Vector2 position, TouchPhase phase)
    {
        int index = _touches.FindIndex(touch => touch.FingerId == fingerId);
        if (index >= 0)
        {
            var before = _touches[index];
            _touches[index] = new Touch(fingerId, position, before.Delta + position - before.Position, phase);
        }
        else if (phase == TouchPhase.Began)
        {
            _pointerFinger = _touches.Count == 0 ? fingerId : _pointerFinger;
            _touches.Add(new Touch(fingerId, position, Vector2.Zero, phase));
        }

        if (fingerId != _pointerFinger)
            return;

        bool isDown = phase is not (TouchPhase.Ended or TouchPhase.Canceled);
        _state = _state with { PointerPosition = position, IsPointerDown = isDown };
        _pointerFinger = isDown ? fingerId : NoFinger;
    }

    private readonly record struct Change(Action Apply, bool EndsFrame);
}
