namespace Duzared.Game.Enemies;

/// <summary>Lets a bomber's clip drop the barrel it carries. It sits beside the animator.</summary>
public sealed class DropBarrel : Component
{
    private const float RollingDrag = 3f;

    public required SceneObject Barrel { get; init; }

    public required BarrelExplosiveDamage BarrelExplosiveDamage { get; init; }

    /// <summary>The bomber's attack and death clips: lets go of the barrel and lights it. Only the first call counts.</summary>
    public void DropBarrelQuick()
    {
        if (!Barrel.Exists() || Barrel.Transform.Parent is null)
        {
            return;
        }

        Barrel.Transform.SetParent(null);
        Barrel.Add(new Body { AngularDrag = RollingDrag });
        BarrelExplosiveDamage.Explode();
    }
}
