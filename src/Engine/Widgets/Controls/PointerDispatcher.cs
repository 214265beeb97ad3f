/*
 * Turns the frame's pointer state into calls on controls, drag handlers and scroll views. Dispatch
 * hit-tests once, then runs press, move, release and wheel in that order. Press stores what was
 * hit, and the later steps work from that until Release clears it. A press ends as a drag or a
 * tap, not both, since starting a drag lets go of the control.
 */
namespace Vellmoor.Engine.Widgets;

/// <summary>Turns each frame's input into presses, taps, drags and wheel turns, before any component updates.</summary>
internal sealed class PointerDispatcher
{
    /// <summary>Canvas units that a press may wander before it is a drag.</summary>
    private const float DragThreshold = 16;

    private Control? _pressed;
    /// <summary>
    /// The owner rather than a handler, so its enabled handlers are looked up afresh for each
    /// event.
    /// </summary>
    private SceneObject? _dragTarget;
    private bool _isHeld;
    private bool _isDragging;
    private float _dragThresholdInPixels;
    private Vector2 _pressPosition;
    private Vector2 _reportedPosition;

    public Action<Control>? Tapped { get; set; }

    public bool IsOverInterface { get; private set; }

    public Widget? Selected { get; private set; }

    public Control? Hovered { get; private set; }

    public void Dispatch()
    {
        Vector2 position = Input.PointerPosition;
        PointerHit hit = PointerHit.At(position);
        Hovered = hit.Control;

        if (Input.PointerPressed)
            Press(hit, position);
        // Set between press and release, so the frame that lets go still counts as held.
        IsOverInterface = hit.Widget != null || _isHeld;
        if (_isHeld)
            Move(position);
        if (_isHeld && !Input.PointerHeld)
            Release(position);
        if (Input.Wheel != 0)
            hit.Nearest<ScrollView>()?.TurnWheel(Input.Wheel);
    }

    private void Press(PointerHit hit, Vector2 position)
    {
        // A muted widget still holds the pointer, though Nearest then yields neither control nor
        // drag target.
        _isHeld = hit.Widget != null;
        _pressed = hit.Control;
        _dragTarget = (hit.Nearest<IDragHandler>() as Component)?.Owner;
        // At a scale factor of 2 the threshold is 32 pixels.
        _dragThresholdInPixels = DragThreshold * (hit.Widget?.Canvas?.ScaleFactor ?? 1);
        _pressPosition = _reportedPosition = position;
        Selected = _pressed?.Widget ?? hit.Widget;
    }

    private void Move(Vector2 position)
    {
        if (!_isDragging && _dragTarget != null && Vector2.Distance(position, _pressPosition) > _dragThresholdInPixels)
        {
            _isDragging = true;
            LetGoOfControl();
            TellDragHandlers(position, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        // The first OnDrag carries the whole way since the press: pressed at x 100 and now at 120,
        // its delta is 20.
        if (_isDragging && position != _reportedPosition)
        {
            TellDragHandlers(position, static (handler, pointer) => handler.OnDrag(pointer));
            _reportedPosition = position;
        }

        // Sliding off the control releases its look, and sliding back presses it again.
        _pressed?.IsPressed = _pressed == Hovered;
    }

    private void Release(Vector2 position)
    {
        if (_isDragging)
            TellDragHandlers(position, static (handler, pointer) => handler.OnEndDrag(pointer));

        // Read before LetGoOfControl clears it.
        Control? tapped = _pressed == Hovered ? _pressed : null;
        LetGoOfControl();
        _isHeld = _isDragging = false;
        _dragTarget = null;
        if (tapped != null)
            Tap(tapped);
    }

    private void Tap(Control control)
    {
        Guard.Raise(Tapped, control);
        Guard.Run(control.Tap);
    }

    private void LetGoOfControl()
    {
        _pressed?.IsPressed = false;
        _pressed = null;
    }

    private void TellDragHandlers(Vector2 position, Action<IDragHandler, PointerEvent> tell)
    {
        if (_dragTarget.OrNull() is not { } target)
            return;

        var pointer = new PointerEvent(position, position - _reportedPosition, _pressPosition);
        // The copied list lets a handler add or remove components while the loop runs.
        foreach (IDragHandler handler in target.Components.Where(component => component.Enabled).OfType<IDragHandler>().ToList())
            Guard.Run(() => tell(handler, pointer));
    }
}
