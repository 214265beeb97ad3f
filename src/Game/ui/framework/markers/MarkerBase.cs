namespace Vellmoor.UI.SharedComponents;

/// <summary>A piece of the interface that stands over a point of the world.</summary>
public abstract class MarkerBase : Component
{
    protected Vector3 _worldPosition = new(float.NegativeInfinity);
    protected Vector3 _worldOffset;

    /// <summary>Moves to where the main camera shows the point; without a camera or a real point it stays put.</summary>
    public void RecalculatePosition()
    {
        if (Camera.Main is not { } camera)
            return;

        var screen = camera.WorldToScreen(_worldPosition + _worldOffset);
        if (float.IsFinite(screen.X) && float.IsFinite(screen.Y))
            Owner.Position = screen with { Z = 0 };
    }

    // After the cameras have moved, or the marker would trail its point by a frame.
    protected override void OnLateUpdate() => RecalculatePosition();
}

/// <summary>Base of the markers of a level.</summary>
public abstract class LevelMarkerBase : MarkerBase
{
    public void InitWorldPosition(Vector3 worldPosition)
    {
        _worldPosition = worldPosition;
        RecalculatePosition();
    }

    public void InitScreenPosition(Vector3 screenPosition)
    {
        if (Camera.Main is not { } camera)
            return;

        _worldPosition = camera.ScreenToWorld(screenPosition.XY(), screenPosition.Z);
        Owner.Position = screenPosition;
    }
}

/// <summary>Base of the markers over camp buildings.</summary>
public abstract class CampMarkerBase : MarkerBase
{
    /// <summary>Runs when the marker is destroyed.</summary>
    protected virtual void Deinit()
    {
    }

    protected sealed override void OnDestroyed() => Deinit();
}

/// <summary>Base of the markers on the world map.</summary>
public abstract class MapMarkerBase : MarkerBase;
