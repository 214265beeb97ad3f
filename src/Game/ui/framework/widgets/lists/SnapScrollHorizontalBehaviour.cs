namespace Vellmoor.UI.SharedComponents;

/// <summary>A sideways carousel; element 0 is on the left.</summary>
public sealed class SnapScrollHorizontalBehaviour() : SnapScrollBehaviour(Axis.Horizontal)
{
    /// <summary>The width of one element.</summary>
    public float UnitWidth = 350;

    protected override float UnitLength => UnitWidth;
}
