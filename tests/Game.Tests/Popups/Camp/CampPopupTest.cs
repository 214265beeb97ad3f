namespace Vellmoor.Tests;

/// <summary>Base of tests that begin in the camp, halfway through the story and with the tutorials behind them.</summary>
public abstract class CampPopupTest : IDisposable
{
    protected TestGame Game { get; } = TestGame.InSettledCamp();

    protected static CampModel Camp => AppContext.Models.CampModel;

    protected static PlayerModel Player => AppContext.Models.PlayerModel;

    protected static Definitions Definitions => AppContext.Definitions;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Leaves the player with the price so many times over, and no more of its material.</summary>
    protected static void Afford(List<MaterialPair> price, int times) =>
        Player.AddMaterialToInventory(
            price[0].Id,
            (price[0].Amount * times) - TestGame.Held(price[0].Id),
            AddToInventorySource.DEBUG_ADD_MATERIALS);

    protected static int TimesAffordable(List<MaterialPair> price) => TestGame.Held(price[0].Id) / price[0].Amount;
}
