/*
 * Builds the spike and gas traps, and holds the plates, poses and names that traps with paired
 * plates share. A plate's trigger starts a clip on an animator, and events in that clip switch on
 * the hurting zone or the jets, so the clip's times decide when a trap hurts. Zones and jets
 * therefore start switched off. Poses find their parts by name, so a child's name and the one in
 * the pose must be the same.
 */
using static Duzared.Content.Floors.Ironwork;
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

/// <summary>The traps of straight corridors. Each is modelled on a cell's centre, for a corridor that runs along z.</summary>
/// <remarks>Every plate leaves a way past it along the walls.</remarks>
public static partial class CorridorTraps
{
    private const string Armed = "Armed";
    private const string Sprung = "Sprung";
    private const string Points = "Points";
    /// <summary>
    /// The clear space between the walls, which stand inside the cell and take their thickness from
    /// it on both sides.
    /// </summary>
    private const float Width = Cells.Size - (2 * Masonry.WallThickness);
    private const float BedWidth = 2.7f;
    private const float BedDepth = 2.6f;
    private const float SpikeHeight = 1.05f;
    /// <summary>
    /// The plates are down at 0.08 and the points shoot up only from 0.28 to 0.36, which leaves a
    /// moment to get off the bed.
    /// </summary>
    private const float SpikesUpAt = 0.36f;
    private const float SpikesDownAt = 1.7f;
    private const float VentOffset = 1.35f;

    public static IReadOnlyList<Template> All => [Spikes, Cage, Gas, Blade];

    public static Template Spikes { get; } = new("Spike trap", trap =>
    {
        var animator = trap.Add(new Animator { Graph = Stabbing });
        trap.Child(SpikeBed);
        trap.Child(SpikePoints);
        var hurt = trap.Child("Hurt");
        // At 2.2 by 2.3 it is smaller than the bed, so a step on the very edge does not hurt. It
        // stays disabled until the clip reaches SpikesUpAt.
        var zone = hurt.AddZone(BedWidth - 0.5f, BedDepth - 0.3f);
        zone.Enabled = false;
        trap.Add(new SpikeTrapSFX { SpikeDamage = hurt.Add(new SpikeDamage { Collider = zone }) });

        // The plates lie 1.85 from the centre, beyond the bed's half depth of 1.3, so a walker
        // from either end meets one before the points. Both drive the same animator.
        var (near, far) = (AddPlate(-1), AddPlate(1));
        (near.SpikeTrapPartner, far.SpikeTrapPartner) = (far, near);

        SpikeTrap AddPlate(int side) => trap.AddPairedPlate(side, 1.85f).Add(new SpikeTrap { Animator = animator });
    });

