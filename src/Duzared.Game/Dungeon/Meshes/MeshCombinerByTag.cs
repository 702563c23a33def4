namespace Duzared.Game.Dungeon;

/// <summary>Replaces every piece that is tagged for combining with one merged copy when it starts.</summary>
public sealed class MeshCombinerByTag : Component
{
    protected override void OnStart()
    {
        var pieces = Scene.FindAllTagged(Tags.MeshCombine).ToList();
        pieces.ForEach(piece => piece.Transform.SetParent(Transform));
        MeshCombiner.Combine(Owner);
        pieces.ForEach(piece => piece.Destroy());
    }
}
