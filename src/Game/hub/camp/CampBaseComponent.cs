namespace Vellmoor.Game.Camp;

/// <summary>A camp building that can be tapped, with a marker floating above it.</summary>
public abstract class CampBaseComponent : Component
{
    /// <summary>What taps hit.</summary>
    public BoxCollider Collider = null!;

    /// <summary>Where the camera stands when zoomed to this building.</summary>
    public SceneObject CameraZoomSlot = null!;

    /// <summary>What the camera looks at when zoomed to this building.</summary>
    public SceneObject CameraZoomTarget = null!;

    private CampComponentMarkerBehaviour? _campComponentMarker;

    protected static IReadOnlyCampModel Camp => AppContext.Models.CampModelReadOnly;

    protected CampComponentMarkerBehaviour? Marker => _campComponentMarker.OrNull();

    public virtual bool CanIZoomIn() => true;

    public virtual void OnClick() =>
        throw new InvalidOperationException("You have to override this! - CampBaseComponent.OnClick()");

    protected virtual void Init()
    {
    }

    protected virtual void Deinit()
    {
    }

    protected sealed override void OnStart() => Init();

    protected sealed override void OnDestroyed()
    {
        Deinit();
        Marker?.Owner.Destroy();
        _campComponentMarker = null;
    }

    /// <summary>
    /// Creates the building's marker, whose badge answers for the given hints. It is destroyed with the building.
    /// </summary>
    protected void CreateMarker(params List<GameNotificationType> hints)
    {
        _campComponentMarker = MarkerBottomScreen.CreateCampComponentMarker(Owner.Position);
        if (hints.Count > 0)
            Marker?.GameNotification.SetGameNotificationTypes(hints);
    }

    protected void ShowCharges(int count, int countMax, IEnumerable<MaterialPair> rewardsPerCharge) => Marker?.SetChargeMaterials(
        [.. rewardsPerCharge.Select(reward => new MaterialPair(reward.Id, reward.Amount * count))], count >= countMax);

    protected void ClearCharges() => Marker?.SetChargeMaterials(null, false);
}
