using System.Runtime.InteropServices;

namespace Duzared.Tools;

/// <summary>
/// The processor time that the calling thread has used. On a machine shared with other work this tells what a frame
/// cost apart from the time it waited for a core. Zero where the system has no such clock.
/// </summary>
internal static partial class ThreadClock
{
    private const int ProcessCpuTime = 2, ThreadCpuTime = 3;

    public static double Ms => Read(ThreadCpuTime);

    /// <summary>That of every thread of the process, the graphics driver's among them.</summary>
    public static double ProcessMs => Read(ProcessCpuTime);

    /// <summary>The system's number for the calling thread, by which the runtime's events name it; zero off Linux.</summary>
    public static long ThreadId => OperatingSystem.IsLinux() ? GetThreadId() : 0;

    private static double Read(int clock) =>
        OperatingSystem.IsLinux() && GetTime(clock, out var now) == 0 ? (now.Seconds * 1e3) + (now.Nanoseconds / 1e6) : 0;

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetThreadId();

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
