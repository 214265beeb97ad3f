/*
 * Carries the options of one save to the writer, and takes back the number of the slot it goes to.
 */
namespace Vellmoor;

/// <summary>The options of one save.</summary>
public sealed class SaveGameConfig(bool saveAllLevels, List<string>? onlylevelsToSave = null)
{
    public bool SaveAllLevels = saveAllLevels;

    /// <summary>The levels to write when <see cref="SaveAllLevels"/> is off.</summary>
    public List<string> OnlylevelsToSave = onlylevelsToSave ?? [];

    private readonly string _path = SavePaths.Root;
    private bool _isAsync;
    /// <summary>
    /// Stays 0 until BeginSave sets it, and changes again when the writer steps round a blocked
    /// slot.
    /// </summary>
    private int _slotIndex;

    public void SetSlotIndex(int slotIndex) => _slotIndex = slotIndex;

    public void SetIsAsync(bool isAsync) => _isAsync = isAsync;

    public bool GetIsAsync() => _isAsync;

    public string GetSavegamePath() => _path;

    public string GetSavegameSlotPath() => SavePaths.Slot(_path, _slotIndex);

    /// <summary>
    /// False does not drop the level: SlotWriter then prefers the newest slot's copy over the
    /// current one.
    /// </summary>
    public bool IncludesLevel(string levelName) => SaveAllLevels || OnlylevelsToSave.Contains(levelName);
}
