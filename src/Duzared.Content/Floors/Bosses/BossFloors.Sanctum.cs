/*
 * Describes the temple guardian's floor, fourth in BossFloors.All, and prepares its graves, arrows
 * and fence. The Director tags a point by each grave, lays arrows on the ^ marks and adds a fence
 * at the way out. Level20BossManager receives the arrows and the fence directly, while the graves'
 * points are left to be found by their tag.
 */
namespace Duzared.Content.Floors;

// Floor 16: a flooded garden, and a bare square to leap about in, ringed with graves.
public static partial class BossFloors
{
    /// <summary>
    /// The five ^ marks run up the middle column from the first room into the arena; they have no
    /// Legend entry, as AddArrows deals with them. Unlike the ice wall, the fence hangs on the gate
    /// and not on its Barrier, so the opening animation does not lower it, and it stands until
    /// FenceToRemove is dealt with.
    /// </summary>
    private static BossFloorPlan Sanctum => new(Bosses.TempleGuardian, Music.Temple)
    {
        Drawing = """
            ~ ~ ~ $ $ b . . . b $ $ ~ ~ ~
            ~ ~ ~ $ . . . X . . . . ~ ~ ~
            ~ ~ ~ o . . . . . . . o ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . H . ~ ~ ~ ~ ~ ~
            t o . . D . . . . . D . . o t
            o . z . . . . . . . . . z . o
            i . . . . . . . . . . . . . i
            . . . b . . . K . . . b . . .
            W . . . . . . . . . . . . . W
            . z . . . . . . . . . . . z .
            j . . . . . . A . . . . . . i
            W . . . . . . . . . . . . . W
            . . . b . . . ^ . . . b . . .
            i . . . . . . . . . . . . . j
            o . z . . . . ^ . . . . z . o
            t o . l . p . . . p . . . o t
            ~ ~ ~ ~ ~ ~ . G . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . ^ . ~ ~ ~ ~ ~ ~
            ~ ~ ~ ~ ~ ~ . . . ~ ~ ~ ~ ~ ~
            ~ ~ ~ t . W . ^ . W . t ~ ~ ~
            ~ ~ ~ . . . . . . . . . ~ ~ ~
            ~ ~ ~ . P . . ^ . . f . ~ ~ ~
            ~ ~ ~ . . . . . . . . . ~ ~ ~
            ~ ~ ~ j . . . S . . . i ~ ~ ~
            ~ ~ ~ o p . . . . . p o ~ ~ ~
            """,
        Legend =
        {
            ['$'] = Props.Hoard, ['D'] = Giant(Props.Idol, 1.45f), ['W'] = Props.Statue, ['b'] = Props.Brazier, ['t'] = Props.DeadTree,
            ['o'] = Props.Outcrop, ['i'] = Props.Column, ['j'] = Props.BrokenColumn, ['l'] = Props.FallenColumn, ['p'] = Props.Planter,
            ['z'] = Props.Grave, ['P'] = Props.Pool, ['f'] = Props.Fountain,
        },
        Hangings = [Props.Banner, Props.Niches, Prop.Torch],
        Litter = [Props.Puddle, Props.Flowers, Props.Overgrowth, Props.Rubble],
        Director = floor =>
        {
            // Six graves give six points, each one unit towards -z of its grave and at the height
            // of an enemy's root.
            floor.Points('z', ChestHigh - Vector3.UnitZ, Tags.Finish);
            return new Level20BossManager
            {
                Arena = floor.Arena,
                IntroHelperArrows = BossFixtures.AddArrows(floor.Root, floor.PlacesOf('^')),
                FenceToRemove = floor.WayOut.AddFence(),
            };
        },
    };
}
