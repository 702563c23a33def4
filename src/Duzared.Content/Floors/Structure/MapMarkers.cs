namespace Duzared.Content.Floors;

/// <summary>The flat shapes that only the map camera sees.</summary>
public static class MapMarkers
{
    public const string PinName = "Map marker";

    private const float CellHeight = 8f;
    private const float PinHeight = 10f;

    private static readonly Material Ink = new() { IsLit = false };

    public static Template Corridor { get; } = Cell("Corridor marker", 0x6B5B43);

    public static Template Room { get; } = Cell("Room marker", 0xB39B6B);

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

    private static Template Cell(string name, int colour)
    {
        var square = new Paint(colour).Tile(Cells.Size, Cells.Size).At(0, CellHeight, 0)
            + new Paint(0x2A2118).Tile(Cells.Size + 0.9f, Cells.Size + 0.9f).At(0, CellHeight - 0.2f, 0);
        return new Template(name, marker => Draw(marker, square));
    }

    private static Shape Outlined(Func<Paint, Shape> shape, int colour) =>
        shape(new Paint(colour)) + shape(new Paint(0x17141B)).Scale(1.35f).At(0, -0.05f, 0);

    private static void Draw(SceneObject marker, Shape shape)
    {
        marker.Layer = Layers.Map;
        marker.Show(shape, Ink).CastsShadow = false;
    }
}
