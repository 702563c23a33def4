namespace Duzared.Game.Dungeon;

/// <summary>Hands a chosen set of objects to a combiner when it starts.</summary>
public sealed class CombineMeshByArray : Component
{
    public required MeshCombinerTavik MeshCombiner { get; init; }

    public required IReadOnlyList<SceneObject> meshToCombine { get; init; }

    public void CombineMeshes()
    {
        foreach (var piece in meshToCombine.Reverse())
        {
            piece.Transform.SetParent(MeshCombiner.Transform);
        }

        MeshCombiner.CombineMesh();
    }

    protected override void OnStart()
    {
        Log.Error("CombineMeshByArray");
        CombineMeshes();
    }
}
