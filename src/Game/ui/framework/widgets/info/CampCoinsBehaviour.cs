/*
 * Rebuilds the whole label from the camp model on creation and whenever museum artifacts, museum
 * charges or sign charges change, until destroyed.
 */
namespace Vellmoor.UI.SharedComponents;

/// <summary>Shows the coins that wait in the museum and the sign, against the most that can.</summary>
public sealed class CampCoinsBehaviour : Component
{
    public Label CoinsText = null!;

    private static CampModel Camp => AppContext.Models.CampModel;

    protected override void OnCreated()
    {
        Camp.Events.OnMuseumArtifactsChanged += Refresh;
        Camp.Events.OnMuseumChargeChanged += Refresh;
        Camp.Events.OnSignChargeChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroyed()
    {
        Camp.Events.OnMuseumArtifactsChanged -= Refresh;
        Camp.Events.OnMuseumChargeChanged -= Refresh;
        Camp.Events.OnSignChargeChanged -= Refresh;
    }

    /// <summary>
    /// Other materials among the rewards are ignored; an empty list gives 0.
    /// </summary>
    private static int CoinsIn(IEnumerable<MaterialPair> rewards) =>
        rewards.Where(reward => reward.Id == (int)SpecialMaterialIdsEnum.COINS).Sum(reward => reward.Amount);

    private void Refresh()
    {
        var sign = Camp.Sign.GetDefinition();
        int museumCoins = CoinsIn(Camp.Museum.GetRewardsPerCharge());
        // Without a sign definition, the sign adds 0 to both numbers.
        int signCoins = CoinsIn(sign?.ChargeRewards ?? []);
        // With 10 coins per museum charge at 3 of 5 charges, and 20 per sign charge at 1 of 2, the
        // label reads 50 / 90.
        int waiting = museumCoins * Camp.Museum.GetChargeCount() + signCoins * Camp.Sign.GetChargeCount();
        int most = museumCoins * Camp.Museum.GetDefinition().ChargeCountMax + signCoins * (sign?.ChargeCountMax ?? 0);
        CoinsText.Text = $"{waiting} / {most}";
    }
}
