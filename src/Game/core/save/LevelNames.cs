using System.Diagnostics.CodeAnalysis;

namespace Vellmoor;

/// <summary>A level's name is also the name of its files, and it can come from a saved game or a level file.</summary>
public static class LevelNames
{
    /// <summary>Whether the name stays inside the folder that it is joined to, on every platform.</summary>
    public static bool IsSafe([NotNullWhen(true)] string? levelName) =>
        !string.IsNullOrWhiteSpace(levelName)
        && levelName.Trim('.', ' ') != ""
        && !levelName.Any(character => character is '/' or '\\' or ':' || char.IsControl(character));

    /// <summary>The same test, which also reports a name that it refuses.</summary>
    public static bool Accept([NotNullWhen(true)] string? levelName)
    {
        if (IsSafe(levelName))
            return true;

        DebugLog.Log($"DEBUG - Level name '{levelName}' is refused: it is not a plain file name.", isError: true);
        return false;
    }
}
