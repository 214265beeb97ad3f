/*
 * Turns a tap on the museum into a collect command while charges are waiting and into the museum
 * popup otherwise, and redraws the charge display from the model whenever the museum's charge
 * event fires.
 */
namespace Vellmoor.Game.Camp;

/// <summary>The museum: a tap collects what its artifacts have earned, or else opens it.</summary>
public sealed class CampMuseumComponent : CampBaseExtendedComponent
{
    private static IReadOnlyCampMuseumModel Museum => Camp.GetMuseumModel();

    private static bool HasCharges => Museum.GetChargeCount() > 0;

    public override bool CanIZoomIn() => !HasCharges;

    public override void OnClick()
    {
        if (HasCharges)
        {
            ClearCharges();
            new CampChargeMuseumCommand(0, Owner);
        }
        else
        {
            PopupManager.GetPopup<MuseumPopupBehaviour>()?.Init(new PopupConfig());
        }
    }

    protected override void Init()
    {
        CreateMarker(GameNotificationType.NEW_ARTIFACT_ASSEMBLED);
        Camp.GetEvents().OnMuseumChargeChanged += RefreshCharges;
        // The event reports only later changes, so charges that were already waiting when the
        // component starts need this first call to appear.
        RefreshCharges();
    }

    protected override void Deinit() => Camp.GetEvents().OnMuseumChargeChanged -= RefreshCharges;

    private void RefreshCharges()
    {
        if (HasCharges)
            ShowCharges(Museum.GetChargeCount(), Museum.GetDefinition().ChargeCountMax, Museum.GetRewardsPerCharge());
        else
            ClearCharges();
    }
}
