namespace Vellmoor.Engine.Widgets;

/// <summary>Shows a value from 0 to 1 as the length of a bar.</summary>
public sealed class Slider : WidgetComponent
{
    /// <summary>Stretched over the value's share of its parent, and inactive at 0.</summary>
    public Widget? Fill { get; set; }

    /// <summary>Rides on the end of the bar.</summary>
    public Widget? Handle { get; set; }

    /// <summary>The side from which the bar grows.</summary>
    public FillOrigin Origin { get; set; }

    public Action<float>? Changed { get; set; }

    /// <summary>Clamped to 0..1; the "not a number" of 0 out of 0 counts as 0.</summary>
    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == value)
                return;

            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreated() => ShowValue();

    private void ShowValue()
    {
        Axis axis = Origin is FillOrigin.Left or FillOrigin.Right ? Axis.Horizontal : Axis.Vertical;
        bool isReversed = Origin is FillOrigin.Right or FillOrigin.Top;
        Handle?.SetAnchor(axis, isReversed ? 1 - Value : Value);
        if (Fill == null)
            return;

        Fill.AnchorMin = Fill.AnchorMin.With(axis, isReversed ? 1 - Value : 0);
        Fill.AnchorMax = Fill.AnchorMax.With(axis, isReversed ? 1 : Value);
        Fill.SetActive(Value > 0);
    }
}
