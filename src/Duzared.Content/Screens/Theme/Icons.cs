/*
 * Builds icons as stacks of layers, where a layer is an SVG path with a pigment and, for a line, a
 * width. Coordinates lie in a square of about 64 units with its middle at (32, 32). Layers are
 * listed from back to front, so a later one hides what it overlaps, and moving one changes the
 * picture. The sprites are made once by static initialisers, while Ghost makes its faded copies on
 * demand through Fade and keeps them in a shared dictionary.
 */
using static Duzared.Content.Screens.IconLayer;
using static Duzared.Content.Screens.Pigment;

namespace Duzared.Content.Screens;

/// <summary>The interface's painted icons.</summary>
public static partial class Icons
{
    /// <summary>
    /// Ten corners, tips and notches in turn, mirrored about x = 32. Being a constant, it is ready
    /// whatever order the static initialisers run in.
    /// </summary>
    private const string StarPath = "M32 5l8 18 19 2-14 13 4 20-17-10-17 10 4-20L5 25l19-2z";

    /// <summary>
    /// Keyed by the full icon, so that repeated requests share one ghost.
    /// </summary>
    private static readonly Dictionary<Sprite, Sprite> Ghosts = [];

    public static Sprite Heart { get; } = Stack(
        Red.Shape("M32 57C14 44 6 34 6 23c0-15 19-19 26-5 7-14 26-10 26 5 0 11-8 21-26 34z"),
        Shine.Mark("M13 23q1-7 8-7", 3f));

    public static Sprite Stamina { get; } = Stack(Green.Shape("M38 4L13 36h15l-5 24 28-35H35z"));

    /// <summary>
    /// The paths stand upright, bone straight below the meat, and the whole is then turned by 40
    /// degrees, so edit them as if untilted. The bone starts at y = 34 and the meat reaches down to
    /// 41, which hides the joint.
    /// </summary>
    public static Sprite Meat { get; } = Turned(
        40f,
        Paper.Shape("M29 34h6v16a5 5 0 1 1-3 8 5 5 0 1 1-3-8z"),
        Leather.Shape("M32 3c21 0 19 26 5 38H27C13 29 11 3 32 3z"),
        Shine.Mark("M24 19q0-8 7-9", 2.5f));

    public static Sprite Coin { get; } = Stack(
        Gold.Disc(32f, 32f, 26f),
        Leather.Mark(Circle(32f, 32f, 19f), 2f),
        Leather.Mark("M21 40l-1-15 7 6 5-10 5 10 7-6-1 15z"));

    /// <summary>
    /// The first Mark has no width and fills the top facet; the second has one and draws the edges
    /// between facets.
    /// </summary>
    public static Sprite Gem { get; } = Stack(
        Blue.Shape("M18 10h28l13 16-27 31L5 26z"),
        Shine.Mark("M24 11h16l4 15H20z"),
        Shine.Mark("M6 26h52M20 26l12 29 12-29", 1.3f));

    /// <summary>A legacy point.</summary>
    public static Sprite Token { get; } = Stack(
        Steel.Shape("M32 4l24 14v28L32 60 8 46V18z"),
        Violet.Shape("M32 12l17 10v20L32 52 15 42V22z"),
        Shine.Mark("M32 18l4 10 9 4-9 4-4 10-4-10-9-4 9-4z"));

    public static Sprite Star { get; } = Stack(Gold.Shape(StarPath));

    /// <summary>
    /// The steps go down to the right, 11 units at a time, and the arrow's corner at (57, 25)
    /// points the same way.
    /// </summary>
    public static Sprite Stairs { get; } = Stack(
        Steel.Shape("M6 14h14v11h13v11h13v11h12v10H6z"),
        Gold.Shape("M38 10l5-5 9 9 5-5v16H41l5-5z"));

    /// <summary>
    /// The wide wooden piece spans x = 5 to 59 and the body only 12 to 52, so just its ends show,
    /// as side pockets. The flap comes after the body and overlaps it by one unit on either side.
    /// </summary>
    public static Sprite Backpack { get; } = Stack(
        Wood.Rod("M24 15q0-8 8-8t8 8", 3.5f),
        Wood.Shape("M5 33h54v18q0 3-3 3H8q-3 0-3-3z"),
        Leather.Shape("M12 26q0-12 12-12h16q12 0 12 12v26q0 6-6 6H18q-6 0-6-6z"),
        Leather.Shape("M11 26q0-13 13-13h16q13 0 13 13v3q0 9-21 10-21-1-21-10z"),
        Gold.Shape("M27 32h10v13H27z"),
        Soot.Mark("M32 37v4", 2.5f));

    /// <summary>
    /// The sheet has three folds, each 18 units wide. The translucent brown covers only the middle
    /// one, from x = 23 to 41, which makes the paper look creased.
    /// </summary>
    public static Sprite Map { get; } = Stack(
        Paper.Shape("M5 15l18-6 18 6 18-6v40l-18 6-18-6-18 6z"),
        new Pigment(0x40603A14, 0x50603A14).Mark("M23 9l18 6v40l-18-6z"),
        Wood.Mark("M12 45l3-4M19 36l4-1M28 37l4 1M37 36l3-3", 2.5f),
        Red.Mark("M44 19l9 9M53 19l-9 9", 3.5f));

    public static Sprite Close { get; } = Stack(Paper.Rod("M16 16l32 32M48 16L16 48", 8f));

    /// <summary>Points to the right; turn its object for the other ways.</summary>
    public static Sprite Arrow { get; } = Stack(Gold.Shape("M7 24h25V10l26 22-26 22V40H7z"));

