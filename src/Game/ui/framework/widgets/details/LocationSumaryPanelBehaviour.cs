namespace Vellmoor.UI.SharedComponents;

/// <summary>What a location offers and how much of it the player has had.</summary>
public sealed class LocationSumaryPanelBehaviour : Component
{
    /// <summary>The location's stars.</summary>
    public LevelRankBehaviour LevelRank = null!;

    /// <summary>Tiles dug against all tiles.</summary>
    public Label TileCountText = null!;

    /// <summary>Chests taken against all chests.</summary>
    public MaterialInfoBehaviour ChestMaterialInfo = null!;

    /// <summary>Permanent tiles dug against all permanent tiles.</summary>
    public MaterialInfoBehaviour PermanentTileMaterialInfo = null!;

    /// <summary>Gets one <see cref="MaterialInfoPrefab"/> for each kind of loot.</summary>
    public SceneObject MaterialHolder = null!;

    public Template<MaterialInfoBehaviour> MaterialInfoPrefab = null!;

    /// <summary>Shown when all chests are taken or, in a daily puzzle, all permanent tiles are dug.</summary>
    public SceneObject ChestsFinishCheckmark = null!;

    /// <summary>Shown when all tiles are dug.</summary>
    public SceneObject TilesFinishCheckmark = null!;

    /// <summary>Shown when the location's quest or daily puzzle is finished.</summary>
    public SceneObject RewardsFinishCheckmark = null!;

    public void Init(int locationId)
    {
        var location = AppContext.Definitions.GetLocationDefinition(locationId);
        var levels = AppContext.Models.LevelsModel;
        var tiles = new Tally(levels.GetDigTilesInLocation(locationId), location.GetTotalTilesInAllLevels());
        var chests = new Tally(levels.GetTakenChestsCount(locationId), location.GetTotalChestsInAllLevels());
        var permanent = new Tally(levels.GetPermanentTilesDegCount(locationId), location.GetTotalPermanentTilesInAllLevels());

        MaterialList.Rebuild(MaterialHolder, MaterialInfoPrefab, location.Loots);
        TileCountText.Text = $"{tiles.Done} / {tiles.Total}";
        LevelRank.Init(locationId);
        ChestMaterialInfo.Init($"{chests.Done}/{chests.Total}");
        PermanentTileMaterialInfo.Init($"{permanent.Done}/{permanent.Total}");

        var quest = AppContext.Definitions.GetQuestDefinitionByLocationId(locationId);
        TilesFinishCheckmark.SetActive(tiles.IsComplete);
        ChestsFinishCheckmark.SetActive(quest != null ? chests.IsComplete : permanent.IsComplete);
        RewardsFinishCheckmark.SetActive(
            quest != null ? AppContext.Models.QuestsModel.IsQuestFinished(quest.Id) : IsPuzzleFinished(locationId));
    }

    /// <summary>The panel holds nothing that must be let go.</summary>
    public void Deinit()
    {
    }

    private static bool IsPuzzleFinished(int locationId) =>
        AppContext.Definitions.GetPuzzleChallnageDefinitionByLocationId(locationId) is { } puzzle
        && AppContext.Models.PuzzleChallangeModels.GetPuzzleChallange(puzzle.Id)?.GetIsFinished() == true;

    private readonly record struct Tally(int Done, int Total)
    {
        public bool IsComplete => Done >= Total;
    }
}
