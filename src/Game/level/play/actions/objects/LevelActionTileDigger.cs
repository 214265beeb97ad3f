namespace Vellmoor.Game.Level.LevelActions.Tiles;

/// <summary>Digs tiles by script, whatever energy the player has.</summary>
public sealed class LevelActionTileDigger : LevelActionBase
{
    /// <summary>The tiles; those already dug are passed over.</summary>
    public List<LevelTileBehaviour?> Tiles = [];

    /// <summary>Leaves out the dig effect.</summary>
    public bool IsInstant;

    /// <summary>Trades energy for experience as a dig by hand does. The tile's own loot is given either way.</summary>
    public bool IsWithLoot;

    public override void Execute()
    {
        base.Execute();
        foreach (var tile in Tiles.SetOrReported(this, "Tile"))
        {
            if (!tile.Content.IsRemoved)
                Dig(tile);
        }
    }

    private void Dig(LevelTileBehaviour tile)
    {
        var (x, y) = tile.Owner.GetTile();
        int energy = tile.GetEnergy();
        new PlayerDigTileCommand(x, y, tile.Content, energy, IsWithLoot);
        tile.SetDiggingProgress(1, !IsInstant);
        TileLoot.Spawn(tile.Content, energy, tile.Owner.Position);
    }
}
