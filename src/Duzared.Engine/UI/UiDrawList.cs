using System.Runtime.InteropServices;

namespace Duzared.Engine.UI;

/// <summary>One frame of the interface as textured quads, back to front, for the renderer.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];

    /// <summary>Four for each quad, in order round its edge.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void AddQuad(Texture? texture, Vector4 clip, bool greyed, UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        if (_batches is not [.., var last] || last.Texture != texture || last.Clip != clip || last.Greyed != greyed)
        {
            _batches.Add(new UiBatch(texture, clip, greyed, _vertices.Count / 4, 0));
        }

        CollectionsMarshal.AsSpan(_batches)[^1].QuadCount++;
        CollectionExtensions.AddRange(_vertices, a, b, c, d);
    }

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }
}
