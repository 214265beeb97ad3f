namespace Vellmoor.Session;

/// <summary>How far the player has taken notice of a quest.</summary>
public sealed class QuestSeenData
{
    public enum State
    {
        NotSeen = 0,
        SeenOnMap = 1,
        Visited = 2,
    }

    public int QuestId;
    public State SeenState;
}

/// <summary>How far the player has taken notice of a daily puzzle.</summary>
public sealed class PuzzleChallangeSeenData
{
    public enum State
    {
        NotSeen = 0,
        SeenNotReady = 1,
        SeenReady = 2,
    }

    public int PuzzleChallangeId;
    public State SeenState;
}

/// <summary>The star rank that the map last showed for a location.</summary>
public sealed class LocationSeenData
{
    public int LocationId;
    public int LastRankSeen;
}
