namespace Duzared.Game.Dungeon;

/// <summary>Merges the meshes below it when it starts.</summary>
public sealed class MeshCombinerChild : Component
{
    protected override void OnStart() => MeshCombiner.Combine(Owner);
}
