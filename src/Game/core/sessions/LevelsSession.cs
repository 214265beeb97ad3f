namespace Vellmoor.Session;

/// <summary>The levels that the player has entered, and where the player is among them.</summary>
public sealed class LevelsSession
{
    public List<LevelSession> Levels = [];
    public List<LevelLocationPair> LevelLocationPairs = [];
    public string LastLevelId = "";
    public string CurrentLevelName = "";
    public string LastVisitedLevelName = "";
}

/// <summary>The level that the player last played in a location.</summary>
public sealed class LevelLocationPair
{
    public int LocationId;
    public string LevelName = null!;
}
