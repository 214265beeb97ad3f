/*
 * Opens the spirit summon popup on a tap and carries the matching marker, with no state of its
 * own.
 */
namespace Vellmoor.Game.Camp;

/// <summary>The summoning circle, where spirits are bought.</summary>
public sealed class CampSummoningCircleComponent : CampBaseExtendedComponent
{
    public override void OnClick() => PopupManager.GetPopup<SpiritSummonPopup>()?.Init(new SpiritSummonPopupConfig());

    protected override void Init() => CreateMarker(GameNotificationType.SPIRIT_SUMMON);
}
