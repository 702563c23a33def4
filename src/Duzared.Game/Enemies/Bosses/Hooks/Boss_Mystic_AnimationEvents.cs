namespace Duzared.Game.Enemies;

/// <summary>The mystic's clip hooks.</summary>
public sealed class Boss_Mystic_AnimationEvents : EnemyAnimationEvents
{
    private const float SecondVolleyDelay = 0.25f;

    /// <summary>Three by the left hand, then three by the right; each fireball flies along its point's forward axis.</summary>
    public required IReadOnlyList<Transform> LaunchPoints { get; init; }

    public required Sound AttackSpell { get; init; }

    private Boss_Mystic_EnemyAI Brain => (Boss_Mystic_EnemyAI)EnemyAI;

    /// <summary>The casting clip, as the hands are thrown forward: two volleys in quick succession.</summary>
    public void AttackSpellRelease()
    {
        Run(FireBallsCo(0f));
        Run(FireBallsCo(SecondVolleyDelay));
    }

    /// <summary>Any clip that should throw a single volley.</summary>
    public void FireBalls()
    {
        foreach (var point in LaunchPoints)
        {
            Cue.Show(PoolTags.FireballMystic, point.Position, point.Rotation);
            Spells.Play(AttackSpell);
        }
    }

    /// <summary>A rest clip, optionally: ends the rest before its time is up.</summary>
    public void ResetStats() => Brain.EndRest(Boss_Mystic_EnemyAI.BossStates.ATTACK);

    /// <summary>Any clip after which the mystic should vanish at once.</summary>
    public void SetStateToTeleport() => Brain.CurrentBossStates = Boss_Mystic_EnemyAI.BossStates.TELEPORT;

    private IEnumerator<Wait> FireBallsCo(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        FireBalls();
    }
}
