namespace Vellmoor.Game.Map;

/// <summary>How an island's bodies arrive and leave.</summary>
public sealed class ArriveLeaveTransform
{
    /// <summary>Seconds of the arrival.</summary>
    public float ArriveDuration = 1;

    /// <summary>Seconds of the departure.</summary>
    public float LeaveDuration = 1;

    /// <summary>Shapes the arrival; it may overshoot.</summary>
    public Curve ArriveCurve = new(new(0, 0, 0, 1), new(1, 1, 0, 1));

    /// <summary>Shapes the departure; it may overshoot.</summary>
    public Curve LeaveCurve = new(new(0, 0, 0, 1), new(1, 1, 0, 1));
}
