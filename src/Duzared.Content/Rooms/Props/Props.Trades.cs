using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Rooms;

// Arms, smithing, mining and gaoling.
public static partial class Props
{
    /// <summary>Arms leant on a frame, in the way as the frame's ends and as its rails with what leans on them; it is open behind.</summary>
    public static Template WeaponRack => field ??= Solid(
        (_, _) =>
    [
        DarkWood.Wedge(0.13f, 1.35f, 0.7f, 0.13f, 0.14f).At(0.72f, 0, 0).MirrorX()
            + Oak.Box(1.5f, 0.11f, 0.11f).Row(2, 0, 0.9f, -0.25f).At(0, 0.7f, 0.1f),
        Shape.Of(Wares.Spear.At(-0.48f, 0, 0), Wares.Sword.Scale(1.15f).At(-0.12f, 0.1f, 0), Wares.Axe.At(0.2f, 0.2f, 0)).Turn(-12, 0, 0)
            .At(0, 0, 0.36f),
        ],
        [Footing.Box(-0.72f, 0, 0.13f, 0.7f), Footing.Box(0.72f, 0, 0.13f, 0.7f), Footing.Box(0, 0.15f, 1.5f, 0.44f)]);

    /// <summary>A suit on a stand, in the way as its square foot and, across it, its shoulders.</summary>
    public static Template ArmourStand => field ??= Solid(
        (look, _) =>
    [
        DarkWood.Shell(4, (0.5f, 0f), (0.45f, 0.1f), (0.07f, 0.14f), (0.07f, 1.6f)),
        look.Cloth.Shell(6, (0.34f, 0.5f), (0.26f, 0.88f)) + Steel.Loft((0.85f, 0.5f, 0.38f), (1.2f, 0.68f, 0.48f), (1.42f, 0.5f, 0.34f)),
        Iron.Dome(0.2f, sides: 5).Turn(0, 0, -25).At(0.38f, 1.25f, 0).MirrorX(),
        Steel.Shell(6, (0.25f, 1.5f), (0.25f, 1.8f), (0f, 2f)) + Black.Panel(0.24f, 0.06f).At(0, 1.7f, 0.222f),
        look.Cloth.Profile(0.06f, (0.12f, 1.92f), (0.05f, 2.2f), (-0.3f, 2.1f), (-0.25f, 1.8f)),
        ],
        [Footing.Box(0, 0, 0.71f, 0.71f), Footing.Box(0, 0, 1.12f, 0.4f)]);

    public static Template StrawMan => field ??= Solid((look, _) =>
    [
        DarkWood.Shell(4, (0.45f, 0f), (0.08f, 0.14f), (0.07f, 1.5f)) + Oak.Box(1.3f, 0.1f, 0.1f).At(0, 1.25f, 0),
        Straw.Loft((0.55f, 0.55f, 0.42f), (0.8f, 0.4f, 0.32f), (1.35f, 0.62f, 0.42f)) + Cloth.Darker().Ball(0.24f, 6).At(0, 1.6f, 0),
        Iron.Cone(0.29f, 0.3f).Turn(0, 0, 10).At(0, 1.7f, 0) + Wares.Shield(look.Cloth).Scale(0.7f).At(-0.5f, 1.1f, 0.1f),
        ],
        [Footing.Box(0, 0, 0.62f, 0.42f), Footing.Box(0, 0, 1.3f, 0.12f)]);

    /// <summary>A straw target on three legs, standing in the way as its face and front legs, and as the foot of the one behind.</summary>
    public static Template Target => field ??= Solid(
        (_, _) =>
    [
        DarkWood.Beam((0.5f, 0, 0.25f), (0.1f, 1.7f, -0.15f), 0.1f, 0.1f).MirrorX()
            + DarkWood.Beam((0, 0, -0.5f), (0, 1.5f, -0.12f), 0.1f, 0.1f),
        Shape.Of(
            Straw.Cylinder(0.62f, 0.14f, 10),
            Shape.Many(3, i => (i == 1 ? WhiteCloth : RedCloth).Disc(0.48f - (i * 0.17f), 10).At(0, 0.145f + (i * 0.004f), 0)),
            (PaleWood.Shell(3, (0.02f, 0f), (0.02f, 0.5f)) + White.Shell(3, (0.02f, 0.42f), (0.07f, 0.6f))).Row(2, 0.3f, 0, 0.22f))
            .Turn(75, 0, 0).At(0, 1.05f, 0.06f),
        ],
        [Footing.Box(0, 0.05f, 1.2f, 0.4f), Footing.Post(0, -0.4f, 0.12f)]);

