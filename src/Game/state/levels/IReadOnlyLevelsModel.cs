namespace Vellmoor.Model;

/// <summary>The entered levels and the progress of their locations, as the rest of the game reads them.</summary>
public interface IReadOnlyLevelsModel
{
    int GetDigTilesInLocation(int locationId);

    /// <summary>The level being played; null on the map and in the camp.</summary>
    IReadOnlyLevelModel? GetCurrentLevel();

    /// <summary>The level's model; null when the level was never entered.</summary>
    IReadOnlyLevelModel? GetLevel(string levelName);

    /// <summary>True once the location's first level has been entered.</summary>
    bool IsLocationUnlocked(int locationId);

    /// <summary>The location's stars, 0 to 3.</summary>
    int GetLevelRankInLocation(int locationId);

    /// <summary>The stars that the location would have with so many tiles dug.</summary>
    int GetLevelRankInLocationByTileCount(int locationId, int digTileCount);

    int GetTakenChestsCount(int locationId);
    int GetPermanentTilesDegCount(int locationId);
    bool IsVisitedAnyLevelInLocation(int locationId);
}
