using SDL;
using static SDL.SDL3;

namespace Vellmoor.Desktop;

/// <summary>
/// An OpenGL context that shares its buffers, textures and programs with a window's, on a hidden window of its own, so that
/// another thread can draw with it into framebuffers while the window's own thread draws too.
/// </summary>
public sealed unsafe class SharedContext : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private SharedContext(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
    }

    internal static SharedContext? Make(SDL_Window* owner, SDL_GLContextState* ownersContext)
    {
        var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
            return null;

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var context = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(owner, ownersContext);
        if (context is not null)
            return new SharedContext(window, context);

        SDL_DestroyWindow(window);
        return null;
    }

    /// <summary>Makes it current on the calling thread, which must not be the window's.</summary>
    public bool MakeCurrent() => SDL_GL_MakeCurrent(_window, _context);

    /// <summary>Leaves the calling thread with no context, as it must before the context is destroyed.</summary>
    public void Release() => SDL_GL_MakeCurrent(_window, null);

    /// <summary>Call on the window's thread, once no thread has it current.</summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }
}
