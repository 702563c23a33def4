using SkiaSharp;
using static Duzared.Content.Screens.IconLayer;
using static Duzared.Content.Screens.Pigment;

namespace Duzared.Content.Screens;

// The fifteen specials, one for each class, on its sheet and on the HUD's special button.
public static partial class Icons
{
    private static readonly Pigment Petal = new(0xFFFFC4E1, 0xFFC2457E);
    private static readonly Pigment Pumpkin = new(0xFFFFBE5C, 0xFFC45A12);
    private static readonly Pigment Curse = new(0xFF9A6BD8, 0xFF2E1450);
    private static readonly Pigment Cheese = new(0xFFFFEE88, 0xFFE0A21E);
    private static readonly Pigment Stench = new(0xC0B5EC6A, 0x903A8E2E);
    private static readonly Pigment Cloud = new(0xFFB8C0CC, 0xFF4A505E);

    /// <summary>By class index.</summary>
    private static readonly Sprite[] Specials =
    [
        Stack( // an iron heel brought down hard enough to crack the floor
            Fire.Shape("M32 40l6 6 9-3-2 9 9 5-10 3 1 4H19l1-4-10-3 9-5-2-9 9 3z"),
            Gold.Rod("M8 44q-5-9 1-18M56 44q5-9-1-18", 3.5f),
            Iron.Shape("M24 4h16l-1 21q2 4 9 6t8 10H20l3-16z"),
            Steel.Mark("M26 9h11M26 16h11", 2f),
            Soot.Mark("M4 60h56M20 60l6-6M44 60l-6-6M32 60v-4", 2.2f)),
        Stack([.. Knife(-32f), .. Knife(32f), .. Knife(0f)]), // three knives thrown in a spread
        Stack( // bolts standing round the caster
            Blue.Rod(Circle(32f, 36f, 20f), 3f),
            Bolt(0f),
            Bolt(120f),
            Bolt(240f),
            Violet.Disc(32f, 36f, 7f),
            Shine.Mark(Circle(30f, 34f, 2.5f))),
        Stack( // a kick, and the tankard it sends flying
            Paper.Mark("M4 24h14M2 34h16M6 44h12", 3f),
            Leather.Shape("M14 28h22l8-6q10-2 12 8t-8 10H20q-6 0-6-6z"),
            Wood.Rod("M19 41h30", 4f),
            Brass.Shape("M44 4h12v14q0 3-3 3h-6q-3 0-3-3z"),
            Paper.Shape("M43 3q7-4 14 0v4H43z")),
        Stack( // a spirit of flame
            Fire.Shape("M32 4c5 12 20 16 20 34a20 20 0 0 1-40 0c0-10 5-15 9-22q2 8 7 9c-2-8 0-15 4-21z"),
            Paper.Mark("M32 30c3 6 10 9 10 16 0 10-20 10-20 0 0-6 7-9 10-16z"),
            Soot.Mark(Circle(27f, 44f, 3f) + Circle(37f, 44f, 3f))),
        Stack([Gold.Shape("M20 46h14v-6l12 11-12 11v-6H20z"), .. Petals()]), // a charge behind a wall of petals
        Stack( // a pumpkin with a fire inside
            Green.Rod("M33 16q-1-8 6-11", 4f),
            Pumpkin.Shape("M32 15c-8-4-27 0-27 22s20 23 27 19c7 4 27 3 27-19S40 11 32 15z"),
            Wood.Mark("M32 16q-7 19 0 40M32 16q7 19 0 40", 1.6f),
            Fire.Shape("M17 32l8 3-8 4zM47 32l-8 3 8 4zM19 45q13 8 26 0l-4 6-5-3-4 4-4-4-5 3z")),
        Stack( // a leap through the dark to a spot ahead
            Violet.Disc(12f, 44f, 7f),
            Violet.Disc(7f, 35f, 3.5f),
            Violet.Disc(19f, 33f, 3f),
            Blue.Rod("M14 36q14-30 36-14", 3.5f),
            Blue.Shape("M43 14l12 8-13 5z"),
            Shine.Shape("M50 32l3 9 9 3-9 3-3 9-3-9-9-3 9-3z")),
        Stack([.. VolleyArrow(-8), .. VolleyArrow(0), .. VolleyArrow(8)]), // three arrows at once
        Stack( // souls drawn out of the foes into a heart
            Violet.Shape("M6 10q10 2 14 14-8 2-14-14zM58 10q-10 2-14 14 8 2 14-14zM32 2q6 8 0 18-6-10 0-18z"),
            Red.Shape("M32 58C18 48 12 41 12 33c0-11 14-14 20-4 6-10 20-7 20 4 0 8-6 15-20 25z"),
            Shine.Mark("M18 33q1-5 6-6", 2.5f)),
        Stack( // cursed ground that the foes wade through
            Curse.Shape("M4 46q28-12 56 0-28 16-56 0z"),
            Green.Rod("M16 46q-4-12 4-20M32 44q4-14-2-28M48 46q4-10-3-18", 3f),
            Paper.Shape("M32 6c8 0 10 8 7 12l-2 1v4h-10v-4l-2-1c-3-4-1-12 7-12z"),
            Soot.Mark(Circle(29f, 13f, 2f) + Circle(35f, 13f, 2f))),
        Stack( // a ripe cheese and its wind
            Stench.Rod("M14 22q-4-6 0-10t0-10M30 18q-4-6 0-10M46 20q-4-6 0-10t0-10", 3f),
            Cheese.Shape("M4 40l40-16 16 10v16H4z"),
            Gold.Mark("M4 40l40-16 16 10z"),
            Soot.Mark(Circle(16f, 46f, 3f) + Circle(30f, 44f, 2.5f) + Circle(44f, 47f, 3.5f) + Circle(36f, 33f, 2f))),
        Stack( // a leap that lands like a fall of snow
            Steel.Shape("M2 58l18-26 8 8 10-18 24 36z"),
            Paper.Mark("M20 32l-5 8 7-2 6 2zM38 22l-6 11 6-3 7 3z"),
            Gold.Shape("M28 2h8v14h8L32 30 20 16h8z"),
            Blue.Rod("M10 50l-6 6M54 50l6 6", 3f)),
        Stack( // ring after ring of blasts
            Fire.Rod(Circle(32f, 32f, 27f), 3f),
            Fire.Rod(Circle(32f, 32f, 18f), 4f),
            Iron.Disc(32f, 34f, 10f),
            Paper.Rod("M38 26q3-6 8-5", 2f),
            Gold.Shape("M48 14l2 5 5 2-5 2-2 5-2-5-5-2 5-2z")),
        Stack( // a storm brought indoors
            Blue.Rod("M14 46l-4 8M24 48l-4 8M46 46l-4 8M54 44l-3 7", 2.5f),
            Cloud.Shape("M14 40a10 10 0 0 1 2-20 14 14 0 0 1 26-6 11 11 0 0 1 10 19 7 7 0 0 1-2 7z"),
            Gold.Shape("M34 30h10l-7 10h7L26 62l5-16h-7z")),
    ];

