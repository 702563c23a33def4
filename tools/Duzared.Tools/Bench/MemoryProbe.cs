using System.Runtime.InteropServices;
using System.Text;

namespace Duzared.Tools;

/// <summary>
/// Watches the process's resident memory from a thread of its own through the stages of the benchmark, and takes apart
/// what it is made of whenever it reaches a new height: the collected heap, the C library's heap, where the graphics
/// driver's buffers and textures live, and the mapped files and libraries.
/// </summary>
internal sealed partial class MemoryProbe : IDisposable
{
    private const int SampleMs = 5;
    private const long Megabyte = 1024 * 1024;
    private const int MappingsListed = 12;

    /// <summary>A new height is taken apart only when it is this much over the last one taken apart, which costs a few milliseconds.</summary>
    private const long NewHeightStep = 5 * Megabyte;

    private readonly Thread _thread;
    private readonly List<string> _lines = [];
    private readonly long _began = Environment.TickCount64;
    private volatile bool _stopping;
    private volatile string _stage = "start";
    private long _highest;
    private string _atHighest = "";

    /// <summary>The samples of the stage under way, whose average moves far less from one run to the next than a height.</summary>
    private (long Sum, int Count, long Most) _inStage;

    public MemoryProbe()
    {
        _thread = new Thread(Watch) { IsBackground = true, Name = "memory probe" };
        _thread.Start();
    }

    /// <summary>
    /// Ends the stage under way; its line tells the resident memory then, the highest it has been, and what it was on
    /// average and at most while the stage lasted.
    /// </summary>
    public string Stage
    {
        set
        {
            lock (_lines)
            {
                var (sum, count, most) = _inStage;
                var average = count == 0 ? "" : $"; {sum / count / Megabyte} on average in the stage and {most / Megabyte} at most";
                _lines.Add($"{_stage} ended at {Status("VmRSS") / Megabyte} MB resident, highest {Status("VmHWM") / Megabyte}{average}");
                (_stage, _inStage) = (value, default);
            }
        }
    }

    public void Dispose()
    {
        Stage = "end";
        _stopping = true;
        _thread.Join();
        Console.WriteLine(string.Join('\n', _lines));
        Console.Write(_atHighest);
    }

    /// <summary>A field of the kernel's status of this process, in bytes where it is given in kB.</summary>
    private static long Status(string field)
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith(field + ":", StringComparison.Ordinal))
            {
                var value = line.AsSpan(field.Length + 1).Trim();
                return value.EndsWith("kB") ? long.Parse(value[..^2].Trim()) * 1024 : long.Parse(value);
            }
        }

        return 0;
    }

    private void Watch()
    {
        while (!_stopping)
        {
            var resident = Status("VmRSS");
            lock (_lines)
            {
                var (sum, count, most) = _inStage;
                _inStage = (sum + resident, count + 1, Math.Max(most, resident));
            }

            if (resident > _highest + NewHeightStep)
            {
                _highest = resident;
                _atHighest = TakeApart(resident);
                lock (_lines)
                {
                    _lines.Add($"  {Environment.TickCount64 - _began} ms in: {resident / Megabyte} MB; {Heaps()}");
                }
            }

            Thread.Sleep(SampleMs);
        }
    }

    private static string Heaps()
    {
        var collected = GC.GetGCMemoryInfo(GCKind.Any);
        var native = NativeHeap();
        return $"collected heap {collected.HeapSizeBytes / Megabyte} MB of {collected.TotalCommittedBytes / Megabyte} committed; C heap " +
            $"{native.InUse / Megabyte} MB in use of {native.Arena / Megabyte}, blocks with pages of their own {native.MappedBytes / Megabyte} " +
            $"(a track's room {Sound.TrackRoomBytes / (double)Megabyte:0.##}); letters' cache {SkiaSharp.SKGraphics.GetFontCacheUsed() / (double)Megabyte:0.##} of {SkiaSharp.SKGraphics.GetFontCacheLimit() / (double)Megabyte:0.##}";
    }

    private string TakeApart(long resident)
    {
        var text = new StringBuilder();
        text.AppendLine($"At the highest, {resident / Megabyte} MB in stage {_stage}:");
        var collected = GC.GetGCMemoryInfo(GCKind.Any);
        var generations = collected.GenerationInfo.ToArray().Select(generation =>
            $"{generation.SizeAfterBytes / Megabyte}/{generation.FragmentationAfterBytes / Megabyte}");
        text.AppendLine(
            $"  Collected heap: {collected.HeapSizeBytes / Megabyte} MB, committed {collected.TotalCommittedBytes / Megabyte}, fragmented " +
            $"{collected.FragmentedBytes / Megabyte}; by generation, 0 1 2 large pinned, size/fragmented after the last collection: {string.Join(' ', generations)}");
        var native = NativeHeap();
        text.AppendLine(
            $"  C heap: {native.Arena / Megabyte} MB in its arenas, {native.InUse / Megabyte} of all in use and {native.Free / Megabyte} free; " +
            $"{native.MappedBytes / Megabyte} MB in {native.MappedBlocks} blocks with pages of their own, " +
            $"{Sound.TrackRoomBytes / (double)Megabyte:0.##} of them the room of a track being made");
        var byMapping = new Dictionary<string, long>();
        var name = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
            {
                name = fields.Length > 5 ? Path.GetFileName(fields[5].Trim()) : "anonymous " + fields[1];
            }
            else if (fields is ["Rss:", var kilobytes, ..])
            {
                byMapping[name] = byMapping.GetValueOrDefault(name) + (long.Parse(kilobytes) * 1024);
            }
        }

        var largest = byMapping.OrderByDescending(entry => entry.Value).Take(MappingsListed).Select(entry => $"{entry.Key} {entry.Value / Megabyte}");
        text.AppendLine($"  Resident by mapping, MB: {string.Join(", ", largest)}");
        text.AppendLine($"  {Status("Threads")} threads; {Status("RssAnon") / Megabyte} MB anonymous, {Status("RssFile") / Megabyte} MB of files");
        return text.ToString();
    }

    private static MallInfo NativeHeap() => OperatingSystem.IsLinux() ? ReadNativeHeap() : default;

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallInfo ReadNativeHeap();

    /// <summary>The C library's account of its heap; every field is in bytes, but for the counts of blocks.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct MallInfo
    {
        public nuint Arena;
        public nuint OrdinaryBlocks;
        public nuint SmallBlocks;
        public nuint MappedBlocks;
        public nuint MappedBytes;
        public nuint MostUsed;
        public nuint FreeSmall;
        public nuint InUse;
        public nuint Free;
        public nuint KeepCost;
    }
}
