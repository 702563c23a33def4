using System.Runtime.CompilerServices;

namespace Duzared.Game.State;

/// <summary>Moves a shared mesh's texture coordinates into its part of a baked sheet, once however many objects show it.</summary>
public sealed class ModifyBakedMesh : Component
{
    private static readonly ConditionalWeakTable<Mesh, object> Moved = [];

    public Vector2 Scale { get; init; } = Vector2.One;

    public Vector2 Offset { get; init; }

    protected override void OnStart()
    {
        if (Get<MeshRenderer>().Mesh is { } mesh && Moved.TryAdd(mesh, new object()))
        {
            foreach (ref var vertex in mesh.Vertices.AsSpan())
            {
                vertex.Uv = Offset + (Scale * vertex.Uv);
            }
        }
    }
}
