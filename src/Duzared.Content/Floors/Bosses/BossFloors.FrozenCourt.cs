/*
 * Describes the frost king's floor, second in BossFloors.All, and links its graves and ice wall to
 * the fight. The Legend draws the graves, and the Director reads the same marks again as spawn
 * points for Level10BossManager. The monster it hands over is Courtier, a copy of the risen
 * skeleton with less to it, so whatever Courtier does not set follows Bestiary.RisenSkeleton.
 */
namespace Duzared.Content.Floors;

// Floor 8: an avenue of tombs, and a court as wide as the hail falls, where the king's dead stand ready.
public static partial class BossFloors
{
    /// <summary>
    /// Three g marks give three graves and three spawn points; adding a mark adds one of each. A
    /// point lies EnemyBody.RootHeight up and one unit towards -z, clear of the grave's own middle.
    /// The ice wall is hung on the gate's Barrier, so it sinks with its collider when the way out
    /// plays its opening; the manager is given that collider as well, as ColliderToRemove.
    /// </summary>
    private static BossFloorPlan FrozenCourt => new(Bosses.FrostKing, Music.FrostKing)
    {
        Drawing = """
            ~ ~ ~ C $ i . . . i $ o ~ ~ ~
            ~ ~ ~ . . . . X . . . . ~ ~ ~
            ~ ~ ~ o . . . . . . . o ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . H . ~ ~ ~ ~ ~ ~
            C o . T . W . . . W . l . o C
            o . . . . . . . . . . . . . o
            . . . b . . . . . . . b . . .
            s . . . . . . K . . . . . . s
            . g . . . . . . . . . . . g .
            i . . . . . . . . . . . . . i
            . . . . . . . A . . . . . . .
            s . . . . . . . . . . . . . s
            C . . . . . . . . . . . . o C
            ~ ~ ~ . . . . . . . g . ~ ~ ~
            ~ ~ ~ . . . . . . . . . ~ ~ ~
            ~ ~ ~ o l b . . . b . o ~ ~ ~
            ~ ~ ~ ~ ~ ~ . G . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ C . W . . . W . o ~ ~ ~
            ~ ~ ~ . . . . R . . . . ~ ~ ~
            ~ ~ ~ s . . . . . . . s ~ ~ ~
            ~ ~ ~ . . b . . . b . . ~ ~ ~
            ~ ~ ~ s . . . S . . . s ~ ~ ~
            ~ ~ ~ o . . . . . . l o ~ ~ ~
            """,
        Legend =
        {
            ['$'] = Props.Hoard, ['T'] = Giant(Props.Throne, 1.6f), ['W'] = Giant(Props.Statue, 1.4f), ['b'] = Props.Brazier,
            ['C'] = Props.GreatCrystal, ['o'] = Props.Outcrop, ['i'] = Props.Column, ['l'] = Props.Stalagmites,
            ['s'] = Props.RobbedSarcophagus,
            ['g'] = Props.Grave, ['R'] = Props.Runner,
        },
        Hangings = [Props.Banner, Props.Niches, Props.Arms],
        Litter = [Props.Overgrowth, Props.Overgrowth, Props.Puddle, Props.Skeleton, Props.Rubble],
        Director = floor => new Level10BossManager
        {
            Arena = floor.Arena,
            ColliderToRemove = floor.WayOut.AddIceWall(),
            SpawnPoints = floor.Points('g', ChestHigh - Vector3.UnitZ),
            SpawnVFX = Fx.Summon,
            Monster = Courtier,
            SpawnSFX = Sfx.RaiseDead,
        },
    };

    /// <summary>They never stop coming, so each falls to a blow or two.</summary>
    private static Template Courtier => field ??= Bestiary.RisenSkeleton with { Name = "Courtier", Health = 28, Damage = (9, 14) };
}
