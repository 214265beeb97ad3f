namespace Vellmoor.Engine.Widgets;

/// <summary>Where the pointer is, its move since the last event and where it went down: screen pixels, y up.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>
/// A component that hears drags which begin on its widget or below it. All enabled handlers of the nearest widget that has one
/// are told, and that widget's rectangle takes the pointer.
/// </summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer)
    {
    }

    void OnEndDrag(PointerEvent pointer);
}
