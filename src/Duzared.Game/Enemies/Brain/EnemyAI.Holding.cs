namespace Duzared.Game.Enemies;

// Where an enemy that fights from afar stands still to shoot: where it is, unless that bars a doorway.
public partial class EnemyAI
{
    /// <summary>How far from a chosen spot the walkable ground may be.</summary>
    private const float SpotReach = 0.5f;

    /// <summary>
    /// Time to get to a chosen spot; one that takes longer is given up, and it shoots from where it stands for as long again
    /// before it looks for another.
    /// </summary>
    private const float SpotSeconds = 3f;

    private readonly List<Vector3> _spots = [];
    private Vector3? _holdingSpot;
    private float _spotDeadline;
    private float _stayUntil;

    /// <summary>
    /// Stands still to shoot at the target where it is, unless that is in a doorway's way: standing there, it would bar the
    /// way in to a hero who only wants to get at it, so it first walks aside or back to a spot clear of the doorway, from
    /// where the target is still in sight and in range. Where there is none, it shoots from where it stands.
    /// </summary>
    protected void HoldToShoot(SceneObject target)
    {
        if (SpotClearOfDoorway(target) is { } spot)
        {
            TakeUpSpot(spot);
        }
        else
        {
            _holdingSpot = null;
            BeginAttack(Position);
        }
    }

    /// <summary>Leaves off shooting from a doorway's way as soon as there is a spot clear of it to shoot from.</summary>
    protected void KeepOutOfDoorway(SceneObject target)
    {
        if (SpotClearOfDoorway(target) is { } spot)
        {
            Animator.SetBool(EnemyAnim.Attacking, false);
            Animator.SetTrigger(EnemyAnim.AttackToWalk);
            TakeUpSpot(spot);
        }
    }

    /// <summary>Walks towards the target, or on to the spot chosen to shoot from while the target is in range.</summary>
    /// <returns>The distance to the target.</returns>
    protected float Approach(SceneObject target)
    {
        var distance = DistanceTo(target);
        if (_holdingSpot is { } spot && distance < AttackDistance)
        {
            return distance;
        }

        return Chase(target);
    }

    private void TakeUpSpot(Vector3 spot)
    {
        if (_holdingSpot != spot)
        {
            _holdingSpot = spot;
            _spotDeadline = Time.Now + SpotSeconds;
            NavMeshAgent.StoppingDistance = 0f;
            NavMeshAgent.SetDestination(spot);
        }

        State = AlertState.Hunting;
        Animator.SetBool(EnemyAnim.Idle, false);
    }

    /// <returns>None where it stands clear of every doorway's way already, or where no spot will do.</returns>
    private Vector3? SpotClearOfDoorway(SceneObject target)
    {
        _spots.Clear();
        Furniture.SpotsClearOfDoorway(Position, NavMeshAgent.Radius, _spots);
        if (_spots.Count == 0 || Time.Now < _stayUntil)
        {
            return null;
        }

        if (_holdingSpot is { } kept)
        {
            if (Time.Now > _spotDeadline)
            {
                _holdingSpot = null;
                _stayUntil = Time.Now + SpotSeconds;
                return null;
            }

            if (IsSpotToShootFrom(kept, target))
            {
                return kept;
            }
        }

        foreach (var spot in _spots)
        {
            if (NavGrid.Sample(spot, SpotReach, out var ground) && IsSpotToShootFrom(ground, target))
            {
                return ground;
            }
        }

        return null;
    }

    /// <summary>Clear of doorways, a straight walk away, and with the target in sight and in range.</summary>
    private bool IsSpotToShootFrom(Vector3 spot, SceneObject target)
    {
        var stand = spot with { Y = Position.Y };
        var walk = stand - Position;
        var mask = EnemyConfig.EnemyLayerMask;
        return Vector3.Distance(stand, target.Transform.Position) < AttackDistance &&
            !Furniture.IsInADoorway(stand, NavMeshAgent.Radius) &&
            !PhysicsWorld.Raycast(Position, walk, out _, walk.Length(), mask) &&
            Sight.Reaches(Tags.Player, stand + RaycastOffset, target.Transform.Position - stand, mask);
    }
}
