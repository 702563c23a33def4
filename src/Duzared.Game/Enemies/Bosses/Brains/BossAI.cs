namespace Duzared.Game.Enemies;

/// <summary>The base of the brains that run a state machine of their own and leave the alert states aside.</summary>
/// <remarks>A parried blow stops the agent and sets "EnemyBlocked"; the boss's clips must undo both.</remarks>
public abstract class BossAI : EnemyAI
{
    private const float Overshoot = 0.2f;

    protected static SceneObject Player => EntityHolder.Instance.CurrentPlayer!;

    /// <summary>Counts a timer down by this frame's time; when it runs out, winds it up again and returns true.</summary>
    protected static bool Elapsed(ref float timer, float full)
    {
        timer -= Time.Delta;
        if (timer >= 0f)
        {
            return false;
        }

        timer = full;
        return true;
    }

    protected sealed override void OnFrame()
    {
        if (Player.Exists())
        {
            Think();
        }
    }

    /// <summary>One frame of the boss's state machine.</summary>
    protected abstract void Think();

    protected void FacePlayer() => FaceTarget(Player.Transform.Position);

    /// <summary>Heads for a point a little beyond the player, so as to run through them.</summary>
    protected void RunThroughPlayer() => NavMeshAgent.SetDestination(Steering.BeyondPlayer(Position, Overshoot));

    protected void StartAttack(AnimId trigger)
    {
        Animator.SetBool(EnemyAnim.Attacking, true);
        Animator.SetTrigger(trigger);
    }

    protected void RunOutOfBreath()
    {
        Animator.SetBool(EnemyAnim.OutOfBreath, true);
        Animator.SetTrigger(EnemyAnim.OutOfBreathTrigger);
    }

    /// <summary>The one frame of a boss's intro: it roars if it can see the player.</summary>
    protected void MakeEntrance()
    {
        Animator.SetBool(EnemyAnim.Idle, true);
        if (DistanceTo(Player) < ChaseDistance && Sight.Reaches(Tags.Player, Position + RaycastOffset, Towards(Player), LayerMask.All))
        {
            Animator.SetTrigger(EnemyAnim.PlayerSpotted);
        }
    }
}
