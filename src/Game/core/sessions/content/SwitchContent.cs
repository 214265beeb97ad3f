namespace Vellmoor.Session;

// The switches share one rule: the first change sets IsUsedAtLeastOnce for good, and a switch that is one-way and used
// ignores further changes.

/// <summary>A door.</summary>
public sealed class ContentDoor(string uid) : ContentBase(uid)
{
    public bool IsOpened;
    public bool IsOneWay = true;
    public bool IsUsedAtLeastOnce;

    /// <summary>What the player must hold to open it.</summary>
    public List<MaterialPair>? MaterialIdsToOpen;

    public bool CanBeOpenedByClick;
}

/// <summary>A lever or a button.</summary>
public sealed class ContentTriggerLever(string uid) : ContentBase(uid)
{
    public bool IsOneWay = true;
    public bool IsLocked;
    public bool IsUsedAtLeastOnce;
    public bool IsActivated;
    public bool IsOpened;
}

/// <summary>A pressure floor.</summary>
public sealed class ContentTriggerFloor(string uid) : ContentBase(uid)
{
    public bool IsOneWay = true;
    public bool IsLocked;
    public bool IsUsedAtLeastOnce;
    public bool IsActivated;
}

/// <summary>Tiles that notice who steps in and out.</summary>
public sealed class ContentTriggerArea(string uid) : ContentBase(uid)
{
    public List<int> AreaDataIndexesUsed = [];
    public bool IsOneWay = true;
    public bool IsUsedAtLeastOnce;
}

/// <summary>A watcher of other objects' states.</summary>
public sealed class ContentCondition(string uid) : ContentBase(uid)
{
    public bool IsOneWay = true;
    public bool IsUsedAtLeastOnce;
}

/// <summary>A valve that steps a fluid through its levels.</summary>
public sealed class ContentFluidValve(string uid) : ContentBase(uid)
{
    public bool IsOneWay = true;
    public int CurrentStateIndex;
    public List<ContentFluidValveSetting>? FluidStates;
    public bool IsUsedAtLeastOnce;
}

/// <summary>One fluid level that a valve can switch to.</summary>
public sealed class ContentFluidValveSetting
{
    public float FluidHeight;
}

/// <summary>A combination lock.</summary>
public sealed class ContentSocketPuzzle(string uid) : ContentBase(uid)
{
    public SocketPuzzleType SocketPuzzleType = SocketPuzzleType.PINCODE;
    public List<ContentSocketPuzzleData>? ContentSocketPuzzleData;
}

/// <summary>One combination that opens a lock.</summary>
public sealed class ContentSocketPuzzleData
{
    public string? Combination;
    public bool IsUnlocked;
}

/// <summary>The kinds of lock.</summary>
public enum SocketPuzzleType
{
    PINCODE = 1,
}
