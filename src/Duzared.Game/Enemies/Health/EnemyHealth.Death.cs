namespace Duzared.Game.Enemies;

// The two ways an enemy ends: killed, or turned to the player's side.
public partial class EnemyHealth
{
    /// <summary>Raised once, at death or conversion.</summary>
    public event Action? EnemyDiedEvent;

    public bool IsDead { get; private set; }

    /// <summary>Kills the enemy without loot. The body stays; this component goes.</summary>
    public void Die()
    {
        if (IsDead)
        {
            return;
        }

        IsDead = true;
        AchievementManager.Instance.AddKill(CurrentEnemyType);
        EnemyAI?.NavMeshAgent.Enabled = false;
        EnemyAI?.Enabled = false;
        MapMarkerRef?.Active = false;
        PlayDeath();
        LeaveTheFight();
        HoleMouth.TakeIfOver(Owner);
        OnKilled();
    }

    /// <summary>Ends the enemy without a kill, a cry or loot; <see cref="Necro"/> takes the body from here.</summary>
    public void DieConvert()
    {
        if (!IsDead)
        {
            IsDead = true;
            LeaveTheFight();
        }
    }

    /// <summary>The last breath and the fall.</summary>
    protected virtual void PlayDeath()
    {
        Cue.PlayAny(ObjectPooler.Instance.EnemyDeathSFX, PoolTags.EnemyVoice);
        Animator?.SetBool(EnemyAnim.EnemyBlocked, false);
        Animator?.SetBool(EnemyAnim.Dead, true);
    }

    /// <summary>What this kind of enemy adds to being killed.</summary>
    protected virtual void OnKilled()
    {
    }

    private static void PlayerGainExperienceEvent(int xp) => EventManager.Instance.GainExperience(xp);

    private void LeaveTheFight()
    {
        var registry = EntityHolder.Instance;
        registry.RemoveEnemy(Owner);
        Owner.Tag = Tags.Untagged;
        Collider.Enabled = false;
        BlockCollider?.Enabled = false;
        EnemyBlock?.IsBlocking = false;
        PlayerGainExperienceEvent(KilledXP);
        if (registry.PermenantPlayer.Exists() && registry.PermenantPlayer.Find<PlayerLock>() is { Enabled: true } playerLock)
        {
            playerLock.LockOn();
        }

        EnemyDiedEvent?.Invoke();
        EnemyDiedEvent = null;
        EnemyAI?.EnemyAnimationEvents.DieRigidbodyKill();
        Enabled = false;
        DestroyComponent();
    }
}
