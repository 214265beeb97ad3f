namespace Vellmoor.Engine.Widgets;

/// <summary>Something to press. Its widget's whole rectangle takes the pointer, with or without a graphic.</summary>
public abstract class Control : WidgetComponent
{
    /// <summary>Scale per second, as a share of the way still to go.</summary>
    private const float FeedbackSpeed = 22;

    /// <summary>When false, the control still stops the pointer but does not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How large the widget looks while held down. Use 1 for a backdrop.</summary>
    public float PressedScale { get; set; } = 0.92f;

    public bool IsPressed { get; internal set; }

    internal override bool CatchesPointer => true;

    /// <summary>The pointer was pressed and released on this control.</summary>
    internal abstract void Tap();

    protected override void OnUpdate()
    {
        float target = IsPressed ? PressedScale : 1;
        float scale = Widget.PressScale;
        if (scale == target)
            return;

        scale = float.Lerp(scale, target, MathF.Min(1, FeedbackSpeed * Clock.DeltaTime));
        Widget.PressScale = MathF.Abs(scale - target) < 0.002f ? target : scale;
    }

    protected override void OnDisabled()
    {
        IsPressed = false;
        Widget.PressScale = 1;
    }
}
