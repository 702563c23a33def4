/*
 * Paints the square behind an item and the frames round its tile. Backplates pairs each state or
 * rarity with a colour, and Backplate derives every shade from that colour, so a new rarity colour
 * needs no painting of its own.
 */
using SkiaSharp;

namespace Duzared.Content.Screens;

// What stands behind and round an item.
public static partial class Plates
{
    public static BackplateHolder Backplates { get; } = new()
    {
        BackplateImageLocked = Backplate(Color.Hex(0x4A4A52)),
        BackplateImage_Empty = Backplate(Color.Hex(0x57432F)),
        BackplateImage_Common = Backplate(ColorHolder.Of(ItemRarity.Common)),
        BackplateImage_UnCommon = Backplate(ColorHolder.Of(ItemRarity.Uncommon)),
        BackplateImage_Rare = Backplate(ColorHolder.Of(ItemRarity.Rare)),
        BackplateImage_Epic = Backplate(ColorHolder.Of(ItemRarity.Epic)),
        BackplateImage_Legendary = Backplate(ColorHolder.Of(ItemRarity.Legendary)),
    };

    /// <summary>The hollow frame of a tile that is not selected.</summary>
    public static Sprite TileFrame { get; } = Sliced(32f, 12f, (canvas, box) =>
        canvas.Draw(box.Inset(0.75f), 7f, Brushes.Stroke(0xFF0D0907, 1.5f)));

    public static Sprite SelectedTileFrame { get; } = Sliced(32f, 12f, (canvas, box) =>
    {
        // The glow goes first, so that the crisp line covers its outer part. That line is 3 wide
        // and centred 1.5 from the edge, so it fills exactly the outer 3 units.
        canvas.Draw(box.Inset(3.5f), 5f, Brushes.Stroke(0xC0FFB040, 3f).Blurred(1.6f));
        canvas.Draw(box.Inset(1.5f), 6.5f, Brushes.Stroke(0xFFFFE3A0, 3f));
    });

    /// <summary>A square that glows in the colour from its middle.</summary>
    private static Sprite Backplate(Color color) => Sprite.Paint(96f, 96f, canvas =>
    {
        var box = SKRect.Create(96f, 96f);
        var dark = Color.Hex(0x120E0C);
        // Mixes from near black at 0 to the full colour at 1.
        SKColor Shade(float amount) => Pigment.ToSkia(Color.Lerp(dark, color, amount));
        canvas.Draw(box, 7f, Strokes.Radial(48f, 46f, 66f, Shade(0.62f), Shade(0.3f), Shade(0.1f)));
        canvas.Draw(box.Inset(2f), 5.5f, new Pigment(Shade(0.95f), Shade(0.5f)).Over(box, 1.4f));
    });
}
