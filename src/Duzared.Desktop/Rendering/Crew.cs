namespace Duzared.Desktop.Rendering;

/// <summary>Work that can be shared out in steps that do not touch one another.</summary>
internal interface ISharedWork
{
    void Do(int step);
}

/// <summary>
/// A few threads that help the drawing thread through work that a frame waits on. They sleep between jobs, a job
/// allocates nothing, and they end with the game.
/// </summary>
internal sealed class Crew
{
    private readonly SemaphoreSlim _start = new(0);
    private readonly CountdownEvent _finished = new(1);
    private readonly int _helpers;
    private ISharedWork? _work;
    private int _steps;
    private int _nextStep;

    public Crew(int helpers)
    {
        _helpers = helpers;
        for (var i = 0; i < helpers; i++)
        {
            new Thread(Help) { IsBackground = true, Name = "Drawing helper" }.Start();
        }
    }

    /// <summary>One helper for every four processors, and no more than three: the renderer needs the rest.</summary>
    public static Crew ForThisMachine() => new(Math.Clamp(Environment.ProcessorCount / 4, 0, 3));

    /// <summary>Does every step once, on this thread and the helpers, and returns when all are done.</summary>
    public void Run(int steps, ISharedWork work)
    {
        if (_helpers == 0 || steps < 2)
        {
            for (var step = 0; step < steps; step++)
            {
                work.Do(step);
            }

            return;
        }

        (_work, _steps, _nextStep) = (work, steps, 0);
        _finished.Reset(_helpers);
        _start.Release(_helpers);
        DoSteps(work);
        _finished.Wait();
        _work = null;
    }

    private void Help()
    {
        while (true)
        {
            _start.Wait();
            DoSteps(_work!);
            _finished.Signal();
        }
    }

    private void DoSteps(ISharedWork work)
    {
        for (var step = Interlocked.Increment(ref _nextStep) - 1; step < _steps; step = Interlocked.Increment(ref _nextStep) - 1)
        {
            work.Do(step);
        }
    }
}
