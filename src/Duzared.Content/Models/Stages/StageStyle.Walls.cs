using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Models;

// Walls, doorways and the blocks that fill whole cells.
public abstract partial class StageStyle
{
    protected const float CapHeight = 0.3f;
    protected const float FaceHeight = Masonry.WallHeight - CapHeight;

    private const float BaseHeight = 0.36f;
    private const float Skin = Masonry.WallThickness / 2;

    public Shape Wall(int variant)
    {
        var whim = new Whim(500 + variant);
        return
        [
            Run(whim, Cells.Size),
            WallDressing(whim, variant).At(0, 0, Skin + 0.1f),
            WallDressing(whim, variant + 3).At(0, 0, Skin + 0.1f).Turn(0, 180, 0),
            EndPillar(variant),
        ];
    }

    public Shape Doorway(int variant)
    {
        const float Jamb = (Cells.Size - Masonry.DoorWidth) / 2;
        const float Post = 0.42f;
        var whim = new Whim(600 + variant);
        var dressed = Stone.Lighter(0.12f);
        Shape Side() => Run(whim, Jamb - Post).At((Cells.Size - Jamb + Post) / 2, 0, 0) + Shape.Many(3, i =>
            whim.Vary(dressed).Slab(Post + (i % 2 == 0 ? 0.14f : 0f), 0.79f, 0.78f, 0.05f).Without(face => face.Normal.Y > 0.9f)
                .At(((Masonry.DoorWidth + Post) / 2) + (i % 2 == 0 ? 0.07f : 0f), i * 0.79f, 0)).Shade(0.7f);

        var arch = Shape.Many(5, i =>
            whim.Vary(dressed).Wedge(0.58f, i == 2 ? 0.8f : 0.56f, i == 2 ? 0.94f : 0.82f, 0.68f, 0.78f).Bottomless()
            .At(0, 4f, 0).Turn(0, 0, (i - 2) * 8.6f).At(0, Masonry.DoorHeight - 3.9f, 0));
        var sign = Emblem.Scale(0.42f).Turn(-6, 0, 0).At(0, Masonry.DoorHeight + 0.5f, 0.45f);
        // A threshold of dressed stone, wider than the opening and out past both faces, marks a doorway on the floor even
        // where the wall around it is cut down for the camera.
        var sill = whim.Vary(dressed).Slab(Masonry.DoorWidth + 0.3f, 0.12f, 1.1f, 0.04f).At(0, -0.07f + (variant * 0.002f), 0);
        return [Side(), Side().Turn(0, 180, 0), arch, sign, sign.Turn(0, 180, 0), sill, EndPillar(variant + 8)];
    }

    /// <summary>What fills a doorway's opening.</summary>
    public Shape Plug(Closing kind)
    {
        const float Width = Masonry.DoorWidth;
        var whim = new Whim(700 + (int)kind);
        return kind switch
        {
            Closing.Edge =>
            [
                Faced(whim, Width, 0.7f) + Stone.Slab(Width, 0.16f, 0.62f).At(0, 0.7f, 0),
                DarkIron.Shell(4, (0.055f, 0.8f), (0.055f, Masonry.DoorHeight + 0.1f)).Row(7, 0.33f, 0, 0),
                DarkIron.Box(Width, 0.09f, 0.12f).Row(2, 0, 0.7f, 0).At(0, 1.65f, 0),
            ],
            Closing.Palisade => Fence(whim, Width),
            Closing.Wood => Boards(whim, Width),
            Closing.Cave => Mortar.Box(Width, Masonry.DoorHeight, 0.2f).At(0, Masonry.DoorHeight / 2, 0) + Shape.Many(9, i =>
                Quarried(whim).Darker(0.15f).Rock(0.66f - (i / 3 * 0.05f), i).Scale(1, 1.15f, 0.85f - (i / 3 * 0.14f))
                    .At(((i % 3) - 1) * 0.78f, 0.35f + (i / 3 * 0.78f), 0)),
            _ => Faced(whim, Width, Masonry.DoorHeight + 0.1f).Tone(0.85f),
        };
    }

    /// <summary>A fence across an opening of that width, about as tall as a door, built as this stage's people build.</summary>
    protected virtual Shape Fence(Whim whim, float width) =>
        Shape.Many(7, i => Growths.Stake(whim, 0.2f, whim.Between(2f, 2.4f)).At((i - 3) * 0.34f, 0, whim.Off(0.04f)))
        + Rope.Box(width, 0.12f, 0.44f).Row(2, 0, 0.9f, 0).At(0, 1f, 0);

    /// <summary>An opening of that width boarded up, about as tall as a door, with what this stage's people had to hand.</summary>
    protected virtual Shape Boards(Whim whim, float width) =>
        Backing(width) + Shape.Many(6, i =>
            whim.Vary(Oak, 0.2f).Box(width + 0.1f, 0.32f, 0.26f + (i % 2 * 0.06f)).Turn(0, 0, whim.Off(6f))
                .At(0, 0.22f + (i * 0.39f), 0))
        + DarkWood.Beam((-1f, 0.2f, 0), (1f, 2.2f, 0), 0.26f, 0.44f);

