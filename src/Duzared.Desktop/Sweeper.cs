using System.Runtime.InteropServices;

namespace Duzared.Desktop;

/// <summary>Hands the last floor's memory back behind the loading screen, the one moment when nobody notices the pause.</summary>
internal sealed unsafe class Sweeper
{
    /// <summary>A scene that lasted fewer frames was a rejected layout, which leaves little behind.</summary>
    private const int FramesOfAFloor = 6;

    /// <summary>The C library on Linux keeps what the graphics driver frees until it is asked for it. Null elsewhere.</summary>
    private readonly delegate* unmanaged<nuint, int> _trimNativeHeap;

    private int _sceneLoad = Scene.LoadCount;
    private int _framesInScene;

    public Sweeper()
    {
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim);
        _trimNativeHeap = (delegate* unmanaged<nuint, int>)trim;
    }

    public void BeginFrame()
    {
        if (_sceneLoad != Scene.LoadCount)
        {
            if (_framesInScene >= FramesOfAFloor)
            {
                Sweep();
            }

            (_sceneLoad, _framesInScene) = (Scene.LoadCount, 0);
        }

        _framesInScene++;
    }

    private void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (_trimNativeHeap is not null)
        {
            _trimNativeHeap(0);
        }
    }
}
