/*
 * Holds emblems as sprites made once, when the class is initialised, from path data in a square of
 * 64 units. Stack paints its layers in the order given, so later ones cover earlier ones, and
 * changing the order changes the picture. None of these icons refers to another, so their own
 * order does not matter.
 */
using static Duzared.Content.Screens.IconLayer;
using static Duzared.Content.Screens.Pigment;

namespace Duzared.Content.Screens;

// Emblems that only the passive cards bear.
public static partial class Icons
{
    /// <summary>
    /// The four straight spikes end 18 units from the centre, just where the disc of radius 18
    /// meets them; resize one and the other must follow.
    /// </summary>
    public static Sprite Thorns { get; } = Stack(
        Steel.Shape("M32 3l5 14H27zM32 61l5-14H27zM3 32l14 5V27zM61 32l-14 5V27z"),
        Steel.Shape("M11 11l14 7-7 7zM53 11l-14 7 7 7zM11 53l14-7-7-7zM53 53l-14-7 7-7z"),
        Iron.Disc(32f, 32f, 18f),
        Red.Shape("M32 20c4 7 8 10 8 15a8 8 0 0 1-16 0c0-5 4-8 8-15z"));

    public static Sprite Feather { get; } = Stack(
        Paper.Shape("M57 6C30 6 12 24 15 47c10 2 19-1 25-7l-7-2 13-3q4-5 6-10l-7-1 9-4z"),
        Blue.Mark("M56 7c-8 0-15 2-21 5l5 9 14-2z"),
        Leather.Rod("M8 58Q22 32 44 17", 2f));

    public static Sprite Anvil { get; } = Stack(
        Steel.Shape("M4 22h54v9q-14 2-16 9 1 7 9 9v7H17v-7q8-2 9-9-2-5-9-6Q7 31 4 22z"),
        Fire.Rod("M32 15V6M22 16l-5-7M42 16l5-7", 2.6f));

    public static Sprite Charge { get; } = Stack(
        Fire.Shape("M46 8l3 12 11-3-6 11 8 6-10 4 5 12-12-4-3 11-8-25z"),
        Blue.Rod("M5 18h10M4 46h11", 3f),
        Steel.Shape("M6 26h20V14l21 18-21 18V38H6z"));

    /// <summary>
    /// The ring is two half arcs, since an SVG arc that ends where it starts draws nothing. Its
    /// lowest point, 17 + 7 = 24, touches the top of the head, 41 - 17.
    /// </summary>
    public static Sprite Dazed { get; } = Stack(
        Paper.Disc(32f, 41f, 17f),
        Soot.Mark("M21 35l7 7m0-7l-7 7M36 35l7 7m0-7l-7 7M26 50q3-3 6 0t6 0", 2.2f),
        Violet.Rod("M10 17a22 7 0 1 0 44 0a22 7 0 1 0-44 0", 2f),
        Gold.Shape("M13 8l3 7 7 3-7 3-3 7-3-7-7-3 7-3zM48 4l3 7 7 3-7 3-3 7-3-7-7-3 7-3z"));

    public static Sprite Breath { get; } = Stack(
        Blue.Rod("M6 24h26a8 8 0 1 0-8-9", 4.5f),
        Green.Rod("M6 34h43a8 8 0 1 0-7-11", 4.5f),
        Blue.Rod("M10 44h26a7 7 0 1 1-6 10", 4.5f));

    /// <summary>
    /// The arrowhead comes after the arc to cover its blunt end at 46, 15.
    /// </summary>
    public static Sprite Again { get; } = Stack(
        Violet.Rod("M54 36A22 22 0 1 1 46 15", 6f),
        Violet.Shape("M54 5l4 21-21-3z"),
        Gold.Shape("M32 19l4 10 10 4-10 4-4 10-4-10-10-4 10-4z"));

    public static Sprite Drum { get; } = Stack(
        Red.Shape("M9 28v21c4 12 42 12 46 0V28z"),
        Gold.Mark("M10 35l8 19 9-15 9 17 9-18 8 13", 2f),
        Paper.Shape("M9 28a23 9 0 1 0 46 0a23 9 0 1 0-46 0z"),
        Leather.Rod("M10 6l17 20M54 6L37 26", 3.5f));

    public static Sprite Pickaxe { get; } = Stack(
        Leather.Rod("M8 56l36-38", 5f),
        Steel.Shape("M18 6q38-2 41 38Q46 18 18 6z"),
        Gold.Shape("M34 52l5-8 10 1 5 8-6 6H38z"));

    /// <summary>
    /// Circle gives a closed path that starts with its own move, so strings can be joined into one
    /// layer: here a skull of radius 7 and its jaw, then both eyes.
    /// </summary>
    public static Sprite Coffin { get; } = Stack(
        Green.Rod("M7 14l5 3M57 14l-5 3M5 31h6M59 31h-6M9 48l5-2M55 48l-5-2", 2.6f),
        Wood.Shape("M25 4h14l9 16-8 40H24l-8-40z"),
        Paper.Mark(Circle(32f, 23f, 7f) + "M28 27h8v7h-8z"),
        Soot.Mark(Circle(29f, 23f, 2f) + Circle(35f, 23f, 2f)));
}
