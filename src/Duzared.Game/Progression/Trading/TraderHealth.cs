/*
 * Takes blows for a trader and, once HP reaches zero or less, turns the trader into a body that no
 * longer trades. Die closes an open store while the Trader component still exists, then destroys
 * that component, after which TraderReach stops greeting the hero.
 */
namespace Duzared.Game.Progression;

/// <summary>A trader can be killed, which leaves a body and no store.</summary>
public sealed class TraderHealth : Health
{
    public required Animator Animator { get; init; }

    public required CapsuleCollider CapsuleCollider { get; init; }

    public override void TakeDamage(float damage)
    {
        if (!Enabled)
        {
            return;
        }

        HP -= damage;
        if (HP > 0f)
        {
            Animator.SetTrigger(EnemyAnim.TakeDamage);
        }
        else
        {
            Die();
        }
    }

    private void Die()
    {
        EntityHolder.Instance.RemoveTrader(Owner);
        CapsuleCollider.Enabled = false;
        if (Find<Body>() is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.IsKinematic = true;
        }

        Owner.Tag = Tags.Untagged;
        AchievementManager.Instance.ConsumableAchievements.KillTraders();
        Cue.PlayAny(ObjectPooler.Instance.EnemyDeathSFX, PoolTags.EnemyVoice);
        Animator.SetBool(EnemyAnim.Dead, true);

        var trader = Get<Trader>();
        trader.CloseStore();
        trader.TraderCanvasButton.Active = false;
        trader.ControllerTrader.Enabled = false;
        trader.DestroyComponent();
        // Disabled first, so that a blow landing before the component is gone is ignored by
        // TakeDamage and the kill is not counted twice.
        Enabled = false;
        DestroyComponent();
    }
}
