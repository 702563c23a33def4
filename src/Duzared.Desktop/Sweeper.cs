using System.Runtime.InteropServices;

namespace Duzared.Desktop;

/// <summary>
/// Hands the last floor's memory back behind the loading screen, the one moment when nobody notices the pause, and the
/// C heap's free room every few seconds of play.
/// </summary>
public sealed unsafe class Sweeper
{
    /// <summary>A scene that lasted fewer frames was a rejected layout, which leaves little behind.</summary>
    private const int FramesOfAFloor = 6;

    /// <summary>How often the C heap's free room is handed back while a scene plays: some five seconds.</summary>
    private const int FramesBetweenTrims = 300;

    /// <summary>From this size on, a block that the C library hands out has pages of its own, which go back when it is freed.</summary>
    private const int OwnPagesFrom = 128 * 1024;

    /// <summary>The C library's setting for <see cref="OwnPagesFrom"/>.</summary>
    private const int MmapThreshold = -3;

    /// <summary>The C library on Linux keeps what the graphics driver frees until it is asked for it. Null elsewhere.</summary>
    private readonly delegate* unmanaged<nuint, int> _trimNativeHeap;

    private int _sceneLoad = Scene.LoadCount;
    private int _trimmedInFrame = Time.Frame;
    private Task _trimming = Task.CompletedTask;

    /// <summary>The frame count as the scene began. Frames run back to back behind the loading screen count one each.</summary>
    private int _sceneBegan = Time.Frame;
    private bool _trimsNext;

    /// <summary>Whether the floor under construction has yet to be revealed since the scene began.</summary>
    private bool _awaitsReveal;

    public Sweeper()
    {
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim);
        _trimNativeHeap = (delegate* unmanaged<nuint, int>)trim;
    }

    /// <summary>Called before the graphics driver is loaded, so that its blocks are placed this way from the first.</summary>
    /// <remarks>
    /// Left to itself, the C library raises that size each time a large block is freed, up to 32 MB, and then keeps the driver's
    /// buffers and textures in its heap, where the holes between those still in use come to some 30 MB that trimming cannot
    /// give back. A fixed size keeps them apart.
    /// </remarks>
    public static void KeepLargeBlocksApart()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
        {
            _ = ((delegate* unmanaged<int, int, int>)setOption)(MmapThreshold, OwnPagesFrom);
        }
    }

    public void BeginFrame()
    {
        if (_trimsNext)
        {
            // The renderer lets go of the last floor's buffers and textures as it draws the new scene's first frame, so
            // the driver's heap is only worth trimming after that: trimmed before, what it freed stayed with the process
            // while the new floor was built on top.
            _trimsNext = false;
            TrimNativeHeap();
        }
        else if (Math.Abs(Time.Frame - _trimmedInFrame) >= FramesBetweenTrims && _trimming.IsCompleted && _trimNativeHeap is not null)
        {
            // The graphics driver's blocks for each frame's draws come and go, and the holes they leave in the C heap stay
            // with the process until they are handed back; done on another thread, the frame goes on meanwhile.
            _trimmedInFrame = Time.Frame;
            var trim = _trimNativeHeap;
            _trimming = Task.Run(() => trim(0));
        }

        if (_sceneLoad != Scene.LoadCount)
        {
            if (Time.Frame - _sceneBegan >= FramesOfAFloor)
            {
                CollectAll();
                _trimsNext = true;
            }

            (_sceneLoad, _sceneBegan, _awaitsReveal) = (Scene.LoadCount, Time.Frame, true);
        }
    }

    /// <summary>Called after a frame's work and before its picture, as a floor is revealed.</summary>
    public void EndFrame()
    {
        if (_awaitsReveal && LevelSetup.Current is { IsFloorReady: true })
        {
            // The build's own tables and rejected pieces are garbage by now, and the collection at the load came before
            // them: left to the collector, they stayed in the old generations through the floor. They are a few
            // megabytes in a heap that has to be traced whole, which held the floor's first picture up by as long as
            // the collection at the load, so they are traced on the collector's own thread while the floor is played,
            // and the next load's collection packs the room they leave.
            _awaitsReveal = false;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
        }
    }

    private static void CollectAll() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private void TrimNativeHeap()
    {
        if (_trimNativeHeap is not null)
        {
            _trimNativeHeap(0);
        }
    }
}