    /// <summary>An anvil on a log, standing in the way as the round log and the iron's length over it.</summary>
    public static Template Anvil => field ??= Solid((_, _) => AnvilShape, [Footing.Post(0, 0, 0.46f), Footing.Box(0.1f, 0, 1f, 0.38f)]);

    private static Shape AnvilShape => field ??=
    [
        Wares.Log(0.46f, 0.45f).Turn(90, 0, 0).At(0, 0.22f, 0),
        Iron.SquareLoft((0.45f, 0.6f, 0.42f), (0.65f, 0.3f, 0.22f), (0.82f, 0.75f, 0.36f), (0.98f, 0.8f, 0.38f))
            .Gradient(Steel, 0.8f, 1.1f),
        Iron.Limb((0.38f, 0.87f, 0), (0.8f, 0.94f, 0), 0.13f, 0f, 5)
            + Ember.Blade(0.7f, 0.13f).Gradient(Flame).Turn(0, 20, 90).At(0.3f, 1.01f, -0.1f),
    ];

    public static Template Furnace => field ??= Round(
        (look, _) =>
        [
            look.Stone.Darker(0.2f).As(Surface.Bricks).Tiled(0.7f).Shell(8, (1.1f, 0f), (1.1f, 1.2f), (0.55f, 2.1f), (0.48f, 2.8f))
                .Shade(),
            DarkIron.Shell(8, (0.56f, 2.65f), (0.56f, 2.9f), (0.4f, 2.9f)) + Flame.Disc(0.42f).At(0, 2.86f, 0),
            DarkIron.Shell(8, (1.14f, 1.1f), (1.14f, 1.26f), (1.05f, 1.3f)),
            Flame.Decal(Outline.Symmetric((0, 1f), (0.25f, 0.9f), (0.34f, 0.65f), (0.34f, 0.2f), (0, 0.2f))).Gradient(Ember)
                .Around(4, 1.025f),
            DarkIron.Panel(0.06f, 0.8f).Row(3, 0.2f, 0, 0).At(0, 0.58f, 0).Around(4, 1.04f),
        ],
        furnace =>
        {
            furnace.Child(Fx.BrazierFlame, new Vector3(0, 2.85f, 0));
            furnace.Shine(Ember.Mixed(Flame), (0, 1.2f, 1.8f), 2.4f, 7f);
        });

    public static Template Trough => field ??= Solid((look, _) =>
    [
        look.Stone.Darker().Shell(4, (0.55f, 0f), (0.62f, 0.6f), (0.5f, 0.6f), (0.48f, 0.45f)).Scale(1.8f, 1, 1),
        look.Style.Water.Tile(1.3f, 0.72f).At(0, 0.48f, 0),
    ]);

    /// <summary>A wheel in a frame, in the way as the wheel and the frame's feet, not the axle's ends.</summary>
    public static Template Grindstone => field ??= Solid(
        (_, _) =>
    [
        Stone.Lighter().Cylinder(0.5f, 0.22f, 10).Turn(90, 0, 0).At(0, 0.75f, -0.11f),
        DarkWood.Wedge(0.9f, 0.82f, 0.1f, 0.16f, 0.1f).Row(2, 0, 0, 0.42f) + Iron.Box(0.07f, 0.07f, 0.8f).At(0, 0.75f, 0),
        ],
        [Footing.Box(0, 0, 1f, 0.55f)]);

    public static Template Ingots => field ??= Solid((look, _) => Shape.Many(3, layer =>
        look.Trim.Lighter(layer * 0.08f).Wedge(0.28f, 0.18f, 0.85f, 0.2f, 0.76f).Row(3 - (layer / 2), 0.3f, 0, 0).Turn(0, layer * 90, 0)
            .At(0, layer * 0.18f, 0)));

    /// <summary>A great wheel that turns for ever.</summary>
    public static Template Machine => field ??= Solid(
        (look, _) =>
        [
            Plinth(look, 1f, 0.3f).Scale(2.4f, 1, 1.1f),
            DarkIron.Wedge(0.9f, 1.2f, 0.14f, 0.25f, 0.14f).Row(2, 0, 0, 0.55f).At(-0.3f, 0.3f, 0),
            Copper.Shell(8, (0.36f, 0.3f), (0.36f, 1.2f), (0.12f, 1.45f), (0.12f, 2.1f), (0.18f, 2.2f), (0f, 2.1f)).At(0.85f, 0, 0),
        ],
        // The wheel turns on its own, but opens before the hero with the engine that carries it.
        engine => engine.Child("Axle", new Vector3(-0.3f, 1.3f, 0)).Part("Wheel", GreatGear, material: Materials.Screen)
            .Add(new Turning { Speed = new Vector3(0, 0, 25) }));

