/*
 * Builds the templates for floor hazards: springs, rotten boards over a pit, and round patches
 * that slow or hurt. Zone lays a look on the floor, puts a trigger over it and adds a rule
 * component; MakeSpring stacks foot, coil and pad under an animator. Shapes, templates and the
 * graph are made once and shared, while the lambda inside a template runs for each object built,
 * so closures there hold that object's own parts. Poses find parts by name, so Pad and Coil must
 * be the same in builder and animation.
 */
using static Duzared.Content.Floors.Ironwork;
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

/// <summary>Ground that throws, drops, slows or hurts. Origins are on the floor, as for props.</summary>
public static class Hazards
{
    private const string Pad = "Pad";
    private const string Coil = "Coil";
    private const float PatchRadius = 1.4f;
    private const int BoardsAcross = 3;
    /// <summary>
    /// Three boards centred on the cell span its size less 0.2, which leaves a margin of 0.1 at
    /// each edge.
    /// </summary>
    private const float BoardSize = (Cells.Size - 0.2f) / BoardsAcross;
    private const float LostDepth = -9f;

    public static Template Spring => field ??= MakeSpring("Spring", Danger, thrust: 10f, isKnockBack: false);

    /// <summary>Throws its victim onwards, into whatever lies there.</summary>
    public static Template Flinger => field ??= MakeSpring("Flinger", Gold, thrust: 11f, isKnockBack: true);

    /// <summary>Boards over a cell of pit. No path leads across them, so only the hero is tempted.</summary>
    public static Template RottenFloor { get; } = new("Rotten floor", floor =>
    {
        // Column is i % 3 - 1 and row is i / 3 - 1, so board 5 lies at column 1, row 0, and board
        // 4 in the middle.
        for (var i = 0; i < BoardsAcross * BoardsAcross; i++)
        {
            var board = floor.Part(
                "Boards", RottenBoards[i], (((i % BoardsAcross) - 1) * BoardSize, 0, ((i / BoardsAcross) - 1) * BoardSize));
            board.Layer = Layers.Ground;
            // The collider's top is level with the floor at y = 0, and neighbouring colliders are
            // 0.1 apart.
            board.Add(new BoxCollider { Size = new Vector3(BoardSize - 0.1f, 0.1f, BoardSize - 0.1f), Center = Vector3.UnitY * -0.05f });
            // The trigger covers only the middle quarter of the board's area, so a foot on the rim
            // does not touch it.
            board.AddZone(BoardSize / 2, BoardSize / 2);
            // Kinematic and weightless, the board hangs in place. The first lookout below takes
            // the end of the kinematic state as the sign that it has given way.
            var body = board.Add(new Body { IsKinematic = true, UseGravity = false });
            board.Add(new CollapseFloor());
            board.Add(new Lookout(() => !body.IsKinematic, () => Fx.WoodDebris.Create(board.Transform.Position)));
            // Once released, a board would go on falling through the pit, so it is destroyed below
            // LostDepth.
            board.Add(new Lookout(() => board.Transform.Position.Y < LostDepth, () => board.Destroy()));
        }
    });

    public static Template Web => field ??= Zone(Piece("Web", _ => Threads), () => new SlowZone());

    public static Template Mire => field ??= Zone(
        Piece("Mire", look =>
        [
            Stonework.Patch(new Whim(1), Dirt.Darker(0.2f), PatchRadius + 0.45f, 13).At(0, 0.03f, 0),
            Stonework.Patch(new Whim(2), Dirt.Darker(0.55f).As(Surface.Ice), PatchRadius + 0.15f, 13).At(0, 0.04f, 0),
            new Whim(3).Strew(6, 1.1f, i => Dirt.Darker(0.15f).As(Surface.Ice).Dome(0.2f - (i * 0.02f), sides: 6)).At(0, 0.03f, 0),
            Shape.Many(4, i => Growths.Tuft(new Whim(i), look.Growth.Darker(), 0.8f).At(0, 0, PatchRadius).Turn(0, i * 101, 0)),
            Growths.Skull.Turn(-35, 200, 0).At(0.4f, -0.06f, -0.3f),
        ]),
        () => new SlowZone());

