namespace Vellmoor.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    /// <summary>Where this user's saves, settings and log are kept.</summary>
    public static string DataFolder => Runtime.Current.Setup.DataFolder;

    /// <summary>False once the data folder was deleted or moved while the game ran: what is written then makes a new one.</summary>
    public static bool IsDataFolderHeld => Runtime.Current.Setup.IsDataFolderHeld?.Invoke() ?? true;

    /// <summary>A random name for this installation, made at first use and kept in the data folder.</summary>
    public static string Id => Runtime.Current.Preferences.DeviceId;

    /// <summary>The version of this build, such as "1.0.0".</summary>
    public static string AppVersion => typeof(Device).Assembly.GetName().Version?.ToString(3) ?? "";

    public static DeviceInfo Info => Platform.Info;

    public static string Clipboard
    {
        get => Platform.Clipboard;
        set => Platform.Clipboard = value;
    }

    /// <summary>Asks the system not to dim or lock the screen.</summary>
    public static void KeepScreenAwake() => Platform.KeepScreenAwake();

    /// <inheritdoc cref="IPlatform.ReleaseFreeMemory"/>
    public static void ReleaseFreeMemory() => Platform.ReleaseFreeMemory();

    /// <inheritdoc cref="IPlatform.ReleaseGarbage"/>
    public static void ReleaseGarbage() => Platform.ReleaseGarbage();

    /// <inheritdoc cref="IPlatform.PrepareDrawing"/>
    public static void PrepareDrawing() => Platform.PrepareDrawing();

    /// <summary>Opens a web page in the user's browser. Anything but an http or https address is refused.</summary>
    public static bool OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            return Platform.OpenUrl(uri);

        Log.Warning($"'{address}' is not a web address and was not opened.");
        return false;
    }

    private static IPlatform Platform => Runtime.Current.Setup.Platform;
}
