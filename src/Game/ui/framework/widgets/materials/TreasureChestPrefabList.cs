namespace Vellmoor.UI.SharedComponents;

/// <summary>The look of the chest whose material has this id.</summary>
public sealed record TreasureChestElementIdPair(int Id, Template<TreasureChestElementBehaviour>? Prefab);

/// <summary>The templates of all chests.</summary>
public sealed class TreasureChestPrefabList
{
    /// <summary>The first one stands in for any chest that has no template of its own.</summary>
    public List<TreasureChestElementIdPair> ChestElementPrefabs = [];

    public TreasureChestElementBehaviour InstantiateChestElement(int chestDefinitionId, SceneObject parent)
    {
        var prefab = ChestElementPrefabs.Find(pair => pair.Id == chestDefinitionId)?.Prefab ?? ChestElementPrefabs[0].Prefab!;
        return prefab.Spawn(parent);
    }
}
