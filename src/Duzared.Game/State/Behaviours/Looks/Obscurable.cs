namespace Duzared.Game.State;

/// <summary>Lets everything on and below its object be cut away where it would hide the hero.</summary>
public sealed class Obscurable : Component
{
    /// <summary>What stays whole among it: somebody the hero has come to, who must not vanish as he nears.</summary>
    public SceneObject? Kept { get; init; }

    protected override void OnCreate() =>
        Owner.FindAllInChildren<MeshRenderer>().Where(renderer => !IsKept(renderer.Transform)).ToList()
            .ForEach(renderer => renderer.Material = renderer.Material with { SeeThrough = true });

    private bool IsKept(Transform? part)
    {
        for (; part is not null && Kept is not null; part = part.Parent)
        {
            if (part == Kept.Transform)
            {
                return true;
            }
        }

        return false;
    }
}
