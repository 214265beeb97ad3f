namespace Vellmoor.Engine.Widgets;

/// <summary>The mouse, or the first finger, as the interface sees it.</summary>
public static class Pointer
{
    /// <summary>Raised just before a control answers a tap: the place for a click sound.</summary>
    public static event Action<Control>? Tapped
    {
        add => Dispatcher.Tapped += value;
        remove => Dispatcher.Tapped -= value;
    }

    /// <summary>Whether the pointer was over the interface when this frame began, or is still held from a press on it.</summary>
    public static bool IsOverInterface => Dispatcher.IsOverInterface;

    /// <summary>The widget that took the last press; null when that press went to the world or the widget is gone.</summary>
    public static Widget? Selected => Dispatcher.Selected.OrNull() is { IsActive: true } selected ? selected : null;

    /// <summary>The control that a press would reach now.</summary>
    public static Control? Hovered => Dispatcher.Hovered;

    private static PointerDispatcher Dispatcher => Runtime.Current.Pointer;

    /// <summary>The topmost widget that stops the pointer at a screen position.</summary>
    public static Widget? HitTest(Vector2 screenPosition) => PointerHit.At(screenPosition).Widget;

    /// <summary>
    /// Fills the list with rectangles of the screen that hold every widget under the node that could stop the pointer: a
    /// point outside all of them never hits anything under the node. One look at them spares many hit tests.
    /// </summary>
    public static void CatchAreas(SceneObject node, List<Rect> areas) => PointerHit.CatchAreas(node, areas);

    /// <summary>The widget of a part of the interface that would take a tap at a screen position, were nothing over that part.</summary>
    public static Widget? HitTestWithin(Vector2 screenPosition, Widget part) => PointerHit.Within(screenPosition, part).Widget;

    /// <summary>The control that would answer a tap at a screen position.</summary>
    public static Control? ControlAt(Vector2 screenPosition) => PointerHit.At(screenPosition).Control;

    /// <summary>The control that would answer a tap at a screen position, were a part of the interface not over it.</summary>
    public static Control? ControlBelow(Vector2 screenPosition, SceneObject covering) =>
        PointerHit.At(screenPosition, covering).Control;
}
