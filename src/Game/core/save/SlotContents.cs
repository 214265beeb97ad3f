namespace Vellmoor;

/// <summary>
/// What a slot holds, written into it after every other file. A slot saved before there was such a record has none, and
/// is taken for older than every slot that has one.
/// </summary>
internal sealed class SlotContents
{
    /// <summary>One more than the highest of any slot when it was saved: tells the newest game whatever the slot numbers say.</summary>
    public long Generation;

    /// <summary>The files of the slot, by their paths inside it, with "/" between folder and name.</summary>
    public List<string> Files = [];

    public static string LevelFile(string levelName) => $"{Constants.SRC_SAVEGAME_LEVELS_DIR}/{levelName}";
}
