namespace Vellmoor.Game.Level;

/// <summary>One pose of a decoration, and the way into it.</summary>
public sealed class DecorationState
{
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotation;

    /// <summary>Where the decoration stands; unset, it stays where it is.</summary>
    public LevelGridPointBehaviour? TilePosition;

    /// <summary>Travelled on entering the state. A reload shows the two values above, so set them to the path's end.</summary>
    public LevelDecorationPathBehaviour? LevelDecorationPath;

    /// <summary>Run on entering the state.</summary>
    public List<LevelActionBase?> LevelActions = [];
}
