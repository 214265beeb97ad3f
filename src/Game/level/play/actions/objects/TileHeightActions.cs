namespace Vellmoor.Game.Level.LevelActions.LevelData;

/// <summary>Raises or lowers tiles, with all that stands on them.</summary>
public abstract class LevelActionLevelDataTileHeightBase : LevelActionBase
{
    /// <summary>The tiles.</summary>
    public List<LevelGridPointBehaviour?> GridPoints = [];

    public override void Execute()
    {
        base.Execute();
        List<int> tileIds = [.. GridPoints.SetOrReported(this, "GridPoint").Select(TileIdOf)];
        List<float> heights = [.. tileIds.Select(id => PickHeight(LevelSpace.Level.GetHeightByTileId(id)))];
        new LevelDataChangeTileHeightCommand(tileIds, heights);

        // The machinery is heard even when nothing moves.
        AppContext.SoundManager.PlaySound(AppContext.SoundManager.Sound_RaisePlatform, false);
    }

    protected abstract float PickHeight(float current);

    private static int TileIdOf(LevelGridPointBehaviour point) => TilePos.GetTileIdFromPosition(point.Owner.Position);
}

/// <summary>Changes the height of tiles by an amount, within the limits for tiles.</summary>
public sealed class LevelActionLevelDataTileHeightAdd : LevelActionLevelDataTileHeightBase
{
    /// <summary>Negative lowers them.</summary>
    public float AddToHeight;

    protected override float PickHeight(float current) =>
        Math.Clamp(current + AddToHeight, Constants.MINIMUM_TILE_HEIGHT, Constants.MAXIMUM_TILE_HEIGHT);
}

/// <summary>Moves tiles to a given height.</summary>
public sealed class LevelActionLevelDataTileHeightSet : LevelActionLevelDataTileHeightBase
{
    /// <summary>Taken as it is, even beyond the limits for tiles.</summary>
    public float NewHeight;

    protected override float PickHeight(float current) => NewHeight;
}
