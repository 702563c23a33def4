namespace Duzared.Engine.Scenes;

/// <summary>Work that is handed to the main thread for a later frame.</summary>
public static class Callbacks
{
    private static readonly System.Collections.Concurrent.ConcurrentQueue<Action> Answers = new();
    private static readonly Queue<Action> Deferred = new();

    static Callbacks() => StaticState.OnReset(() =>
    {
        Answers.Clear();
        Deferred.Clear();
    });

    /// <summary>Queues a service's answer, from any thread. Answers are also delivered at pause and quit.</summary>
    public static void Answer(Action answer) => Answers.Enqueue(answer);

    /// <summary>Queues work for the start of the next frame.</summary>
    public static void NextFrame(Action work) => Deferred.Enqueue(work);

    internal static void RunDue()
    {
        for (var due = Deferred.Count; due > 0; due--)
        {
            Faults.Guard(Deferred.Dequeue());
        }

        for (var due = Answers.Count; due > 0 && Answers.TryDequeue(out var answer); due--)
        {
            Faults.Guard(answer);
        }
    }

    internal static bool HasAnswers => !Answers.IsEmpty;

    internal static void FinishAnswers()
    {
        while (Answers.TryDequeue(out var answer))
        {
            Faults.Guard(answer);
        }
    }
}