    /// <summary>
    /// The rim is a ring from 1.4 to 1.65 wide and 0.12 high, with the glowing disc sunk inside it
    /// at 0.04. The flames read the current stage's colours when a bed is built, not when the
    /// template is first made.
    /// </summary>
    public static Template Coals => field ??= Zone(
        Piece("Coals", look =>
        [
            look.Stone.Darker(0.45f)
                .Shell(10, (PatchRadius + 0.25f, 0f), (PatchRadius + 0.15f, 0.12f), (PatchRadius, 0.12f), (PatchRadius, 0f)),
            new Paint(look.Style.Flames.Edge, Glow: 0.9f).Mixed(look.Style.Flames.Body, 0.3f).As(Surface.Cracked).Tiled(0.5f)
                .Disc(PatchRadius, 10).At(0, 0.04f, 0),
            new Whim(7).Strew(34, PatchRadius - 0.15f, i => Basalt.Darker(0.45f).Rock(0.22f, i).Scale(1f, 0.6f, 1f).Bottomless())
                .At(0, 0.07f, 0),
        ]),
        () => new DamageZoneTimer { TimeBetweenDamage = 0.2f, Damage = 6f },
        bed => bed.Add(new ParticleEmitter(
            Particles.Flames(StageLooks.Current.Style.Flames, 0.45f) with { Ring = (0f, PatchRadius - 0.2f), Rate = 26f },
            Particles.Embers(StageLooks.Current.Style.Flames, 7f, PatchRadius))));

    /// <summary>It chokes only the hero, or a floor full of it would be empty of enemies at once.</summary>
    public static Template GasCloud => field ??= Zone(
        Piece("Gas cloud", _ =>
        [
            Stonework.Patch(new Whim(4), Moss.Darker(0.5f), 0.8f).At(0, 0.075f, 0),
            Shape.Many(5, i => Growths.Crack(new Whim(i), Venom, 1.1f).Turn(-90, i * 72, 0)).At(0, 0.085f, 0),
        ]),
        () => new DamageZoneTimer { TimeBetweenDamage = 0.2f, Damage = 4f, IsGasDamage = true },
        cloud => cloud.Child(GreenGas, Vector3.UnitY * 0.5f));

    private static Template GreenGas => field ??= Fx.Gas(FxPalette.Venom, PatchRadius + 0.3f);

    /// <summary>
    /// One shape for each board, in the order in which RottenFloor indexes them. Four planks lie
    /// side by side, centred at -0.375, -0.125, 0.125 and 0.375 of the board's size.
    /// </summary>
    private static Shape[] RottenBoards => field ??=
    [
        .. Enumerable.Range(0, BoardsAcross * BoardsAcross).Select(piece => new Whim(piece)).Select(whim => Shape.Of(
            Shape.Many(4, i => whim.Vary(Oak.Mixed(Moss, whim.Between(0f, 0.45f)), 0.25f)
                .Box(BoardSize * whim.Between(0.72f, 1.05f), 0.07f, 0.3f)
                .Turn(whim.Off(7f), whim.Off(6f), whim.Off(3f)).At(whim.Off(0.12f), -0.02f, (i - 1.5f) * BoardSize / 4)),
            DarkWood.Box(0.14f, 0.14f, BoardSize + 0.1f).Row(2, 0.8f, 0, 0).At(0, -0.14f, 0))),
    ];

    /// <summary>
    /// Each spoke is moved out by half its length, so that its inner end meets the centre. The four
    /// rings have nine sides to match the nine spokes, with outer radii of 0.44, 0.82, 1.2 and
    /// 1.58.
    /// </summary>
    private static Shape Threads => field ??= Shape.Of(
        Silk.Tile(0.05f, PatchRadius + 0.5f).At(0, 0, (PatchRadius + 0.5f) / 2).Around(9),
        Shape.Many(4, i => Silk.Shell(9, (0.44f + (i * 0.38f), 0f), (0.39f + (i * 0.38f), 0f))),
        Silk.Darker(0.1f).As(Surface.Stripes).Tiled(0.3f).Ball(0.24f, 6).Scale(1f, 0.9f, 2.2f).Turn(0, 40, 0).At(0.5f, 0.1f, 0.4f))
        .Jitter(0.012f).At(0, 0.07f, 0);

