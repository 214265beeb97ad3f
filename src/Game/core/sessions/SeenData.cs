namespace Vellmoor.Session;

/// <summary>How far the player has taken notice of a quest.</summary>
public sealed class QuestSeenData
{
    public int QuestId;
    public QuestSeenState SeenState;
}

/// <summary>The steps of noticing a quest.</summary>
public enum QuestSeenState
{
    NotSeen = 0,
    SeenOnMap = 1,
    Visited = 2,
}

/// <summary>How far the player has taken notice of a daily puzzle.</summary>
public sealed class PuzzleChallangeSeenData
{
    public int PuzzleChallangeId;
    public PuzzleChallangeSeenState SeenState;
}

/// <summary>The steps of noticing a daily puzzle.</summary>
public enum PuzzleChallangeSeenState
{
    NotSeen = 0,
    SeenNotReady = 1,
    SeenReady = 2,
}

/// <summary>The star rank that the map last showed for a location.</summary>
public sealed class LocationSeenData
{
    public int LocationId;
    public int LastRankSeen;
}
