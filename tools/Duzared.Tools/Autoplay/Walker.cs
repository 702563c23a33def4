namespace Duzared.Tools;

/// <summary>Takes the hero to a place, knocking down the doors and crates that are in the way.</summary>
public sealed class Walker(Hands hands, SceneObject hero)
{
    private const float SecondsPerPlan = 0.3f;
    private const float CornerReach = 0.25f;
    private const float SecondsPerCheck = 0.4f;
    private const float LeastHeadway = 0.3f;
    private const int ChecksBeforeDetour = 5;
    private const float AloftSpeed = 0.5f;

    /// <summary>
    /// Falling faster than this, he was thrown. Slower, he is held on his feet: pressed into the notch between a crate and
    /// a barrel, the ground lets him sink by a few frames' fall and lifts him back, over and over.
    /// </summary>
    private const float FallingSpeed = 1.5f;

    /// <summary>A way round that is this much longer than the way through a door or a crate is not worth the walk.</summary>
    private const float LongestDetour = 1.5f;

    /// <summary>Metres that a way round may add in any case, as breaking through takes its time too.</summary>
    private const float DetourSlack = 8f;

    private readonly List<Vector3> _corners = [];
    private readonly List<Vector3> _scratch = [];
    private readonly List<Vector3> _breaking = [];
    private readonly SeededRandom _chance = new(1);
    private Wariness? _wariness;
    private Vector3 _goal;
    private Vector3 _checkedPlace;
    private Vector3 _detour;
    private double _plannedAt = double.NegativeInfinity;
    private double _checkedAt = double.NegativeInfinity;
    private double _detourUntil = double.NegativeInfinity;
    private int _failedChecks;

    public Vector3 Place => hero.Transform.Position.Flat();

    /// <summary>
    /// Counted in physics steps: the game clock is a float that coarsens as a long survey runs, so the same walk would
    /// check its headway a frame earlier or later, and go another way, on the two hundredth floor than on the first.
    /// </summary>
    private static double Now => Time.StepCount * (double)Time.Step;

    /// <summary>The way the path led last, level and of length 1; zero before the first walk.</summary>
    public Vector3 Heading { get; private set; }

    public float DistanceTo(Vector3 place) => Vector3.Distance(Place, place.Flat());

    /// <summary>The length of the way there without breaking anything; infinite when there is none.</summary>
    public float WayTo(Vector3 place)
    {
        if (!NavGrid.FindPath(Place, place.Flat(), _scratch))
        {
            return float.PositiveInfinity;
        }

        return Length(_scratch);
    }

    /// <summary>
    /// The length of the longest way that <see cref="GoTo"/> may take there; infinite when there is none. Once it has broken
    /// through a door, a way round may open that it then takes, and that may be longer by as much as it accepts.
    /// </summary>
    public float LongestWayTo(Vector3 place)
    {
        var goal = place.Flat();
        if (!Route(goal, _scratch))
        {
            return float.PositiveInfinity;
        }

        var isOpen = NavGrid.FindPath(Place, goal, _breaking);
        return isOpen ? MathF.Max(Length(_breaking), Length(_scratch)) : (Length(_scratch) * LongestDetour) + DetourSlack;
    }

    public void GoTo(Vector3 goal)
    {
        if (Now < _detourUntil)
        {
            hands.Walk(_detour);
            return;
        }

        if (Now - _plannedAt > SecondsPerPlan || Vector3.Distance(goal, _goal) > 1f)
        {
            (_goal, _plannedAt) = (goal, Now);
            _ = Route(goal.Flat(), _corners);
        }

        while (_corners.Count > 0 && DistanceTo(_corners[0]) < CornerReach)
        {
            _corners.RemoveAt(0);
        }

        var heading = ((_corners.Count > 0 ? _corners[0] : goal).Flat() - Place).Normalized();
        if ((_wariness ??= new Wariness()).ShouldWait(Place, heading))
        {
            hands.Walk(default);
            _checkedAt = double.NegativeInfinity;
            return;
        }

        hands.Walk(heading);
        Heading = heading;
        CheckHeadway(heading);
    }

    /// <summary>
    /// The way round where there is one, unless a door or a crate stands on a far shorter way: a player knocks it down
    /// rather than walk half the floor.
    /// </summary>
    private bool Route(Vector3 goal, List<Vector3> corners)
    {
        var isOpen = NavGrid.FindPath(Place, goal, corners);
        var canBreakThrough = NavGrid.FindPath(Place, goal, _breaking, FloorWorkshop.GivesWay);
        if (!isOpen || (canBreakThrough && (Length(_breaking) * LongestDetour) + DetourSlack < Length(corners)))
        {
            corners.Clear();
            corners.AddRange(_breaking);
        }

        return isOpen || canBreakThrough;
    }

    private float Length(List<Vector3> corners) => corners.Prepend(Place).Zip(corners, Vector3.Distance).Sum();

    /// <summary>Thrown up by a spring or landing after it: no headway, though nothing stands in the way.</summary>
    private bool IsAloft =>
        hero.Get<Body>().Velocity.Y is > AloftSpeed or < -FallingSpeed || hero.Get<PlayerMovement>().Animator.IsIn(PlayerAnim.LandingState);

    private void CheckHeadway(Vector3 heading)
    {
        if (IsAloft)
        {
            // A detour at random from where he lands too often leads back onto the spring that threw him.
            (_checkedAt, _checkedPlace, _failedChecks) = (Now, Place, 0);
            return;
        }

        var elapsed = Now - _checkedAt;
        if (elapsed < SecondsPerCheck)
        {
            return;
        }

        var isHeldUp = elapsed < 2f * SecondsPerCheck && DistanceTo(_checkedPlace) < LeastHeadway;
        (_checkedAt, _checkedPlace, _failedChecks) = (Now, Place, isHeldUp ? _failedChecks + 1 : 0);
        if (_failedChecks >= ChecksBeforeDetour)
        {
            var aside = Vector3.Transform(heading, Rotations.Yaw(_chance.Range(70f, 290f)));
            _detour = NavGrid.Sample(Place + (aside * 2f), 0.3f, out _) ? aside : -heading;
            _detourUntil = Now + SecondsPerCheck;
            _failedChecks = 0;
        }
        else if (_failedChecks > 0 && !hands.IsBusy && hero.Get<PlayerStateMachine>().CanAttack)
        {
            hands.Press(HeroAction.Attack);
        }
    }
}