    public static Template MineCart => field ??= Solid((look, whim) =>
    [
        Rust.Shell(4, (0.5f, 0.3f), (0.66f, 0.95f), (0.58f, 0.95f), (0.55f, 0.75f)).Scale(1.5f, 1, 1),
        Wares.Wheel(DarkIron, 0.24f).Turn(0, 90, 0).At(0.38f, 0.28f, 0.42f).MirrorX().MirrorZ(),
        Growths.Heap(whim, Basalt, 0.5f, 0.35f).Scale(1.4f, 1, 0.9f).At(0, 0.8f, 0)
            + Growths.Crystals(whim, look.Magic.Glowing(0.6f), 0.6f).At(0, 0.95f, 0),
    ]);

    /// <summary>A cell's length of track along x.</summary>
    public static Template Rails => field ??= Flat((_, whim) =>
        Shape.Many(7, i => whim.Vary(DarkWood).Block(0.26f, 0.05f, 1.25f).Turn(0, whim.Off(6f), 0).At((i - 3) * Cells.Size / 7f, 0, 0))
        + Iron.Block(Cells.Size, 0.11f, 0.08f).At(0, 0, 0.42f).MirrorZ());

    /// <summary>Rocks with ore and a pick left in them, in the way as the round of the rocks and the pick.</summary>
    /// <summary>Rocks seamed with glowing ore and a pick left leaning on them, in the way as each rock and the pick's foot.</summary>
    public static Template OreVein => field ??= Solid(
        (look, whim) =>
    [
        whim.Strew(OreRocks, OreSpread, i => look.Stone.Darker(0.4f).Rock(OreSize(i), i).Scale(1, 1.4f, 0.85f).At(0, 0.35f, 0)),
        Growths.Crystals(whim, look.Magic.Glowing(0.65f), 1f).Turn(20, 0, 0).At(0, 0.6f, 0.1f),
        Oak.Beam((0.7f, 0, 0.45f), (0.45f, 0.95f, 0.25f), 0.07f, 0.07f)
            + Steel.Tube(0.06f, 0f, 4, (0.2f, 0.9f, 0.2f), (0.48f, 0.98f, 0.25f), (0.8f, 0.88f, 0.3f)),
        ],
        OreVeinFootings);

    private const int OreRocks = 3;

    private const float OreSpread = 0.35f;

    /// <summary>The rocks are pressed to 0.85 of their size one way, and turned any way.</summary>
    private const float OreGirth = 0.8f;

    private static float OreSize(int i) => 0.62f - (i * 0.1f);

    private static Footing[] OreVeinFootings => field ??=
        [.. StrewnRocks(WhimOf(nameof(OreVein)), OreRocks, OreSpread, i => OreSize(i) * OreGirth, shaded: false), Footing.Post(0.66f, 0.42f, 0.1f)];

    public static Template Cage => field ??= Solid((_, _) =>
    [
        DarkIron.Slab(1.25f, 0.14f, 1.15f)
            + Iron.Shell(3, (0.04f, 0.1f), (0.04f, 1.9f)).Row(4, 0.27f, 0, 0).At(0.13f, 0, 0).Around(4, 0.54f),
        DarkIron.Shell(4, (0.84f, 1.85f), (0.84f, 1.97f), (0.7f, 1.97f), (0.7f, 1.85f))
            + DarkIron.Box(1.15f, 0.06f, 0.08f).At(0, 1.95f, 0).Around(2, arc: 90f).Scale(1.3f, 1, 1.3f),
        Remains.Scale(0.8f).Turn(0, 30, 0).At(0, 0.14f, -0.05f),
        ],
        [Footing.Box(0, 0, 1.25f, 1.15f)]); // the bars stand on the floor's edge, and the bones lie within them

