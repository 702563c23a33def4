namespace Duzared.Content.Floors;

/// <summary>The flat shapes that only the map camera sees.</summary>
public static class MapMarkers
{
    public const string PinName = "Map marker";

    private const float CellHeight = 8f;
    private const float PinHeight = 10f;

    private static readonly Material Ink = new() { IsLit = false };

    /// <summary>How far a room's cell lies above a corridor's: its walls then lie over the edge of a corridor beside it.</summary>
    private const float RoomLift = 0.25f;

    private const float DoorHeight = CellHeight + RoomLift + 0.3f;

    /// <summary>Over a room's cells and under the doorways' marks.</summary>
    private const float WallHeight = CellHeight + RoomLift + 0.15f;

    /// <summary>How far a cell's dark edge, its walls, reaches past the cell.</summary>
    private const float Edge = 0.45f;

    /// <summary>The dark of the joints and of the walls.</summary>
    private const int Dark = 0x2A2118;

    /// <summary>Pale tones of the flagstones, which the stage's own colours tint.</summary>
    private static readonly int[] StoneTones = [0xFFFFFF, 0xE4E0DA, 0xF2EEE8, 0xD8D4CE, 0xEAE6E0, 0xFAF6F0];

    public static Template Corridor { get; } = Cell("Corridor marker", stones: 1, tints => tints.Corridor, lift: 0f);

    /// <summary>Drawn over the corridors, so that its walls show against one that runs along its side.</summary>
    public static Template Room { get; } = Cell("Room marker", stones: 2, tints => tints.Room, lift: RoomLift);

    /// <summary>
    /// Along x: a wall between two rooms' cells, as wide as a cell's edge is towards the void, and a little longer than
    /// the edge so that it meets the walls at its ends.
    /// </summary>
    public static Template Wall { get; } = new("Wall marker", marker => Draw(
        marker,
        new Paint(Dark).Tile(Cells.Size + Edge, Edge).At(0, WallHeight, 0)));

    /// <summary>Along x: a door leaf between two jambs, over the edge of a room.</summary>
    public static Template Door { get; } = new("Door marker", marker => Draw(
        marker,
        new Paint(0xC98B45).Tile(2.6f, 0.9f).At(0, DoorHeight, 0)
            + new Paint(0x17141B).Tile(3.6f, 1.5f).At(0, DoorHeight - 0.1f, 0)
            + new Paint(0xE9C67C).Tile(0.5f, 1.6f).At(1.55f, DoorHeight + 0.05f, 0)
            + new Paint(0xE9C67C).Tile(0.5f, 1.6f).At(-1.55f, DoorHeight + 0.05f, 0)));

    /// <summary>By stage, as the floors' stone is: the warrens, the frozen halls, the vaults, the temple and the forge.</summary>
    public static IReadOnlyList<(Color Room, Color Corridor)> StageTints { get; } =
    [
        (Color.Hex(0xB39B6B), Color.Hex(0x6B5B43)),
        (Color.Hex(0xA9C3D2), Color.Hex(0x566C7C)),
        (Color.Hex(0x9680B4), Color.Hex(0x524468)),
        (Color.Hex(0x86B08C), Color.Hex(0x48644E)),
        (Color.Hex(0x9C8478), Color.Hex(0x5A3E36)),
    ];

    public static Shape Hero => field ??=
        Outlined(paint => paint.Decal((0, 2.6f), (-1.8f, -1.8f), (0, -0.8f), (1.8f, -1.8f)).Turn(-90, 180, 0), 0xFFF6DC);

    public static Shape Enemy => field ??= Outlined(paint => paint.Disc(0.9f), 0xD8392B).At(0, -0.6f, 0);

    public static Shape Ally => field ??= Outlined(paint => paint.Disc(0.9f), 0x58B4F0).At(0, -0.4f, 0);

    public static Shape Trader => field ??= Outlined(paint => paint.Disc(1.3f, 4), 0xF7C443).At(0, -0.4f, 0);

    public static Shape Exit => field ??=
        Outlined(paint => paint.Disc(1.9f, 12), 0x4FD08A) + new Paint(0x17141B).Disc(1f, 12).At(0, 0.1f, 0);

    /// <summary>Gives an object a pin on the map, which turns with it.</summary>
    public static SceneObject Add(SceneObject owner, Shape pin)
    {
        var marker = owner.Child(PinName, new Vector3(0, PinHeight, 0));
        Draw(marker, pin);
        return marker;
    }

    /// <summary>
    /// A square of flagstones, so many to a side, over the dark of the joints and the walls around. It takes the stage's
    /// colour as it is laid, since hand-made floors (the tutorial, the bosses' and the arena) lay their own. A room's
    /// cell lies higher than a corridor's, so that where a corridor runs along a room's side without a door, the room's
    /// wall shows between them, as it does towards the void: drawn under the corridor, it was hidden, and the room read
    /// as open to the corridor all along that side, where only the doorways' marks are ways in.
    /// </summary>
    private static Template Cell(string name, int stones, Func<(Color Room, Color Corridor), Color> tint, float lift)
    {
        const float Joint = 0.12f;
        var pitch = Cells.Size / stones;
        var height = CellHeight + lift;
        var square = new Paint(Dark).Tile(Cells.Size + (2f * Edge), Cells.Size + (2f * Edge)).At(0, height - 0.2f, 0)
            + new Paint(0xB4AEA6).Tile(Cells.Size, Cells.Size).At(0, height - 0.1f, 0);
        for (var i = 0; i < stones * stones; i++)
        {
            var (x, z) = ((((i % stones) + 0.5f) * pitch) - (Cells.Size / 2f), (((i / stones) + 0.5f) * pitch) - (Cells.Size / 2f));
            var tone = new Paint(StoneTones[(i * 7 + stones) % StoneTones.Length]);
            square += tone.Tile(pitch - Joint, pitch - Joint).At(x, height, z);
        }

        return new Template(name, marker => Draw(marker, square).Tint = tint(StageTints[FloorStage.Current]));
    }

    private static Shape Outlined(Func<Paint, Shape> shape, int colour) =>
        shape(new Paint(colour)) + shape(new Paint(0x17141B)).Scale(1.35f).At(0, -0.05f, 0);

    private static MeshRenderer Draw(SceneObject marker, Shape shape)
    {
        marker.Layer = Layers.Map;
        var renderer = marker.Show(shape, Ink);
        renderer.CastsShadow = false;
        return renderer;
    }
}
