using System.Runtime.InteropServices;

namespace Duzared.Desktop.Devices;

/// <summary>
/// Lets the game, a windowed program on Windows, speak in the terminal that it was started from, so that a player who types
/// its name with --help there sees the answer. Elsewhere a program always has the terminal it was started from.
/// </summary>
public static partial class ParentConsole
{
    private const uint OfTheParent = unchecked((uint)-1);
    private const int Output = -11;
    private const int Errors = -12;
    private const uint GenericRead = 0x80000000;
    private const uint GenericWrite = 0x40000000;
    private const uint ShareWrite = 2;
    private const uint OpenExisting = 3;

    private static bool _isAttached;
    private static bool _tookOutput;
    private static bool _tookErrors;

    /// <summary>
    /// Takes the terminal of the program that started the game, if there is one. Answers whether what the game prints is
    /// seen, in that terminal or in the file or pipe that its output was sent to.
    /// </summary>
    public static bool Attach()
    {
        if (!OperatingSystem.IsWindows())
        {
            return true;
        }

        var (hasOutput, hasErrors) = (IsSomewhere(GetStdHandle(Output)), IsSomewhere(GetStdHandle(Errors)));
        if ((hasOutput && hasErrors) || !AttachConsole(OfTheParent))
        {
            return hasOutput || hasErrors;
        }

        // Attaching leaves the standard handles as they were, so those that lead nowhere are pointed at the terminal.
        var terminal = CreateFile("CONOUT$", GenericRead | GenericWrite, ShareWrite, 0, OpenExisting, 0, 0);
        if (!IsSomewhere(terminal))
        {
            return hasOutput || hasErrors;
        }

        (_isAttached, _tookOutput, _tookErrors) = (true, !hasOutput, !hasErrors);
        if (!hasOutput)
        {
            _ = SetStdHandle(Output, terminal);
            Console.SetOut(new StreamWriter(Console.OpenStandardOutput(), Console.OutputEncoding) { AutoFlush = true });
        }

        if (!hasErrors)
        {
            _ = SetStdHandle(Errors, terminal);
            Console.SetError(new StreamWriter(Console.OpenStandardError(), Console.OutputEncoding) { AutoFlush = true });
        }

        // The terminal has shown its prompt again already, for it does not wait for a windowed program.
        Console.Out.WriteLine();
        return true;
    }

    /// <summary>
    /// Lets go of the terminal taken by <see cref="Attach"/> once the game is up. Windows ends every program in a terminal
    /// that is closed, too soon for the quit-time saves; the game is a windowed program and should outlive it.
    /// </summary>
    public static void Detach()
    {
        if (!_isAttached)
        {
            return;
        }

        _isAttached = false;
        if (_tookOutput)
        {
            Console.SetOut(TextWriter.Null);
        }

        if (_tookErrors)
        {
            Console.SetError(TextWriter.Null);
        }

        _ = FreeConsole();
    }

    private static bool IsSomewhere(nint handle) => handle != 0 && handle != -1;

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FreeConsole();

    [LibraryImport("kernel32", SetLastError = true)]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int which, nint handle);

    [LibraryImport("kernel32", EntryPoint = "CreateFileW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFile(string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
