using System.Runtime.InteropServices;

namespace Duzared.Desktop;

/// <summary>
/// When the X display goes away the X library ends the process as soon as its handler returns. The handler makes the
/// quit-time saves first, so that losing the window costs no more than a quit. Any other X error would end the process as
/// well, by the library's own handler: one that says that the game's window is gone quits in order instead, and the
/// rest are logged and played through.
/// </summary>
internal static unsafe class DisplayLoss
{
    // The X protocol's error codes for a window or a drawable that does not exist.
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    /// <summary>Enough to tell what went wrong; a fault that repeats every frame must not fill the log.</summary>
    private const int MostLoggedErrors = 20;

    private static Action? _quit;
    private static ulong _window;
    private static int _loggedErrors;
    private static volatile bool _isWindowLost;

    /// <summary>Set once an X error has said that the game's window is gone, and the game is to quit.</summary>
    public static bool IsWindowLost => _isWindowLost;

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
        }
    }

    public static void Forget() => _quit = null;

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
                if (!_isWindowLost)
                {
                    _isWindowLost = true;
                    Console.Error.WriteLine("The window has gone away; the game quits.");
                    Log.Warning("The window has gone away; the game quits.");
                }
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
