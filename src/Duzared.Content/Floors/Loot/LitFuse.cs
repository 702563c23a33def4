namespace Duzared.Content.Floors;

/// <summary>Lights the explosive on its object as soon as it appears.</summary>
public sealed class LitFuse : Component
{
    protected override void OnStart() => Owner.Get<BarrelExplosiveDamage>().Explode();
}
