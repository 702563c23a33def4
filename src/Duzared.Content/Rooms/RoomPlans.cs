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
    /// The pad on mark 1 leads to mark 2, and the one on 3 back to 4. Each is drawn in a corner of its cell, and in from
    /// there as far as its dais needs to stay on the cell's ground. The island's pad stands in its corner between two
    /// drops, where no way across the island comes. Every way along the mainland runs beside its brink, and the way from
    /// the pit's corner to a doorway cuts the cell's corner, so the mainland's pad stands in a niche on the brink between
    /// two fallen columns, which keep every way out of its reach and leave no gap to squeeze through by the drop.
    /// </summary>
    private static void LinkIsland(SceneObject room, RoomGrid grid)
    {
        const float ColumnsApart = 1.6f, ColumnsOut = 0.05f;
        Vector3 Place(char mark) => grid.Find(mark).Single().Position;
        Vector3 Pad(char mark)
        {
            var spot = grid.Find(mark).Single();
            var reach = (Cells.Size / 2f) - Fixtures.PadDaisRadius;
            var (x, z) = (spot.Position.X - spot.Cell.X, spot.Position.Z - spot.Cell.Z);
            return spot.Cell + new Vector3(Math.Clamp(x, -reach, reach), 0, Math.Clamp(z, -reach, reach));
        }

        var mainland = Pad('1');
        var brink = Cells.Steps.First(step => grid.Gaps.Contains(grid.Find('1').Single().Cell + step)).Normalized();
        var along = Vector3.Cross(brink, Vector3.UnitY);

        // A fallen column lies along its own +x, turned here to point away from the drop, with its end at the brink.
        var lying = new Vector3(0, Rotations.YawOf(-brink) - 90f, 0);
        Fixtures.AddTeleport(room, mainland, Place('2'));
        room.Child(Props.FallenColumn, mainland + (brink * ColumnsOut) + (along * ColumnsApart), lying);
        room.Child(Props.FallenColumn, mainland + (brink * ColumnsOut) - (along * ColumnsApart), lying);
        Fixtures.AddTeleport(room, Pad('3'), Place('4'));
    }

    private static void AddFailingWalls(SceneObject room, RoomGrid grid)
    {
        Fixtures.AddFailingWall(room, Vector3.Zero, Vector3.UnitZ, FirstCollapseSeconds);
        Fixtures.AddFailingWall(room, Vector3.Zero, Vector3.UnitX, SecondCollapseSeconds);
    }
}
