using System.Globalization;
using System.Runtime.InteropServices;

namespace Vellmoor.Engine;

/// <summary>What only a host with a window can do for the engine.</summary>
public interface IPlatform
{
    DeviceInfo Info { get; }

    string Clipboard { get; set; }

    bool OpenUrl(Uri address);

    void KeepScreenAwake();

    /// <summary>Hands the memory that nothing uses any more back to the system. It may take a few tens of milliseconds.</summary>
    void ReleaseFreeMemory();

    /// <summary>
    /// As <see cref="ReleaseFreeMemory"/>, but leaves the graphics driver's copies alone: for when nothing new has been drawn
    /// since that was called, as behind a loading screen.
    /// </summary>
    void ReleaseGarbage();

    /// <summary>
    /// Makes ready, behind a loading screen, what drawing the scene as it stands will need, so that its first frames in
    /// view do not stall on it.
    /// </summary>
    void PrepareDrawing()
    {
    }
}

/// <summary>A description of the machine, with nothing in it that tells one user from another.</summary>
public sealed record DeviceInfo
{
    public string Model { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public string Platform { get; init; } =
        System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    /// <summary>The English name of the user's language.</summary>
    public string Language { get; init; } = LanguageOf(CultureInfo.CurrentUICulture);

    public float Dpi { get; init; } = 96f;

    public int SystemMemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>0 where the driver does not tell.</summary>
    public int GraphicsMemoryMegabytes { get; init; }

    private static string LanguageOf(CultureInfo culture) =>
        culture.Name.Length == 0 ? "English" : culture.EnglishName.Split(" (")[0];
}

/// <summary>The platform of a run without a window. It remembers what it was asked.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public DeviceInfo Info { get; } = new();

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedUrls { get; } = [];

    public bool IsScreenKeptAwake { get; private set; }

    public bool OpenUrl(Uri address)
    {
        OpenedUrls.Add(address);
        return true;
    }

    public void KeepScreenAwake() => IsScreenKeptAwake = true;

    /// <summary>A run without a window is short, and its tests would only wait for the collection.</summary>
    public void ReleaseFreeMemory()
    {
    }

    /// <inheritdoc cref="ReleaseFreeMemory"/>
    public void ReleaseGarbage()
    {
    }
}
