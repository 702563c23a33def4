/*
 * Gives the shape or outfit shown for an item in each slot; the sword and the shield are built on
 * first use and then shared, while a helmet is an empty shape that adds nothing to see.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>What each item looks like on the hero.</summary>
public static class HeldModels
{
    private static Shape Sword => field ??= [Leather.Cylinder(0.04f, 0.26f).At(0, -0.13f, 0), Brass.Box(0.07f, 0.06f, 0.34f).At(0, 0.14f, 0), Steel.Blade(0.95f, 0.16f).At(0, 0.16f, 0)];

    private static Shape Buckler => field ??= Oak.Plate(0.08f, 0.03f, Outline.Circle(0.36f)).At(0, 0, 0.14f);

    public static Shape Weapon(int itemID) => Sword;

    public static Shape Helmet(int itemID) => Shape.Empty;

    public static Outfit Armour(int itemID) => Outfits.Tunic(Leather);

    public static Shape Equipment(int itemID) => Buckler;
}
