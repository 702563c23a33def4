namespace Duzared.Game.State;

/// <summary>Lets everything on and below its object be cut away where it would hide the hero.</summary>
public sealed class Obscurable : Component
{
    protected override void OnCreate() =>
        Owner.FindAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Material = renderer.Material with { SeeThrough = true });
}
