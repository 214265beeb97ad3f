/*
 * Tests the shipped numbers by how they relate and not by their values: fame against chapters, a
 * quest's reward against a price, offers against their pictures, and prices against each other. An
 * empty game is set up first, then the constructor parses the definitions afresh for each test.
 */
namespace Vellmoor.Tests.State;

/// <summary>What must stay true of the shipped definitions however they are tuned.</summary>
public sealed class EconomyTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithScene(() => []);
    private readonly Definitions _definitions = new();

    public EconomyTests() => _definitions.Parse();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void FameOpensEachChapterOnTimeAndEndsTheGameOnlyWithTheLastQuestline()
    {
        var questlines = _definitions.GetQuestlineDefinitions();
        // The fame of a player who finishes the questlines in their listed order.
        int fame = 0;
        foreach (var questline in questlines)
        {
            int required = _definitions.GetChapter(questline.ChapterId).FameReq;
            // The match must be exact: with less the next chapter would stay shut, with more it
            // would open early.
            if (questline == _definitions.GetFirstDefinitionInChapter(questline.ChapterId))
                Assert.Equal(required, fame);

            foreach (var quest in questline.QuestIds.Select(_definitions.GetQuestDefinition))
            {
                fame += quest.QuestStepIds.Sum(id => FameIn(_definitions.GetQuestStepDefinition(id).Rewards));
                fame += FameIn(quest.Rewards);
            }

            // Checked before the questline's own reward is added, so the quests of the last
            // questline must reach the final fame by themselves, and those of earlier ones must
            // not.
            Assert.Equal(questline == questlines[^1], fame >= QuestFinishQuestlineCommand.FinishGameFame);
            fame += FameIn(questline.Rewards);
        }
    }

    [Fact]
    public void TheSecondQuestPaysForTheCampTutorialsSpirit()
    {
        int second = _definitions.GetQuestlineDefinitions().SelectMany(questline => questline.QuestIds).ElementAt(1);
        var price = Assert.Single(_definitions.GetCampSpiritSummoningCardsDefinition().BasicPrice);
        var rewards = _definitions.GetQuestDefinition(second).Rewards;

        // A single reward entry must cover the price; two smaller ones are not added up.
        Assert.Contains(rewards, paid => paid.Id == price.Id && paid.Amount >= price.Amount);
    }

    [Fact]
    public void EveryOfferHasARewardAndAPictureOfEachPartAtAnyFame()
    {
        foreach (var offer in _definitions.GetOfferDefinitions())
        {
            // Rewards depend on fame, so each value is tried and a gap between two fame ranges
            // cannot slip through.
            for (int fame = 0; fame <= QuestFinishQuestlineCommand.FinishGameFame; fame++)
            {
                var variants = _definitions.GetOfferRewardsByTypeAndFame(offer.OfferRewardType, fame);
                Assert.NotEmpty(variants);
                Assert.All(variants, drawn => Assert.Equal(offer.GraphicsIds.Count, drawn.Spirits.Count + drawn.Reward.Count));
            }
        }
    }

    [Fact]
    public void NoTradeBetweenCoinsAndGemsComesBackWithAProfit()
    {
        const int Gem = (int)SpecialMaterialIdsEnum.GEM, Coins = (int)SpecialMaterialIdsEnum.COINS;

        // The product is what one gem becomes after a round trip. At 100 coins for a gem and a gem
        // for 200 coins, it would be 0.5.
        Assert.True(BestRate(Gem, Coins) * BestRate(Coins, Gem) < 1);
    }

    private static int FameIn(IEnumerable<MaterialPair> rewards) =>
        rewards.Where(reward => reward.Id == (int)SpecialMaterialIdsEnum.FAME).Sum(reward => reward.Amount);

    /// <summary>
    /// The highest gain per unit paid among offers without a purchase limit, which a count of 0 or
    /// less means. Max throws on an empty sequence, so each direction needs at least one such
    /// offer.
    /// </summary>
    private double BestRate(int paidId, int gainedId) => (
        from offer in _definitions.GetOfferDefinitions()
        where offer.PurchasableCount <= 0 && offer.Price[0].Id == paidId
        from gained in _definitions.GetOfferRewardsByTypeAndFame(offer.OfferRewardType, 0).SelectMany(variant => variant.Reward)
        where gained.Id == gainedId
        select (double)gained.Amount / offer.Price[0].Amount).Max();
}
