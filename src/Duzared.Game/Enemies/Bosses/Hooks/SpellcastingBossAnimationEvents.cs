namespace Duzared.Game.Enemies;

/// <summary>The clip hooks of a brawler with a spell. Its hit box stays open longer than an ordinary enemy's.</summary>
public abstract class SpellcastingBossAnimationEvents : EnemyAnimationEvents
{
    private const int SpellOdds = 4;

    protected override float HitWindowSeconds => 0.3f;

    /// <summary>The end of each swing or leap clip: one time in four the spell follows.</summary>
    public virtual void DecideifShouldMagic() => MaybeStartSpell();

    protected bool MaybeStartSpell()
    {
        if (!Rng.OneIn(SpellOdds))
        {
            return false;
        }

        ((SpellcastingBossAI)EnemyAI).StartSpell();
        return true;
    }
}
