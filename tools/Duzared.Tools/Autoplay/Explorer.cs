namespace Duzared.Tools;

/// <summary>Decides what the hero does next on one floor: fight, pick something up, or make for the way down.</summary>
public sealed class Explorer
{
    private const float NoticeDistance = 9f;
    private const float SecondsPerDecision = 0.25f;
    private const float PatienceWithFoe = 20f;
    private const float PatienceWithLoot = 5f;

    /// <summary>Within this of the way down, the hero walks on into it the way he came, as a player would.</summary>
    private const float FinalStretch = 3.2f;

    /// <summary>A plunge that has carried him this far from the hole has missed it.</summary>
    private const float Overshoot = 4f;

    private const float DashReach = 2.6f;

    /// <summary>One floor in so many is left by a dash.</summary>
    private const int DashOneIn = 3;

    /// <summary>The hole's half width, less a step, that a heading must cross to take the hero in.</summary>
    private const float HoleReach = (ExitHole.Width / 2f) - 0.3f;

    private readonly Hands _hands;
    private readonly Walker _walker;
    private readonly Fighter _fighter;
    private readonly Dodger _dodger;
    private readonly Dictionary<Component, float> _shunnedUntil = [];
    private readonly HashSet<SceneObject> _seenWhenFull = [];
    private readonly SeededRandom _chance = new(3);
    private Vector3? _plunge;
    private bool _dashesIn;
    private Component? _errand;

    /// <summary>The least health that the foe pursued has been brought down to.</summary>
    private float _errandHealth;

    private float _errandSince;
    private float _decidedAt = float.MinValue;
    private bool _isBackingOff;

    /// <summary>Once a foe has been healed before his eyes, the hero goes for the casters first, as a player would.</summary>
    private bool _goesForCasters;

    public Explorer(Hands hands, SceneObject hero)
    {
        Hero = hero;
        _hands = hands;
        _walker = new Walker(hands, hero);
        _fighter = new Fighter(hands, _walker, hero);
        _dodger = new Dodger(hands, _walker);
        Packer = new Packer(hands, hero);
    }

    public SceneObject Hero { get; }

    public Packer Packer { get; }

    public override string ToString() =>
        $"at {Hero.Transform.Position:F1}, after {_errand?.Owner.Name ?? "the exit"} {_errand?.Transform.Position:F1}";

    public void Act()
    {
        if (Time.Now - _decidedAt > SecondsPerDecision || _errand is { IsDestroyed: true } or EnemyHealth { IsDead: true })
        {
            _decidedAt = Time.Now;
            Decide();
        }

        if (Scene.Find<BossManager>() is { } director && _dodger.Act(director))
        {
            return;
        }

        switch (_errand)
        {
            case EnemyHealth foe:
                _fighter.Fight(foe);
                break;
            case HealZone when _walker.DistanceTo(_errand.Transform.Position) < 0.5f:
                break;
            case not null:
                _walker.GoTo(_errand.Transform.Position);
                break;
            default:
                Leave();
                break;
        }
    }

    private static bool IsFightOn() => Scene.Find<BossManager>()?.BossHealth is { IsDead: false };

    private void Decide()
    {
        // Whatever has not yielded in a while is left alone for a while. A foe yields only as it sinks lower than it has
        // been: one that a priest heals back up as fast as it is struck would hold the hero for ever.
        var health = (_errand as EnemyHealth)?.HP ?? 0f;
        _goesForCasters |= health > _errandHealth;
        if (health < _errandHealth)
        {
            (_errandHealth, _errandSince) = (health, Time.Now);
        }
        else if (_errand is not (null or StartBoss)
            && Time.Now - _errandSince > (_errand is EnemyHealth ? PatienceWithFoe : PatienceWithLoot))
        {
            _shunnedUntil[_errand] = _errand is EnemyHealth ? Time.Now + PatienceWithFoe : float.MaxValue;
        }

        var next = Threat() ?? Loot() ?? Altar() ?? Nearest(Foes().Where(IsInTheWay), float.PositiveInfinity);
        if (next != _errand)
        {
            (_errand, _errandSince, _errandHealth) = (next, Time.Now, (next as EnemyHealth)?.HP ?? 0f);
        }
    }

    private IEnumerable<EnemyHealth> Foes() => Scene.FindAll<EnemyHealth>()
        .Where(foe => !foe.IsDead && foe.Collider.IsLive && foe.Collider.Bounds is { Min.Y: < 2.5f, Max.Y: > 0f });

