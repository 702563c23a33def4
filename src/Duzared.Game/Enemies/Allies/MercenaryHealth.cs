namespace Duzared.Game.Enemies;

/// <summary>An ally's health. Allies wear no armour, and friendly blasts hurt them as enemy blades do.</summary>
public class MercenaryHealth : Health
{
    /// <summary>Tells the shield maiden, whom the shrine waits for, from other allies.</summary>
    public enum MercType
    {
        NONE,
        SHIELD_MAIDEN,
    }

    public MercType CurrentType { get; init; }

    public Picture? HealthBarImage { get; set; }

    public SceneObject? HealthCanvasGO { get; set; }

    public bool IsDead { get; private set; }

    private MercenaryAI MercenaryAI => field ??= Get<MercenaryAI>();

    public override void TakeDamage(float damage, bool armorAbsorb) => TakeDamage(damage);

    public override void TakeDamage(float damage)
    {
        if (IsDead)
        {
            return;
        }

        HP -= damage;
        UpdateHealthBar();
        if (HP <= 0f)
        {
            Die();
        }
        else
        {
            MercenaryAI.Animator.SetTrigger(EnemyAnim.TakeDamage);
        }
    }

    public void UpdateHealthBar() => HealthBarImage?.Fill = Math.Clamp(HP / HPMax, 0f, 1f);

    public void ToggleHealthOn() => HealthCanvasGO?.Active = true;

    public void ToggleHealthOff() => HealthCanvasGO?.Active = false;

    /// <summary>The body stays where it fell; this component goes.</summary>
    public void Die()
    {
        if (IsDead)
        {
            return;
        }

        IsDead = true;
        Owner.Tag = Tags.Untagged;
        PlayDeathCry();
        MercenaryAI.NavMeshAgent.Enabled = false;
        MercenaryAI.Enabled = false;
        Get<Collider>().Enabled = false;
        MercenaryAI.Animator.SetBool(EnemyAnim.Dead, true);
        EntityHolder.Instance.RemovePlayerAndMerc(Owner);
        ToggleHealthOff();
        Enabled = false;
        DestroyComponent();
    }

    protected virtual void PlayDeathCry() =>
        Cue.PlayAny(ObjectPooler.Instance.EnemyDeathSFX, PoolTags.PlayerVoice);
}
