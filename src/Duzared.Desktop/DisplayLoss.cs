using System.Runtime.InteropServices;

namespace Duzared.Desktop;

/// <summary>
/// When the X display goes away the X library ends the process as soon as its handler returns. The handler makes the
/// quit-time saves first, so that losing the window costs no more than a quit. Any other X error would end the process as
/// well, by the library's own handler: one that says that the game's window is gone quits in order instead, and the
/// rest are logged and played through. Errors alone are not enough to tell that the window has gone: the graphics
/// driver and the window library swallow some of them and set their own handlers around some calls, so the window is
/// also watched on a connection of the game's own, which the display tells when the window is destroyed.
/// </summary>
internal static unsafe class DisplayLoss
{
    // The X protocol's error codes for a window or a drawable that does not exist.
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    /// <summary>Enough to tell what went wrong; a fault that repeats every frame must not fill the log.</summary>
    private const int MostLoggedErrors = 20;

    // The X protocol's event that says a window was destroyed, and the mask that asks for it.
    private const int DestroyNotify = 17;
    private const nint StructureNotifyMask = 1 << 17;

    /// <summary>The X library's event is a union as large as 24 longs.</summary>
    private const int EventSize = 24 * 8;

    private static Action? _quit;
    private static ulong _window;
    private static int _loggedErrors;
    private static volatile bool _isWindowLost;

    // The game's own connection to the display, on which nothing but the window's destruction is asked for.
    private static nint _watch;
    private static delegate* unmanaged<nint, ulong, int, byte*, int> _checkTypedWindowEvent;

    /// <summary>
    /// Whether the game's window is gone, by an X error about it or by the display's word that it was destroyed, so
    /// that the game is to quit. Called once a frame on the window's thread; it asks the display without waiting.
    /// </summary>
    public static bool IsWindowLost()
    {
        if (!_isWindowLost && _watch != 0)
        {
            var happening = stackalloc byte[EventSize];
            if (_checkTypedWindowEvent(_watch, _window, DestroyNotify, happening) != 0)
            {
                TellWindowLost();
            }
        }

        return _isWindowLost;
    }

    public static void QuitOnLoss(Action quit, ulong window)
    {
        (_quit, _window, _loggedErrors, _isWindowLost) = (quit, window, 0, false);
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            if (NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var setLossHandler))
            {
                ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setLossHandler)(&OnDisplayLost);
            }

            if (window != 0 && NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setErrorHandler))
            {
                ((delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, nint>)setErrorHandler)(&OnError);
            }

            if (window != 0)
            {
                Watch(x11, window);
            }
        }
    }

    public static void Forget()
    {
        _quit = null;
        _watch = 0;
    }

    /// <summary>
    /// Opens the game's own connection and asks it for the window's structure events. It is left open to the end of the
    /// process: closing it while the display is gone would call the loss handler again.
    /// </summary>
    private static void Watch(nint x11, ulong window)
    {
        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var openDisplay)
            || !NativeLibrary.TryGetExport(x11, "XSelectInput", out var selectInput)
            || !NativeLibrary.TryGetExport(x11, "XFlush", out var flush)
            || !NativeLibrary.TryGetExport(x11, "XCheckTypedWindowEvent", out var checkTypedWindowEvent))
        {
            return;
        }

        var watch = ((delegate* unmanaged<byte*, nint>)openDisplay)(null);
        if (watch == 0)
        {
            Log.Warning("The game could not open a second connection to the display, so it cannot watch its window.");
            return;
        }

        ((delegate* unmanaged<nint, ulong, nint, int>)selectInput)(watch, window, StructureNotifyMask);
        ((delegate* unmanaged<nint, int>)flush)(watch);
        _checkTypedWindowEvent = (delegate* unmanaged<nint, ulong, int, byte*, int>)checkTypedWindowEvent;
        _watch = watch;
    }

    private static void TellWindowLost()
    {
        if (!_isWindowLost)
        {
            _isWindowLost = true;
            Console.Error.WriteLine("The window has gone away; the game quits.");
            Log.Warning("The window has gone away; the game quits.");
        }
    }

    [UnmanagedCallersOnly]
    private static int OnDisplayLost(nint display)
    {
        try
        {
            Console.Error.WriteLine("The display has gone away; the game quits.");
            Log.Warning("The display has gone away; the game quits.");
            Interlocked.Exchange(ref _quit, null)?.Invoke();
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
        }

        return 0;
    }

    /// <summary>Called inside the X library's calls, on the thread that made them, so it only notes and logs.</summary>
    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        try
        {
            var (code, about) = (error->ErrorCode, error->ResourceId);
            if (code is BadWindow or BadDrawable && about == _window && _window != 0)
            {
                TellWindowLost();
            }
            else if (_loggedErrors++ < MostLoggedErrors)
            {
                Log.Warning($"The display refused request {error->RequestCode}.{error->MinorCode} with error {code} about 0x{about:x}; the game plays on.");
            }
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
        }

        return 0;
    }

    /// <summary>The X library's report of an error, as it lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
