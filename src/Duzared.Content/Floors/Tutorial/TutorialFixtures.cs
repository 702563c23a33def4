/*
 * Builds the tutorial's furniture under a parent that the caller gives: gates, a cage,
 * checkpoints, prizes, trails and the plinth that offers to skip the tutorial. Gates and cage
 * walls share AddBars, but only a gate gets the obstacle and animator that the sinking clip works
 * on. Gates start shut and trails start hidden; the caller keeps the returned object and sets it
 * going when the lesson calls for it. Shapes, templates and graphs are shared between all that use
 * them.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

/// <summary>The gates, signs and other furniture that only the tutorial has.</summary>
internal static class TutorialFixtures
{
    private const float SinkSeconds = 0.6f;
    private const float CheckpointRadius = 0.9f;
    private const float PlinthReach = 2.2f;

    /// <summary>
    /// How far past the prize's reach its ring is drawn, no further than a foot that only just reaches it: a hero whose
    /// feet are on the ring takes what lies there.
    /// </summary>
    private const float PrizeRingBeyondReach = 0.03f;

    private const float DaisRim = 0.07f;
    private const float ChevronGap = 0.9f;

    private static readonly Paint Sign = Flame.Dyed(0xF0A82C);

    public static Template Exit { get; } = new("Exit", exit => ExitHole.AddShaft(exit, isOnboarding: true).Enabled = true);

    /// <summary>A golden arrow that bobs over something.</summary>
    public static Template Beacon { get; } = new("Beacon", beacon =>
    {
        var arrow = beacon.Part("Arrow", DownArrow);
        arrow.Get<MeshRenderer>().CastsShadow = false;
        // The bobbing moves the part and not the beacon's root, so a beacon can be placed at any
        // height. It swings 0.18 either way, about once in 1.6 seconds.
        arrow.Add(new RealTimeMotion { Pose = age => arrow.Transform.LocalPosition = Vector3.UnitY * 0.18f * MathF.Sin(age * 4f) });
    });

    /// <summary>
    /// The outline's tip is at its origin, so the height given to a beacon is that of the arrow's
    /// point.
    /// </summary>
    private static Shape DownArrow => field ??=
        Gold.Glowing(0.55f)
            .Plate(0.14f, 0.04f, (0f, 0f), (0.4f, 0.45f), (0.15f, 0.45f), (0.15f, 0.9f), (-0.15f, 0.9f), (-0.15f, 0.45f), (-0.4f, 0.45f))
            .Turn(30, 45, 0);

    /// <summary>
    /// Drawn upright and then laid flat by the quarter turn.
    /// </summary>
    private static Shape Chevron => field ??=
        Sign.Extrude(0.03f, (0f, 0.3f), (-0.5f, -0.1f), (-0.5f, -0.34f), (0f, 0.06f), (0.5f, -0.34f), (0.5f, -0.1f)).Turn(90, 0, 0);

    private static Shape Ring => field ??= Props.Sigil(Sign, new Whim(3), CheckpointRadius);

    private static Template RingAura => field ??= Fx.Aura(FxPalette.Holy, CheckpointRadius);

    // By the ring's radius: a long blade reaches further than a potion.
    private static Dictionary<float, Template> Daises { get; } = [];

    private static Template Plinth => field ??= Prop.Loose(
        "Plinth",
        look => PlinthFoot(look) + Hourglass.Scale(1.25f).At(0, 1.12f, 0)
            + look.Stone.SquareLoft((0.2f, 0.75f, 0.75f), (0.9f, 0.55f, 0.55f), (1f, 1f, 1f), (1.12f, 1f, 1f)),
        plinth =>
        {
            plinth.Add(new BoxCollider { Size = new Vector3(0.9f, 2f, 0.9f), Center = Vector3.UnitY });
            plinth.Child("Sparkle", Vector3.UnitY * 1.7f).Add(new ParticleEmitter(Particles.Twinkles(FxPalette.Frost, 0.6f, rate: 4f)));
        });

    /// <summary>
    /// The glass narrows from 0.24 to 0.04 at half height. Its ends, at 0.07 and 0.86, meet the two
    /// brass plates.
    /// </summary>
    private static Shape Hourglass =>
        Brass.Cylinder(0.36f, 0.07f).Row(2, 0, 0.86f, 0).At(0, 0.43f, 0) + Brass.Cylinder(0.03f, 0.86f, 4).Around(3, 0.31f)
        + Frost.Glowing(0.8f).Lathe(8, (0.22f, 0.07f), (0.24f, 0.2f), (0.04f, 0.46f), (0.24f, 0.72f), (0.22f, 0.86f));

    // It is created one unit above where the plinth stood.
    private static Template BrokenPlinth => field ??= Prop.Loose("Broken plinth", look =>
        (PlinthFoot(look) + new Whim(5).Strew(7, 1f, i => look.Stone.Rock(0.2f, i).At(0, 0.2f, 0))).At(0, -1, 0));

    /// <summary>
    /// The way opens at half time, when the bars, eased in by a square, have sunk only a quarter of
    /// their depth. Obstacle and collider must both go, or either walkers' paths or their bodies
    /// would still be stopped. The events look for a NavObstacle, so the clip suits only objects
    /// from AddGate.
    /// </summary>
    private static Clip Sinking => field ??= new Clip(SinkSeconds)
        .Pose(0f, Pose.Rest)
        .Pose(SinkSeconds, Pose.Rest.Move(BossGates.Bars, 0, -BossGates.Sunk, 0), Ease.InQuad)
        .AtStart<NavObstacle>(Rattle)
        .At<NavObstacle>(SinkSeconds / 2, gate => gate.Enabled = gate.Get<Collider>().Enabled = false);

    private static AnimatorGraph SinksAtOnce => field ??= AnimatorGraph.Playing(Sinking);

    private static AnimatorGraph SinksOnCue => field ??= Graphs.OnTrigger(OnboardingManager.Up, Sinking);

    /// <summary>A shut gate of spears. It opens when its animator is enabled, or, if it awaits a cue, on the trigger "Up".</summary>
    public static Animator AddGate(SceneObject parent, Vector3 place, Vector3 angles, bool awaitsCue = false)
    {
        var gate = AddBars(parent, place, angles);
        gate.Add(new NavObstacle { Size = BossGates.Opening, Center = Vector3.UnitY * BossGates.Opening.Y / 2 });
        // Without a cue the graph sinks the bars as soon as it runs, so the animator has to start
        // disabled. With a cue it must already be running to take the trigger.
        return gate.Add(new Animator { Graph = awaitsCue ? SinksOnCue : SinksAtOnce, Enabled = awaitsCue });
    }

    /// <summary>Adds a cage round a place, and returns its door, which is on the south side.</summary>
    public static Animator AddCage(SceneObject parent, Vector3 place)
    {
        const float Half = Masonry.DoorWidth / 2;
        var cage = parent.Child("Cage", place);
        var post = DarkWood.Block(0.26f, 2.6f, 0.26f, 0.04f) + Iron.Cone(0.2f, 0.25f, 4).At(0, 2.6f, 0);
        // One post in a corner, mirrored on both axes, makes all four.
        cage.Show(post.At(Half, 0, Half).MirrorX().MirrorZ());
        cage.Child(Props.Hay);
        // Three sides are plain bars that never open. The fourth, towards negative z, is the gate
        // that is returned.
        foreach (var side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ])
        {
            AddBars(cage, side * Half, Masonry.Inwards(side));
        }

        return AddGate(cage, -Vector3.UnitZ * Half, Vector3.Zero);
    }

    public static void AddCheckpoint(SceneObject parent, Vector3 place, OnboardingMovement lesson)
    {
        var checkpoint = parent.Child("Checkpoint", place);
        checkpoint.Part("Ring", Ring, (0, 0.06f, 0)).Add(new RotateLocalObject { RotateSpeed = 25f });
        checkpoint.Child(RingAura, Vector3.UnitY * 0.08f);
        checkpoint.Child(Beacon, Vector3.UnitY * 0.7f);
        // Centred 0.5 up, the sphere reaches about 0.75 at floor level, a little inside the drawn
        // ring of 0.9.
        checkpoint.Add(new SphereCollider { Radius = CheckpointRadius, Center = Vector3.UnitY * 0.5f, IsTrigger = true });
        checkpoint.Add(new CollectOnboardingMovement { OnboardingMovement = lesson });
    }

    /// <summary>Lays an item on a lit dais, whose ring is drawn at the item's reach, and returns its pick-up.</summary>
    public static SceneObject AddPrize(SceneObject parent, Vector3 place, int item)
    {
        var prize = parent.Child(Catalogue.Of(item).Pickup, place + (Vector3.UnitY / 2));
        prize.Child(Beacon, Vector3.UnitY * 1.5f);
        // The dais is a child of the parent and not of the prize, so it stays when the prize is
        // gone. The beacon belongs to the prize and goes with it.
        parent.Child(Dais(prize.Get<ItemPickup>().Reach + PrizeRingBeyondReach), place);
        return prize;
    }

    /// <summary>A row of chevrons on the floor, switched off, that ripples towards a place.</summary>
    public static SceneObject AddTrail(SceneObject parent, Vector3 to, Vector3 heading, int length = 4)
    {
        // The chevrons trail back from the place at steps of 0.9, so with four of them the last
        // lies 3.6 short of it.
        var trail = parent.Child("Trail", to, Masonry.Inwards(-heading));
        trail.Active = false;
        for (var i = 1; i <= length; i++)
        {
            // A for loop has one variable for all its rounds, and the lambda below runs later.
            // Without this copy every chevron would read the final value and they would pulse in
            // step.
            var lag = i;
            var chevron = trail.Part("Chevron", Chevron, (0, 0.09f, -i * ChevronGap));
            var look = chevron.Get<MeshRenderer>();
            look.CastsShadow = false;
            // The scale swings between 0.65 and 1.05. A larger lag peaks sooner, by a sixth of a
            // second for each step, so the ripple starts at the far end and runs towards the
            // place.
            look.Moving(age => chevron.Transform.LocalScale = new(0.85f + (0.2f * MathF.Sin((age * 6f) + lag))));
        }

        return trail;
    }

    /// <summary>
    /// Prompt and dialog are made first because the component takes their tween, button and owner.
    /// The callbacks are wired last, since they need the finished component. A click on the prompt
    /// opens the offer; yes skips the tutorial and no closes the plinth again.
    /// </summary>
    public static SkipTutorialPlinth AddPlinth(SceneObject parent, Vector3 place, Transform destination, SceneObject arrow)
    {
        var stand = parent.Child("Skip plinth", place);
        stand.Add(new SphereCollider { Radius = PlinthReach, IsTrigger = true });
        var prompt = WorldPrompt.AddTo(stand, 3.1f, Icons.Hourglass, "skip_prompt");
        var offer = new Dialog(parent, "skip_title", "skip_question", Icons.Hourglass);
        var plinth = stand.Add(new SkipTutorialPlinth
        {
            Graphic = stand.Child(Plinth),
            BrokenAlter = BrokenPlinth,
            Explosion = Fx.FrostBurst,
            LoreManager = offer.Owner,
            WorldButtonTween = prompt.Tween,
            ControllerSkipTutorial = stand.Add(new ControllerSkipTutorial { SkipTutorialButton = prompt.Button }),
            FinalDestination = destination,
            Arrow = arrow,
        });
        prompt.Button.Clicked += plinth.OpenPlinth;
        offer.Confirm("skip_yes", plinth.SkipTutorial);
        offer.Cancel("skip_no", plinth.ClosePlinth);
        return plinth;
    }

    /// <summary>
    /// Only the spears are a named part that the clip can lower. The collider sits on the root and
    /// does not sink with them, so a gate has to switch it off.
    /// </summary>
    private static SceneObject AddBars(SceneObject parent, Vector3 place, Vector3 angles)
    {
        var gate = parent.Child("Gate", place, angles);
        gate.Part(BossGates.Bars, BossGates.Spears);
        gate.Add(new BoxCollider { Size = BossGates.Opening, Center = Vector3.UnitY * BossGates.Opening.Y / 2 });
        return gate;
    }

    /// <summary>
    /// Prizes with the same reach share one dais, as the radius itself is the key. For a ring of
    /// 1.03 the stone is 1.1 in radius, so a rim of 0.07 shows outside it.
    /// </summary>
    private static Template Dais(float ring)
    {
        if (!Daises.TryGetValue(ring, out var dais))
        {
            var radius = ring + DaisRim;
            var sigil = Props.Sigil(Sign, new Whim(3), ring);
            dais = Prop.Loose(
                "Dais",
                look => look.Stone.Darker(0.4f).Cylinder(radius, 0.05f, 12, radius - 0.04f) + sigil.At(0, 0.04f, 0),
                lit => lit.Shine(Holy, (0, 2f, 0), 1.4f, 4.5f, 0.1f));
            Daises[ring] = dais;
        }

        return dais;
    }

    /// <summary>
    /// The whole and the broken plinth share this foot, so it looks unchanged when one takes the
    /// other's place.
    /// </summary>
    private static Shape PlinthFoot(StageLook look) => look.Stone.Darker(0.2f).Slab(1.2f, 0.22f, 1.2f, 0.07f);

    /// <summary>
    /// Runs at the start of the sinking clip. The obstacle serves only to find the gate's position
    /// for the dust.
    /// </summary>
    private static void Rattle(NavObstacle gate)
    {
        Cue.Play(Sfx.GateOpen);
        Fx.Dust.Create(gate.Transform.Position);
    }
}
