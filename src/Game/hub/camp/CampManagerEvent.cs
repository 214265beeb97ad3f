namespace Vellmoor.Game.Camp;

/// <summary>What the camp scene tells its listeners.</summary>
public sealed class CampManagerEvent
{
    public Action<OnCameraZoomChangedEvent>? OnCameraZoomChanged;
}

/// <summary>The camera has set off towards a building, or back to the overview.</summary>
public sealed record OnCameraZoomChangedEvent(bool IsZoomIn);
