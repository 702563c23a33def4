namespace Duzared.Content.Rooms;

/// <summary>Every room that a generated floor can have. Changing these lists changes the floor that a stored seed gives.</summary>
/// <remarks>A room may be turned any way and its near walls hide their own foot, so what names it stands in the open.</remarks>
public static partial class RoomPlans
{
    private const float FirstCollapseSeconds = 40f;
    private const float SecondCollapseSeconds = 100f;

    public static IReadOnlyList<RoomPlan> Starts => field ??= [Stairfoot, LastCamp, Gatehouse];

    public static IReadOnlyList<RoomPlan> Ends => field ??= [Descent, Excavation, SealedShaft];

    public static IReadOnlyList<RoomPlan> Ordinary => field ??=
    [
        Guardroom, Barracks, FeastHall, Kitchen, Armoury, DrillYard, WarCamp, Gaol,
        WineCellar, Storeroom, PowderStore, Smithy, Mine, EngineRoom,
        Library, Laboratory, Observatory, SummoningRoom,
        Crypt, Graveyard, Chapel, Shrine, ThroneRoom, HealingSpring, HallOfHeroes,
        Chasm, IslandVault, Ruin, Grotto, MushroomFarm, FountainCourt, Lair,
        BaitedVault, LastStand, KorvanesTomb, SpringWorks, RottenLoft, SpidersLarder, Fen, VentGallery,
    ];

    public static IEnumerable<RoomPlan> All => [.. Starts, .. Ends, .. Ordinary];

    private static Template AnyPot => field ??= Prop.OneOf(Breakables.Pot, Breakables.Pot, Breakables.TallPot);

    private static Template AnyColumn => field ??= Prop.OneOf(Props.Column, Props.Column, Props.BrokenColumn);

    private static Template AnyRock => field ??= Prop.OneOf(Props.Outcrop, Props.Outcrop, Props.Boulders);

    private static Template[] Stores => [Breakables.Crate, Breakables.Barrel, Props.Sacks, Props.Sacks, Props.CrateStack];

    private static Template[] Kit => [Props.WeaponRack, Props.ArmourStand, Breakables.Barrel, Props.Sacks];

    private static Template[] Relics => [AnyPot, Props.Candles, Props.BrokenColumn, Props.Candles];

    private static Template[] Rocks => [Props.Boulders, Props.Stalagmites, Props.Outcrop, Props.OreVein];

    private static Template[] Decay => [Props.Outcrop, Props.Rubble, Props.Flowers, AnyPot];

    /// <summary>
    /// The pad on mark 1 leads to mark 2, and the one on 3 back to 4. Neither lies between two doors, nor across the
    /// middle of its cell, where the hero walks in from a neighbour's doorway: each is drawn in a corner of its cell
    /// and drawn in from there as far as its dais needs to stay on the cell's ground.
    /// </summary>
    private static void LinkIsland(SceneObject room, RoomGrid grid)
    {
        Vector3 Place(char mark) => grid.Find(mark).Single().Position;
        Vector3 Pad(char mark)
        {
            var spot = grid.Find(mark).Single();
            var reach = (Cells.Size / 2f) - Fixtures.PadDaisRadius;
            var (x, z) = (spot.Position.X - spot.Cell.X, spot.Position.Z - spot.Cell.Z);
            return spot.Cell + new Vector3(Math.Clamp(x, -reach, reach), 0, Math.Clamp(z, -reach, reach));
        }

        Fixtures.AddTeleport(room, Pad('1'), Place('2'));
        Fixtures.AddTeleport(room, Pad('3'), Place('4'));
    }

    private static void AddFailingWalls(SceneObject room, RoomGrid grid)
    {
        Fixtures.AddFailingWall(room, Vector3.Zero, Vector3.UnitZ, FirstCollapseSeconds);
        Fixtures.AddFailingWall(room, Vector3.Zero, Vector3.UnitX, SecondCollapseSeconds);
    }
}
