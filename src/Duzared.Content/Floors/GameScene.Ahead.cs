namespace Duzared.Content;

// The floor machinery's content, made ahead.
public sealed partial class GameScene
{
    /// <summary>
    /// Makes the rooms, corridors and everything the spawners hand out, which every scene holds, the menu's too: made on
    /// another core while the window opens, they no longer hold up the first scene. Keep it in step with
    /// <see cref="AddFloors"/> and <see cref="AddSpawners"/>; what it leaves out is only made later. It draws no chance.
    /// </summary>
    internal static void MakeFloorContent()
    {
        foreach (var plan in RoomPlans.Starts.Concat(RoomPlans.Ends).Concat(RoomPlans.Ordinary))
        {
            _ = plan.Template;
        }

        _ = (CorridorTiles.ByKind, CorridorTiles.SecondLooks, CorridorTiles.BlindSides, WallPieces.Fillers, WallPieces.Rubble);
        _ = CorridorTiles.Trapped(PathCreator.NeighborDirection.LeftRight, CorridorTraps.All);
        _ = CorridorTiles.Trapped(PathCreator.NeighborDirection.UpDown, CorridorTraps.All);
        _ = (Bestiary.TierOne, Bestiary.TierTwo, Bestiary.TierThree, Bestiary.TierFour, Bestiary.TierFive);
        _ = (Bestiary.Runt, Bestiary.Wraith, Bestiary.Golem, Bestiary.Thief, Sappers.BomberCart, Dragons.Fire, Dragons.Ice);
        _ = (Breakables.ForSpawner, Chests.All);
        foreach (var trader in Traders.All)
        {
            _ = trader.Template;
        }

        _ = (Scatterings.Anywhere, Scatterings.InCorridors, Scatterings.Flowers, Scatterings.Grass, Scatterings.SnowGrass);
        _ = (Allies.Mercenaries, Allies.ShieldMaiden.Template, Allies.Wolf.Template, Allies.Skeleton.Template, Allies.Troll.Template);
        _ = (Hazards.GasCloud, Coffins.Trapped, LoreStone.Whole);
        _ = (LootLists.Gold, LootLists.Slain, LootLists.Gems);
    }
}
