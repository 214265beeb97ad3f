namespace Vellmoor.Commands;

/// <summary>Digs a tile away, counts it, and pays for any star that this earns the location. Its loot is granted apart.</summary>
public sealed class PlayerDigTileCommand : LevelCommand
{
    private const string Source = AddToInventorySource.DIG_TILE;

    /// <summary>With <paramref name="isWithLoot"/> the dig costs the tile's energy and gives as much experience.</summary>
    public PlayerDigTileCommand(int x, int y, ContentTile contentTile, int energy, bool isWithLoot)
    {
        AnnounceAs($"DigTile [{x}, {y}]");
        if (contentTile.IsRemoved)
            return;

        var location = Definitions.GetLocationDefinitionByLevelName(CurrentLevel.LevelName);
        int rankBefore = RankOf(location);
        contentTile.IsRemoved = true;
        CurrentLevel.CountDugTile(contentTile);
        int rank = RankOf(location);

        if (isWithLoot)
            TradeEnergyForXp(energy);

        Player.AddStatisticsDigTileCount();
        MarkWalkableDirty();
        DailyPuzzles.CheckCompletion();

        if (location != null)
        {
            AdvanceLocation(location, rankBefore, rank);
        }
        else
        {
            DebugLog.Log($"Your level {CurrentLevel.LevelName} is not in any LocationDefinition! Digging earns no rank.", true);
            RaiseDigTile(new OnDigTileEvent());
        }

        Achievements.AddProgressToAchievement(AchievemntType.TILES_DIG, 1);
    }

    private static int RankOf(LocationDefinition? location) => location == null ? 0 : Levels.GetLevelRankInLocation(location.Id);

    private static void RaiseDigTile(OnDigTileEvent dig) => Levels.Events.OnDigTile?.Invoke(dig);

    private static void TradeEnergyForXp(int energy)
    {
        Player.AddMaterialToInventory((int)SpecialMaterialIdsEnum.XP, energy, Source);
        Player.AddMaterialToInventory((int)SpecialMaterialIdsEnum.ENERGY, -energy, Source, callOnChangeEvent: false);

        // On top of the player model's own announcement: listeners hear of a dig's cost twice.
        Player.Events.OnEnergyChanged?.Invoke(new EnergyChangedEvent(-energy));
    }

    private static void AdvanceLocation(LocationDefinition location, int rankBefore, int rank)
    {
        NoteFirstStarMilestones(location, rank);
        if (rank > rankBefore)
            RankUp(location, rank);
        else
            RaiseDigTile(new OnDigTileEvent());

        AnalyticsManager.Log_GameTileDig(Levels.GetDigTilesInLocation(location.Id), location.Id);
    }

    // These go by the level's own count, not by the location's sum.
    private static void NoteFirstStarMilestones(LocationDefinition location, int rank)
    {
        int dug = CurrentLevel.TilesDigCount;
        if (rank == 0 && Levels.GetLevelRankInLocationByTileCount(location.Id, dug + 1) == 1)
            Player.AddHappenedEvent(HappenedEventId.RATING_STAR_BEFORE_FIRST_EVER);
        if (rank == 1 && Levels.GetLevelRankInLocationByTileCount(location.Id, dug - 1) == 0)
            Player.AddHappenedEvent(HappenedEventId.RATING_STAR_AFTER_FIRST_EVER);
    }

    // Only the rank reached is paid: one that a dig skips, as can happen in a tiny location, never is.
    private static void RankUp(LocationDefinition location, int rank)
    {
        var keys = new MaterialPair((int)SpecialMaterialIdsEnum.SPECIAL_KEY_1, location.GetKeyRewardOnLevelRank(rank));
        Player.AddMaterialToInventory(keys.Id, keys.Amount, Source);

        if (rank == LevelsModel.TopRank)
        {
            Player.AddMaterialsToInventory(location.FinishRewards, Source);
            const RewardCause cause = RewardCause.LocationCompleted;
            ShowRewards("Location completed!", location.FinishRewards.Append(keys), hasVideoReward: true, cause);
            RaiseDigTile(new OnDigTileEvent());
        }
        else
        {
            RaiseDigTile(new OnDigTileEvent(keys.Amount, rank));
        }

        Achievements.AddProgressToAchievement(AchievementOf(rank), 1);
        AnalyticsManager.Log_GameLocationRating(rank, location.Id);
    }

    private static string AchievementOf(int rank) => rank switch
    {
        1 => AchievemntType.LOCATION_FINISHED_1RANK,
        2 => AchievemntType.LOCATION_FINISHED_2RANK,
        _ => AchievemntType.LOCATION_FINISHED_3RANK,
    };
}
