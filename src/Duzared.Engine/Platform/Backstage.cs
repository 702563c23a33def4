using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Duzared.Engine.Platform;

/// <summary>
/// A thread for work made ahead that nothing waits for yet, which the system runs only where the picture's threads leave
/// a core free: at the game's own priority it took a core from every frame of the first screens.
/// </summary>
/// <remarks>
/// A thread that the lowered one starts would be as low and could never be raised again, and the thread pool starts
/// its workers from the thread that hands it work: so the lowered thread only works things out, and a second thread,
/// at the game's priority, hands the results over to whatever awaits them.
/// </remarks>
public sealed partial class Backstage
{
    /// <summary>How far below the game's threads it runs, in the system's steps of niceness: some tenth of their share of a busy core.</summary>
    private const int Niceness = 10;

    /// <summary>On Linux each thread is a process of its own to the system's scheduler, named by its thread id.</summary>
    private const int OfProcess = 0;

    private readonly BlockingCollection<Action> _work = [];
    private readonly BlockingCollection<Action> _handovers = [];

    private Backstage(string name)
    {
        new Thread(Work) { IsBackground = true, Name = name, Priority = ThreadPriority.Lowest }.Start();
        new Thread(HandOver) { IsBackground = true, Name = name + ", handed over" }.Start();
    }

    public static Backstage Shared { get; } = new("Made ahead");

    /// <summary>Whether the thread runs below the game's own, which some systems do not allow.</summary>
    public bool IsLowered { get; private set; }

    /// <summary>Works a thing out on the lowered thread, after what was asked for before it.</summary>
    public Task<T> Run<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>();
        _work.Add(() =>
        {
            try
            {
                var result = work();
                _handovers.Add(() => done.SetResult(result));
            }
            catch (Exception error)
            {
                _handovers.Add(() => done.SetException(error));
            }
        });
        return done.Task;
    }

    private void Work()
    {
        // Elsewhere the thread's priority does it; on Linux the runtime leaves that to the thread's niceness.
        IsLowered = !OperatingSystem.IsLinux() || TryToLower();
        foreach (var work in _work.GetConsumingEnumerable())
        {
            work();
        }
    }

    private static bool TryToLower()
    {
        try
        {
            return SetPriority(OfProcess, GetThreadId(), Niceness) == 0;
        }
        catch (EntryPointNotFoundException)
        {
            // The C library has told a thread its own id only since 2019; an older one leaves the work at the game's priority.
            return false;
        }
    }

    private void HandOver()
    {
        foreach (var handover in _handovers.GetConsumingEnumerable())
        {
            handover();
        }
    }

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetThreadId();
}
