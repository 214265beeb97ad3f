namespace Vellmoor.Game.Camp;

/// <summary>
/// The camp's sign, which gathers rewards over time. It has no popup: with nothing to collect a tap only zooms in.
/// </summary>
public sealed class CampSignComponent : CampBaseExtendedComponent
{
    private static IReadOnlyCampSignModel Sign => Camp.GetSignModel();

    private static bool HasCharges => Sign.GetChargeCount() > 0;

    public override bool CanIZoomIn() => !HasCharges;

    public override void OnClick()
    {
        if (HasCharges)
        {
            ClearCharges();
            new CampChargeSignCommand(0, Owner);
        }
        else
        {
            Log.Info("Click on Sign.");
        }
    }

    protected override void Init()
    {
        CreateMarker();
        Camp.GetEvents().OnSignChargeChanged += RefreshCharges;
        RefreshCharges();
    }

    protected override void Deinit() => Camp.GetEvents().OnSignChargeChanged -= RefreshCharges;

    private void RefreshCharges()
    {
        if (HasCharges && Sign.GetDefinition() is { } definition)
            ShowCharges(Sign.GetChargeCount(), definition.ChargeCountMax, definition.ChargeRewards);
        else
            ClearCharges();
    }
}
