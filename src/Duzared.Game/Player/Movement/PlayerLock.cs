namespace Duzared.Game.Player;

/// <summary>Keeps the hero facing one enemy, and steps through the enemies in sight, nearest first.</summary>
public sealed class PlayerLock : PlayerPart
{
    private const float CycleRange = 10f;
    private const float LockRange = 15f;

    /// <summary>How long a held foe may stay hidden, as behind a post it runs past, before the lock lets it go.</summary>
    private const float UnseenSeconds = 0.5f;

    /// <summary>In game time, when the held foe was last in sight.</summary>
    private float _lastSeen;

    public event Action? LockOnEvent;

    public bool IsOn { get; private set; }

    public Transform? Target { get; private set; }

    public LayerMask BlockRaycaster { get; init; } = LayerMask.All;

    public List<SceneObject> CloestEnemyList { get; private set; } = [];

    public int ClosestEnemyIndex { get; private set; }

    private bool HasTarget => Target != null && Target.Owner.Exists();

    /// <summary>Locks on to the nearest enemy, or moves on to the next; past the last one the lock is released.</summary>
    public void LockOn()
    {
        LockOnEvent?.Invoke();
        if (HasTarget)
        {
            CycleTarget();
        }
        else if (GetClosestEnemy() is { } nearest && DistanceTo(nearest.Owner) <= LockRange && SeesEnemyToward(nearest.Owner))
        {
            Hold(nearest.Owner);
        }
        else
        {
            NoClosestTarget();
        }
    }

    public void NoClosestTarget()
    {
        Target = null;
        IsOn = false;
        PlayerUICanvas.OnSprite.Active = false;
        EventManager.Instance.TurnOffHealth();
    }

    /// <summary>
    /// Turns the hero square to the target and returns the way to it, or zero when the lock holds none. The movement asks
    /// for this in every physics step too: there the blade and the shield meet what they meet, and a body turned after
    /// the stick between two frames swung sideways past the foe, the further the slower the frames came.
    /// </summary>
    public Vector3 FaceTarget()
    {
        if (!Enabled || !IsOn || !HasTarget)
        {
            return Vector3.Zero;
        }

        // Level, so that a tall or sunken target never tips the body over.
        var toTarget = (Target!.Position - Transform.Position).Flat().Normalized();
        if (toTarget != Vector3.Zero)
        {
            Rb.TurnTo(Rotations.Look(toTarget));
        }

        return toTarget;
    }

    /// <summary>Rebuilds the cycle list and returns the nearest enemy, in sight or not.</summary>
    public Transform? GetClosestEnemy()
    {
        CloestEnemyList = [.. Foes.Within(Transform.Position, CycleRange).Where(SeesEnemyToward).OrderBy(DistanceTo)];
        ClosestEnemyIndex = 0;
        return Foes.Nearest(Transform.Position);
    }

    protected override void OnFrame()
    {
        if (IsOn && !HasTarget)
        {
            NoClosestTarget();
        }
        else if (IsOn && SeesEnemyToward(Target!.Owner))
        {
            _lastSeen = Time.Now;
        }
        else if (IsOn && Time.Now - _lastSeen > UnseenSeconds)
        {
            // A foe that has gone behind a wall would have the hero face the wall and creep after it at the locked pace.
            NoClosestTarget();
        }

        if (!IsOn)
        {
            PlayerUICanvas.OnSprite.Active = false;
            Enabled = false;
            return;
        }

        if (FaceTarget() is var toTarget && toTarget != Vector3.Zero)
        {
            Strafe(toTarget);
        }
    }

    protected override void OnDisable()
    {
        Target = null;
        SetStrafe(back: false, right: false, left: false, idle: true);
    }

    private void CycleTarget()
    {
        while (++ClosestEnemyIndex < CloestEnemyList.Count)
        {
            // The list is as it was when the lock was taken: one that a wall hides by now would have the hero face the wall
            // and creep after a foe he cannot see.
            var next = CloestEnemyList[ClosestEnemyIndex];
            if (next.Exists() && next.Tag == Tags.Enemy && next.Find<EnemyHealth>() != null && SeesEnemyToward(next))
            {
                Hold(next);
                return;
            }
        }

        ClosestEnemyIndex = 0;
        NoClosestTarget();
    }

    private void Hold(SceneObject enemy)
    {
        Target = enemy.Transform;
        _lastSeen = Time.Now;
        IsOn = true;
        PlayerUICanvas.OnSprite.Active = true;
        EventManager.Instance.TurnOffHealth();
        enemy.Find<EnemyHealth>()?.ToggleHealthOn();
    }

    /// <summary>Picks the footwork that matches where the stick takes the hero, seen from the way he faces.</summary>
    private void Strafe(Vector3 toTarget)
    {
        var stick = PlayerMovement.Direction;
        var ahead = Vector3.Dot(stick, toTarget);
        var aside = Vector3.Dot(stick, Transform.Right);
        var sideways = MathF.Abs(aside) > MathF.Abs(ahead);
        SetStrafe(!sideways && ahead < 0f, sideways && aside > 0f, sideways && aside < 0f, stick == Vector3.Zero);
    }

    private void SetStrafe(bool back, bool right, bool left, bool idle)
    {
        Animator.SetBool(PlayerAnim.WalkBack, back);
        Animator.SetBool(PlayerAnim.WalkRight, right);
        Animator.SetBool(PlayerAnim.WalkLeft, left);
        Animator.SetBool(PlayerAnim.Idle, idle);
    }

    private float DistanceTo(SceneObject enemy) => Vector3.Distance(Transform.Position, enemy.Transform.Position);

    // Another enemy in line does not let the lock see through a wall behind it (it took enemies three walls away).
    private bool SeesEnemyToward(SceneObject enemy) => Foes.InClearSight(Transform.Position, enemy, BlockRaycaster);
}
