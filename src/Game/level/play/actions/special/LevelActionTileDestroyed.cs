namespace Vellmoor.Game.Level;

/// <summary>Runs actions when one particular tile is dug away.</summary>
public sealed class LevelActionTileDestroyed : LevelActionSpecialBase
{
    /// <summary>The tile to watch.</summary>
    public LevelTileBehaviour? TileDestroyed;

    /// <summary>Run when it is gone.</summary>
    public List<LevelActionBase?> Actions = [];

    public void Execute() => Actions.ExecuteAllOrReport(this);

    protected override void OnStart() => LevelSpace.Manager.RegisterOnTileDestroyed(OnTileDestroyed);

    private void OnTileDestroyed(LevelTileBehaviour tile)
    {
        if (tile == TileDestroyed)
            Execute();
    }
}
