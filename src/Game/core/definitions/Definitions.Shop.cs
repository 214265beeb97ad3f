/*
 * Answers questions about shop offers from the tables that Parse fills, handing out the stored
 * records themselves but a new list on each list call.
 */
namespace Vellmoor.Definition;

// Lookups of the shop's offers.
public sealed partial class Definitions
{
    public OfferDefinition GetOfferDefinition(int definitionId) => _offerDefinitions[definitionId];

    public bool HasOfferDefinition(int definitionId) => _offerDefinitions.Find(definitionId) != null;

    public List<OfferDefinition> GetOfferDefinitions() => _offerDefinitions.ToList();

    public OfferCategoryDefinition GetOfferCategoryDefinition(int offerCategoryId) => _offerCategoryDefinitions[offerCategoryId];

    public OfferGraphicsDefinition GetOfferGraphicsDefinition(int definitionId) => _offerGraphicsDefinitions[definitionId];

    /// <summary>
    /// Both bounds are inclusive: at fame 100, a reward for 0 to 100 and one for 100 to 200 both
    /// match. No match gives an empty list.
    /// </summary>
    public List<OfferRewardDefinition> GetOfferRewardsByTypeAndFame(string rewardType, double fame) =>
        _offerRewardDefinitions.Where(reward =>
            reward.Type == rewardType && reward.MinFameRequired <= fame && fame <= reward.MaxFameRequired);
}
