namespace Vellmoor.Session;

/// <summary>Where the player's character stands.</summary>
public sealed class ContentPlayer(string uid) : ContentBase(uid);

/// <summary>A character to talk to.</summary>
public sealed class ContentNPC(string uid) : ContentBase(uid)
{
    public int StatesIndex;

    /// <summary>The state in which the last talk finished; -1 before the first.</summary>
    public int StatesLastIndex = -1;

    public int DefinitionId = 1;
}

/// <summary>A block to push and pull.</summary>
public sealed class ContentDraggable(string uid) : ContentBase(uid)
{
    public bool IsUsedAtLeastOnce;
    public bool RotateOnDrag = true;
    public bool IsDraggable = true;
}

/// <summary>Materials that lie ready to be taken.</summary>
public sealed class ContentPickup(string uid) : ContentBase(uid)
{
    public List<MaterialPair>? MaterialPairs;
    public bool IsPickedup;
    public bool ShowPopupOnTake;
}

/// <summary>A sign to read.</summary>
public sealed class ContentSign(string uid) : ContentBase(uid)
{
    public bool IsReadByPlayer;
}
