using System.Runtime.InteropServices;

namespace Duzared.Desktop;

/// <summary>
/// Turns the ways in which the system asks a program to end (a kill request, Ctrl+C, the terminal closing) into a quit in
/// order, with the quit-time saves.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public QuitSignals() => _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Raise),
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Raise),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, Raise),
    ];

    public bool IsRaised => _isRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Raise(PosixSignalContext signal)
    {
        // Signals often come in pairs, to the process and to its group; neither may cut the saving short.
        signal.Cancel = true;
        _isRaised = true;
    }
}
