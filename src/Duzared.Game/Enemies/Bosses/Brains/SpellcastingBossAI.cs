namespace Duzared.Game.Enemies;

/// <summary>A brawler's brain that now and then stops to work a spell for a set time.</summary>
public abstract class SpellcastingBossAI : BossAI
{
    private float _attackTime = 10f;

    /// <summary>What is left of the spell; as authored, the length of the first one.</summary>
    public float AttackTime
    {
        get => _attackTime;
        init => _attackTime = value;
    }

    public float AttackTimeMax { get; init; } = 10f;

    /// <summary>Breaks off the brawl for the spell.</summary>
    public abstract void StartSpell();

    /// <summary>Keeps "SpecialAttack" triggered, and returns true once the spell's time is up.</summary>
    protected bool ChannelSpell()
    {
        Animator.SetTrigger(EnemyAnim.SpecialAttack);
        return Elapsed(ref _attackTime, AttackTimeMax);
    }
}
