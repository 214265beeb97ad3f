namespace Vellmoor.Engine.Widgets;

/// <summary>Distances from the four edges of a rectangle. A single number converts to the same on all sides.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>The inset at which reading begins: left or top.</summary>
    internal float Leading(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    internal float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
