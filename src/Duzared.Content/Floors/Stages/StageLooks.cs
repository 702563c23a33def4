using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

/// <summary>The five stages, from the top of the dungeon down.</summary>
public static class StageLooks
{
    public static IReadOnlyList<StageLook> All => field ??=
    [
        Plain("Goblin warrens", Sandstone, Flame, 0x56607A, 0x141A18),
        Plain("Frozen halls", FrostStone, Frost, 0x566C92, 0x14202E),
        Plain("The mystic's vaults", Slate, Arcane, 0x645A8A, 0x1A1228),
        Plain("Sunken temple", Jade, Venom, 0x4E7078, 0x0E201E),
        Plain("The deep forge", Basalt, Ember, 0x6E6076, 0x2A100C),
    ];

    public static StageLook Current => All[FloorStage.Current];

    private static StageLook Plain(string name, Paint stone, Paint fire, int ambient, int mist)
    {
        const float Jamb = (Cells.Size - Masonry.DoorWidth) / 2;
        var bricks = stone.As(Surface.Bricks);
        var pillar = stone.Slab(0.9f, Masonry.WallHeight + 0.3f, 0.9f, 0.1f).At(-Cells.Size / 2f, 0, -Masonry.WallThickness / 2);
        var jambs = bricks.Slab(Jamb, Masonry.WallHeight, Masonry.WallThickness).At((Cells.Size - Jamb) / 2, 0, 0).MirrorX();
        var rim = (Cells.Size - ExitHole.Width) / 2;
        Shape sconce = [DarkIron.Limb((0, 1.4f, 0), (0, 1.9f, 0.25f), 0.05f), fire.Cone(0.13f, 0.35f).At(0, 1.9f, 0.25f)];
        Shape Plug(Paint paint) => paint.Slab(Masonry.DoorWidth, Masonry.DoorHeight, 0.3f);
        Shape Leaf(Paint paint) => paint.Slab(Masonry.DoorWidth, Masonry.DoorHeight, 0.15f).At(Masonry.DoorWidth / 2, 0, 0);

        return new StageLook
        {
            Name = name,
            Stone = stone,
            Atmosphere = new Atmosphere { Sky = Color.Hex(ambient), Mist = Color.Hex(mist) },
            Floors = [stone.Darker().As(Surface.Flagstones).Tile(Cells.Size, Cells.Size)],
            Walls = [bricks.Slab(Cells.Size, Masonry.WallHeight, Masonry.WallThickness) + pillar],
            Doorways = [[jambs, pillar, stone.Slab(3f, 0.4f, 0.55f).At(0, Masonry.DoorHeight, 0)]],
            Leaves = [Leaf(Planks), Leaf(Planks.Darker()), Leaf(Iron), Leaf(Rust)],
            Closings = [Plug(bricks), Plug(stone), Plug(DarkWood), Plug(Planks), Plug(stone.As(Surface.Cracked))],
            Foundations = [bricks.Panel(Cells.Size, 6f).Turn(0, 180, 0).At(0, -3f, -Masonry.WallThickness / 2).Shade(0.1f)],
            Fillers = [bricks.Slab(Cells.Size, Masonry.WallHeight, Cells.Size, 0.2f)],
            Rubble = [stone.Rock(0.3f), stone.Rock(0.25f, 1)],
            ExitFrame = stone.Slab(Cells.Size - rim, 3f, rim).At(rim / 2, -3f, 0).Around(4, (Cells.Size - rim) / 2),
            ExitHatch = Iron.Slab(ExitHole.Width / 2, 0.15f, ExitHole.Width).At(ExitHole.Width / 4, -0.17f, 0),
            Torch = new Template("Torch", torch =>
            {
                torch.Show(sconce);
                torch.Child("Flame", new Vector3(0, 2.1f, 0.7f)).Add(new Light { Color = fire, Intensity = 2.5f, Range = 7f, Flicker = 0.5f });
            }),
        };
    }
}
