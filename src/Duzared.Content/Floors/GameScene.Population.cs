/*
 * Hands the spawners the templates they fill a floor with: enemies, containers, chests, traders,
 * props, allies and hazards. AddFloors calls AddSpawners with its machinery object and then
 * AddLootDrop, which has an object of its own under the root. Nothing is spawned here; the lists
 * are only assigned. Content added here should also go into MakeFloorContent, or it is made while
 * the scene is being built.
 */
namespace Duzared.Content;

// What a generated floor is filled with.
public sealed partial class GameScene
{
    private void AddLootDrop() =>
        _root.Child("Loot drop").Add(new LootDrop { Gold = LootLists.Gold, _droppableLoot = LootLists.Slain, _GemDrops = LootLists.Gems });

    private static void AddSpawners(SceneObject machinery)
    {
        // The tiers come as ready lists. Enemies with a single template are wrapped in a list of
        // one, as those slots take lists too.
        machinery.Add(new EnemySpawner
        {
            EnemyTierOne_Address = Bestiary.TierOne,
            EnemyTierTwo_Address = Bestiary.TierTwo,
            EnemyTierThree_Address = Bestiary.TierThree,
            EnemyTierFour_Address = Bestiary.TierFour,
            EnemyTierFive_Address = Bestiary.TierFive,
            Risen_Address = Floors.Ambushers.Risen,
            Gang_Address = Floors.Ambushers.Leaders,
            Raised_Address = Bestiary.Raised,
            UselessEnemy = [Bestiary.Runt],
            Wraiths = [Bestiary.Wraith],
            StoneGolem = [Bestiary.Golem],
            TheThief = [Bestiary.Thief],
            BomberCart = [Sappers.BomberCart],
            DragonFire = [Dragons.Fire],
            DragonIce = [Dragons.Ice],
        });

        machinery.Add(new ContainerSpawner { Crates = Breakables.ForSpawner });

        // Made before the chest spawner, which needs the reference; it is a single lock-picking
        // game, handed to the spawner rather than to each chest.
        var lockPicks = machinery.Child("Lock picks").Add(new PickLockMiniGame());
        machinery.Add(new ChestSpawner { Chests = Chests.All, PickLockMiniGame = lockPicks });

        machinery.Add(new TraderSpawner { Traders = [.. Traders.All.Select(kind => kind.Template)] });

        machinery.Add(new ItemSpawner
        {
            // Dressing.
            Props = Scatterings.Anywhere,
            CorridorProps = Scatterings.InCorridors,
            StageFauna = Scatterings.Flowers,
            Grass = Scatterings.Grass,
            SnowGrass = Scatterings.SnowGrass,

            // Allies.
            Mercenaries = Allies.Mercenaries,
            ShieldMaiden = Allies.ShieldMaiden.Template,
            WolfMerc = Allies.Wolf.Template,
            FriendlySkeleton = Allies.Skeleton.Template,
            FriendlyTroll = Allies.Troll.Template,

            // Hazards and fixtures.
            GasParticle = Hazards.GasCloud,
            MonsterSpawner = Coffins.Trapped,
            Plinth = LoreStone.Whole,
        });
    }
}
