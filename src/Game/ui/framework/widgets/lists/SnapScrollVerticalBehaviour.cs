namespace Vellmoor.UI.SharedComponents;

/// <summary>An upright carousel; element 0 is at the bottom, which makes it the column's last child.</summary>
public sealed class SnapScrollVerticalBehaviour() : SnapScrollBehaviour(Axis.Vertical)
{
    /// <summary>The height of one element.</summary>
    public float UnitHeight = 350;

    protected override float UnitLength => UnitHeight;
}
