namespace Duzared.Game.Dungeon;

/// <summary>What hazards do to the hero: a cry on the way in, then silent damage in each physics step.</summary>
public sealed class PlayerTrapDamage : TrapDamage
{
    private const float FumeDamage = 0.5f;

    protected override void OnOverlapBegin(Collider other)
    {
        if (Hurts(other, out var damage, out var armorAbsorb))
        {
            Health?.TakeDamage(damage, armorAbsorb);
        }
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (Hurts(other, out var damage, out var armorAbsorb))
        {
            Health?.TakeDamageNoSound(damage, armorAbsorb);
        }
    }

    private static bool Hurts(Collider other, out float damage, out bool isBlade)
    {
        isBlade = other.Owner.Tag == Tags.Blade;
        damage = isBlade ? BladeDamage : FumeDamage;
        return isBlade || (other.IsHazard() && !PlayerBuffsAndCurses.Instance.IsGasProof);
    }
}