    public static Sprite Special(CharacterClass hero) => Specials[(int)hero.Type];

    private static string Turn(string path, float degrees, float x = 32f, float y = 32f)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        shape.Transform(SKMatrix.CreateRotationDegrees(degrees, x, y));
        return shape.ToSvgPathData();
    }

    private static IconLayer[] Knife(float degrees) =>
    [
        Leather.Rod(Turn("M32 42v16", degrees, 32f, 58f), 5f),
        Steel.Shape(Turn("M32 4l6 12-1 24H27l-1-24z", degrees, 32f, 58f)),
        Brass.Rod(Turn("M24 42h16", degrees, 32f, 58f), 4f),
    ];

    private static IconLayer Bolt(float degrees) => Gold.Shape(Turn("M30 7h8l-4 7h4l-9 12 2-8h-4z", degrees, 32f, 36f));

    /// <param name="offset">Across the flight, which runs to the upper right.</param>
    private static IconLayer[] VolleyArrow(int offset) =>
    [
        Wood.Rod($"M{16 + offset} {48 + offset}L{44 + offset} {20 + offset}", 3f),
        Red.Shape($"M{14 + offset} {50 + offset}L{7 + offset} {50 + offset}L{12 + offset} {45 + offset}zM{14 + offset} {50 + offset}L{14 + offset} {57 + offset}L{19 + offset} {52 + offset}z"),
        Steel.Shape($"M{52 + offset} {12 + offset}L{39 + offset} {17 + offset}L{47 + offset} {25 + offset}z"),
    ];

    private static IconLayer[] Petals() =>
    [
        .. Enumerable.Range(0, 5).Select(i => Petal.Shape(Turn("M32 4q10 12 0 26-10-14 0-26z", (i - 2) * 30f, 32f, 36f))),
        Gold.Disc(32f, 36f, 5f),
    ];
}
