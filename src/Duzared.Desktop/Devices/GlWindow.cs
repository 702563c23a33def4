using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Duzared.Desktop.Devices;

/// <summary>An SDL window with a current OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Duzared";
    public const int MinimumWidth = 320;
    public const int MinimumHeight = 240;

    private readonly SDL_GLContextState* _context;

    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        // Quitting on a signal is the main loop's business, so that it works the same in every state of the window.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw Failure("No display is available");
        }

        if (!flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_HIDDEN) && FellBackToNoDisplay())
        {
            SDL_Quit();
            throw new DeviceException("No display is available.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            throw Failure("OpenGL 3.3 is not available");
        }

        SDL_SetWindowMinimumSize(Handle, MinimumWidth, MinimumHeight);
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    internal SDL_Window* Handle { get; }

    /// <summary>The window's number on an X display; 0 elsewhere.</summary>
    internal ulong X11Window => (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    internal GL Gl { get; }

    /// <summary>The size of the drawing surface, which on a dense display is more than the window's own.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels for each unit of the window's own coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public static GlWindow Open(int width, int height, bool fullScreen)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return new GlWindow(width, height, fullScreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
    }

    /// <summary>A context for drawing into memory. On Linux it needs no display at all. Sound is mixed but not played.</summary>
    public static GlWindow OpenHidden()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        }

        return new GlWindow(MinimumWidth, MinimumHeight, SDL_WindowFlags.SDL_WINDOW_HIDDEN) { IsHidden = true };
    }

    /// <summary>Whether it is only a context for drawing into memory: nothing is ever drawn into the window itself.</summary>
    public bool IsHidden { get; private init; }

    /// <summary>A context for another thread, sharing this one's programs and textures; null if none can be had.</summary>
    public GlHelper? OpenHelper() => GlHelper.Open(Handle, _context);

    /// <summary>Leaves the calling thread without the window's context, so that another thread can take it.</summary>
    public bool LetGo() => SDL_GL_MakeCurrent(Handle, null);

    /// <summary>Makes the window's context current on the calling thread; it must be current on no other.</summary>
    public bool TakeHold() => SDL_GL_MakeCurrent(Handle, _context);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Without a display SDL may pick a driver that shows nothing, and the game would run unseen.</summary>
    private static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    private static DeviceException Failure(string what)
    {
        var failure = new DeviceException($"{what}: {SDL_GetError()}");
        SDL_Quit();
        return failure;
    }
}
