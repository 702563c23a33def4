namespace Duzared.Game.State;

/// <summary>The life of a creature. Each kind answers only to some forms of damage, which is how a blow tells friend from foe.</summary>
public class Health : Component, IHealth
{
    public float HP { get; set; }
    public float HPMax { get; set; }

    /// <summary>Hurts enemies, allies and traders, never the hero.</summary>
    public virtual void TakeDamage(float damage)
    {
    }

    /// <summary>Hurts the hero and allies, never an enemy or a trader.</summary>
    public virtual void TakeDamage(float damage, bool armorAbsorb)
    {
    }

    /// <summary>Hurts only the hero.</summary>
    public virtual void TakeDamageNoSound(float damage, bool armorAbsorb)
    {
    }

    public virtual void RegainHealth(float health) => HP = Math.Min(HP + health, HPMax);
}
