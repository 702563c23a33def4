namespace Duzared.Desktop.Rendering;

/// <summary>
/// Draws the shaders' parts again in the window's own context, with the programs themselves rather than copies, on a
/// thread of its own while the game works unseen behind its loading screen, which uses no context. The window finds
/// what the helpers compiled only through the driver's cache on disk, and the first fight's first frame still spent
/// some 16 ms of its own thread on the cutting shader and the silhouettes.
/// </summary>
internal sealed class WindowRehearsal(GlWindow window, (int Width, int Height) view, IReadOnlyList<ShaderRehearsal.Part> parts)
{
    private readonly WindowLoan _turn = new(window);
    private int _drawn;

    public bool IsDone => Volatile.Read(ref _drawn) >= parts.Count;

    /// <summary>Lends the window's context to a thread that draws the parts left, until <see cref="HandBack"/>.</summary>
    public void Lend()
    {
        if (!IsDone)
        {
            _turn.Lend(Rehearse);
        }
    }

    /// <summary>Has the window's context current on the calling thread again, once the part under way is drawn.</summary>
    public void HandBack() => _turn.HandBack();

    private void Rehearse()
    {
        try
        {
            if (!window.TakeHold())
            {
                return;
            }

            // At least one part a loan: a thread that starts only after the window's thread wants its context back would
            // otherwise draw none, loan after loan, on a busy machine.
            var stage = new RehearsalStage(new Gpu(window.Gl), view.Width, view.Height) { DrawsOwnPrograms = true, MakesSmallerCopies = true };
            do
            {
                parts[_drawn].Replay(stage);
                Volatile.Write(ref _drawn, _drawn + 1);
            }
            while (!IsDone && !_turn.IsWanted);

            stage.Dispose();
            window.Gl.Finish();
        }
        catch (Exception failure)
        {
            // Only the first frames' speed depends on it.
            Log.Warning($"Shaders could not be compiled ahead in the window: {failure.Message}");
            Volatile.Write(ref _drawn, parts.Count);
        }
        finally
        {
            window.LetGo();
        }
    }
}
