using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Vellmoor;

/// <summary>A level's name is also the name of its files, and it can come from a saved game or a level file.</summary>
public static class LevelNames
{
    /// <summary>The longest file name, in bytes, that the common file systems take.</summary>
    private const int LongestFileName = 255;

    /// <summary>Whether the name stays inside the folder that it is joined to, and can be a file's name, on every platform.</summary>
    public static bool IsSafe([NotNullWhen(true)] string? levelName) =>
        !string.IsNullOrWhiteSpace(levelName)
        && levelName.Trim('.', ' ') != ""
        && !levelName.Any(character => character is '/' or '\\' or ':' || char.IsControl(character))
        && Encoding.UTF8.GetByteCount(levelName) <= LongestFileName;

    /// <summary>The same test, which also reports a name that it refuses.</summary>
    public static bool Accept([NotNullWhen(true)] string? levelName)
    {
        if (IsSafe(levelName))
            return true;

        DebugLog.Log($"DEBUG - Level name '{LogText.Excerpt(levelName)}' is refused: it is not a plain file name.", isError: true);
        return false;
    }
}
