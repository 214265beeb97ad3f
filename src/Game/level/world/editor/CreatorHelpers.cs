namespace Vellmoor.Game.Level;

/// <summary>What a designer notes down for laying pieces along a line. Settings only.</summary>
public abstract class CreatorHelper : Component
{
    public const float NORMALIZATION_TIME = 0;

    public SceneObject? TargetHolder;
    public SceneObject? RefCorner;
    public bool AutoamticPlacing;
    public List<SceneObject> PlacedTiles = [];
    public List<Vector3> PolyLinePoints = [];
    public float _replaceTimer;
    public float _normalizationTimer;
}

/// <summary>The settings for filling a rectangle with a room.</summary>
public sealed class CreatorHelperRoom : CreatorHelper
{
    public const float REPLACE_TIME = 0.25f;

    public SceneObject? PointA;
    public SceneObject? PointB;
    public SceneObject? RefTile;
    public SceneObject? RefWall;
    public int XCount;
    public int YCount;
}

/// <summary>The settings for running a wall along a line.</summary>
public sealed class CreatorHelperWall : CreatorHelper
{
    public const float REPLACE_TIME = 2;

    public bool LeftWallSide;
    public bool RightWallSide;
    public SceneObject? RefWallLeft;
    public SceneObject? RefWallRight;
    public SceneObject? RefCornerInner;
    public SceneObject? RefCornerOuter;
}
