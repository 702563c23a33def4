namespace Duzared.Content.Floors;

/// <summary>One stage's masonry, made on first use. Where there is a list, each piece picks an entry at random.</summary>
/// <remarks>Upright pieces stand on y = 0, run along x about the origin and show their inner side to +z. Both sides get seen.</remarks>
public sealed class StageLook(StageStyle style)
{
    private const int FloorVariants = 16;
    private const int WallVariants = 8;
    private const int FewVariants = 3;

    private Pieces _made = new();

    public StageStyle Style => style;

    public string Name => style.Name;

    /// <summary>The stage's stone, for props that should match the walls.</summary>
    public Paint Stone => style.Stone;

    /// <inheritdoc cref="StageStyle.Fire"/>
    public Paint Fire => style.Fire;

    /// <inheritdoc cref="StageStyle.Magic"/>
    public Paint Magic => style.Magic;

    /// <inheritdoc cref="StageStyle.Cloth"/>
    public Paint Cloth => style.Cloth;

    /// <inheritdoc cref="StageStyle.Trim"/>
    public Paint Trim => style.Trim;

    /// <inheritdoc cref="StageStyle.Growth"/>
    public Paint Growth => style.Growth;

    public Atmosphere Atmosphere => style.Atmosphere;

    /// <summary>One cell of ground, centred, with its top at y = 0. It is laid in any of four quarter turns.</summary>
    public IReadOnlyList<Shape> Floors => FloorsOf(Flooring.Flagstones);

    /// <summary>One cell of wall, with the pillar of its -x end: on the cell's corner, half a thickness behind z = 0.</summary>
    public IReadOnlyList<Shape> Walls => _made.Walls ??= Variants(WallVariants, style.Wall);

    /// <summary>A wall with an opening of <see cref="Masonry.DoorWidth"/> by <see cref="Masonry.DoorHeight"/> in its middle.</summary>
    public IReadOnlyList<Shape> Doorways => _made.Doorways ??= Variants(FewVariants, style.Doorway);

    /// <summary>Door leaves, hinged at the origin and reaching along +x. Every stage has <see cref="Doors.VariantCount"/>.</summary>
    public IReadOnlyList<Shape> Leaves => _made.Leaves ??= DoorLeaves.Of(style);

    /// <summary>What fills a doorway's opening, indexed by <see cref="Closing"/>.</summary>
    public IReadOnlyList<Shape> Closings => _made.Closings ??= [.. Enum.GetValues<Closing>().Select(style.Plug)];

    /// <summary>The masonry below one cell's edge. It hangs down from y = 0 and is seen from -z only.</summary>
    public IReadOnlyList<Shape> Foundations => _made.Foundations ??= Variants(WallVariants, style.Foundation);

    /// <summary>A solid block that takes up a whole cell, at least as high as a wall.</summary>
    public IReadOnlyList<FillerModel> Fillers => _made.Fillers ??= [.. ParallelEnumerable.Range(0, FewVariants).AsOrdered().Select(style.Filler)];

    /// <summary>Centred lumps, about half a unit across, that a broken wall falls into.</summary>
    public IReadOnlyList<Shape> Rubble => _made.Rubble ??= Variants(FewVariants, style.Lump);

    /// <summary>A cell of ground round a square hole of <see cref="ExitHole.Width"/>, with the shaft below it.</summary>
    public Shape ExitFrame => _made.ExitFrame ??= style.ExitFrame();

    /// <summary>The +x half of the exit's lid, with its top at y = 0.</summary>
    public Shape ExitHatch => _made.ExitHatch ??= style.ExitHatch();

    /// <summary>A light to hang on a wall: its origin is at the foot of the wall's face.</summary>
    public Template Torch => field ??= MakeTorch();

    /// <summary>Rocks and ruined piers that stand in the abyss, with their tops at y = 0.</summary>
    public IReadOnlyList<Shape> Stacks => _made.Stacks ??= Variants(WallVariants, style.Stack);

    /// <summary>A flame of this stage's colour, without a lamp, in two sizes.</summary>
    public Template TorchFlame => field ??= Fx.Fire(style.Flames, 0.42f);

    public Template BrazierFlame => field ??= Fx.Fire(style.Flames, 0.75f);

    public IReadOnlyList<Shape> FloorsOf(Flooring flooring) => _made.Floors[(int)flooring] ??=
        Variants(flooring == Flooring.Flagstones ? FloorVariants : WallVariants, variant => style.Floor(flooring, variant));

    /// <summary>
    /// Lets go of the masonry made so far, which is made again, the same, when next asked for. A stage's takes some
    /// 2.4 MB, and a floor only ever shows its own stage's.
    /// </summary>
    public void Release() => _made = new();

    private static Shape[] Variants(int count, Func<int, Shape> make) => [.. ParallelEnumerable.Range(0, count).AsOrdered().Select(make)];

    private Template MakeTorch()
    {
        // Wall torches burn warm in every stage, against the cold of its stone and the colour of its braziers.
        var sconce = style.Sconce + Paints.Flame.Disc(0.17f, 6).At(StageStyle.FlamePlace + new Vector3(0, 0.01f, 0));
        return new Template("Torch", torch =>
        {
            torch.Show(sconce, Materials.Wall).CastsShadow = false;
            torch.Child(Fx.SconceFlame, StageStyle.FlamePlace);
            torch.Child("Light", new Vector3(0, 2.1f, 1.1f))
                .Add(new Light { Color = Paints.Flame, Intensity = 2.3f, Range = 7f, Flicker = 0.45f });
        });
    }

    /// <summary>The pieces as they are made, which go together.</summary>
    private sealed class Pieces
    {
        public readonly Shape[]?[] Floors = new Shape[Enum.GetValues<Flooring>().Length][];
        public Shape[]? Walls;
        public Shape[]? Doorways;
        public Shape[]? Leaves;
        public Shape[]? Closings;
        public Shape[]? Foundations;
        public FillerModel[]? Fillers;
        public Shape[]? Rubble;
        public Shape? ExitFrame;
        public Shape? ExitHatch;
        public Shape[]? Stacks;
    }
}
