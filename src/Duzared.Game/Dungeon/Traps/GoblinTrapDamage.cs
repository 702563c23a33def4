namespace Duzared.Game.Dungeon;

/// <summary>What hazards do to an enemy in each physics step. Ghosts and skeletons suffer just as goblins do.</summary>
public sealed class GoblinTrapDamage : TrapDamage
{
    protected override void OnOverlapStay(Collider other)
    {
        if (other.IsHazard() && Health.Exists())
        {
            Health.TakeDamage(other.Owner.Tag switch
            {
                Tags.Blade => BladeDamage,
                Tags.Acid => 2f,
                _ => 1f,
            });
        }
    }
}
