namespace Duzared.Game.Dungeon;

/// <summary>The trigger on one side of a door. Each side has its own lock, and only a weapon gets past a locked one.</summary>
public sealed class OpenDoor : Component
{
    public static readonly AnimId In = "In";
    public static readonly AnimId Out = "Out";

    private const int LockOdds = 6;

    /// <summary>How long a hero who has been told the door is locked goes untold again.</summary>
    private const float WarningSeconds = 3f;

    /// <summary>The notice for a hero who walks into a locked side.</summary>
    public const string LockedNotice = "door_locked";

    private bool _hasWarned;

    public required Animator Animator { get; init; }

    /// <summary>Which way the door swings from this side.</summary>
    public bool IsIn { get; init; }

    /// <summary>The trigger on the other side.</summary>
    public Collider? PartnerCollider { get; set; }

    /// <summary>Holds agents up while the door is shut, and makes them look for another way while it is locked.</summary>
    public NavObstacle? Obstacle { get; init; }

    /// <summary>The bar that shows this side to be locked.</summary>
    public SceneObject? LockedLook { get; init; }

    public bool IsLocked { get; set; }

    /// <summary>Parts that stay inactive until the floor build has cleared the doorways.</summary>
    public IReadOnlyList<SceneObject> Doors { get; init; } = [];

    public void TurnOnDoors()
    {
        foreach (var door in Doors)
        {
            door.Active = true;
        }
    }

    protected override void OnEnable()
    {
        IsLocked = Rng.OneIn(LockOdds) && !FloorStage.EndsAStage;
        LockedLook?.Active = IsLocked;
        Obstacle?.BlocksPaths = IsLocked || PartnerCollider?.Owner.Find<OpenDoor>() is { IsLocked: true };
    }

    protected override void OnOverlapBegin(Collider other)
    {
        // The sensor reaches over the posts of the door's frame. Nothing solid that stands still opens a door, and each
        // step would tell of it again.
        if (other.IsFixture())
        {
            PhysicsWorld.IgnoreCollision(Owner.Get<Collider>(), other);
            return;
        }

        if (other.IsOnPlayersSide() || IsRousedEnemy(other))
        {
            TryToOpen();
        }

        // From some angles the lock is hard to make out, and a door that will not give looks like a fault.
        if (IsLocked && other.IsThePlayer())
        {
            WarnOfLock();
        }
    }

    // A run may continue in front of the door, and the hero goes unrecognised for his first second.
    protected override void OnOverlapStay(Collider other)
    {
        if (other.IsThePlayer())
        {
            TryToOpen();
        }
    }

    private void WarnOfLock()
    {
        if (_hasWarned)
        {
            return;
        }

        UIManager.Instance.SpawnNotification(LockedNotice);
        _hasWarned = true;
        After(WarningSeconds, () => _hasWarned = false);
    }

    private static bool IsRousedEnemy(Collider other) =>
        other.IsEnemy() && other.Owner.Find<EnemyAI>() is not { State: EnemyAI.AlertState.Waiting or EnemyAI.AlertState.Patrol };

    private void TryToOpen()
    {
        if (IsLocked || !Animator.Enabled || !Owner.Active)
        {
            return;
        }

        Cue.PlayAny(ObjectPooler.Instance.DoorOpening);
        Animator.SetTrigger(IsIn ? In : Out);
        PartnerCollider?.Enabled = false;

        // The leaf swings open with the other side's lock on it, and an open door locks nothing.
        PartnerCollider?.Owner.Find<OpenDoor>()?.LockedLook?.Active = false;
        Obstacle?.Enabled = false;
        Owner.Active = false;
    }
}
