namespace Duzared.Game.Enemies;

// Choosing a target and testing the line of sight to it.
public partial class EnemyAI
{
    /// <summary>True when <paramref name="other"/> stands in the front half-space of <paramref name="viewer"/>.</summary>
    public static bool CheckIfPlayerIsInFront(Transform viewer, Transform other) => Facing.Faces(viewer, other.Position);

    /// <summary>Targets the nearest of the player's side, unless something stands in between.</summary>
    public SceneObject? FindClosestPlayer()
    {
        if (FindClosestPlayerNoLineOfSight() is { } target && IsSightBlocked(target, RaycastOffset, LoseInterestDistance))
        {
            TargetPlayer = null;
        }

        return TargetPlayer;
    }

    /// <summary>Targets the nearest of the player's side; a player without allies is taken at any distance.</summary>
    public SceneObject? FindClosestPlayerNoLineOfSight()
    {
        var registry = EntityHolder.Instance;
        TargetPlayer = registry.PlayerList.Count == 1 ? registry.CurrentPlayer : NearestInChaseDistance();
        return TargetPlayer;
    }

    protected float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Transform.Position);

    protected Vector3 Towards(SceneObject other) => other.Transform.Position - Position;

    protected bool Sees(SceneObject target, Vector3 eyeOffset) =>
        Sight.Reaches(Tags.Player, Position + eyeOffset, Towards(target), EnemyConfig.EnemyLayerMask);

    protected bool IsSightBlocked(SceneObject target, Vector3 eyeOffset, float length = float.PositiveInfinity) =>
        Sight.IsBlocked(Tags.Player, Position + eyeOffset, Towards(target), EnemyConfig.EnemyLayerMask, length);

    /// <summary>Swaps a hidden target for one in plain sight, if there is one.</summary>
    protected SceneObject PreferVisibleTarget(SceneObject hidden) => TargetPlayer = FindClosestPlayer() ?? hidden;

    /// <summary>Stands idle and tells whether it notices a target: in range, in sight, and either heard or in front.</summary>
    protected bool NoticesTarget(Vector3 eyeOffset)
    {
        Animator.SetBool(EnemyAnim.Idle, true);
        if (NearestInChaseDistance() is null || FindClosestPlayer() is not { } target)
        {
            return false;
        }

        if (DistanceTo(target) >= ChaseDistance || !Sees(target, eyeOffset))
        {
            return false;
        }

        var hearsSteps = !HasBeenAlerted && !PlayerStealth.IsStealthing;
        return hearsSteps || CheckIfPlayerIsInFront(Transform, target.Transform);
    }

    private SceneObject? NearestInChaseDistance()
    {
        SceneObject? nearest = null;
        var best = ChaseDistance;
        foreach (var candidate in EntityHolder.Instance.PlayerList)
        {
            if (candidate.Exists() && DistanceTo(candidate) < best)
            {
                best = DistanceTo(candidate);
                nearest = candidate;
            }
        }

        return nearest;
    }
}
