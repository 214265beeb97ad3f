using System.Runtime;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Vellmoor.Desktop;

/// <summary>The clipboard, the browser and the screen saver of the user's desktop.</summary>
internal sealed partial class DesktopPlatform(GameWindow window) : IPlatform
{
    private const float DpiAtScaleOne = 96f;

    public DeviceInfo Info => new() { Dpi = DpiAtScaleOne * window.DisplayScale, SystemMemoryMegabytes = SDL_GetSystemRAM() };

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenUrl(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    /// <summary>Frees what the graphics driver holds for things no longer drawn. Set once there is something that draws.</summary>
    public Action? ReleaseDrawing { get; set; }

    /// <summary>Draws the scene once whole, unseen. Set once there is something that draws.</summary>
    public Action? PrepareWorld { get; set; }

    public void PrepareDrawing() => PrepareWorld?.Invoke();

    /// <summary>
    /// Frees the driver's copies of what is no longer drawn, compacts the managed heap and gives up its empty regions, then
    /// lets the C library return the pages that the graphics driver freed: none of them does so by itself soon enough to keep
    /// one place's leftovers from adding to the next place's peak.
    /// </summary>
    public void ReleaseFreeMemory()
    {
        ReleaseDrawing?.Invoke();
        ReleaseGarbage();
    }

    /// <inheritdoc cref="IPlatform.ReleaseGarbage"/>
    public void ReleaseGarbage()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
            TrimCHeap();
    }

    /// <summary>Only the GNU C library has it; elsewhere there is nothing to trim.</summary>
    private static void TrimCHeap()
    {
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
