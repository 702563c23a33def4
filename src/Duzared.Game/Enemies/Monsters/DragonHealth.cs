/*
 * Stages a dragon's death by halting its flight brain and telling the animator whether it died in
 * the air or on the ground.
 */
namespace Duzared.Game.Enemies;

/// <summary>A dragon's health. Killed in the air, it falls.</summary>
public sealed class DragonHealth : EnemyHealth
{
    /// <summary>A second body collider.</summary>
    public Collider? ColliderTwo { get; set; }

    protected override void PlayDeath()
    {
        var brain = Get<DragonAI>();
        brain.Enabled = false;
        ColliderTwo?.Enabled = false;
        // The state can still be read once the brain is disabled; LANDING and TAKING_OFF do not
        // count as airborne.
        if (brain.CurrentState is DragonAI.DragonState.FLYING or DragonAI.DragonState.FLYING_ATTACK)
        {
            brain.MyAnimator.SetFloat(DragonAnim.Death, 1f);
        }

        brain.MyAnimator.SetBool(EnemyAnim.Dead, true);
    }

    protected override void OnKilled() => AchievementManager.Instance.WeaponAchievements.KillDragon();
}
