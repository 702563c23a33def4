using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>
/// The playable heroes. Most start in a helmet and an armour that replace their hat and outfit, so each is also told by physique,
/// face, sleeves, legs and something carried on the back.
/// </summary>
public static partial class Heroes
{
    private static readonly Func<Figure>[] ByClass =
    [
        () => Adventurer, () => Pirate, () => Mage, () => Drunk, () => Conjurer, () => Lord, () => Woodcutter, () => Blinker,
        () => Archer, () => Stargazer, () => PlagueWitch, () => Chef, () => Viking, () => Sapper, () => Druid,
    ];

    public static int Count => ByClass.Length;

    /// <summary>The hero of a class index; any other number, such as the tutorial's, gives the Adventurer.</summary>
    public static Figure Of(int classIndex) => ByClass[classIndex >= 0 && classIndex < Count ? classIndex : 0]();

    private static Paint Locks(int rgb) => Fur.Dyed(rgb);
}
