namespace Vellmoor.Tests.Campaign;

// The camp, the shop and the daily puzzles.
public sealed partial class CampaignPlayer
{
    private void UseTheCamp()
    {
    }

    private void PlayTheDailyPuzzles()
    {
    }
}
