using static SDL.SDL3;

namespace Vellmoor.Desktop;

/// <summary>The clipboard, the browser and the screen saver of the user's desktop.</summary>
internal sealed class DesktopPlatform(GameWindow window) : IPlatform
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
}
