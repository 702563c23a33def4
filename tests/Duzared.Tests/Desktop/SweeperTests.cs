using System.Runtime.InteropServices;
using Duzared.Desktop;

namespace Duzared.Tests;

/// <summary>What the game hands back to the system of the memory it no longer uses.</summary>
public sealed class SweeperTests : IDisposable
{
    private const int BlockBytes = 64 * 1024;
    private const int Blocks = 640;
    private const long Megabyte = 1024 * 1024;

    private readonly TestHost _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The graphics driver's blocks for a frame's draws are this small, and freed they stay in the C heap as room that
    /// is counted against the game until it is handed back; a whole floor is played without a scene load.
    /// </summary>
    [Fact]
    public unsafe void PlayHandsBackTheRoomThatFreedBlocksLeaveInTheCHeap()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var sweeper = new Sweeper();
        _game.Host.FrameBeginning += sweeper.BeginFrame;
        _game.Frames(10);
        var blocks = new List<nint>();
        for (var i = 0; i < Blocks; i++)
        {
            var block = Marshal.AllocHGlobal(BlockBytes);
            new Span<byte>((void*)block, BlockBytes).Fill(1);
            blocks.Add(block);
        }

        // Every sixteenth is kept, so that the room of the others lies between blocks in use, as the driver's does, and
        // not at the heap's top, which the C library gives back by itself.
        var kept = blocks.Where((_, i) => i % 16 == 15).ToList();
        blocks.Except(kept).ToList().ForEach(Marshal.FreeHGlobal);
        var held = Resident();

        _game.Seconds(10f);
        for (var waited = 0; waited < 50 && held - Resident() < Blocks * BlockBytes / 2; waited++)
        {
            Thread.Sleep(100);
        }

        var handedBack = held - Resident();
        kept.ForEach(Marshal.FreeHGlobal);
        Assert.True(handedBack > Blocks * BlockBytes / 2, $"{handedBack / Megabyte} MB of {Blocks * BlockBytes / Megabyte} handed back");
    }

    private static long Resident()
    {
        var line = File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line["VmRSS:".Length..].Trim()[..^2].Trim()) * 1024;
    }
}
