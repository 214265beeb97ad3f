namespace Vellmoor.Engine.Widgets;

/// <summary>A component that belongs on a <see cref="Widgets.Widget"/>.</summary>
public abstract class WidgetComponent : Component
{
    public Widget Widget => (Widget)Owner;

    /// <summary>Multiplies the opacity of the widget and of all below it.</summary>
    internal virtual float Opacity => 1;

    /// <summary>Whether descendants are cut off at the widget's rectangle, for the eye and for the pointer.</summary>
    internal virtual bool Clips => false;

    /// <summary>Whether the widget's rectangle stops the pointer.</summary>
    internal virtual bool CatchesPointer => false;

    internal virtual PointerAccess Access => PointerAccess.Open;

    /// <summary>Canvas units beyond <see cref="PaintReach.Overhang"/> by which the picture may reach out of the rectangle.</summary>
    internal virtual float Reach => 0;

    /// <summary>The size that the component's content needs along an axis, or null when it has no opinion.</summary>
    internal virtual float? Measure(Axis axis) => null;

    internal virtual void Paint(in PaintContext context)
    {
    }

    /// <summary>Adds all that <see cref="Paint"/> and <see cref="PaintOver"/> use, save the widget's size and place.</summary>
    internal virtual void AddPaintState(ref PaintSignature signature)
    {
    }

    /// <summary>On a widget that clips: paints over the descendants.</summary>
    internal virtual void PaintOver(in PaintContext context)
    {
    }

    /// <summary>Safe while a template is still being put together.</summary>
    private protected void InvalidateLayout() => (Owner as Widget)?.InvalidateLayout();
}
