/*
 * Fills a popup with cells for what the player holds, one tab at a time. Opening binds each toggle
 * to a routine that empties the shared holder, reads the models afresh and spawns one cell per
 * entry, set up by the cell's method for that kind. Nothing is cached, so a change in the
 * inventory shows only when a toggle next reports.
 */
namespace Vellmoor.UI.Popups;

/// <summary>Opens an <see cref="InventoryPopup"/>.</summary>
public sealed class InventoryPopupConfig : PopupConfig;

/// <summary>What the player owns, by tab. The tabs form one toggle group, in which the chosen one reports last.</summary>
public sealed class InventoryPopup : PopupBase
{
    /// <summary>Parent of the cells.</summary>
    public SceneObject ItemsHolder = null!;

    /// <summary>One cell.</summary>
    public Template<InventoryItemBehaviour> InventoryItemPrefab = null!;

    /// <summary>The shards tab.</summary>
    public Toggle ShardsButton = null!;

    /// <summary>The materials tab, which the popup opens on.</summary>
    public Toggle MaterialsButton = null!;

    /// <summary>The artifacts tab.</summary>
    public Toggle ArtifactsButton = null!;

    /// <summary>The quest items tab.</summary>
    public Toggle QuestItemsButton = null!;

    /// <summary>The spirits tab.</summary>
    public Toggle SpiritsButton = null!;

    /// <summary>The chests tab.</summary>
    public Toggle ChestsButton = null!;

    private (Toggle Toggle, Action Show)[] Tabs =>
    [
        (MaterialsButton, () => ShowCategory(MaterialCategoryEnum.MATERIAL)),
        (ShardsButton, () => ShowCategory(MaterialCategoryEnum.SHARDS)),
        (QuestItemsButton, () => ShowCategory(MaterialCategoryEnum.VISIBLE_TOKENS)),
        (ChestsButton, () => ShowCategory(MaterialCategoryEnum.CHESTS)),
        (ArtifactsButton, ShowArtifacts),
        (SpiritsButton, ShowSpirits),
    ];

    protected override void OnInitialized(PopupConfig config)
    {
        // The reported value is ignored, so a toggle going off also fills the holder; the chosen
        // one's later report then replaces that content.
        foreach (var (toggle, show) in Tabs)
            toggle.SetOnValueChangedListener(_ => show());
        ShowCategory(MaterialCategoryEnum.MATERIAL);
    }

    protected override void OnDeinitialized()
    {
        foreach (var (toggle, _) in Tabs)
            toggle.ClearOnValueChangedListeners();
    }

    private void ShowCategory(MaterialCategoryEnum category)
    {
        // Cells are only ever appended, so without this the previous tab's cells would stay.
        ItemsHolder.DestroyChildren();
        foreach (var material in AppContext.Models.PlayerModelReadOnly.GetMaterialsInventoryByCategory(category))
            AddCell().InitMaterial(material.Id);
    }

    private void ShowArtifacts()
    {
        ItemsHolder.DestroyChildren();
        foreach (var artifact in AppContext.Definitions.GetCampArtifactDefinitions())
        {
            // The cast drops any fraction: 0.9 of a part counts as 0 and gives no cell, while 3 of
            // 5 parts reads "3/5" with a fill of 0.6.
            var parts = (int)AppContext.Models.PlayerModelReadOnly.GetMaterialCountInInventory(artifact.PartMaterial.Id);
            if (parts > 0)
                AddCell().InitArtifact(artifact.Id, parts, artifact.PartMaterial.Amount);
        }

        // These are shown as complete, with the same number twice, as in "5/5". An artifact that
        // also has loose parts gets a second cell.
        foreach (var artifactId in AppContext.Models.CampModelReadOnly.GetMuseumModel().GetInventoryArtifacts())
        {
            var parts = AppContext.Definitions.GetCampArtifactDefinition(artifactId).PartMaterial.Amount;
            AddCell().InitArtifact(artifactId, parts, parts);
        }
    }

    private void ShowSpirits()
    {
        ItemsHolder.DestroyChildren();
        // With a null callback the cell keeps its default tap, which describes the spirit.
        foreach (var spiritId in AppContext.Models.CampModelReadOnly.GetInventorySpirits())
            AddCell().InitSpirit(spiritId, null);
    }

    private InventoryItemBehaviour AddCell() => InventoryItemPrefab.Spawn(ItemsHolder);
}
