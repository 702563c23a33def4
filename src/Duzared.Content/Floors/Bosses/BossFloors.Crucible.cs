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
            . . . . F . . K . . F . . . .
            n . b . . . . P . . . . b . n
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
            floor.Points('P', Vector3.Zero, Tags.Placed);
            floor.Root.Child(Melt, floor.PlacesOf('A').Single());
            return new Level25BossManager { Arena = floor.Arena };
        },
    };

    /// <summary>A curtain of daylight from wall to wall, which nobody gets round.</summary>
    private static Template Threshold => field ??= new("Threshold", threshold =>
    {
        threshold.Child(Fx.Portal(FxPalette.Holy, 1.9f));
        threshold.Shine(Paints.Holy, (0, 2.5f, 0), 2.4f, 7f, flicker: 0f);
        threshold.Add(new BoxCollider { Size = new Vector3(Cells.Size, Masonry.BarrierHeight * 2, 2f), IsTrigger = true });
        threshold.Add(new GameCompleteZone());
    });

    private static Template Melt => field ??= Prop.Loose(
        "Melt",
        _ =>
        {
            var whim = new Whim(20);
            return Shape.Of(
                Paints.Ember.Shell(24, (26f, 0f), (19f, 0f), (13f, 0f), (7f, 0f), (0f, 0f))
                    .Recolour((point, color) => Color.Lerp(Paints.Flame, color, MathF.Min(1f, 0.5f + (point.Length() / 20f)))),
                whim.Strew(150, 25f, _ => Stonework.Patch(whim, Paints.Basalt.Darker(0.4f), whim.Between(0.6f, 2f), 6).At(0, whim.Between(0.03f, 0.2f), 0)))
                .At(0, -3.6f, 0);
        },
        melt => melt.Get<MeshRenderer>().CastsShadow = false);
}
