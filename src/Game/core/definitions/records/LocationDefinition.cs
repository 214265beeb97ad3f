/*
 * Describes one location as read from a definition node, and answers questions about its levels by
 * name. A name's position in Levels is the index into the tile and chest counts, so adding or
 * moving a level means the same change in those lists.
 */
namespace Vellmoor.Definition;

/// <summary>A group of levels played as one place on the world map. The count lists run parallel to the levels.</summary>
public sealed class LocationDefinition(DefinitionNode node)
{
    public readonly int Id = node.Int("id");
    public readonly List<string> Levels = node.TextList("levels");
    public readonly List<int> TilesTotalCount = node.IntList("tiles_total_count");
    public readonly List<int> TilesPermanenentTotalCount = node.IntList("tiles_permanent_total_count");
    public readonly List<int> ChestsTotalCount = node.IntList("chests_total_count");
    /// <summary>
    /// Indexed by star rank rather than by level: with [5, 10, 20], rank 2 reads index 1 and pays
    /// 10. Rank 0, or a rank above the count, throws.
    /// </summary>
    public readonly List<int> KeysRewardCount = node.IntList("keys_reward_count");
    public readonly string LocaName = node.Text("loca_name");
    public readonly string LocationSprite = node.Text("location_sprite");
    public readonly List<MaterialPair> Loots = node.Pairs("loots_id", "loots_amount");
    public readonly List<MaterialPair> FinishRewards = node.Pairs("finish_rewards_id", "finish_rewards_amount");
    public readonly string DescriptionText = node.Text("description_text");

    /// <summary>The keys paid for reaching a star rank, counted from 1.</summary>
    public int GetKeyRewardOnLevelRank(int rank) => KeysRewardCount[rank - 1];

    /// <summary>
    /// Needs at least one level, since indexing an empty list throws.
    /// </summary>
    public string GetFirstLevelName() => Levels[0];

    public bool IsLevelInLocation(string levelName) => Levels.Contains(levelName);

    public int GetTotalTilesInAllLevels() => TilesTotalCount.Sum();

    public int GetTotalPermanentTilesInAllLevels() => TilesPermanenentTotalCount.Sum();

    public int GetTotalChestsInAllLevels() => ChestsTotalCount.Sum();

    public int GetTotalTilesInLevel(string levelName)
    {
        // A name that is not in this location gives -1, which the check below does not report and
        // ElementAtOrDefault turns into 0.
        var index = Levels.IndexOf(levelName);
        if (index >= TilesTotalCount.Count)
            DebugLog.Log("You dont have set TilesTotalCount to this level in LocationDefinition!", isError: true);
        return TilesTotalCount.ElementAtOrDefault(index);
    }

    /// <summary>
    /// An unknown level and a missing count both come out as 0, with nothing logged.
    /// </summary>
    public int GetTotalChestsInLevel(string levelName) => ChestsTotalCount.ElementAtOrDefault(Levels.IndexOf(levelName));
}