    /// <summary>Marks what is paid for by watching an advert.</summary>
    public static Sprite Advert { get; } = Stack(Paper.Shape("M7 12h50v40H7z"), Red.Shape("M25 21l19 11-19 11z"));

    /// <summary>
    /// The shackle's ends reach y = 30 but the body begins at 28, so no gap shows between them.
    /// </summary>
    public static Sprite Padlock { get; } = Stack(
        Steel.Rod("M21 30V20c0-15 22-15 22 0v10", 6f),
        Brass.Shape("M12 28h40v26q0 4-4 4H16q-4 0-4-4z"),
        Soot.Mark("M28 51l2-8a5 5 0 1 1 4 0l2 8z"));

    public static Sprite Trophy { get; } = Stack(
        Gold.Rod("M18 14H8q0 17 14 18M46 14h10q0 17-14 18", 3.5f),
        Gold.Shape("M16 7h32c0 20-3 28-12 32v7l6 5H22l6-5v-7C19 35 16 27 16 7z"),
        Wood.Shape("M17 51h30v8H17z"),
        Shine.Mark("M23 13q0 11 3 16", 2.5f));

    public static Sprite Crown { get; } = Stack(
        Gold.Shape("M10 46L5 17l16 13L32 9l11 21 16-13-5 29z"),
        Brass.Shape("M10 46h44v9H10z"),
        Red.Shape("M32 29l5 6-5 7-5-7z"));

    public static Sprite Skull { get; } = Stack(
        Paper.Shape("M32 6c25 0 28 26 19 35l-6 3v10q0 4-4 4H23q-4 0-4-4V44l-6-3C4 32 7 6 32 6z"),
        Soot.Mark("M16 28l12 3q0 8-7 7t-5-10zM48 28l-12 3q0 8 7 7t5-10zM32 37l4 8h-8z"),
        Soot.Mark("M26 51v6M32 51v6M38 51v6M36 7l-3 7 4 4", 1.8f));

    /// <summary>
    /// The rods come last to cover the glass's flat ends: at y = 8 and 56 with a width of 5 they
    /// overlap its edges at 10 and 54.
    /// </summary>
    public static Sprite Hourglass { get; } = Stack(
        Steel.Shape("M17 10h30q0 15-11 22 11 7 11 22H17q0-15 11-22-11-7-11-22z"),
        Fire.Mark("M23 20h18q-3 7-9 11-6-4-9-11zM20 53q3-8 12-12 9 4 12 12z"),
        Leather.Rod("M14 8h36M14 56h36", 5f));

    public static Sprite Chest { get; } = Stack(
        Wood.Shape("M7 32h50v23H7z"),
        Leather.Shape("M7 32v-7q0-14 14-14h22q14 0 14 14v7z"),
        Brass.Rod("M17 13v41M47 13v41M8 32h48", 3.5f),
        Gold.Shape("M26 26h12v12l-6 5-6-5z"),
        Soot.Mark("M32 31v5", 2.5f));

    /// <summary>
    /// The goods are painted before the basket, whose upper edge at y = 33 cuts off their lower
    /// parts, so they seem to lie inside.
    /// </summary>
    public static Sprite Basket { get; } = Stack(
        Wood.Rod("M12 34C12-2 52-2 52 34", 3.5f),
        Gold.Shape("M30 34l10-19q8-4 9 4l-5 15z"),
        Red.Disc(22f, 28f, 8f),
        Green.Disc(33f, 30f, 6f),
        Leather.Shape("M6 33h52l-7 24H13z"),
        Wood.Mark("M9 41h46M12 49h40M20 34l2 22M32 34v22M44 34l-2 22", 1.8f));

    public static Sprite Scroll { get; } = Stack(
        Paper.Shape("M14 12h36v40H14z"),
        Paper.Rod("M11 11h42M11 53h42", 8f),
        Wood.Mark("M21 24h22M21 32h22M21 40h14", 2.4f));

    public static Sprite Moon { get; } = Stack(Blue.Shape("M36 6a26 26 0 1 0 22 34C36 48 22 24 36 6z"));

    public static Sprite Eye { get; } = Stack(
        Paper.Shape("M4 32q28-34 56 0-28 34-56 0z"),
        Blue.Disc(32f, 32f, 11f),
        Soot.Mark(Circle(32f, 32f, 5f)));

    /// <summary>A faint shadow of an icon, for an empty place.</summary>
    public static Sprite Ghost(Sprite icon)
    {
        if (!Ghosts.TryGetValue(icon, out var ghost))
        {
            Ghosts[icon] = ghost = Sprite.From(() => Fade(icon.TextureAt(2f)));
        }

        return ghost;
    }

    private static Texture Fade(Texture source)
    {
        // Works on a copy, so the full icon's own pixels stay as they are.
        var pixels = source.Pixels.ToArray();
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // A pixel takes four bytes, alpha last. The plain average of the colours is weighted
            // per channel to give a brownish tone, and the casts cut off fractions: (200, 100, 30,
            // 255) has the shade 110 and becomes (110, 93, 71, 63).
            var shade = (pixels[i] + pixels[i + 1] + pixels[i + 2]) / 3f;
            (pixels[i], pixels[i + 1], pixels[i + 2]) = ((byte)shade, (byte)(shade * 0.85f), (byte)(shade * 0.65f));
            // Whole-number division, so an alpha below 4 becomes 0.
            pixels[i + 3] /= 4;
        }

        return new Texture(source.Width, source.Height, () => pixels);
    }
}