    private Component? Threat() =>
        (IsFightOn() ? Nearest(Foes().Where(foe => foe.CurrentEnemyType != EnemyHealth.EnemyType.BOSS), NoticeDistance) : null)
        ?? (_goesForCasters ? Nearest(Foes().Where(IsCaster), NoticeDistance) : null)
        ?? Nearest(Foes(), NoticeDistance);

    private static bool IsCaster(EnemyHealth foe) => foe.EnemyAI?.EnemyAnimationEvents is EnemyShamanAnimationEvents;

    private Component? Loot()
    {
        var health = Hero.Get<PlayerHealth>();
        var pickups = Scene.FindAll<ItemPickup>();
        if (PlayerInventory.Instance.IsFull || InventoryUIManager.Instance.PlayerMenu.Active)
        {
            _seenWhenFull.UnionWith(pickups.Select(pickup => pickup.Owner).Where(item => _walker.DistanceTo(item.Transform.Position) < 3f));
        }

        return IsFightOn() ? null
            : Nearest(pickups.Where(pickup => !_seenWhenFull.Contains(pickup.Owner)), 2f * NoticeDistance)
            ?? Nearest(Scene.FindAll<HealZone>().Where(zone => zone.Enabled && health.HP < health.HPMax * 0.7f), 2f * NoticeDistance);
    }

    private Component? Altar() => Scene.Find<StartBoss>() is { HasTriggered: false } altar ? altar : null;

    /// <summary>Foes that keep the exit shut, and everything in a boss's or the arena's fight.</summary>
    private bool IsInTheWay(EnemyHealth foe) => FloorStage.IsArena || IsFightOn()
        || (Scene.Find<ExitHoleAnimation>() is { Animator.Enabled: false } hatch
            && _walker.DistanceTo(hatch.Transform.Position) < 2f * NoticeDistance
            && Vector3.Distance(foe.Transform.Position, hatch.Transform.Position) < hatch.Distance);

    // What is already being pursued stays in range, or a detour on the way to it would have the hero pace to and fro for ever.
    private Component? Nearest(IEnumerable<Component> candidates, float within) => candidates
        .Where(candidate => _shunnedUntil.GetValueOrDefault(candidate) <= Time.Now)
        .Where(candidate => candidate == _errand || _walker.DistanceTo(candidate.Transform.Position) < within)
        .OrderBy(candidate => _walker.DistanceTo(candidate.Transform.Position) - (candidate == _errand ? 1.5f : 0f))
        .FirstOrDefault(candidate =>
            float.IsInfinity(within) || _walker.WayTo(candidate.Transform.Position) < (candidate == _errand ? 3f : 1.6f) * within);

    private void Leave()
    {
        if (IsFightOn() || Scene.Find<DungeonExit>() is not { } exit)
        {
            return;
        }

        // A hatch that stayed shut opens only for someone who walks up to it anew.
        var centre = exit.Transform.Position.Flat();
        var distance = _walker.DistanceTo(centre);
        var isShut = Scene.Find<ExitHoleAnimation>() is { Animator.Enabled: false };
        _isBackingOff = isShut && distance < (_isBackingOff ? 5f : FinalStretch);
        if (_isBackingOff || distance > Overshoot)
        {
            _plunge = null;
        }

        if (_isBackingOff)
        {
            _walker.GoTo(LevelSetup.Instance.PlayerStartPointGO!.Transform.Position);
        }
        else if (_plunge is { } heading)
        {
            // Knocked or pushed aside, he makes for the hole again from where he now is.
            _plunge = Crosses(heading, centre) ? heading : Into(centre, Vector3.Zero);
            _hands.Walk(_plunge.Value);
            if (_dashesIn && distance < DashReach && !_hands.IsBusy)
            {
                _hands.Press(HeroAction.Dash);
                _dashesIn = false;
            }
        }
        else if (distance < FinalStretch)
        {
            (_plunge, _dashesIn) = (Into(centre, _walker.Heading), _chance.Next(DashOneIn) == 0);
        }
        else
        {
            _walker.GoTo(centre);
        }
    }

    /// <summary>On along the way the path came, when that crosses the hole; else the shortest way over the rim.</summary>
    private Vector3 Into(Vector3 centre, Vector3 heading)
    {
        if (Crosses(heading, centre))
        {
            return heading;
        }

        var nearest = Vector3.Clamp(_walker.Place - centre, new Vector3(-HoleReach), new Vector3(HoleReach)) with { Y = 0f };
        return (centre + nearest - _walker.Place).Normalized();
    }

    private bool Crosses(Vector3 heading, Vector3 centre)
    {
        var toCentre = centre - _walker.Place;
        return heading != Vector3.Zero && Vector3.Dot(heading, toCentre) > 0f && MathF.Abs(Vector3.Cross(heading, toCentre).Y) < HoleReach;
    }
}
