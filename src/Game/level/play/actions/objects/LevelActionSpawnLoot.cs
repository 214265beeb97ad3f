namespace Vellmoor.Game.Level.LevelActions.Loot;

/// <summary>Gives the player loot.</summary>
public sealed class LevelActionSpawnLoot : LevelActionBase
{
    /// <summary>Where the loot flies from.</summary>
    public SceneObject? TargetPosition;

    /// <summary>A loot area to give; only the first counts.</summary>
    public List<int> LootAreaIds = [];

    /// <summary>Materials to give.</summary>
    public List<MaterialPair> LootMaterials = [];

    /// <summary>A chest to give; 0 for none.</summary>
    public int ChestId;

    public override void Execute()
    {
        base.Execute();
        var position = TargetPosition?.Position ?? new Vector3(float.PositiveInfinity);
        new SpawnLootCommand(position, LootAreaIds.FirstOrDefault(), ChestId, AddToInventorySource.SPAWN_LOOT, LootMaterials);
    }
}
