/*
 * Holds the shop's data as read from definition nodes: shelves, offers, possible contents and
 * pictures. The records point at each other by id or text instead of by reference: an offer names
 * its shelf in CategoryId, its pictures in GraphicsIds and its contents in OfferRewardType, which
 * corresponds to Type on a reward. The only logic is a few tests that an offer makes on its own
 * fields.
 */
namespace Vellmoor.Definition;

/// <summary>A shelf of the shop.</summary>
public sealed class OfferCategoryDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly string NameLoca = node.Text("name_loca");
    public readonly Color RibbonColor = node.Colour("ribbon_color");
}

/// <summary>An offer: how it looks, what it costs and when it comes and goes. Periods are in seconds.</summary>
public sealed class OfferDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly int CategoryId = node.Int("category_id");
    public readonly int CategoryOrder = node.Int("category_order");
    public readonly string ShopElement = node.Text("shop_element");
    public readonly string TitleLoca = node.Text("title_loca");
    public readonly string CustomSprite = node.Text("custom_sprite");
    public readonly string BackgroundSprite = node.Text("background_sprite");
    public readonly Color BadgeColor = node.Colour("badge_color");
    public readonly string BadgeLoca = node.Text("badge_loca");
    public readonly List<int> GraphicsIds = node.IntList("graphics_ids");
    public readonly List<MaterialPair> Price = node.Pairs("price_ids", "price_amounts");
    /// <summary>
    /// Names a group of rewards rather than a single one: several can share a type and differ in
    /// their range of fame.
    /// </summary>
    public readonly string OfferRewardType = node.Text("offer_reward_type");
    public readonly DateTime AvailableFrom = node.Date("available_from");
    public readonly int RepeatPeriod = node.Int("repeat_period");
    public readonly int Duration = node.Int("duration");
    public readonly int PurchasableCount = node.Int("purchasable_count");
    public readonly int DayInGame = node.Int("day_in_game");
    /// <summary>
    /// Refers to another offer by its Id, so renumbering an offer means updating the offers that
    /// follow it.
    /// </summary>
    public readonly int AvailableAfterOfferId = node.Int("available_after_offer_id");
    public readonly int TimeAfterOfferWasSoldOut = node.Int("time_after_offer_was_sold_out");

    /// <summary>
    /// A period of 86400 makes the offer return daily, while 0 or a negative number marks one that
    /// does not repeat.
    /// </summary>
    public bool IsRepeatable => RepeatPeriod > 0;

    public bool IsCustomSprite => CustomSprite != "";

    public bool IsBackgroundSprite => BackgroundSprite != "";

    /// <summary>
    /// A DayInGame of 0 or less admits any day; otherwise the day must match exactly. With
    /// DayInGame 3, day 4 is refused however late the server time is. The start moment itself
    /// counts as available. Duration, repeat period, purchase count and the preceding offer play no
    /// part in this answer, so a true result covers only the day and the start.
    /// </summary>
    public bool IsAvailable(DateTime serverTime, int dayInGame) =>
        (DayInGame <= 0 || DayInGame == dayInGame) && serverTime >= AvailableFrom;
}

/// <summary>One content that an offer of a reward type can have, for players within a range of fame.</summary>
public sealed class OfferRewardDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly string Type = node.Text("type");
    public readonly List<MaterialPair> Reward = node.Pairs("reward_ids", "reward_amounts");

    /// <summary>Pairs of spirit id and count.</summary>
    public readonly List<MaterialPair> Spirits = node.Pairs("spirit_ids", "spirit_amounts");

    /// <summary>
    /// Nothing here checks that the minimum is at most the maximum, so the data has to keep them in
    /// order.
    /// </summary>
    public readonly int MinFameRequired = node.Int("min_fame_required");
    public readonly int MaxFameRequired = node.Int("max_fame_required");
}

/// <summary>The picture and colours of one item of an offer.</summary>
public sealed class OfferGraphicsDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly string TitleLoca = node.Text("title_loca");
    public readonly Color GlowColor = node.Colour("glow_color");
    public readonly string SpriteDirectory = node.Text("sprite_directory");
    public readonly string Sprite = node.Text("sprite");
    public readonly Color AmountColor = node.Colour("amount_color");
}
