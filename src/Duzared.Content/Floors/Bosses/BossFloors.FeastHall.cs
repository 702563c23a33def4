/*
 * Describes the goblin king's floor as data and wires up its fixtures once there is a floor to put
 * them on. BossFloors.All holds this plan first, so it ends stage 0. The Director reads marks back
 * from the drawing, turns them into vents and archers' posts, adds a drawbridge to the way out and
 * hands them all to Level5BossManager. KingsArcher is a copy of the goblin archer with a pause of
 * its own, made once and kept.
 */
namespace Duzared.Content.Floors;

// Floor 4: a guard room, the hall that the king has cleared for running in, and his drawbridge.
public static partial class BossFloors
{
    /// <summary>
    /// Both a marks do double duty: the Legend sets Props.Boards there, and floor.Points makes an
    /// archer's post EnemyBody.RootHeight above, so moving the mark moves both. The v marks have no
    /// Legend entry, since the Director puts a vent on each: six in all, against a NumberOfTraps of
    /// 4. AddDrawbridge returns the bridge's ground switched off, so there is nothing to walk on
    /// until that collider is enabled. The way out bakes the NavGrid again as it opens, because it
    /// finds the bridge's span.
    /// </summary>
    private static BossFloorPlan FeastHall => new(Bosses.GoblinKing, Music.GoblinKing)
    {
        Drawing = """
            ~ ~ ~ $ $ b . . . b c c ~ ~ ~
            ~ ~ ~ $ . . . X . . . c ~ ~ ~
            ~ ~ ~ s . . . . . . . s ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ b . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ , , , ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ , , , ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ , , , ~ ~ ~ ~ ~ ~
            ~ ~ ~ $ T $ t H t u u c ~ ~ ~
            ~ ~ ~ . . . . . . . . s ~ ~ ~
            ~ ~ ~ b . . . . . . . b ~ ~ ~
            p p . . . . . . . . . . . p p
            . a . . v . . . . . v . . a .
            w . . . . . . K . . . . . . w
            k . . . . . . r . . . . . . f
            f . v . . . . . . . . . v . .
            s . . . . . . A . . . . . . m
            ~ ~ ~ . . . . . . . . . ~ ~ ~
            ~ ~ ~ . v . . . . . v . ~ ~ ~
            ~ ~ ~ b k . . . . . k b ~ ~ ~
            ~ ~ ~ ~ ~ ~ . G . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ w p t . . . t p c ~ ~ ~
            ~ ~ ~ . . . . R . . . . ~ ~ ~
            ~ ~ ~ n . . . . . . d . ~ ~ ~
            ~ ~ ~ . . e . . . . . w ~ ~ ~
            ~ ~ ~ . . . . S . . . . ~ ~ ~
            ~ ~ ~ s c . . . . . k s ~ ~ ~
            """,
        Legend =
        {
            ['$'] = Props.Hoard, ['T'] = Giant(Props.Throne, 1.5f), ['b'] = Props.Brazier, ['c'] = Props.CrateStack, ['s'] = Props.Sacks,
            ['t'] = Props.Totem, ['u'] = Props.Tun, ['p'] = Props.Palisade, ['a'] = Props.Boards, ['w'] = Props.WeaponRack,
            ['k'] = Props.SkullPile, ['f'] = Props.FeastTable, ['m'] = Props.Cauldron, ['r'] = Giant(Props.Pelt, 1.8f),
            ['R'] = Props.Runner,
            ['n'] = Props.Tent, ['e'] = Props.Campfire, ['d'] = Props.DiceTable,
        },
        Hangings = [Props.Banner, Prop.Torch, Props.Trophy, Props.Banner, Props.Arms],
        Litter = [Props.BonePile, Props.Hay, Props.Bloodstain, Props.Wreckage, Props.Overgrowth],
        Director = floor => new Level5BossManager
        {
            Arena = floor.Arena,
            PotentialGasTrapList = [.. floor.PlacesOf('v').Select(place => BossFixtures.AddVent(floor.Root, place))],
            NumberOfTraps = 4,
            EnemySpawnPoints = floor.Points('a', ChestHigh),
            EnemyArcherList = [KingsArcher],
            LowerBridgeCollider = floor.WayOut.AddDrawbridge(),
        },
    };

    /// <summary>An arrow hurts more than the king himself, so his archers take their time.</summary>
    private static Template KingsArcher => field ??= Bestiary.GoblinArcher with { Name = "King's archer", Pause = 4.5f };
}
