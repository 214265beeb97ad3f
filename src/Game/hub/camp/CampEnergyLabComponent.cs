namespace Vellmoor.Game.Camp;

/// <summary>The energy lab, where spirits are put to work.</summary>
public sealed class CampEnergyLabComponent : CampBaseExtendedComponent
{
    public override void OnClick() => PopupManager.GetPopup<EnergyLabPopup>()?.Init(new EnergyLabPopupConfig());

    protected override void Init() =>
        CreateMarker(GameNotificationType.SPIRIT_PLACEMENT, GameNotificationType.SPIRIT_UNLOCK_SLOT);
}
