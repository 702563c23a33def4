/*
 * Defines the interactive things in rooms as templates whose callbacks fill a new object with
 * looks, colliders and the component that drives it, plus two methods that build a teleport pad or
 * a failing wall straight into a room. The private properties hold shapes and sub-templates, made
 * on first read and shared by later copies. Where a component needs references to children, those
 * are made before it. Whims here have fixed seeds, so a piece comes out the same each time the
 * program builds it.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Rooms;

/// <summary>The things in rooms that do something. Origins are on the floor, as for props.</summary>
public static class Fixtures
{
    public const float BridgeWidth = 2.8f;

    private const float PortalRadius = 1.3f;
    private const float PadRadius = 0.9f;

    /// <summary>How far a teleport pad's dais reaches from its middle.</summary>
    public const float PadDaisRadius = PadRadius + 0.2f;
    private const float HealthInAPortal = 100f;

    public static Template HealingPortal { get; } = new("Healing portal", portal =>
    {
        portal.Child(LifeDais);
        portal.Child(LifeCanopy);
        portal.Add(new SphereCollider { Radius = PortalRadius, Center = Vector3.UnitY * 0.5f, IsTrigger = true });
        // Kept in a variable because HealZone needs the emitter of this very copy, so the aura has
        // to exist before the zone is added.
        var glow = portal.Child(LifeAura, Vector3.UnitY * 0.08f);
        portal.Add(new HealZone { PS = glow.Get<ParticleEmitter>(), HealthPool = HealthInAPortal });
    });

    /// <summary>A bookcase that can be smashed, or what is left of one on a continued floor.</summary>
    public static Template Bookcase { get; } = new("Bookcase", place => place.Add(new SpawnBookCases
    {
        BookCaseFresh = Breakables.Bookcase,
        BookDirty = RansackedBookcase,
        SpawnPoints = [place.Transform],
        IsParented = true,
    }));

    /// <summary>Crossed stakes, about three units wide, that take three blows.</summary>
    public static Template Barricade { get; } = new("Barricade", barricade =>
    {
        // Centred at half its height, the box stands on the floor from 0 to 1.8. Collider and nav
        // obstacle share it so that paths avoid exactly what blocks.
        var (size, middle) = (new Vector3(3f, 1.8f, 0.6f), Vector3.UnitY * 0.9f);
        barricade.Tag = Tags.Crate;
        barricade.Add(new BoxCollider { Size = size, Center = middle });
        barricade.Add(new NavObstacle { Size = size, Center = middle });
        SceneObject[] beams =
            [AddTimber(barricade, Beam, (0, 1f, 0.45f), (0, 0, 84)), AddTimber(barricade, Beam, (0, 0.65f, -0.45f), (0, 0, 97))];
        // A lazy query: the stakes are made only when AllTheLogs is filled below. Enumerating it a
        // second time would add six more timbers to the barricade.
        var stakes = Enumerable.Range(0, 6).Select(i =>
            AddTimber(barricade, Stake, ((i - 2.5f) * 0.5f, 0.85f, 0), (i % 2 == 0 ? 28 : -28, 0, 0)));
        barricade.Add(new WoodTrapDestruction { WoodenBeamOne = beams[0], WoodenBeamTwo = beams[1], AllTheLogs = [.. stakes, .. beams] });
    });

    /// <summary>A rack of rockets that goes up when the hero comes near.</summary>
    public static Template Fireworks { get; } = new("Fireworks", fireworks =>
    {
        fireworks.Child(RocketRack);
        fireworks.Add(new SphereCollider { Radius = 3.5f, IsTrigger = true });
        // ToList makes the three children now and only once, so the rockets switched off next are
        // the same objects that the spawner receives.
        var rockets = Rockets.Select((rocket, i) =>
            fireworks.Child(rocket, new Vector3((i - 1) * 0.4f, 1f, 0), new Vector3(0, 0, (1 - i) * 20))).ToList();
        rockets.ForEach(rocket => rocket.Active = false);
        fireworks.Add(new FireworksSpawner { FireworkToSetActive = rockets });
    });

    /// <summary>Planks across a cell of pit, along z.</summary>
    public static Template Bridge { get; } = new("Bridge", bridge =>
    {
        bridge.Show(BridgeShape);
        bridge.MakeWalkable(BridgeWidth, Cells.Size, thickness: 0.3f);
        foreach (var side in (float[])[-1f, 1f])
        {
            // Only a collider, with nothing to see: the rope in BridgeShape runs along the same
            // edge, at half the width.
            bridge.Child("Rail", new Vector3(side * BridgeWidth / 2, 0.75f, 0))
                .Add(new BoxCollider { Size = new Vector3(0.15f, 1.5f, Cells.Size) });
        }
    });

    /// <summary>
    /// Log lies along z and this turn stands it along y; the angles of 84 and 97 about z in
    /// Barricade then lay the beams nearly level.
    /// </summary>
    private static Shape Beam => field ??= Wares.Log(0.12f, 3f).Turn(90, 0, 0);

    /// <summary>
    /// Centred because AddTimber turns the stake about its origin and gives it a box without a
    /// centre of its own.
    /// </summary>
    private static Shape Stake => field ??= Growths.Stake(new Whim(1), 0.13f, 1.9f).Centred();

    private static Template LifeAura => field ??= Fx.Aura(FxPalette.Life, PortalRadius);

    private static Template PadAura => field ??= Fx.Aura(FxPalette.Storm, PadRadius);

    private static Template LifeDais => field ??= Dais(Venom.Dyed(0x58F090), PortalRadius + 0.3f);

    /// <summary>Four ribs that curve over the portal and hold its stone.</summary>
    private static Template LifeCanopy => field ??= Prop.Loose("Canopy", look =>
    [
        look.Stone.Lighter().Tube(0.2f, 0.07f, 4, (0, 0, 1.75f), (0, 1.5f, 1.8f), (0, 2.6f, 1.2f), (0, 3f, 0.35f))
            .Shade().Around(4),
        Venom.Dyed(0x58F090).Glowing(0.6f).Shell(5, (0f, 2.55f), (0.3f, 3f), (0f, 3.6f)).Mottle(0.2f),
    ]);

    private static Template PadDais => field ??= Dais(Frost.Dyed(0x4C84FF), PadDaisRadius);

    private static Template[] Rockets => field ??=
        [Rocket(FxPalette.Fire, 0f), Rocket(FxPalette.Life, 0.55f), Rocket(FxPalette.Arcane, 1.1f)];

    /// <summary>
    /// These rockets belong to the rack's own shape and stay put; the ones set off are the Rockets
    /// templates. The paint array is indexed by i, so it needs an entry for each of the three.
    /// </summary>
    private static Template RocketRack => field ??=
        Prop.Solid("Rocket rack", _ => Wares.Case(Planks, Oak).Scale(1.3f, 0.5f, 0.8f) + Shape.Many(3, i =>
        Shape.Of(
            Oak.Shell(3, (0.025f, 0f), (0.025f, 0.7f)),
            new[] { RedCloth, GreenCloth, PurpleCloth }[i].Lighter().As(Surface.Stripes).Shell(6, (0.13f, 0.55f), (0.13f, 1.05f)),
            Gold.Cone(0.18f, 0.3f).At(0, 1.05f, 0)).Turn(0, 0, (1 - i) * 14).At((i - 1) * 0.32f, 0.3f, 0)));

    private static Template RansackedBookcase => field ??= Prop.Loose("Ransacked bookcase", _ =>
    {
        // Made outside the shelf callback so that draws run on from call to call; a new Whim(4)
        // inside it would repeat the same row of books.
        var whim = new Whim(4);
        return Props.Shelving(1, _ => Wares.Books(whim, 0.6f)).Turn(0, 0, 5) + whim.Strew(5, 0.6f, _ => Wares.Book(whim)).At(0, 0, 0.5f)
            + Oak.Darker().Beam((0.7f, 0.6f, -0.2f), (0.55f, 1.5f, -0.25f), 0.1f, 0.45f);
    });

    /// <summary>
    /// Twelve planks lie 0.42 apart, from -2.31 to 2.31, and are 0.37 deep, which leaves slits of
    /// about 0.05. Vary's second argument keeps tint, width and turn from moving together. The side
    /// is built around its own origin, moved out by half the width and only then mirrored; mirrored
    /// first, both sides would land on one edge.
    /// </summary>
    private static Shape BridgeShape => field ??=
    [
        Shape.Many(12, i => Oak.Lighter(Shape.Vary(i) * 0.18f).Box(BridgeWidth + (Shape.Vary(i, 1) * 0.2f), 0.1f, 0.37f).Bottomless()
            .Turn(0, Shape.Vary(i, 2) * 2.5f, 0).At(0, -0.04f, (i - 5.5f) * 0.42f)),
        Shape.Of(
            Wares.Log(0.16f, Cells.Size).At(-0.25f, -0.26f, 0),
            Growths.Stake(new Whim(3), 0.14f, 1.9f).At(0, -0.4f, 2.4f).MirrorZ(),
            Rope.Tube(0.05f, 0.05f, 4, (0, 1.1f, -2.4f), (0, 0.8f, -1f), (0, 0.8f, 1f), (0, 1.1f, 2.4f)),
            Rope.Shell(3, (0.03f, 0f), (0.03f, 0.82f)).Row(3, 0, 0, 1f)).At(BridgeWidth / 2, 0, 0).MirrorX(),
    ];

    /// <summary>Adds a pad that carries the hero to a place on the room's floor, which must be clear of any pad.</summary>
    public static void AddTeleport(SceneObject room, Vector3 from, Vector3 to)
    {
        var pad = room.Child("Teleport", from);
        pad.Child(PadDais);
        pad.Child(PadAura, Vector3.UnitY * 0.08f);
        pad.Add(new SphereCollider { Radius = PadRadius * 0.6f, Center = Vector3.UnitY * 0.5f, IsTrigger = true });
        // The arrival is a child of the room, not of the pad, so both positions are measured from
        // the same origin. It is set one unit above the given floor point.
        pad.Add(new TeleportPlayer { TeleportLocation = room.Child("Teleport arrival", to + Vector3.UnitY).Transform });
    }

    /// <summary>Adds a wall that trickles dust until it comes down by itself.</summary>
    public static void AddFailingWall(SceneObject room, Vector3 cell, Vector3 side, float seconds)
    {
        var wall = room.AddWall(cell, side);
        wall.Get<MeshRenderer>().Tint = Color.Hex(0xC8C0B8);

        // On the map too, for as long as it stands: it goes with the wall.
        wall.Child(MapMarkers.Wall).Get<MeshRenderer>().Tint = MapMarkers.StageTints[FloorStage.Current].Room;
        // Duration and DestroyTime take the same seconds, so the dust falls from the wall's top
        // for as long as the wall stands.
        var trickle = Particles.Plume(Particles.DustColor.WithAlpha(0.4f), 0.6f) with
        {
            Box = new Vector3(Cells.Size - 1f, 0, 1f),
            Offset = Vector3.UnitY * Masonry.WallHeight,
            Direction = -Vector3.UnitY,
            Duration = seconds,
        };
        wall.Add(new DestroyAfterXSeconds
        {
            DestroyTime = seconds,
            DustParticle = Fx.Once("Trickle", trickle),
            BreakLocation = wall.Transform,
        });
    }

    private static Template Dais(Paint glow, float radius) => Prop.Loose(
        "Dais",
        look => look.Stone.Darker(0.45f).Cylinder(radius + 0.25f, 0.04f, 12, radius + 0.15f)
            + Props.Sigil(glow, new Whim(6), radius).At(0, 0.03f, 0),
        dais => dais.Shine(glow, (0, 1.5f, 0), 1.5f, 5f, 0.15f));

    /// <summary>
    /// The first sparks rise for Climb seconds at Height / Climb = 7 units a second, without
    /// gravity or drag, and so reach 3.5 just as the burst and flash begin. With a delay of 0.55
    /// the burst comes at 1.05.
    /// </summary>
    private static Template Rocket(FxPalette palette, float delay)
    {
        const float Climb = 0.5f;
        const float Height = 3.5f;
        var top = Vector3.UnitY * Height;
        ParticleLayer[] layers =
        [
            Particles.Sparks(FxPalette.Fire, 8, Height / Climb) with { Spread = 3f, Gravity = 0f, Drag = 0f, Life = Climb, Delay = delay },
            Particles.Sparks(palette, 70, 7f) with
            {
                Spread = 180f,
                Offset = top,
                Life = (0.7f, 1.4f),
                Gravity = 3f,
                Delay = delay + Climb,
            },
            Particles.Flash(palette, 3f) with { Offset = top, Delay = delay + Climb },
        ];
        return new Template("Rocket", rocket =>
        {
            rocket.Add(new ParticleEmitter(layers));
            // Of the three Rockets only the one without delay plays on being enabled, so a volley
            // does not stack the same clip.
            rocket.Add(new SoundSource { Clip = Sfx.Firework, PlayOnEnable = delay == 0f });
        });
    }

    private static SceneObject AddTimber(SceneObject barricade, Shape shape, Spot at, Spot angles)
    {
        var timber = barricade.Child("Timber", at, angles);
        timber.Layer = Layers.Debris;
        timber.Show(shape);
        timber.Add(new BoxCollider { Size = shape.Mesh.Bounds.Size });
        // Kinematic and without gravity, so the timber stays where it was placed instead of
        // falling or being pushed by other bodies.
        timber.Add(new Body { IsKinematic = true, UseGravity = false });
        return timber;
    }
}
