namespace Duzared.Desktop.Rendering;

/// <summary>
/// The window's context lent to a thread of its own, which draws in it until the window's thread wants it back, and then
/// leaves it current on no thread.
/// </summary>
internal sealed class WindowLoan(GlWindow window)
{
    private Task? _turn;

    /// <summary>Set once the window's thread wants its context back: the work under way is the last done in it.</summary>
    private bool _isWanted;

    /// <summary>Whether the thread that borrowed the context is done with it, or it was never lent.</summary>
    public bool IsOver => _turn is null or { IsCompleted: true };

    /// <summary>Read by the borrowing thread between its steps.</summary>
    public bool IsWanted => Volatile.Read(ref _isWanted);

    /// <summary>Lets go of the window's context and runs the work on a thread of its own, unless it is lent already or cannot be let go.</summary>
    public void Lend(Action work)
    {
        if (_turn is not null || !window.LetGo())
        {
            return;
        }

        _isWanted = false;
        _turn = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
    }

    /// <summary>Has the window's context current on the calling thread again, once the work under way has let go of it.</summary>
    public void HandBack()
    {
        if (_turn is not { } turn)
        {
            return;
        }

        Volatile.Write(ref _isWanted, true);
        turn.Wait();
        _turn = null;
        window.TakeHold();
    }
}
