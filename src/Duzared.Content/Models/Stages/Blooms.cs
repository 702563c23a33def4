/*
 * Makes a flowering clump from a tuft of five blades and four strewn stalks, whose petal shade and
 * height are drawn from the caller's whim.
 */
namespace Duzared.Content.Models;

/// <summary>Flowering plants.</summary>
public static class Blooms
{
    public static Shape Clump(Whim whim, Paint stem, Paint petals) =>
        Growths.Tuft(whim, stem, 0.35f, 5) + whim.Strew(4, 0.25f, _ => Stalk(stem, whim.Vary(petals), whim.Between(0.3f, 0.6f)));

    /// <summary>
    /// The flat star is turned to face up, with the disc 0.015 above it.
    /// </summary>
    private static Shape Stalk(Paint stem, Paint petals, float height) => Shape.Of(
        stem.Shell(3, (0.02f, 0f), (0.015f, height)),
        petals.Decal(Outline.Star(5, 0.15f, 0.08f)).Turn(-90, 0, 0).At(0, height, 0),
        Paints.Flame.Glowing(0.3f).Disc(0.045f, 4).At(0, height + 0.015f, 0)).Turn(12, 0, 0);
}
