namespace Vellmoor.Model;

/// <summary>The player as the rest of the game reads it.</summary>
public interface IReadOnlyPlayerModel
{
    float GetDigTime();
    float GetMovementWalkSpeed();
    float GetMovementClimbSpeed();
    float GetDraggingSpeed();
    bool HasPlayerMaterial(int materialId, int requiredAmount);

    /// <summary>Without <paramref name="isRequiredAmount"/>, one unit of the material is enough.</summary>
    bool HasPlayerMaterial(MaterialPair materialPair, bool isRequiredAmount);

    bool HasPlayerMaterials(IReadOnlyList<MaterialPair> materialPairs, bool isRequiredAmount);
    double GetLevel();
    int GetCharacterId();
    double GetMaterialCountInInventory(int materialId);
    IReadOnlyList<InventoryData> GetMaterialsInventory();
    List<InventoryData> GetMaterialsInventoryByCategory(MaterialCategoryEnum category);

    /// <summary>The amount the player last acknowledged, or the amount held when they never did.</summary>
    double GetSeenMaterialCountInInventory(int materialId);

    void UpdateSeenMaterialCountInInventory(int materialId);
    PlayerModelEvents GetEvents();
    double GetXp();
    double GetFame();
    bool IsQuestSeen(int questId, QuestSeenData.State checkState);
    bool IsPuzzleChallangeSeen(int puzzleId, PuzzleChallangeSeenData.State checkState);
    bool IsHappenedEvent(HappenedEventId id);
    double GetCampXp();
    double GetEnergy();
    bool IsTutorialIdFinished(TutorialId tutorialId);

    /// <summary>Definition ids of the chests whose lock the player can pay. A chest found in a level may appear twice.</summary>
    List<int> GetChestsWhichICanOpen();

    void AddLocationSeen(int locationId, int lastRankSeen);
    bool IsSeenLastLocationOnMap(int locationId);
    int GetLastRankSeen(int locationId);
    PuzzleChallangeSeenData.State GetDailyPuzzleSeenState(int puzzleId);
    bool IsFreeEnergyAvailable(DateTime serverTime);
    DateTime GetNextFreeEnergyAvailableFrom();
}
