using System.Runtime.InteropServices;

namespace Duzared.Engine.Scenes;

/// <summary>A component whose live instances can be walked cheaply, as the renderer walks meshes and lights.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    private static readonly List<T> Items = [];
    private int _slot;

    static Listed() => StaticState.OnReset(Items.Clear);

    /// <summary>The live instances, in no particular order. Do not enable or disable any while walking them.</summary>
    public static ReadOnlySpan<T> Live => CollectionsMarshal.AsSpan(Items);

    internal override void LiveChanged(bool live)
    {
        if (live)
        {
            _slot = Items.Count;
            Items.Add((T)this);
            return;
        }

        var last = Items[^1];
        last._slot = _slot;
        Items[_slot] = last;
        Items.RemoveAt(Items.Count - 1);
    }
}
