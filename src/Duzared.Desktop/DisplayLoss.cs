using System.Runtime.InteropServices;

namespace Duzared.Desktop;

/// <summary>
/// When the X display goes away the X library ends the process as soon as its handler returns. The handler makes the
/// quit-time saves first, so that losing the window costs no more than a quit.
/// </summary>
internal static unsafe class DisplayLoss
{
    private static Action? _quit;

    public static void QuitOnLoss(Action quit)
    {
        _quit = quit;
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out var x11)
            && NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setHandler)(&OnDisplayLost);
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
}
