namespace Duzared.Game.Enemies;

/// <summary>The spinning twin's clip hooks.</summary>
public sealed class EnemySpin_AnimationEvents : FrostStormAnimationEvents
{
    private Enemy_SpinnyAI Brain => (Enemy_SpinnyAI)EnemyAI;

    public override void StopAlert()
    {
        EndReaction(EnemyAnim.Alerted, EnemyAI.State);
        Brain.CurrentBossStates = Enemy_SpinnyAI.BossStates.HAMMER_SWING;
    }

    /// <summary>A twin struck unawares joins the fight without its alert.</summary>
    public override void MakeHunt()
    {
        base.MakeHunt();
        if (Brain.CurrentBossStates != Enemy_SpinnyAI.BossStates.THUNDERSTORM)
        {
            StopAlert();
        }
    }

    protected override void PlaceBall(Vector3 position, Quaternion rotation) =>
        Cue.Show(PoolTags.FrostballBoss, position, rotation);
}
