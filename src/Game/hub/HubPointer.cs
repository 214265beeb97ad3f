namespace Vellmoor.Utils;

/// <summary>How the camp, the map and the character selection read a tap.</summary>
public static class HubPointer
{
    /// <summary>Whether the pointer is still close enough to where it was pressed for its release to be a tap.</summary>
    public static bool IsTap(Vector2 pressPosition) =>
        Vector2.Distance(pressPosition, Input.PointerPosition) <= Constants.CLICK_THRESHOLD;

    /// <summary>The object whose collider the main camera sees at a screen position.</summary>
    public static SceneObject? ObjectAt(Vector2 screenPosition) =>
        Camera.Main is { } camera && Picking.Raycast(camera.ScreenRay(screenPosition), out var hit) ? hit.Collider.Owner : null;
}
