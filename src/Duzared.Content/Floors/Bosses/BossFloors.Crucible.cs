/*
 * Sets out the last plan in BossFloors.All: a drawing of marks, a Legend that gives marks their
 * props, and a Director that takes the floor and returns its boss manager. The V mark lays down
 * Threshold, whose trigger carries the zone that ends the game. The Director tags the P marks and
 * hangs Melt, joined from Lake and Floes, beneath the arena. Threshold and Melt are each made once
 * and kept.
 */
namespace Duzared.Content.Floors;

// Floor 20: a cross of rock over the melt, with iron tiles between its arms that fall one by one. Behind it lies the end.
public static partial class BossFloors
{
    private static BossFloorPlan Crucible => new(Bosses.ForgeWarden, Music.Forge)
    {
        Drawing = """
            ~ ~ ~ $ $ $ . . . $ $ $ ~ ~ ~
            ~ ~ ~ $ . . . X . . . $ ~ ~ ~
            ~ ~ ~ W . . . . . . . W ~ ~ ~
            ~ ~ ~ $ $ . . . . . $ $ ~ ~ ~
            ~ ~ ~ $ n . . . . . n $ ~ ~ ~
            ~ ~ ~ $ $ b . . . b $ $ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . V . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . H . ~ ~ ~ ~ ~ ~
            u E . . . . . . . . . . . E u
            . . . . F . . P . . F . . . .
            n . b . . . . K . . . . b . n
            . . . . . . . . . . . . . . .
            . F . . P . . . . . P . . F .
            . . . . . . . A . . . . . . .
            , , , . . . . . . . . . , , ,
            , , , . F . . . . . F . , , ,
            , , , . . . . . . . . . , , ,
            ~ ~ ~ ~ ~ ~ . G . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ u . W . . . W . E ~ ~ ~
            ~ ~ ~ . . . . R . . . . ~ ~ ~
            ~ ~ ~ a . . . . . . . g ~ ~ ~
            ~ ~ ~ t . b . . . b . n ~ ~ ~
            ~ ~ ~ . . . . S . . . m ~ ~ ~
            ~ ~ ~ o n . . . . . . o ~ ~ ~
            """,
        Legend =
        {
            ['$'] = Props.Hoard, ['W'] = Giant(Props.Statue, 1.3f), ['b'] = Props.Brazier, ['u'] = Props.Furnace, ['E'] = Props.Machine,
            ['n'] = Props.Ingots, ['a'] = Props.Anvil, ['t'] = Props.Trough, ['g'] = Props.Grindstone, ['m'] = Props.MineCart,
            ['o'] = Props.OreVein, ['R'] = Props.Runner, ['V'] = Threshold,
        },
        Hangings = [Props.Banner, Props.Shackles, Prop.Torch],
        Litter = [Props.Rubble, Props.Overgrowth],
        Director = floor =>
        {
            // Called for its effect alone: the returned points are dropped, and the tag is left to
            // find them by.
            floor.Points('P', Vector3.Zero, Tags.Placed);
            // Single throws unless the drawing has exactly one A, so keep that mark unique when
            // redrawing.
            floor.Root.Child(Melt, floor.PlacesOf('A').Single());
            return new Level25BossManager { Arena = floor.Arena };
        },
    };

    /// <summary>A curtain of daylight from wall to wall, which nobody gets round.</summary>
    private static Template Threshold => field ??= new("Threshold", threshold =>
    {
        threshold.Child(Fx.Portal(FxPalette.Holy, 1.9f));
        threshold.Shine(Paints.Holy, (0, 2.5f, 0), 2.4f, 7f, flicker: 0f);
        // The box is centred on the ground, so half of it lies below; doubling the height leaves a
        // full BarrierHeight above.
        threshold.Add(new BoxCollider { Size = new Vector3(Cells.Size, Masonry.BarrierHeight * 2, 2f), IsTrigger = true });
        threshold.Add(new GameCompleteZone());
    });

    /// <summary>A lake of fire under floes of slag, which cools into the dark at its rim.</summary>
    private static Template Melt => field ??= Prop.Loose(
        "Melt", _ => (Lake() + Floes(new Whim(20))).At(0, -2.6f, 0), melt => melt.Get<MeshRenderer>().CastsShadow = false);

    /// <summary>
    /// The lake is level out to 24 and then slopes down 4 by radius 34. Its colour goes by distance
    /// from the middle: the blend is 0.3 at the centre, about 0.98 at 15, and is capped at 1 from
    /// 15.4 outwards, where plain ember is left.
    /// </summary>
    private static Shape Lake() => Paints.Ember.As(Surface.Cobbles).Tiled(2.5f).Shell(24, (34f, -4f), (24f, 0f), (15f, 0f), (0f, 0f))
        .Recolour((point, color) => Color.Lerp(Paints.Flame, color, MathF.Min(1f, 0.3f + (point.Length() / 22f))));

    /// <summary>
    /// The spread of 23 stays inside the lake's level part, which ends at 24. Each rock is squashed
    /// to a quarter of its height so that it lies flat.
    /// </summary>
    private static Shape Floes(Whim whim) => whim.Strew(70, 23f, i =>
        Paints.Basalt.Darker().Rock(whim.Between(0.7f, 1.9f), i).Scale(1f, 0.25f, 1f).Bottomless().Gradient(Paints.Ember, 0.2f, -0.1f));
}