    public static Template Stocks => field ??= Solid((_, _) =>
    [
        DarkWood.Block(0.16f, 1.45f, 0.2f).At(0.7f, 0, 0).MirrorX() + Planks.Slab(1.6f, 0.12f, 0.9f),
        Oak.Box(1.4f, 0.22f, 0.1f).Row(2, 0, 0.24f, 0).At(0, 1.1f, 0),
        (Black.Decal(Outline.Circle(0.14f, 6)) + Black.Decal(Outline.Circle(0.08f, 6)).At(0.4f, 0, 0).MirrorX()).At(0, 1.1f, 0.055f)
            .MirrorZ(),
    ]);

    /// <summary>A rack with one laid on it, in the way as its table, the rollers at its ends and the wheel at the one.</summary>
    public static Template Rack => field ??= Solid(
        (_, _) =>
    [
        Wares.Trestle(2.3f, 0.7f, 1f) + Remains.Turn(0, 90, 0).At(0, 0.7f, 0),
        Wares.Log(0.14f, 1.15f).At(1.1f, 0.8f, 0).MirrorX() + Wares.Wheel(DarkWood, 0.48f).Turn(0, 90, 0).At(1.1f, 0.8f, 0.6f),
        ],
        [Footing.Box(0, 0, 2.3f, 1f), Footing.Box(-1.1f, 0, 0.28f, 1.15f), Footing.Box(1.1f, 0, 0.28f, 1.15f), Footing.Box(1.12f, 0.6f, 0.85f, 0.12f)]);

    /// <summary>A row of stakes roped together, in the way as the rope's length and the round of the stakes at its ends.</summary>
    public static Template StakeFence => field ??= Solid(
        (_, whim) =>
            Shape.Many(5, i =>
                Growths.Stake(whim, StakeGirth, whim.Between(1.4f, 1.9f)).Turn(whim.Off(6f), 0, whim.Off(4f)).At((i - 2) * StakeSpacing, 0, 0))
            + Rope.Box(1.6f, 0.1f, 0.38f).At(0, 0.8f, 0),
        [Footing.Box(0, 0, 1.6f, 0.38f), Footing.Post(-2 * StakeSpacing, 0, StakeGirth), Footing.Post(2 * StakeSpacing, 0, StakeGirth)],
        prop => prop.Add(new LookPiece { Stage = Warrens }),
        "Palisade");

    private const float StakeGirth = 0.17f;

    private const float StakeSpacing = 0.32f;

    public static Template SkullTotem => field ??= Solid(
        (look, whim) =>
    [
        Growths.Heap(whim, look.Stone.Darker(), 0.45f, 0.3f) + Growths.Stake(whim, 0.11f, 2.5f)
            + Oak.Box(1.1f, 0.09f, 0.09f).At(0, 1.7f, 0.1f),
        look.Cloth.Drape(0.9f, 1f, 4, 0.2f).At(0, 1.68f, 0.17f) + look.Style.Emblem.Scale(0.55f).At(0, 1.3f, 0.24f),
        Growths.Skull.Scale(1.4f).At(0, 1.8f, 0.06f)
            + Bone.Tube(0.07f, 0f, 4, (0.18f, 2.15f, 0), (0.42f, 2.25f, 0), (0.45f, 2.6f, 0)).MirrorX(),
        ],
        TotemFootings,
        prop => prop.Add(new LookPiece { Stage = Warrens }),
        "Totem");

    /// <summary>A totem's heap of stones at its foot, and the crossbar and the cloth hung from it at a tall man's head.</summary>
    private static Footing[] TotemFootings => field ??=
        [Footing.Post(0, 0, 0.45f), Footing.Box(0, 0.1f, 1.1f, 0.1f), Footing.Box(0, 0.2f, 0.9f, 0.16f)];

    /// <summary>A heap of gold, in the way as its round; a sword and a shield stick out of it.</summary>
    public static Template Hoard => field ??= Round((_, whim) =>
    [
        Growths.Heap(whim, Brass.As(Surface.Scales).Tiled(0.7f).Lighter(0.15f).Glowing(0.12f), 0.85f, 0.6f),
        Wares.Sword.Turn(160, 0, 15).At(0.3f, 1.3f, -0.3f) + Wares.Shield(BlueCloth).Turn(-50, 30, 0).At(0.3f, 0.3f, 0.45f),
        Growths.Skull.At(-0.5f, 0.15f, 0.35f),
    ]);

    private static Shape GreatGear => field ??=
        Brass.Darker(0.15f).Extrude(0.22f, Outline.Gear(9, 0.95f, 0.76f))
            + DarkIron.Cylinder(0.3f, 0.36f, 6).Turn(90, 0, 0).At(0, 0, -0.18f);
}
