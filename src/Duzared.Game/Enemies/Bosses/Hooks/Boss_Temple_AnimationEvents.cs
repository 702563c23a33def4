namespace Duzared.Game.Enemies;

/// <summary>The temple boss's clip hooks.</summary>
public sealed class Boss_Temple_AnimationEvents : SpellcastingBossAnimationEvents
{
    private const int ZombiesPerCall = 2;

    /// <summary>Not registered here: give it an <see cref="AddToEnemyEntity"/>, or it cannot be locked on.</summary>
    public required Template Zombie { get; init; }

    private Boss_Temple_EnemyAI Brain => (Boss_Temple_EnemyAI)EnemyAI;

    /// <summary>The end of the leap clip: zombies one time in four, otherwise a new leap is aimed.</summary>
    public override void DecideifShouldMagic()
    {
        if (!MaybeStartSpell())
        {
            Brain.CurrentBossStates = Boss_Temple_EnemyAI.BossStates.PREPARE_TO_JUMP;
        }
    }

    /// <summary>A leap clip that keeps its aim: zombies one time in four, otherwise nothing changes.</summary>
    public void RESET_JUMPS() => MaybeStartSpell();

    /// <summary>The raising clip (state "BossFrostMagic"), once per loop.</summary>
    public void RaiseZombies()
    {
        for (var i = 0; i < ZombiesPerCall; i++)
        {
            Zombie.Create(Rng.Pick(Brain.SpawnPoints).Transform.Position, Quaternion.Identity);
        }
    }
}
