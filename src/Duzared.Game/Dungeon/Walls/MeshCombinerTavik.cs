namespace Duzared.Game.Dungeon;

/// <summary>Merges many small pieces of scenery that never move into a few large meshes.</summary>
public sealed class MeshCombinerTavik : Component
{
    /// <summary>Merges whatever is below it as soon as it starts.</summary>
    public bool CombineOnEnable { get; init; }

    public void CombineTagged(string tag) =>
        MeshCombiner.Combine(Owner, Scene.FindAllTagged(tag).SelectMany(piece => piece.FindAllInChildren<MeshRenderer>()));

    public void CombineMesh() => MeshCombiner.Combine(Owner, Owner.FindAllInChildren<MeshRenderer>());

    protected override void OnStart()
    {
        if (CombineOnEnable)
        {
            CombineMesh();
        }
    }
}
