namespace Duzared.Game.Dungeon;

/// <summary>Merges many small pieces of scenery that never move into a few large meshes.</summary>
public sealed class MeshCombinerTavik : Component
{
    /// <summary>Merges whatever is below it as soon as it starts.</summary>
    public bool CombineOnEnable { get; init; }

    public void CombineTagged(string tag) =>
        MeshCombiner.Combine(Scene.FindAllTagged(tag).SelectMany(piece => piece.FindAllInChildren<MeshRenderer>()), Owner);

    public void CombineMesh() => MeshCombiner.Combine(Owner);

    protected override void OnStart()
    {
        if (CombineOnEnable)
        {
            CombineMesh();
        }
    }
}