    private static Paint Silk => White.Glowing(0.2f);

    /// <summary>
    /// Nineteen points at 60 degree steps make three full turns. The last point is at 18 * 0.016 =
    /// 0.288, just under the pad, which rests at 0.3.
    /// </summary>
    private static Shape CoilShape => field ??= Steel.Tube(0.05f, 0.05f, 3,
        [.. Enumerable.Range(0, 19)
            .Select(i => (Spot)(MathF.Sin(i * MathF.PI / 3) * 0.42f, i * 0.016f, MathF.Cos(i * MathF.PI / 3) * 0.42f))]);

    private static Template SpringFoot => field ??= Piece("Foot", _ =>
        DarkIron.Cylinder(0.8f, 0.05f, 8, 0.74f) + Black.Disc(0.6f).At(0, 0.055f, 0));

    private static AnimatorGraph Bouncing => field ??= MakeBouncing();

    /// <summary>
    /// The rule comes as a factory because each zone needs a component of its own. The optional
    /// finish runs last, when look, trigger and rule are already in place.
    /// </summary>
    private static Template Zone(Template look, Func<Component> rule, Action<SceneObject>? finish = null) => new(look.Name, zone =>
    {
        zone.Child(look, Vector3.Zero, Vector3.UnitY * Rng.Cosmetic.Next(360));
        // The sphere is 1.15 in radius but centred 0.5 up, so at floor level it reaches only about
        // 1.04, well inside the drawn patch of 1.4.
        zone.Add(new SphereCollider { Radius = PatchRadius - 0.25f, Center = Vector3.UnitY * 0.5f, IsTrigger = true });
        zone.Add(rule());
        finish?.Invoke(zone);
    });

    private static Template MakeSpring(string name, Paint sign, float thrust, bool isKnockBack)
    {
        var pad = Piece(Pad, look =>
            look.Trim.Darker().Cylinder(0.6f, 0.07f) + Planks.Disc(0.52f).At(0, 0.075f, 0)
            + sign.Decal(Outline.Star(isKnockBack ? 3 : 4, 0.46f, 0.16f)).Turn(-90, 0, 0).At(0, 0.08f, 0));
        return new Template(name, spring =>
        {
            spring.Child(SpringFoot);
            spring.Part(Coil, CoilShape);
            spring.Child(pad, Vector3.UnitY * 0.3f);
            spring.AddZone(0.5f, 0.5f, height: 0.3f);
            spring.Add(new Animator { Graph = Bouncing });
            spring.Add(new SpringTrap { Thrust = thrust, IsKnockBack = isKnockBack });
            // Recoil looks up the animator on its own object, so both must sit on the spring's
            // root.
            spring.Add(new Recoil());
        });
    }

    private static AnimatorGraph MakeBouncing()
    {
        const string Still = "Still";
        // The lift is a rectified sine that fades to nothing at 0.9 s, which gives four ever lower
        // hops. At 0.1 s it is about 0.99 * 0.79 * 1.3 = 1.01. The coil is then stretched by 1 +
        // 1.01 / 0.3, about 4.4 times, which keeps its top just under the risen pad.
        static Pose Stretched(float time)
        {
            var lift = MathF.Abs(MathF.Sin(time * 14f)) * MathF.Pow(1f - (time / 0.9f), 2f) * 1.3f;
            return Pose.Rest.Move(Pad, 0, lift, 0).Scale(Coil, 1f, 1f + (lift / 0.3f), 1f);
        }

        var graph = new AnimatorGraph();
        // Only the still state answers the trigger, so a second tread does not restart a bounce
        // that is under way.
        graph.State(Still, Clip.Holding(Pose.Rest)).To(Recoil.Bounce, 0f, When.Trigger(Recoil.Bounce));
        graph.State(Recoil.Bounce, new Clip(0.9f).Sampled(Stretched, 36)).Then(Still);
        return graph;
    }
}
