namespace Vellmoor;

/// <summary>Where the saved game lives. Folder paths end with a slash.</summary>
internal static class SavePaths
{
    public static string Root => $"{Device.DataFolder}/{Constants.SRC_SAVE_GAME_DIR}/";

    /// <summary>The single folder that games were saved in before there were slots.</summary>
    public static string Obsolete => $"{Device.DataFolder}/{Constants.SRC_SAVE_GAME_DIR_OBSOLETE}/";

    public static string Slot(string root, int index) => FormattableString.Invariant($"{root}{index}/");

    /// <summary>The file that holds the number of the newest slot.</summary>
    public static string SlotIndex(string root) => root + Constants.SRC_SAVEGAME_SLOT_INDEX_DATA;

    public static string Levels(string slot) => $"{slot}{Constants.SRC_SAVEGAME_LEVELS_DIR}/";
}
