/*
 * Makes containers that break into pieces and may leave loot. A Kind describes one sort, and Build
 * turns it into a whole model, six hidden pieces, hidden dust and a LootCrate on the root that
 * ties them together. InRoom wraps a Kind for rooms with its origin on the floor, while ForSpawner
 * lowers the same build by one unit and gives loot more often. The powder barrel goes the same
 * way, but its only loot is a lit charge. Kinds and templates are made on first use or with the
 * class, then shared.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

/// <summary>Crates, barrels, pots and the like, which fall to pieces at a blow. Their origins are on the floor.</summary>
public static class Breakables
{
    private const int Pieces = 6;
    private const float Scatter = 2.2f;

    /// <summary>Rooms hold many, so theirs leave loot less often than those the spawner places.</summary>
    private const int RoomLootChance = 5;

    private static readonly Paint Glaze = Clay.Dyed(0x3E7FA8);

    /// <summary>
    /// A Kind holds only shapes and rules. The same one serves both the room template and the
    /// spawner's.
    /// </summary>
    private static Kind PlainCrate => field ??=
        new("Crate", Wares.Case(PaleWood.As(Surface.Planks), Oak).Scale(1.05f), Plank(PaleWood), LootLists.Crates);

    private static Kind Cask => field ??=
        new("Barrel", Wares.Cask(Planks.Lighter()).Scale(1.15f), Plank(Oak), LootLists.Barrels)
        {
            Type = LootCrate.ContainerType.BARREL,
            IsRound = true,
        };

    private static Kind ClayPot => field ??= Pottery("Pot", Wares.Urn(Clay, Parchment), Clay);

    private static Kind Amphora => field ??= Pottery("Amphora", Wares.Urn(Glaze, Gold).Scale(0.95f, 1.4f, 0.95f), Glaze);

    private static Kind Strongbox => field ??=
        new("Strongbox", Wares.Case(Planks.Darker(), Brass).Scale(1f, 0.85f, 1f), Plank(DarkWood), LootLists.Strongboxes);

    /// <summary>
    /// The charge is its only loot, so what explodes is the spilled charge and not the barrel
    /// itself.
    /// </summary>
    private static Kind PowderKeg => field ??= new("Powder barrel", PowderShape, Plank(RedCloth), [Charge])
    {
        Type = LootCrate.ContainerType.BARREL,
        IsExplosive = true,
        IsRound = true,
    };

    public static Template Crate => field ??= InRoom(PlainCrate);

    public static Template Barrel => field ??= InRoom(Cask);

    public static Template Pot => field ??= InRoom(ClayPot);

    public static Template TallPot => field ??= InRoom(Amphora);

    /// <summary>Smashed, it spills a lit charge.</summary>
    public static Template PowderBarrel => field ??= InRoom(PowderKeg);

    /// <summary>
    /// Each shelf number seeds its own books, so the shelves differ from one another but every
    /// bookcase is alike.
    /// </summary>
    public static Template Bookcase => field ??= InRoom(
        new("Bookcase", Props.Shelving(4, shelf => Wares.Books(new Whim(shelf), 1.3f)), Wares.Book(new Whim(2)), LootLists.Bookcases));

    /// <summary>The five that the container spawner places, one unit above the floor.</summary>
    public static IReadOnlyList<Template> ForSpawner => field ??=
    [
        .. new[] { Cask, PlainCrate, ClayPot, Amphora, Strongbox }.Select(kind =>
            new Template(kind.Name, root => Build(root.Child(kind.Name, -Vector3.UnitY), kind, lootChance: 3))),
    ];

    public static Shape PowderShape => field ??=
    [
        Wares.Cask(Planks.Dyed(0xD0402C)).Scale(1.15f),
        (Flame.Glowing(0.4f).Decal((0, 0.2f), (-0.15f, 0), (0, -0.2f), (0.15f, 0)) + Black.Panel(0.05f, 0.18f).At(0, 0, 0.005f))
            .At(0, 0.57f, 0).Around(4, 0.475f),
        Black.Disc(0.16f, 6).At(0, 1.1f, 0) + Rope.Tube(0.035f, 0.03f, 3, (0, 1.05f, 0), (0.04f, 1.3f, 0), (0.18f, 1.38f, 0)),
    ];

    /// <summary>
    /// Lowered by 0.6, the height of the loot place in Build, so that a charge created there stands
    /// on the floor. FloorOffset in Charge uses the same 0.6; change the three together.
    /// </summary>
    private static Shape ChargeShape => field ??= PowderShape.Scale(0.55f).At(0, -0.6f, 0);

    public static Template Scorch { get; } = Fx.Once("Scorch", Particles.Stain(Color.Black.WithAlpha(0.7f), 4f, seconds: 20f));

    private static Template Charge { get; } = new("Lit charge", charge =>
    {
        charge.Show(ChargeShape);
        // At the free end of the rope: (0.18, 1.38) scaled by 0.55 and lowered by 0.6 gives about
        // (0.1, 0.16).
        charge.Child(Fx.Fuse, new Vector3(0.1f, 0.18f, 0));
        charge.Add(new BarrelExplosiveDamage
        {
            Explosion = Fx.BigExplosion,
            ExplosionFloorDecal = Scorch,
            FloorOffset = Vector3.UnitY * 0.6f,
        });
        charge.Add(new LitFuse());
    });

    private static Shape Plank(Paint wood) => wood.Box(0.2f, 0.07f, 0.75f);

    /// <summary>
    /// The POT type is what makes Build choose the pottery debris and the smashing sound.
    /// </summary>
    private static Kind Pottery(string name, Shape shape, Paint clay) =>
        new(name, shape, clay.Wedge(0.35f, 0.07f, 0.3f, 0.25f, 0.12f), LootLists.Pots) { Type = LootCrate.ContainerType.POT };

    /// <summary>
    /// Build returns the whole model, so Furniture goes on that child and not on the root that
    /// holds the LootCrate.
    /// </summary>
    private static Template InRoom(Kind kind) => new(kind.Name, root => Build(root, kind, RoomLootChance).Add(new Furniture()));

    /// <returns>The whole container.</returns>
    private static SceneObject Build(SceneObject root, Kind kind, int lootChance)
    {
        var bounds = kind.Shape.Mesh.Bounds;
        var whole = root.Part("Whole", kind.Shape, material: bounds.Max.Y > Prop.LowestScreen ? Materials.Screen : null);
        // Low containers get a collider at least 1.3 high, while the model keeps its own size.
        var size = bounds.Size with { Y = MathF.Max(bounds.Size.Y, 1.3f) };
        whole.Tag = Tags.Crate;
        // Worked out anew from the floor up. A shape 0.8 high gets a 1.3 box centred at 0.65; left
        // at the shape's centre, 0.4, the box would reach 0.25 into the floor.
        var middle = bounds.Center with { Y = size.Y / 2 };

        // A barrel's side curves away from the corners of its box, which held the hero short of it. A pot keeps its box:
        // round, one stood off a stall by less than the hero's girth made a wedge that held a walk along the stall.
        whole.Add<Collider>(kind.IsRound
            ? new CapsuleCollider { Radius = MathF.Max(size.X, size.Z) / 2f, Height = size.Y, Center = middle }
            : new BoxCollider { Size = size, Center = middle });
        whole.Add(new NavObstacle { Size = size, Center = bounds.Center });

        var isPot = kind.Type == LootCrate.ContainerType.POT;
        // The list is needed because the pieces are read twice below. A lazy query would run
        // AddPiece again for the bodies and leave them belonging to a second set of pieces.
        var pieces = Enumerable.Range(0, Pieces).Select(i => AddPiece(root, kind.Piece, i)).ToList();
        var dust = root.Child(isPot ? Fx.PotteryDebris : Fx.WoodDebris, Vector3.UnitY * 0.5f);
        // Hidden like the pieces. It joins them in ChildPlanks but not in ChildPlanksRB, as it is
        // given no body here.
        dust.Active = false;
        // A higher LootChance means rarer loot, 5 in rooms against 3 from the spawner. An
        // explosive container ignores what the caller asks for and uses 1, so that its charge
        // comes out.
        root.Add(new LootCrate
        {
            MainCrate = whole,
            ChildPlanks = [.. pieces, dust],
            ChildPlanksRB = [.. pieces.Select(piece => piece.Get<Body>())],
            PotentialLoot = kind.Loot,
            LootSpawnTransform = root.Child("Loot", Vector3.UnitY * 0.6f).Transform,
            smashSFX = [isPot ? Sfx.PotSmash : Sfx.CrateSmash],
            LootChance = kind.IsExplosive ? 1 : lootChance,
            IsExplosiveCrate = kind.IsExplosive,
            CurrentContainer = kind.Type,
        });
        return whole;
    }

    private static SceneObject AddPiece(SceneObject root, Shape shape, int index)
    {
        // Six pieces stand 60 degrees apart, 0.4 from the middle, at heights of 0.45 and 0.75 by
        // turns. Piece 0 is at (0, 0.45, 0.4) and piece 3, opposite, at (0, 0.75, -0.4).
        var outwards = Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(index * 360f / Pieces));
        var place = (outwards * 0.4f) with { Y = 0.45f + (index % 2 * 0.3f) };
        var piece = root.Child("Piece", place, new Vector3(70, index * 360f / Pieces, 0));
        (piece.Layer, piece.Active) = (Layers.Debris, false);
        piece.Show(shape);
        piece.Add(new BoxCollider { Size = shape.Mesh.Bounds.Size });
        // Flies off in the direction it was placed in, so the pieces spread instead of crossing.
        // Only the spin is random.
        piece.Add(new Body { Velocity = outwards * Scatter, AngularVelocity = Rng.Cosmetic.InUnitSphere() * 8f });
        return piece;
    }

    /// <summary>One sort of container: its looks whole and in pieces, and what it may leave.</summary>
    private sealed record Kind(string Name, Shape Shape, Shape Piece, IReadOnlyList<Template> Loot)
    {
        /// <summary>
        /// Left unset, as for the crate, the strongbox and the bookcase, it is the enum's zero
        /// value.
        /// </summary>
        public LootCrate.ContainerType Type { get; init; }

        public bool IsExplosive { get; init; }

        /// <summary>Round across the floor: a barrel.</summary>
        public bool IsRound { get; init; }
    }
}
