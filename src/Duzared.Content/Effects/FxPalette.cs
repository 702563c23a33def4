namespace Duzared.Content.Effects;

/// <summary>The colours of one kind of fire or magic, from its hot core to its cooling edge.</summary>
public sealed record FxPalette(Color Core, Color Body, Color Edge)
{
    public FxPalette(int core, int body, int edge)
        : this(Color.Hex(core), Color.Hex(body), Color.Hex(edge))
    {
    }

    public static FxPalette Fire { get; } = new(0xFFE08A, 0xFF8420, 0xC4240A);

    public static FxPalette Frost { get; } = new(0xE0FAFF, 0x58C8FF, 0x2450C8);

    public static FxPalette Venom { get; } = new(0xE0FF90, 0x6CD82E, 0x1C7024);

    public static FxPalette Arcane { get; } = new(0xFFD0FF, 0xD850FF, 0x5A1EC8);

    public static FxPalette Holy { get; } = new(0xFFFAD8, 0xFFD060, 0xD8801E);

    public static FxPalette Storm { get; } = new(0xF4F8FF, 0x8CB0FF, 0x5044E0);

    public static FxPalette Shadow { get; } = new(0xB878FF, 0x6428B4, 0x1E0A38);

    public static FxPalette Life { get; } = new(0xD8FFD8, 0x50F080, 0x14A060);

    public static FxPalette Spirit { get; } = new(0xD8FFF6, 0x48E8C8, 0x147C98);

    public static FxPalette Blossom { get; } = new(0xFFE8F0, 0xFF8CB8, 0xD04480);

    /// <summary>For effects that take their colour from the emitter's tint.</summary>
    public static FxPalette White { get; } = new(0xFFFFFF, 0xE8E8E8, 0xB0B0B0);

    /// <summary>The three as a particle's colours over its life.</summary>
    public Color[] Cooling => [Core, Body, Edge];
}