    /// <summary>The dark behind boards, so that no gap between them shows the room beyond.</summary>
    protected Shape Backing(float width) => Mortar.Box(width, Masonry.DoorHeight, 0.1f).At(0, Masonry.DoorHeight / 2, 0);

    /// <summary>A block that takes up a cell, overgrown on top, with the faces of its four sides apart.</summary>
    public FillerModel Filler(int variant)
    {
        const float Top = Masonry.WallHeight - 0.15f;
        var whim = new Whim(800 + variant);
        var faces = new Shape[4];
        var rims = new Shape[4];
        for (var side = 0; side < faces.Length; side++)
        {
            // Drawn in the order the whole block always was, so that every stone comes out as it did.
            var face = Face(whim, Cells.Size, FaceHeight);
            var caps = Caps(whim, Cells.Size).At(0, FaceHeight, -Skin);
            var dressing = WallDressing(whim, variant + side).At(0, 0, 0.1f);
            var pillar = Pillar().Scale(1.06f).At(Cells.Size / 2f, 0, 0);
            faces[side] = Shape.Of(face, dressing).At(0, 0, Cells.Size / 2f).Turn(0, side * 90, 0);
            rims[side] = Shape.Of(caps, pillar).At(0, 0, Cells.Size / 2f).Turn(0, side * 90, 0);
        }

        Shape block =
        [
            .. rims,
            Bed.Lighter(0.3f).Tile(Cells.Size, Cells.Size).At(0, Top, 0),
            Growths.Heap(whim, Growth.Darker(0.2f), 2.2f, 0.4f).At(0, Top, 0),
            whim.Strew(3, 1.4f, i => Outcrop(whim).Scale(1.4f - (i * 0.25f))).At(0, Top + 0.1f, 0),
        ];
        return new FillerModel(block, faces);
    }

    public Shape Lump(int variant) =>
        Quarried(new Whim(900 + variant)).Box(0.62f, 0.4f, 0.42f, 0.06f).Jitter(0.04f, variant).Scale(1f - (variant * 0.08f));

    /// <summary>A stretch of wall with base, courses and cap, but no pillar.</summary>
    public Shape Run(Whim whim, float length) =>
    [
        Faced(whim, length, FaceHeight),

        // The ends show once the next wall has been knocked down.
        Stone.Darker().As(Surface.Bricks).Panel(Masonry.WallThickness + 0.12f, FaceHeight).Turn(0, 90, 0)
            .At((length / 2) - 0.02f, FaceHeight / 2, 0).MirrorX(),
        Caps(whim, length).At(0, FaceHeight, 0),
        CapDressing(whim, length).At(0, Masonry.WallHeight, 0),
    ];

    /// <summary>One side of a wall: a base and courses before their mortar.</summary>
    public Shape Face(Whim whim, float length, float height)
    {
        // The mortar comes after the stones that hide most of it, so that little of it is ever filled in: a software
        // renderer skips what lies behind what it has already drawn.
        var joints = Joints(whim, length, height);
        return Shape.Of(
            Stonework.Courses(whim, () => Quarried(whim).Darker(0.2f), length, BaseHeight, new Vector2(2.4f, BaseHeight), 0.02f)
                .Scale(1, 1, 2.4f),
            Stonework.Courses(whim, () => Quarried(whim), length, height - BaseHeight, Block, Roughness).At(0, BaseHeight, 0).Shade(0.74f),
            joints);
    }

    protected virtual Shape Joints(Whim whim, float length, float height) => Mortar.Panel(length, height).At(0, height / 2, 0);

    /// <summary>Growth on top of a wall that thins out into the stone.</summary>
    protected Shape Mat(Whim whim) => Stonework.Patch(whim, Growth.Lighter(), 0.36f, 8)
        .Recolour((point, color) => point == Vector3.Zero ? color : Color.Lerp(color, Stone, 0.6f)).Scale(3f, 1, 1).At(0, 0.05f, 0);

    private Shape Faced(Whim whim, float length, float height) =>
        Shape.Many(2, side => Face(whim, length, height).At(0, 0, Skin).Turn(0, side * 180, 0));

    private Shape Caps(Whim whim, float length) =>
    [
        .. whim.Cut(length, 1.5f).ToList().Select(cut => Quarried(whim).Lighter(0.06f)
            .Slab(cut.To - cut.From - 0.03f, CapHeight + whim.Off(0.012f + (Roughness * 0.5f)), 0.72f, 0.06f)
            .Turn(0, whim.Off(Roughness * 35f), 0).At((cut.From + cut.To) / 2, 0, 0)),
    ];

    // Each variant's pillar is a hair larger than the last, so that of two in one place only one shows.
    private Shape EndPillar(int variant) => Pillar().Scale(1f + (variant * 0.003f)).At(-Cells.Size / 2f, 0, -Skin);
}
