namespace Vellmoor;

/// <summary>
/// Tells the player that the game could not be saved, and why, once until a save succeeds again: a player who is not
/// told loses everything since the last good save on closing. Called from any thread; the popup opens on the main one.
/// </summary>
internal static class SaveFailureWarning
{
    private const string Title = "The game could not be saved";

    // Error numbers of a full disk or quota: Linux and macOS ENOSPC, Linux EDQUOT, macOS EDQUOT, and Windows' two.
    private static readonly int[] NoSpaceErrors = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    // Error numbers of a file system mounted read-only, on Linux and macOS.
    private const int ReadOnlyError = 30;

    private static bool _hasWarned;
    private static bool _isFolderLost;

    public static void Report(Exception failure, string folder)
    {
        var text = $"{Reason(failure)}\nThe game goes on and tries again.\nIts saves are kept in:\n{Path.TrimEndingDirectorySeparator(folder)}";
        MainThread.Post(() => Show(text));
    }

    /// <summary>
    /// True once the data folder was deleted or moved while the game ran, which is told once. A save then would make the
    /// folder anew, and bring back the game that the player had thrown away.
    /// </summary>
    public static bool IsFolderLost(string folder)
    {
        if (_isFolderLost || Device.IsDataFolderHeld)
            return _isFolderLost;

        _isFolderLost = true;
        Log.Warning($"The data folder {LogText.Excerpt(Device.DataFolder)} was deleted or moved while the game ran, "
            + "and the game saves no more.");
        Post("Its folder was deleted or moved while it ran.\nIt saves nothing more until it is started again, so as not "
            + $"to make the folder anew.\nIts saves were kept in:\n{Path.TrimEndingDirectorySeparator(folder)}");
        return true;
    }

    public static void Clear() => MainThread.Post(() => _hasWarned = false);

    private static void Show(string text)
    {
        if (_hasWarned || PopupManager.Instance is null)
            return;

        _hasWarned = true;
        Open(text);
    }

    private static void Open(string text)
    {
        if (PopupManager.Instance is not null)
            PopupManager.QueuePopup<WarningPopup>(new WarningPopupConfig { TitleText = Title, MainText = text });
    }

    private static void Post(string text) => MainThread.Post(() => Open(text));

    private static string Reason(Exception failure)
    {
        for (var cause = failure; cause is not null; cause = cause.InnerException)
        {
            if (cause is IOException && NoSpaceErrors.Contains(cause.HResult))
                return "There is no space left on the disk.";
            if (cause is UnauthorizedAccessException || (cause is IOException && cause.HResult == ReadOnlyError))
                return "The game has no permission to write to its folder.";
        }

        return "Its files could not be written.";
    }
}
