/*
 * Holds the palette as fixed values, apart from the gradients in Pigment: Gold and Brass exist in
 * both with different values, so changing one here leaves the painted icons alone.
 */
namespace Duzared.Content.Screens;

/// <summary>The colours of the interface's texts and bars.</summary>
public static class Inks
{
    public static readonly Color Parchment = Color.Hex(0xEDDEBD);
    public static readonly Color Faded = Color.Hex(0xB3A282);
    public static readonly Color Brass = Color.Hex(0xF0CB7E);
    public static readonly Color Gold = Color.Hex(0xFFD35C);
    public static readonly Color Warning = Color.Hex(0xF0705A);

    /// <summary>For writing on paper.</summary>
    public static readonly Color Sepia = Color.Hex(0x33210F);

    /// <summary>
    /// Red, green, orange and blue stay easy to tell apart.
    /// </summary>
    public static readonly Color Health = Color.Hex(0xDB3B32);
    public static readonly Color Stamina = Color.Hex(0x6DBE45);
    public static readonly Color Hunger = Color.Hex(0xE6993A);
    public static readonly Color Experience = Color.Hex(0x52A6F0);
}
