namespace Vellmoor.Game.Camp;

/// <summary>The root of the camp scene.</summary>
public sealed class CampManager : Component
{
    /// <summary>The camera rig, which the camp's popups zoom out when they close.</summary>
    public CampCamera CampCamera = null!;

    public CampManagerEvent Events { get; } = new();

    /// <summary>Flies the camera back to the overview, if the camp is loaded.</summary>
    public static void ZoomOutIfLoaded() => AppContext.CampManager.OrNull()?.CampCamera.ZoomOut();

    protected override void OnCreated() => AppContext.CampManager = this;

    protected override void OnEnabled()
    {
        new CampVisitedCommand();
        TutorialScreen.OnCampVisited();
    }
}
