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
    private readonly SDL_GLContextState* _context;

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

    /// <summary>Leaves the calling thread without a context, so that the helper can be closed from another.</summary>
    public void Leave() => SDL_GL_MakeCurrent(null, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }
}
