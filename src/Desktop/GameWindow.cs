using SDL;
using static SDL.SDL3;

namespace Vellmoor.Desktop;

/// <summary>The native window with its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public static readonly (int Width, int Height) UsualSize = (1280, 720);
    public static readonly (int Width, int Height) MinimumSize = (640, 360);

    /// <summary>What is taken for the display's refresh where it does not say.</summary>
    private const float UsualRefreshRate = 60;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <param name="waitsForDisplay">
    /// Whether a present waits for the display's refresh, where the driver can: it does not tear, but a frame then shows only
    /// at the refresh after it is drawn, which no measure of drawing wants.
    /// </param>
    public GameWindow(string title, (int Width, int Height) size = default, bool waitsForDisplay = true)
    {
        StartVideo();
        var (width, height) = size == default ? UsualSize : size;
        _window = SDL_CreateWindow(title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            string reason = SDL_GetError() ?? "";
            Dispose();
            throw new StartupException($"Vellmoor needs OpenGL 3.3, which this machine's graphics driver does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(_window, MinimumSize.Width, MinimumSize.Height);
        Sync = waitsForDisplay ? AskForSync() : DoNotSync();
    }

    /// <summary>How a present waits for the display, as the driver agreed to.</summary>
    public PresentSync Sync { get; }

    /// <summary>How many times a second the display that holds the window refreshes, or null where it does not say.</summary>
    public float? RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : null;
        }
    }

    /// <summary>The time between two refreshes of the display that holds the window.</summary>
    public TimeSpan RefreshInterval => TimeSpan.FromSeconds(1 / (RefreshRate ?? UsualRefreshRate));

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one unit of the mouse's position: more than 1 on a high-density screen.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public float DisplayScale => SDL_GetWindowDisplayScale(_window);

    /// <summary>While set, keys arrive as text, and a device without keys shows its own.</summary>
    public bool IsTyping
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    public static nint GetGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Tells a player who has no terminal to read why the game stopped.</summary>
    public static void ShowFailure(string title, string message)
    {
        // Whoever started the game from a shell or a script has the message already, and must not be held up by a box.
        if (Environment.GetEnvironmentVariable("SHLVL") is null && Environment.GetEnvironmentVariable("TERM") is null)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_SyncWindow(_window);
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);

        if (_window is not null)
            SDL_DestroyWindow(_window);

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Adaptive sync shows a late frame at once, rather than a whole refresh later; plain sync is the next best.</summary>
    private static PresentSync AskForSync()
    {
        if (SDL_GL_SetSwapInterval(-1) && SwapInterval() == -1)
            return PresentSync.Adaptive;

        return SDL_GL_SetSwapInterval(1) && SwapInterval() == 1 ? PresentSync.Vsync : DoNotSync();
    }

    private static PresentSync DoNotSync()
    {
        SDL_GL_SetSwapInterval(0);
        return PresentSync.None;
    }

    private static int SwapInterval()
    {
        int interval;
        return SDL_GL_GetSwapInterval(&interval) ? interval : 0;
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Vellmoor", typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "vellmoor");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // The display server already sends a held button's moves and release to the window where it went down. Capturing
        // the mouse on top waits for the server at every press and release; under a flood of clicks the events that
        // arrive meanwhile pile up unread, by the hundred megabytes, and the game stalls until it has read them all.
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "0");

        // Outside a Wayland session, trying that driver only makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Vellmoor needs a graphical display, and none could be opened.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, FramePainter.StencilBits);
    }
}
