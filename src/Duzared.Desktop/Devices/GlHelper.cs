using SDL;
using static SDL.SDL3;

namespace Duzared.Desktop.Devices;

/// <summary>
/// A second OpenGL context that shares the window's programs and textures, for another thread to work in. It draws into
/// a hidden window of its own, since a surface may be current on only one thread at a time.
/// </summary>
public sealed unsafe class GlHelper : IDisposable
{
    private readonly SDL_Window* _window;
    private SDL_GLContextState* _context;

    private GlHelper(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
    }

    /// <summary>Made on the window's own thread, with the window's context current; null where the driver will not share.</summary>
    internal static GlHelper? Open(SDL_Window* shown, SDL_GLContextState* shared)
    {
        var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
        {
            return null;
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var context = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(shown, shared);
        if (context is null)
        {
            SDL_DestroyWindow(window);
            return null;
        }

        return new GlHelper(window, context);
    }

    /// <summary>Makes the context current on the calling thread.</summary>
    public bool Enter() => SDL_GL_MakeCurrent(_window, _context);

    /// <summary>
    /// Leaves the calling thread without a context, and closes the context: the driver then frees all that was compiled
    /// in it, some 8 ms of the thread that does it, which is better spent by the helper's thread than by the window's.
    /// </summary>
    public void LeaveAndClose()
    {
        SDL_GL_MakeCurrent(null, null);
        SDL_GL_DestroyContext(_context);
        _context = null;
    }

    /// <summary>On the window's own thread, once no thread uses the context.</summary>
    public void Dispose()
    {
        if (_context is not null)
        {
            SDL_GL_DestroyContext(_context);
        }

        SDL_DestroyWindow(_window);
    }
}
