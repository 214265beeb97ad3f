namespace Vellmoor.UI.SharedComponents;

/// <summary>The counter of all materials of a category together.</summary>
public sealed class ResourceCategoryTextPanelBehaviour : InventoryCounterBehaviour
{
    /// <summary>The category that is summed.</summary>
    public MaterialCategoryEnum MaterialCategory;

    protected override int GetAmount() =>
        (int)AppContext.Models.PlayerModel.GetMaterialsInventoryByCategory(MaterialCategory).Sum(entry => entry.Amount);

    // Asks the definitions, since a material that has just run out is no longer in the inventory.
    protected override bool Counts(int materialId) =>
        AppContext.Definitions.GetMaterialDefinition(materialId)?.Category == MaterialCategory;
}
