namespace Vellmoor.UI.Popups;

/// <summary>One cell of a list of rewards.</summary>
public sealed class MaterialRewardWithGlowElementBehaviour : Component
{
    /// <summary>The icon and the amount.</summary>
    public MaterialInfoBehaviour MaterialInfo = null!;

    /// <summary>Replaces the children of the root by one cell for each reward.</summary>
    public static void Fill(SceneObject root, Template<MaterialRewardWithGlowElementBehaviour> cell, List<MaterialPair> rewards)
    {
        root.DestroyChildren();
        foreach (var reward in rewards)
            cell.Spawn(root).Init(reward.Id, reward.Amount);
    }

    public void Init(int materialId, int amount) => MaterialInfo.Init(materialId, $"x{amount}", "");
}
