namespace Vellmoor.Session;

/// <summary>A tile that can be dug, and what it hides.</summary>
public sealed class ContentTile(string uid) : ContentBase(uid)
{
    /// <summary>Dug away.</summary>
    public bool IsRemoved;

    /// <summary>Opens like a chest when dug, and stays in the way.</summary>
    public bool IsPermanent;

    /// <summary>The loot area whose materials the tile yields, or 0.</summary>
    public int LootAreaId;

    /// <summary>Loot of this tile alone.</summary>
    public List<MaterialPair>? LootMaterials;

    /// <summary>The chest definition found here, or 0.</summary>
    public int ChestId;
}

/// <summary>An unseen obstacle on one tile.</summary>
public sealed class ContentTileBlocker(string uid) : ContentBase(uid)
{
    public bool IsBlockerActive = true;
}

/// <summary>A part of the level that can be hidden until it is found.</summary>
public sealed class ContentRoom(string uid) : ContentBase(uid)
{
    public bool IsVisible;
}

/// <summary>A piece of scenery that scripts can show, hide and step through states.</summary>
public sealed class ContentDecoration(string uid) : ContentBase(uid)
{
    public bool IsActivated = true;
    public int StateIndex;
    public bool IsBlockingWay;
}

/// <summary>Flowing water that scripts can turn on and off.</summary>
public sealed class ContentDecorationWater(string uid) : ContentBase(uid)
{
    public bool IsActivated = true;
}

/// <summary>A body of fluid.</summary>
public sealed class ContentFluid(string uid) : ContentBase(uid)
{
    public float FluidHeight;
}

/// <summary>A ladder between two heights.</summary>
public sealed class ContentLadder(string uid) : ContentBase(uid);

/// <summary>A jump to another place in the same level.</summary>
public sealed class ContentTeleport(string uid) : ContentBase(uid);

/// <summary>A way into and out of the level.</summary>
public sealed class ContentEntrance(string uid) : ContentBase(uid)
{
    /// <summary>The level that the entrance leads to.</summary>
    public string? EntranceToLevel;

    /// <summary>Tells apart several entrances between the same two levels.</summary>
    public string? EntranceId;
}
