namespace Duzared.Game.Dungeon;

/// <summary>What hazards do to the hero: a cry on the way in, then silent damage in each physics step.</summary>
public sealed class PlayerTrapDamage : TrapDamage
{
    private const float FumeDamage = 0.5f;

    /// <summary>What each hazard still touching the hero has taken from him so far, and in how many steps.</summary>
    private readonly Dictionary<Collider, (float Lost, int Steps)> _contacts = [];

    protected override void OnOverlapBegin(Collider other)
    {
        if (Health is { } health && Hurts(other, out var damage, out var armorAbsorb))
        {
            var before = health.HP;
            health.TakeDamage(damage, armorAbsorb);
            Count(other, before - health.HP, steps: 0);
        }
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (Health is { } health && Hurts(other, out var damage, out var armorAbsorb))
        {
            var before = health.HP;
            health.TakeDamageNoSound(damage, armorAbsorb);
            Count(other, before - health.HP, steps: 1);
        }
    }

    // One line for each touch of a hazard: a saw that bit the hero in every step of a pass wrote a line for each.
    protected override void OnOverlapEnd(Collider other)
    {
        if (_contacts.Remove(other, out var contact))
        {
            var hazard = $"The {other.Owner.Tag} hazard at {other.Transform.Position.Flat()}";
            Log.Info($"{hazard} took {contact.Lost:0.#} health in {contact.Steps} steps");
        }
    }

    private static bool Hurts(Collider other, out float damage, out bool isBlade)
    {
        isBlade = other.Owner.Tag == Tags.Blade;
        damage = isBlade ? BladeDamage : FumeDamage;
        return isBlade || (other.IsHazard() && !PlayerBuffsAndCurses.Instance.IsGasProof);
    }

    /// <param name="steps">The way in hurts in the same step as the first of those inside.</param>
    private void Count(Collider hazard, float lost, int steps)
    {
        var (sum, counted) = _contacts.GetValueOrDefault(hazard);
        _contacts[hazard] = (sum + lost, counted + steps);
    }
}
