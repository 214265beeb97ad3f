namespace Vellmoor.Model;

/// <summary>Every level that the player has entered, the current one, and the star rank of their locations.</summary>
public sealed class LevelsModel : IReadOnlyLevelsModel
{
    public const int TopRank = 3;

    private readonly OrderedDictionary<string, LevelModel> _levels = [];

    /// <summary>The level that the player left through an entrance; empty when they came another way.</summary>
    public string LastLevelId;

    /// <summary>The id of that entrance.</summary>
    public string LastLevelEntranceId;

    /// <summary>The level being played or about to be loaded; empty outside levels.</summary>
    public string CurrentLevelName;

    /// <summary>The last level started, which the next start of the game resumes.</summary>
    public string LastVisitedLevelName;

    /// <summary>The level played last in each location.</summary>
    public readonly List<LevelLocationPair> LevelLocationPairs;

    public readonly LevelsModelEvents Events = new();

    public LevelModel? CurrentLevel;

    public LevelsModel(LevelsSession session)
    {
        LastLevelId = session.LastLevelId;
        CurrentLevelName = session.CurrentLevelName;
        LastVisitedLevelName = session.LastVisitedLevelName;

        // The real entrance id is left out of the save on purpose: with it, every restart would put the player back on
        // the entrance rather than where they stood.
        LastLevelEntranceId = session.LastLevelId;

        foreach (var record in session.Levels.OfType<LevelSession>())
        {
            var level = new LevelModel(record);
            if (!_levels.TryAdd(level.LevelName, level))
                DebugLog.Log($"Duplicite LevelName='{level.LevelName}' in Levels Dictionary!", true);
        }

        LevelLocationPairs = session.LevelLocationPairs.ConvertAll(Copy);
    }

    public LevelsSession Export() => new()
    {
        LastLevelId = LastLevelId,
        CurrentLevelName = CurrentLevelName,
        LastVisitedLevelName = LastVisitedLevelName,
        Levels = [.. _levels.Values.Select(level => level.Export())],
        LevelLocationPairs = LevelLocationPairs.ConvertAll(Copy),
    };

    public IReadOnlyLevelModel? GetCurrentLevel() => CurrentLevel;

    public IReadOnlyLevelModel? GetLevel(string levelName) => GetLevel(levelName, false);

    public LevelModel? GetLevel(string levelName, bool createNew)
    {
        if (!_levels.TryGetValue(levelName, out var level) && createNew)
        {
            level = new LevelModel(new LevelSession { LevelName = levelName });
            _levels.Add(levelName, level);
        }

        return level;
    }

    /// <summary>Makes the level current, creating its model on the first visit.</summary>
    public void StartLevel(string levelName)
    {
        var location = AppContext.Definitions.GetLocationDefinitionByLevelName(levelName);
        foreach (var pair in LevelLocationPairs.Where(pair => pair.LocationId == location?.Id))
            pair.LevelName = levelName;

        CurrentLevel = GetLevel(levelName, true);
    }

    public void ClearCurrentLevel()
    {
        CurrentLevel = null;
        CurrentLevelName = "";
    }

    /// <summary>Forgets a level's progress. A level that is being played stays current.</summary>
    public void RemoveLevelFromData(string levelName) => _levels.Remove(levelName);

    /// <summary>Remembers the level as the one played last in its location.</summary>
    public void SetLevelLocationPair(string levelName)
    {
        if (AppContext.Definitions.GetLocationDefinitionByLevelName(levelName) is not { } location)
            DebugLog.Log($"Your level {levelName} is not in any LocationDefinition!", true);
        else if (FindPair(location.Id) is { } pair)
            pair.LevelName = levelName;
        else
            LevelLocationPairs.Add(new LevelLocationPair { LocationId = location.Id, LevelName = levelName });
    }

    /// <summary>Where the location is entered: the level played there last, or else its first.</summary>
    public string GetLevelNameByLocation(int locationId) =>
        FindPair(locationId)?.LevelName ?? Location(locationId).GetFirstLevelName();

    public bool IsLocationUnlocked(int locationId) => _levels.ContainsKey(Location(locationId).GetFirstLevelName());

    public bool IsVisitedAnyLevelInLocation(int locationId) => SumOverLocation(locationId, _ => 1) > 0;

    public int GetDigTilesInLocation(int locationId) => SumOverLocation(locationId, level => level.TilesDigCount);

    public int GetTakenChestsCount(int locationId) => SumOverLocation(locationId, level => level.ChestsDigCount);

    public int GetPermanentTilesDegCount(int locationId) => SumOverLocation(locationId, level => level.TilesPermanentDigCount);

    public int GetLevelRankInLocation(int locationId) =>
        GetLevelRankInLocationByTileCount(locationId, GetDigTilesInLocation(locationId));

    public int GetLevelRankInLocationByTileCount(int locationId, int digTileCount) =>
        GetLevelRank(digTileCount, Location(locationId).GetTotalTilesInAllLevels());

    /// <summary>The stars for a share of dug tiles. With nothing to dig, the share is below no threshold: three stars.</summary>
    public static int GetLevelRank(int digTileCount, int digTileTotalCount)
    {
        float share = (float)digTileCount / digTileTotalCount;
        if (share < Constants.LEVEL_RATING_STAR_1)
            return 0;
        if (share < Constants.LEVEL_RATING_STAR_2)
            return 1;

        return share < Constants.LEVEL_RATING_STAR_3 ? 2 : TopRank;
    }

    private int SumOverLocation(int locationId, Func<LevelModel, int> count)
    {
        int sum = 0;
        foreach (string levelName in Location(locationId).Levels)
        {
            if (_levels.TryGetValue(levelName, out var level))
                sum += count(level);
        }

        return sum;
    }

    private LevelLocationPair? FindPair(int locationId) => LevelLocationPairs.FindById(locationId, pair => pair.LocationId);

    private static LocationDefinition Location(int locationId) => AppContext.Definitions.GetLocationDefinition(locationId);

    private static LevelLocationPair Copy(LevelLocationPair pair) =>
        new() { LocationId = pair.LocationId, LevelName = pair.LevelName };
}
