/*
 * Holds sprites for gear and actions, each made once from layers listed back to front. Most go
 * through Stack; the sword, gun and hammer are drawn along an axis and go through Turned, which
 * rotates the whole drawing about the centre, 32, 32, with positive degrees clockwise. Coordinates
 * of those three are therefore the ones before the turn.
 */
using static Duzared.Content.Screens.IconLayer;
using static Duzared.Content.Screens.Pigment;

namespace Duzared.Content.Screens;

// Arms, armour and the hero's actions.
public static partial class Icons
{
    /// <summary>
    /// The blade's tip at 32, -4 lies outside the square on purpose of the turn: 45 degrees bring
    /// it to about 57, 7, in the upper right corner, and the pommel at 32, 63 to about 10, 54.
    /// Drawn without the turn, the tip would be cut off.
    /// </summary>
    public static Sprite Sword { get; } = Turned(
        45f,
        Leather.Rod("M32 48v12", 5f),
        Steel.Shape("M32-4l7 10-1 39H26L25 6z"),
        Iron.Mark("M32 9v33", 1.6f),
        Gold.Rod("M20 45q12 3 24 0", 5f),
        Gold.Disc(32f, 63f, 4f));

    /// <summary>
    /// The blue field is inset 7 units at top and bottom and 6 at the sides, which leaves the steel
    /// showing as a border.
    /// </summary>
    public static Sprite Shield { get; } = Stack(
        Steel.Shape("M32 5q11 6 23 6c1 24-5 39-23 48C14 50 8 35 9 11q12 0 23-6z"),
        Blue.Shape("M32 12q8 4 17 5c0 17-5 28-17 35-12-7-17-18-17-35q9-1 17-5z"),
        Gold.Shape("M32 21l7 10-7 11-7-11z"));

    public static Sprite Helmet { get; } = Stack(
        Steel.Shape("M32 7c16 0 22 11 22 25v19l-15 7V40H25v18l-15-7V32C10 18 16 7 32 7z"),
        Soot.Mark("M16 30h32v7l-9 4v15H25V41l-9-4z"),
        Brass.Rod("M32 7v33", 4.5f));

    public static Sprite Armour { get; } = Stack(
        Steel.Shape("M22 9q10 10 20 0l8 18-4 18 3 11q-17 6-34 0l3-11-4-18z"),
        Steel.Shape("M22 9Q5 10 5 28l13 1zM42 9q17 1 17 19l-13 1z"),
        Iron.Mark("M32 18v24", 1.6f),
        Leather.Rod("M19 45h26", 4f),
        Gold.Shape("M28 41h8v8h-8z"));

    public static Sprite Bomb { get; } = Stack(
        Paper.Rod("M40 21q4-10 12-8", 2.5f),
        Brass.Shape("M35 15l11 8-5 7-11-8z"),
        Iron.Disc(27f, 38f, 20f),
        Shine.Mark("M15 35q2-8 10-10", 3f),
        Fire.Shape("M53 4l2 6 5 2-5 3-2 6-2-6-5-3 5-2z"));

    public static Sprite Flame { get; } = Stack(
        Fire.Shape("M33 4c2 13 20 19 20 36 0 25-42 25-42 0 0-8 4-13 8-18q1 7 5 8C22 19 26 10 33 4z"),
        Paper.Mark("M33 31c2 7 9 9 9 16 0 11-20 11-20 0 0-7 8-8 11-16z"));

    public static Sprite Magic { get; } = Stack(
        Wood.Rod("M10 55l26-27", 6f),
        Violet.Shape("M41 4l5 14 14 5-14 5-5 14-5-14-14-5 14-5z"),
        Shine.Mark(Circle(41f, 23f, 4f)));

    /// <summary>
    /// The negative angle lifts the flared end on the right: its middle goes from height 26 to
    /// about 18.
    /// </summary>
    public static Sprite Gun { get; } = Turned(
        -18f,
        Steel.Rod("M21 25l-4-8M25 36q4 9 11-2", 2.6f),
        Steel.Shape("M24 22h28l8-3v14l-8-3H24z"),
        Leather.Shape("M44 29v5H28q-9 1-9 16H5q1-25 21-25l3 4z"),
        Gold.Rod("M6 50h12", 4f));

    public static Sprite Boot { get; } = Stack(
        Blue.Rod("M6 22h9M4 33h11M8 44h7", 3f),
        Leather.Shape("M23 12h20l-2 22q2 5 10 7t8 12H21l3-19z"),
        Wood.Rod("M22 54h36", 4f),
        Paper.Shape("M20 7h26l-1 10H21z"));

    /// <summary>
    /// Ring and cross hairs share one path and so one layer; each hair crosses the ring's line,
    /// from 8 units outside it to 5 inside.
    /// </summary>
    public static Sprite Target { get; } = Stack(
        Paper.Rod(Circle(32f, 32f, 18f) + "M32 6v13M32 45v13M6 32h13M45 32h13", 4f),
        Red.Disc(32f, 32f, 5f));

    /// <summary>
    /// The cork reaches 1 unit below the top of the glass, which is painted over it, so no gap
    /// shows between them.
    /// </summary>
    public static Sprite Potion { get; } = Stack(
        Leather.Shape("M27 5h10v9H27z"),
        Steel.Shape("M25 13h14v10c22 9 16 36-7 36S3 32 25 23z"),
        Red.Mark("M17 36h30c4 25-34 25-30 0z"),
        Shine.Mark("M22 41q0 6 5 9", 2.5f));

    public static Sprite Hammer { get; } = Turned(
        40f,
        Leather.Rod("M32 10v52", 6f),
        Steel.Shape("M14 7l12 2h12l12-2v20l-12-2H26l-12 2z"));

    /// <summary>
    /// The stem comes first so that the leaves cover its top. Each green shape holds two opposite
    /// leaves, and all four meet at 32, 29; move that point in one and the clover comes apart.
    /// </summary>
    public static Sprite Clover { get; } = Stack(
        Green.Rod("M32 32q0 18 8 26", 3.5f),
        Green.Shape("M32 29C8 13 26 0 32 10 38 0 56 13 32 29zM32 29C8 45 26 58 32 48c6 10 24-3 0-19z"),
        Green.Shape("M32 29C16 5 3 23 13 29 3 35 16 53 32 29zM32 29C48 5 61 23 51 29c10 6-3 24-19 0z"));
}
