namespace Duzared.Game.Dungeon;

/// <summary>Hurts its owner for standing in a hazard.</summary>
public abstract class TrapDamage : Component
{
    protected const float BladeDamage = 5f;

    public Health? Health
    {
        get => field ??= Owner.FindInParents<Health>();
        set;
    }
}
