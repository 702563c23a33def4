/*
 * Builds its lists of floor templates once, when the class is initialised. Ready-made props and
 * newly drawn plants alike pass through Lowered, so an entry added without it would sit one unit
 * higher than the rest. Plants gives each variant a whim of its own, made from the variant's
 * index.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Rooms;

/// <summary>What the item spawner strews over a floor. It knows nothing of furniture, so all is low and none solid.</summary>
public static class Scatterings
{
    private const int FlowerKinds = 3;
    private const int Looks = 6;

    public static IReadOnlyList<Template> Anywhere { get; } =
        Lowered(Props.BonePile, Props.Rubble, Props.Wreckage, Props.Skeleton, Props.Flowers, Props.Candles);

    public static IReadOnlyList<Template> InCorridors { get; } =
        Lowered(Props.Puddle, Props.Overgrowth, Props.Bloodstain, Props.Skeleton, Props.Rubble, Props.Hay, Coffins.Quiet);

    /// <summary>
    /// One inner list per stage, in the order of StageLooks.All, styled by that stage and not by
    /// the look passed in. Indices 0 to 5 give kinds 0, 1, 2, 0, 1, 2.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<Template>> Flowers { get; } =
        [.. StageLooks.All.Select(stage => Plants("Flower", (_, whim, i) => stage.Style.Flower(whim, i % FlowerKinds)))];

    public static IReadOnlyList<Template> Grass { get; } =
        Plants("Grass", (look, whim, i) => Growths.Tuft(whim, look.Growth.Lighter(0.25f), 0.35f + (i * 0.05f), 6 + i));

    public static IReadOnlyList<Template> SnowGrass { get; } = Plants("Snow grass", (_, whim, i) =>
        Growths.Tuft(whim, Straw.Darker(0.3f), 0.35f + (i * 0.05f), 6).Gradient(Snow)
            + Growths.Heap(whim, Snow.Darker(0.1f), 0.3f, 0.08f));

    private static Template[] Plants(string name, Func<StageLook, Whim, int, Shape> plant) => Lowered(
    [
        .. Enumerable.Range(0, Looks).Select(i =>
            Prop.Loose(name, look => plant(look, new Whim(i), i), made => made.Get<MeshRenderer>().CastsShadow = false)),
    ]);

    // The spawner puts things one unit above the floor.
    private static Template[] Lowered(params Template[] props) => [.. props.Select(prop => prop.Moved(0, -1, 0))];
}
