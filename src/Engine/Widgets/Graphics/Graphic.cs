namespace Vellmoor.Engine.Widgets;

/// <summary>Something painted in a widget's rectangle, under the widget's children.</summary>
public abstract class Graphic : WidgetComponent
{
    /// <summary>A shape's fill, a label's ink or an image's tint.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Whether the rectangle stops the pointer, visible or not. Shapes do at first; images and labels do not.</summary>
    public bool BlocksPointer { get; set; }

    internal override bool CatchesPointer => BlocksPointer;
}
