namespace Vellmoor.Game.Camp;

/// <summary>The treasure house, where chests are opened.</summary>
public sealed class CampTreasureComponent : CampBaseExtendedComponent
{
    public override void OnClick() => PopupManager.GetPopup<TreasureHousePopupBehaviour>()?.Init(new PopupConfig());

    protected override void Init() => CreateMarker(GameNotificationType.CHEST_OPEN);
}
