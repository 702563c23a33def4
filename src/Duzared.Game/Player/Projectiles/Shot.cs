namespace Duzared.Game.Player;

/// <summary>Something that flies, is armed once it has left the hand, and ends in an impact.</summary>
public abstract class Shot : Component
{
    private const float ArmingSeconds = 0.05f;
    private const float SpentSeconds = 2f;

    /// <summary>A shot that points further down than this bursts on the floor; a level one may graze it.</summary>
    private const float Plunging = -0.7f;

    private bool _hasMetEnemy;

    public required Collider BallCollider { get; init; }

    public ParticleEmitter? PS { get; init; }

    /// <summary>The solid part of the shot, gone at the impact while its trail fades.</summary>
    public SceneObject? Core { get; init; }

    /// <summary>Created at the impact.</summary>
    public Template? ExplosionSpawn { get; init; }

    public int LowShot { get; init; }

    /// <summary>The upper bound of the damage, itself never drawn.</summary>
    public int HighShot { get; init; }

    protected static AchievementManager Achievements => AchievementManager.Instance;

    protected override void OnEnable()
    {
        StopRoutines(); // a pooled shot must not be retired by the clock of its last flight
        _hasMetEnemy = false;
        Core?.Active = true;
        BallCollider.Enabled = false;
        After(ArmingSeconds, () => BallCollider.Enabled = true);
    }

    protected override void OnPhysicsStep()
    {
        if (_hasMetEnemy)
        {
            BallCollider.Enabled = false;
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        var target = other.Owner;
        if (_hasMetEnemy && target.Tag != Tags.Enemy)
        {
            return;
        }

        _hasMetEnemy = target.Tag == Tags.Enemy;
        if (target.Tag == Tags.Wall || Blows.IsHungDoor(target) || (target.Layer == Layers.Ground && Transform.Forward.Y < Plunging))
        {
            HitWall();
        }
        else if (target.Tag is Tags.Enemy or Tags.Trader or Tags.Player && target.FindInParents<Health>() is { } victim)
        {
            Hit(victim, target.Tag, Rng.Range(LowShot, HighShot));
        }
    }

    /// <summary>
    /// Bursts at once, as on a wall, when a wall stands between the one who lets it go and the spot where it leaves: a staff
    /// thrust against a wall would otherwise let it arm on the far side, at whoever stands there.
    /// </summary>
    public void LeaveFrom(Vector3 thrower)
    {
        if (WallFooting.IsWallBetween(thrower, Transform.Position))
        {
            StopRoutines(); // unarmed it stays
            HitWall();
        }
    }

    /// <summary>The hero and the allies are hurt through their armour.</summary>
    protected virtual void Hit(Health victim, string tag, int damage)
    {
        if (tag == Tags.Player)
        {
            victim.TakeDamage(damage, true);
        }
        else
        {
            victim.TakeDamage(damage);
        }

        Impact(victim.Transform.Position);
    }

    protected virtual void HitWall()
    {
        Impact(Transform.Position);
        Cue.PlayAny(ObjectPooler.Instance.FireballsHittingWalls);
    }

    protected virtual void Impact(Vector3 point)
    {
        Cue.Show(PoolTags.FireBallHit, point);
        ExplosionSpawn?.Create(point);
        Spend();
    }

    protected void Spend()
    {
        PS?.Stop();
        Core?.Active = false;
        BallCollider.Enabled = _hasMetEnemy; // for the rest of this step, so that one shot can hit two who stand side by side
        After(SpentSeconds, Retire);
    }

    private void Retire()
    {
        if (Owner.Find<IPooledObject>() != null)
        {
            Owner.Active = false;
        }
        else
        {
            Owner.Destroy();
        }
    }
}
