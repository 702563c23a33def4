/*
 * Builds the altar, the signs, the gas vents and the collapsing tiles of boss floors. Each Add
 * method hangs an object on the floor it is given and wires up its parts, while the shapes and
 * animation graphs they share are made on first use and kept. The exit pointer and the collapsing
 * tile are moved by clips that find their parts by name, so the names used in a clip and in its
 * Add method have to agree. Signs, gas and collapses are all built switched off, to be started
 * later from outside this class.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

/// <summary>The working parts of boss floors: altars, signs, vents and tiles.</summary>
public static class BossFixtures
{
    private const string Slab = "Slab";
    private const string Cracks = "Cracks";
    /// <summary>
    /// The trigger's centre is one unit up, so at floor level it reaches only about 1.1 units out,
    /// well inside the dais's radius of 1.9.
    /// </summary>
    private const float AltarReach = 1.5f;
    /// <summary>
    /// Divides shaking from falling. Collapse and TileAt both take their timing from it, so they
    /// stay in step when it changes.
    /// </summary>
    private const float TremorSeconds = 2.2f;

    private static Template Dais { get; } = Prop.Loose("Dais", look =>
        look.Stone.Darker(0.35f).As(Surface.Cobbles).Tiled(0.6f).Cylinder(1.9f, 0.03f, 12)
            + look.Stone.Shell(12, (2.15f, 0f), (2.1f, 0.045f), (1.85f, 0.045f)));

    private static Template Idol { get; } = Prop.Loose(
        "Altar",
        look =>
        [
            look.Stone.Darker(0.3f).Lathe(6, (0.8f, 0f), (0.75f, 0.25f), (0.45f, 0.35f), (0.4f, 0.95f), (0.7f, 1.15f), (0.7f, 1.3f))
                .Shade(),
            look.Trim.Tube(0.14f, 0f, 5, (0.5f, 1.2f, 0), (0.85f, 1.7f, 0), (0.55f, 2.5f, 0)).MirrorX().Turn(0, 45, 0),
            Growths.Skull.Scale(2.2f).Turn(0, -135, 0).At(0, 1.3f, 0),
            look.Magic.Gem(0.24f).At(0, 2.5f, 0),
            Props.Sigil(look.Magic, new Whim(1), 1.7f).At(0, 0.04f, 0),
        ],
        idol =>
        {
            idol.Child(Fx.Aura(StageLooks.Current.Style.Flames, 1.3f));
            idol.Shine(StageLooks.Current.Magic, (0, 3f, 0), 2f);
            MapMarkers.Add(idol, MapMarkers.Enemy.Scale(2f));
        });

    /// <summary>It is created one unit above the floor.</summary>
    private static Template BrokenAltar { get; } = new("Broken altar", altar => altar.Child(Props.Rubble, -Vector3.UnitY));

    private static Shape Chevron => field ??=
        Flame.Glowing(0.7f).Decal((0, 0.5f), (-0.7f, -0.2f), (-0.7f, -0.6f), (0, 0.05f), (0.7f, -0.6f), (0.7f, -0.2f)).Turn(-90, 180, 0)
            .At(0, 0.08f, 0);

    private static Shape Pointer => field ??=
        Flame.Glowing(0.7f).Extrude(0.2f, Outline.Symmetric((0, 1.3f), (0.22f, 1.3f), (0.22f, 0.65f), (0.6f, 0.65f), (0, 0)))
            .Turn(0, 45, 0);

    private static Shape Grate => field ??=
    [
        Rust.Shell(8, (0.85f, 0f), (0.75f, 0.1f), (0.62f, 0.1f), (0.62f, 0.02f)),
        Venom.Darker(0.45f).Glowing(0.5f).Disc(0.63f).At(0, 0.03f, 0),
        DarkIron.Block(0.1f, 0.08f, 1.1f).Row(4, 0.27f, 0, 0),
    ];

    /// <summary>
    /// Crack i is laid flat, pushed out by 1.2 and turned by i * 45 degrees, so crack 2 lies at 90.
    /// Its index is also its seed, which makes the pattern repeatable.
    /// </summary>
    private static Shape Fissures => field ??=
        Shape.Many(8, i => Growths.Crack(new Whim(i), Flame, 1.9f).Centred().Scale(1.3f).Turn(-90, 0, 0).At(0, 0, 1.2f).Turn(0, i * 45, 0))
        + Ember.Shell(4, (3.5f, 0f), (3.2f, 0f));

    /// <summary>
    /// Lifts the pointer by 0.5 and back once a second. The floor arrows are not named in the clip,
    /// so they stay still.
    /// </summary>
    private static AnimatorGraph Bobbing => field ??= AnimatorGraph.Playing(new Clip(1f, loop: true)
        .Pose(0f, Pose.Rest)
        .Pose(0.5f, Pose.Rest.Move(nameof(Pointer), 0, 0.5f, 0)));

    /// <summary>
    /// Lasts 3.6 seconds: the slab shakes until 2.2 and falls for the other 1.4, with the cracks
    /// showing until 3.2. The quickest shake repeats about every 0.15 seconds and 64 samples lie
    /// about 0.06 apart, so far fewer would lose it.
    /// </summary>
    private static AnimatorGraph Collapse => field ??= AnimatorGraph.Playing(new Clip(TremorSeconds + 1.4f)
        .Sampled(TileAt, samples: 64)
        .Show(Cracks, 0f, TremorSeconds + 1f)
        .AtStart<NavObstacle>(_ => Cue.Play(Sfx.Earthquake))
        .At<NavObstacle>(TremorSeconds, hole =>
        {
            // The cell turns into a hole at the moment the slab starts to drop: the obstacle goes
            // on for navigation and the tile's collider goes off.
            hole.Enabled = true;
            hole.Get<Collider>().Enabled = false;
            Cue.Play(Sfx.WallSmash);
            Fx.GroundSlam.Create(hole.Transform.Position);
        })
        .AtEnd<NavObstacle>(hole => hole.Owner.FindDescendant(Slab)!.Active = false));

    public static SceneObject AddAltar(SceneObject floor, Vector3 place, BossManager director)
    {
        var altar = floor.Child(FallOfMap.BossStartName, place);
        altar.Child(Dais);
        altar.Add(new SphereCollider { Radius = AltarReach, Center = Vector3.UnitY, IsTrigger = true });
        altar.Add(new StartBoss
        {
            BossManager = director,
            Graphic = altar.Child(Idol),
            BrokenAlter = BrokenAltar,
            Explosion = Fx.HolyExplosion,
        });
        return altar;
    }

    /// <summary>Adds the signs that lead to a gate from the south, hidden.</summary>
    public static SceneObject AddExitArrow(SceneObject floor, Vector3 gate)
    {
        // Steps 1 to 4 put the arrows 1.7, 3.4, 5.1 and 6.8 units south of the gate.
        var signs = AddArrows(floor, Enumerable.Range(1, 4).Select(step => gate - (Vector3.UnitZ * step * 1.7f)));
        signs.Part(nameof(Pointer), Pointer, gate + new Vector3(0, 2.6f, -1f));
        signs.Add(new Animator { Graph = Bobbing });
        signs.Active = false;
        return signs;
    }

    /// <summary>Adds glowing arrows on the floor that point north.</summary>
    public static SceneObject AddArrows(SceneObject floor, IEnumerable<Vector3> places)
    {
        var arrows = floor.Child("Arrows");
        foreach (var place in places)
        {
            arrows.Part("Arrow", Chevron, place).Get<MeshRenderer>().CastsShadow = false;
        }

        return arrows;
    }

    public static PotentialGasTrap AddVent(SceneObject floor, Vector3 place)
    {
        const float CloudRadius = 1.5f;
        var vent = floor.Part("Vent", Grate, place);
        var gas = vent.Child(Fx.Gas(FxPalette.Venom, CloudRadius), Vector3.UnitY * 0.5f);
        // Since it plays on enable, switching the gas on also starts the hiss.
        gas.Add(new SoundSource { Clip = Sfx.GasLeak, PlayOnEnable = true });
        gas.Active = false;
        // The acid tag sits on a child of its own, so it marks the fumes and not the vent's
        // trigger. The fumes' collider has a radius of 1.2, a little inside the visible cloud's
        // 1.5.
        var fumes = vent.Child("Fumes", Vector3.UnitY);
        fumes.Tag = Tags.Acid;
        vent.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        return vent.Add(new PotentialGasTrap
        {
            Trap = gas,
            Collider = fumes.Add(new SphereCollider { Radius = CloudRadius - 0.3f, IsTrigger = true, Enabled = false }),
            ParticleSystem = gas.Get<ParticleEmitter>(),
        });
    }

    /// <summary>Adds a cell that cracks, shakes and falls once its animator is enabled, and returns the part that falls.</summary>
    public static SceneObject AddCollapsingTile(SceneObject floor, Vector3 cell)
    {
        var look = StageLooks.Current;
        var tile = floor.Child("Collapsing tile", cell).MakeWalkable(Cells.Size, Cells.Size);
        tile.Tag = Tags.Finish;
        // Starts disabled so that the cell can be crossed until the clip turns the obstacle on.
        tile.Add(new NavObstacle { Size = new Vector3(Cells.Size, 2f, Cells.Size), Enabled = false });
        tile.Add(new Animator { Graph = Collapse, Enabled = false });

        var slab = tile.Part(Slab, Rng.Cosmetic.Pick(look.Floors));
        // Plating and cracks hang on the slab so that they fall with it, while the tile itself
        // stays put with the obstacle and the animator.
        slab.Child(Plating);
        slab.Part(Cracks, Fissures, (0, 0.09f, 0)).Active = false;
        return slab;
    }

    /// <summary>Riveted iron, so that a tile that can fall is told from one that cannot.</summary>
    private static Template Plating { get; } = Prop.Loose("Plating", _ =>
    [
        DarkIron.Block(Cells.Size - 0.06f, 0.9f, Cells.Size - 0.06f).At(0, -1f, 0),
        Basalt.Darker().Lathe(4, (0.6f, -3.4f), (3.2f, -1f)).Jitter(0.1f),
        Shape.Of(Iron.Slab(4.6f, 0.16f, 0.34f), Brass.Dome(0.09f, 0.07f, 4).Row(6, 0.8f, 0, 0).At(0, 0.16f, 0)).At(0.16f, -0.1f, 0)
            .Around(4, 2.3f),
        Iron.Darker().Extrude(0.06f, Outline.Gear(12, 1.4f, 1.15f)).Turn(90, 0, 0).At(0, 0.02f, 0),
        Ember.Glowing(0.6f).Disc(0.85f, 12).At(0, 0.052f, 0) + DarkIron.Tile(0.2f, 1.75f).Row(6, 0.29f, 0, 0).At(0, 0.058f, 0),
    ]);

    /// <summary>
    /// The shake grows evenly to 0.09, so at 1.1 seconds it is 0.045, and the drop grows with the
    /// square of the time since the tremor ended. At the clip's end, 3.6 seconds, fallen is 1.4:
    /// the slab is 11.76 units down and turned by 12.6 and 8.4 degrees.
    /// </summary>
    private static Pose TileAt(float time)
    {
        var fallen = MathF.Max(0f, time - TremorSeconds);
        var tremor = MathF.Min(time / TremorSeconds, 1f) * 0.09f;
        return Pose.Rest.Move(Slab, MathF.Sin(time * 41f) * tremor, fallen * fallen * -6f, MathF.Cos(time * 33f) * tremor)
            .Turn(Slab, fallen * 9f, 0, fallen * 6f);
    }
}
