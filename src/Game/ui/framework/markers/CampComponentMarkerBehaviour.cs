namespace Vellmoor.UI.SharedComponents;

/// <summary>Shows over a camp building what waits there. Hidden while the camera is zoomed in on a building.</summary>
public sealed class CampComponentMarkerBehaviour : CampMarkerBase
{
    /// <summary>The building's hint badge.</summary>
    public GameNotificationBehaviour GameNotification = null!;

    /// <summary>Shown while the building can be upgraded.</summary>
    public SceneObject UpgradeHolder = null!;

    /// <summary>Parent of the waiting materials.</summary>
    public SceneObject ChargeMaterialHolder = null!;

    /// <summary>One waiting material.</summary>
    public Template<MaterialInfoWithNotificationBehaviour> ChargeMaterialInfoPrefab = null!;

    private CampManagerEvent? _campEvents;

    public void Init(Vector3 worldPosition)
    {
        _worldPosition = worldPosition;
        _campEvents = AppContext.CampManager.OrNull()?.Events;
        _campEvents?.OnCameraZoomChanged += OnCameraZoomChanged;
        SetChargeMaterials(null, false);
        SetUpgradeMarker(false);
    }

    public void SetChargeMaterials(List<MaterialPair>? materials, bool isChargeFull)
    {
        ChargeMaterialHolder.DestroyChildren();
        foreach (var material in materials ?? [])
        {
            var info = ChargeMaterialInfoPrefab.Spawn(ChargeMaterialHolder);
            info.Init(material.Id, material.Amount, false, "");
            info.ShowNotification(isChargeFull);
        }
    }

    public void SetUpgradeMarker(bool isVisible) => UpgradeHolder.SetActive(isVisible);

    protected override void Deinit() => _campEvents?.OnCameraZoomChanged -= OnCameraZoomChanged;

    private void OnCameraZoomChanged(OnCameraZoomChangedEvent zoom)
    {
        Owner.SetActive(!zoom.IsZoomIn);
        if (!zoom.IsZoomIn)
            RecalculatePosition();
    }
}
