/*
 * Builds the study, alchemy and magic props as templates made once and kept, from recipes that
 * take the look and the whim. Many then get a step that adds light to the finished prop, and the
 * orrery also gets a moving part there. Potions colours the bottles and the orrery's planets,
 * while Sigil draws both the rune circle here and the wall chart. Desk and still share TableHeight
 * with the dining furniture.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Rooms;

// Books, potions and magic.
public static partial class Props
{
    /// <summary>
    /// Still and Orbits index the first three entries directly, so keep at least three; reordering
    /// them recolours both.
    /// </summary>
    private static readonly Paint[] Potions = [Venom, Arcane, Frost, Ember, Flame];

    public static Template Desk => field ??= Solid(
        (_, whim) =>
        [
            Wares.Trestle(1.9f, TableHeight, 0.95f),
            Shape.Of(
                Wares.OpenBook.Turn(0, 8, 0).At(0, 0, 0.1f),
                Wares.BookPile(whim, 3).At(0.65f, 0, -0.1f),
                Growths.Skull.At(-0.65f, 0, -0.15f) + Growths.Candle(0.2f, Flame).At(-0.65f, 0.33f, -0.15f)).At(0, TableHeight, 0),
        ],
        desk => desk.Shine(Flame, (0, 1.9f, 0.3f), 1.2f, 5f));

    /// <summary>
    /// Board, book and ribbon are tilted as one and only then raised onto the stand. Raised first,
    /// they would swing about the floor, and the board would end up about 1.14 * sin 25 = 0.48 too
    /// far forward.
    /// </summary>
    public static Template Lectern => field ??= Solid(
        (look, _) =>
    [
        DarkWood.Shell(4, (0.45f, 0f), (0.14f, 0.2f), (0.12f, 0.95f), (0.3f, 1.1f)),
        (Oak.Box(0.85f, 0.07f, 0.62f) + Wares.OpenBook.Scale(1.15f).At(0, 0.03f, 0) + look.Cloth.Tile(0.07f, 0.75f).At(0, 0.16f, 0.1f))
            .Turn(25, 0, 0).At(0, 1.14f, 0),
        ],
        [Footing.Box(0, 0, 0.85f, 0.6f)]); // the stand and the book's board, not the ribbon hanging from it

    /// <summary>
    /// The piles ask for 5, 3 and 1; a fourth would ask for -1, so a larger count needs another
    /// formula.
    /// </summary>
    public static Template BookPiles => field ??= Flat((_, whim) =>
        whim.Strew(3, 0.5f, i => Wares.BookPile(whim, 5 - (i * 2))) + Parchment.Tile(0.3f, 0.4f).Turn(0, 30, 0).At(0.5f, 0.015f, 0.5f));

    /// <summary>Shelves of bottles, in the way as the shelves and as the wider board on top, which stands back from the shelves' edge.</summary>
    public static Template PotionShelf => field ??= Solid(
        (_, whim) => Shelving(3, shelf => Shape.Many(3, i =>
            (shelf == 1 && i == 0 ? Growths.Skull : Wares.Bottle(whim.Pick(Potions)).Scale(whim.Between(0.85f, 1.15f)))
                .At((i - 1) * 0.42f, 0, 0.08f))),
        [Footing.Box(0, -0.2f, 1.54f, 0.56f), Footing.Box(0, -0.25f, 1.62f, 0.46f)]);

    /// <summary>
    /// The pipe starts inside the copper body, just below its top at 0.7, and ends at x = 0.1 over
    /// the large bottle; move either and the pipe's points must follow.
    /// </summary>
    public static Template Still => field ??= Solid((look, whim) =>
    [
        Wares.Trestle(2.1f, TableHeight, 0.95f),
        Shape.Of(
            Copper.Shell(7, (0.2f, 0f), (0.33f, 0.25f), (0.24f, 0.52f), (0.07f, 0.7f)).At(-0.6f, 0, 0),
            Copper.Tube(0.06f, 0.035f, 4, (-0.6f, 0.65f, 0), (-0.45f, 0.95f, 0), (-0.05f, 0.85f, 0), (0.1f, 0.55f, 0)),
            Wares.Bottle(look.Magic).Scale(1.5f).At(0.1f, 0, 0),
            whim.Strew(3, 0.28f, i => Wares.Bottle(Potions[i])).At(0.68f, 0, 0)).At(0, TableHeight, 0),
    ]);

    /// <summary>
    /// The claws lean out by 14 degrees, which carries their tips to about 0.34 + 0.03 = 0.37 from
    /// the middle at a height of 1.36. That is just outside the ball, whose radius is 0.32 and
    /// whose centre is at 1.35, so they grip it at its widest.
    /// </summary>
    public static Template CrystalBall => field ??= Solid(
        (look, _) =>
        [
            look.Stone.Darker().Shell(6, (0.5f, 0f), (0.42f, 0.2f), (0.2f, 0.35f), (0.18f, 0.85f), (0.38f, 1f), (0f, 1f)),
            look.Trim.Shell(3, (0.08f, 0.95f), (0f, 1.4f)).Turn(14, 0, 0).Around(4, 0.03f),
            look.Magic.Glowing(0.7f).Ball(0.32f).Mottle(0.15f).At(0, 1.35f, 0),
        ],
        [Footing.Post(0, 0, 0.46f)], // between the corners and the flat sides of its six-sided foot
        ball => ball.Shine(Look.Magic, (0, 2.1f, 0), flicker: 0.2f));

    public static Template Orrery => field ??= Round(
        (look, _) =>
        [
            look.Stone.Darker().Shell(8, (1.15f, 0f), (1.1f, 0.25f), (0.75f, 0.28f), (0.7f, 0.5f), (0f, 0.5f)),
            Brass.Shell(6, (0.35f, 0.5f), (0.08f, 0.8f), (0.07f, 1.6f)) + Holy.Ball(0.34f).Mottle().At(0, 1.85f, 0),
        ],
        orrery =>
        {
            // The rings are a part of their own so that they can turn while the stand keeps still.
            // Their pivot is the centre of the golden ball, also at 1.85.
            orrery.Part("Orbits", Orbits, (0, 1.85f, 0)).Add(new Turning { Speed = new Vector3(0, 20, 0) });
            orrery.Shine(Holy, (0, 2.8f, 0), 2f, 7f, flicker: 0f);
        });

    /// <summary>
    /// The lens is painted before the tube is tilted, while its end still faces straight up. After
    /// the turn of 55 degrees that face's normal has a Y of only 0.57 and would fail the test.
    /// </summary>
    public static Template Telescope => field ??= Solid((_, _) =>
    [
        DarkWood.Beam((0, 0, 0.5f), (0, 1.2f, 0), 0.08f, 0.08f).Around(3),
        Brass.Lathe(6, (0.06f, -0.7f), (0.11f, -0.3f), (0.16f, -0.28f), (0.19f, 0.7f), (0.23f, 0.72f), (0.23f, 0.9f))
            .Painted(Frost, face => face.Normal.Y > 0.99f).Turn(0, 0, 55).At(0, 1.3f, 0),
        ],
        [Footing.Post(0, 0, 0.3f)]);

    /// <summary>A stand of candles, in the way as its round foot and as the arms that reach out past it either side.</summary>
    public static Template Candelabrum => field ??= Solid(
        (look, _) =>
        [
            look.Trim.Shell(5, (0.32f, 0f), (0.06f, 0.2f), (0.05f, 1.5f))
                + look.Trim.Tube(0.04f, 0.04f, 3, (0, 1.1f, 0), (0.3f, 1.15f, 0), (0.34f, 1.36f, 0)).MirrorX(),
            Growths.Candle(0.3f, Flame).At(0, 1.5f, 0) + Growths.Candle(0.24f, Flame).At(0.34f, 1.36f, 0).MirrorX(),
        ],
        [Footing.Post(0, 0, 0.3f), Footing.Box(0, 0, 0.76f, 0.08f)],
        stand => stand.Shine(Flame, (0, 2.2f, 0.3f), 1.5f));

    public static Template Candles => field ??= Flat((_, whim) => Growths.Candles(whim, Flame, 6).Scale(1.25f));

    public static Template RuneCircle => field ??= Flat(
        (look, whim) => Sigil(look.Magic.Glowing(0.8f), whim, 2.3f),
        circle => circle.Shine(Look.Magic, (0, 1.2f, 0), flicker: 0.25f));

    /// <summary>Two rings with runes between them and a star within, lying on the floor.</summary>
    public static Shape Sigil(Paint glow, Whim whim, float radius) => Shape.Of(
        glow.Shell(16, (1f, 0f), (0.965f, 0f)) + glow.Shell(16, (0.72f, 0f), (0.695f, 0f)),
        Shape.Many(8, i => Growths.Rune(whim, glow).Scale(0.18f).Turn(-90, 0, 0).At(0, 0, 0.84f).Turn(0, i * 45, 0)),
        glow.Tile(0.99f, 0.025f).Around(8, 0.495f)).Scale(radius).At(0, 0.025f, 0);

    /// <summary>
    /// Each ring is 0.26 wider than the last, and its planet sits within the band: for i = 0 at
    /// 0.62, between 0.6 and 0.66. Tilts of 12, 18 and 24 degrees, swung round by 130 each time,
    /// keep the rings out of one plane.
    /// </summary>
    private static Shape Orbits => field ??= Shape.Many(3, i => Shape.Of(
        Brass.Shell(10, (0.66f + (i * 0.26f), 0f), (0.6f + (i * 0.26f), 0.03f)).TwoSided(),
        Potions[i].Glowing(0.4f).Ball(0.13f, 5).At(0, 0, 0.62f + (i * 0.26f))).Turn(12 + (i * 6), i * 130, 0));
}