    public static Template Gas { get; } = new("Gas trap", trap =>
    {
        var (colours, tag) = Fumes;
        // One jet and one wisp are made for the trap in its own colours, and the four vents share
        // them. The wisps run from the start and show that the vents are live; the jets wait for
        // the plate.
        var (jet, wisp) = (Jet(colours), Wisp(colours));
        var jets = new List<SceneObject>();
        foreach (var corner in (Vector3[])[new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1)])
        {
            var vent = trap.Child(Vent, corner * VentOffset);
            vent.Child(wisp);
            jets.Add(vent.Child(jet));
            jets[^1].Active = false;
        }

        var cloud = trap.Child("Fumes");
        cloud.Tag = tag;
        var zone = cloud.AddZone(Width - 0.4f, Width, height: 2f);
        zone.Enabled = false;
        var plate = trap.Child(GasPlate);
        // The animator sits on the plate beside this component, so the clip's closing event can
        // reach it. The emitters are read from the jets, which must therefore be built first.
        plate.Add(new PressureTrap
        {
            Traps = jets,
            Colliders = [zone],
            ParticleSystems = [.. jets.Select(gas => gas.Get<ParticleEmitter>())],
            Animator = plate.Add(new Animator { Graph = Venting }),
            GasSound = tag == Tags.Fire ? Sfx.FlameJet : Sfx.GasLeak,
        });
    });

    private static Template NarrowPlate => field ??= Plate(2.3f, 0.7f);

    private static Template GasPlate => field ??= Plate(2f, 1.3f);

    private static Template SpikeBed => field ??= Piece("Bed", look =>
    [
        DarkIron.Slab(BedWidth + 0.2f, 0.05f, BedDepth + 0.2f, 0.03f),
        look.Trim.Darker(0.45f).As(Surface.Rust).Tile(BedWidth, BedDepth).At(0, 0.055f, 0),
        OverBed(Black.Disc(0.17f, 6)).At(0, 0.06f, 0),
        Growths.Skull.Turn(0, 200, 0).At(1.75f, 0, 0.5f) + Growths.LongBone.Turn(0, 30, 0).At(-1.75f, 0, -0.4f),
    ]);

    /// <summary>
    /// At rest the points stand at 0.3 - 1.05 = -0.75, so their tips show 0.3 above the floor.
    /// Raised lifts them by 0.75, which brings their feet to the floor and their tips to 1.05.
    /// </summary>
    private static Template SpikePoints => field ??= Piece(Points, _ =>
        OverBed(Steel.Shell(4, (0.15f, 0f), (0.085f, SpikeHeight - 0.3f), (0f, SpikeHeight)))
            .Gradient(Blood.Lighter(0.4f), 0.6f, 1.35f).At(0, 0.3f - SpikeHeight, 0));

    private static Template Vent => field ??= Piece("Vent", look =>
    [
        look.Trim.Darker().Shell(8, (0.5f, 0f), (0.42f, 0.14f), (0.32f, 0.14f), (0.32f, 0.03f)),
        new Paint(Fumes.Colours.Body, Glow: 0.8f).Disc(0.33f).At(0, 0.05f, 0),
        DarkIron.Block(0.07f, 0.12f, 0.58f).Row(3, 0.19f, 0, 0),
    ]);

    /// <summary>
    /// The zone hurts from 0.36, and TurnOffCollider is called at 0.86, long before the points go
    /// down at 1.7. The last pose puts them 0.3 below rest, tips level with the floor, so a spent
    /// trap looks different from an armed one. The event that enables the zone needs SpikeDamage to
    /// have been given its collider.
    /// </summary>
    private static AnimatorGraph Stabbing => field ??= Graphs.OnTrigger(SpikeTrap.SpikeUp, new Clip(SpikesDownAt + 0.7f)
        .Pose(0f, Pose.Rest)
        .Pose(0.08f, Pressed)
        .Pose(SpikesUpAt - 0.08f, Pressed)
        .Pose(SpikesUpAt, Raised, Ease.OutBack)
        .Pose(SpikesDownAt, Raised)
        .Pose(SpikesDownAt + 0.7f, Pressed.Move(Points, 0, -0.3f, 0))
        .Clicking()
        .At<SpikeTrapSFX>(SpikesUpAt - 0.08f, spikes => spikes.PlayUpSFX())
        .At<SpikeDamage>(SpikesUpAt, spikes => spikes.Collider!.Enabled = true)
        .At<SpikeTrapSFX>(SpikesUpAt + 0.5f, spikes => spikes.TurnOffCollider())
        .At<SpikeTrapSFX>(SpikesDownAt, spikes => spikes.PlayDownSFX()));

    /// <summary>
    /// The gas is turned on as the clip ends, when the tread is fully down. A lone plate keeps the
    /// plain Tread name.
    /// </summary>
    private static AnimatorGraph Venting => field ??= Graphs.OnTrigger(PressureTrap.TriggerTrap, new Clip(0.1f)
        .Pose(0f, Pose.Rest)
        .Pose(0.1f, Pose.Rest.Move(Tread, 0, -0.08f, 0))
        .Clicking()
        .AtEnd<PressureTrap>(trap => trap.TurnOnTrap()));

    /// <summary>Both plates of a pair go down together, which shows that both are spent.</summary>
    private static Pose Pressed => Pose.Rest.Move(TreadOf(-1), 0, -0.08f, 0).Move(TreadOf(1), 0, -0.08f, 0);

    private static Pose Raised => Pressed.Move(Points, 0, SpikeHeight - 0.3f, 0);

    private static string TreadOf(int side) => $"{Tread} {side}";

    /// <summary>
    /// Makes a grid of 25 copies, 0.54 apart in x and 0.52 in z. The holes and the points both go
    /// through it, so they stay in line if the bed's size changes.
    /// </summary>
    private static Shape OverBed(Shape part) => part.Row(5, BedWidth / 5, 0, 0).Row(5, 0, 0, BedDepth / 5);

    private static SceneObject AddPairedPlate(this SceneObject trap, int side, float distance)
    {
        var plate = trap.Child(NarrowPlate, Vector3.UnitZ * side * distance);
        // Both plates come from one template and hang under one animator, so each tread gets its
        // side's name, such as "Tread -1". The plate must contain a child called Tread, or this
        // fails.
        plate.FindDescendant(Tread)!.Name = TreadOf(side);
        return plate;
    }

    private static Template Wisp(FxPalette colours) =>
        Fx.Lasting("Wisp", Particles.Plume(colours.Body.WithAlpha(0.3f), 0.4f, rate: 1.5f));

    /// <summary>
    /// The palette decides between fire and gas for the main layers; the quick plume on top takes
    /// its colour from the palette in both cases.
    /// </summary>
    private static Template Jet(FxPalette colours) => Fx.Lasting(
        "Jet",
        [
            .. Fx.LayersOf(colours == FxPalette.Fire ? Fx.Fire(colours, 1.3f) : Fx.Gas(colours, 1.6f)),
            Particles.Plume(colours.Body.WithAlpha(0.7f), 0.7f, rate: 14f) with { Speed = (3f, 4f), Life = (0.5f, 0.7f), Glow = 0.3f },
        ]);
}
