namespace Vellmoor.Session;

/// <summary>A piece that sends out beams.</summary>
public sealed class ContentLaserSource(string uid) : ContentBase(uid)
{
    public bool IsDraggable;
    public bool IsRotateable;
    public RotationSide Rotation;
    public List<LaserSourceData>? LaserSourceData;
    public bool IsUsedAtLeastOnce;
}

/// <summary>One beam of a source.</summary>
public sealed class LaserSourceData
{
    public bool IsActive;

    /// <summary>The side that it leaves from, relative to the source's own facing.</summary>
    public RotationSide SourceSide;

    public LaserBeamType LaserBeamType = LaserBeamType.WHITE;
}

/// <summary>A piece that turns a beam round a corner.</summary>
public sealed class ContentLaserMirror(string uid) : ContentBase(uid)
{
    public bool IsDraggable;
    public bool IsRotateable;
    public RotationSide Rotation;
    public bool IsUsedAtLeastOnce;
}

/// <summary>A piece that changes a beam's colour.</summary>
public sealed class ContentLaserFilter(string uid) : ContentBase(uid)
{
    public bool IsDraggable;
    public bool IsRotateable;
    public bool IsUsedAtLeastOnce;
    public RotationSide Rotation;
    public List<LaserFilterData>? LaserFilterData;
}

/// <summary>One colour conversion of a filter.</summary>
public sealed class LaserFilterData
{
    public bool CanBeFromAnyType;
    public LaserBeamType laserBeamTypeFrom = LaserBeamType.WHITE;
    public LaserBeamType laserBeamTypeTo = LaserBeamType.WHITE;
}

/// <summary>A piece that reacts to the beams that hit it.</summary>
public sealed class ContentLaserSenzor(string uid) : ContentBase(uid)
{
    public bool IsDraggable;
    public bool IsRotateable;
    public bool IsUsedAtLeastOnce;
    public bool IsActive = true;
    public RotationSide Rotation;
}

/// <summary>A direction on the grid, clockwise from +z.</summary>
public enum RotationSide
{
    FRONT = 0,
    RIGHT = 1,
    BACK = 2,
    LEFT = 3,
}

/// <summary>The colours of a beam. They never mix.</summary>
public enum LaserBeamType
{
    WHITE = 1,
    RED = 2,
    GREEN = 3,
    BLUE = 4,
    YELLOW = 5,
}
