/*
 * Changes the running game directly, through the hero, the stored settings and the scene. AnyRun
 * supplies options for a launch, while TakeOne makes one random change, chosen by what Playability
 * says of the present state. Changes that concern the menu or another floor are written to the
 * settings first and followed by a scene reload.
 */
using static Duzared.Tools.LiveGame;

namespace Duzared.Tools;

/// <summary>Brings about what random input alone would take days to reach. Every state it makes can also come up in play.</summary>
public sealed class Shortcuts(Random random)
{
    private const float AbyssDepth = -3f;
    private const float ExtraHealth = 1000f;

    /// <summary>
    /// The upper bound of Next is exclusive, so the + 1 lets the last floor be drawn. Hardcore and
    /// darkness are drawn separately, each true one time in four.
    /// </summary>
    public LaunchOptions AnyRun() => new()
    {
        Floor = random.Next(1, FloorStage.LastFloor + 1),
        Class = random.Next(CharacterClass.All.Count),
        IsHardcore = random.Next(4) == 0,
        IsDarkness = random.Next(4) == 0,
    };

    public void TakeOne()
    {
        if (Playability.IsInPlay)
        {
            // Repeats serve as weights: FindLoot fills 4 of the 20 places, so it is drawn one time
            // in five. A visit does nothing if the floor has no such component.
            Action[] inPlay =
            [
                Visit<Trader>, Visit<Trader>, Visit<Trader>, Visit<LockedChest>, Visit<LorePlinth>, Visit<SkipTutorialPlinth>,
                Visit<EnemyHealth>, Visit<EnemyHealth>, Visit<StartBoss>, Visit<DungeonExit>, Visit<GameCompleteZone>, Toughen, Toughen,
                FindLoot, FindLoot, FindLoot, FindLoot, SlayEnemies, Fall, Descend,
            ];
            random.Pick(inPlay)();
        }
        else if (Playability.IsInMenu && random.Next(4) == 0)
        {
            // HasPlayed stands in for HasWonGame two times out of three, which leaves the win flag
            // untouched.
            RunState.SetAll(1, Keys.HasPlayed, random.Pick(Keys.ClassUnlocks), random.Next(3) == 0 ? Keys.HasWonGame : Keys.HasPlayed);
            StoredSettings.AddInt(Keys.LegacyPoints, random.Next(2000));
            StoredSettings.AddInt(Keys.CurrentGems, random.Next(20));
            Scene.Reload();
        }
    }

    /// <summary>
    /// One point more than the foe has left: with 40 HP it takes 41.
    /// </summary>
    private static void SlayEnemies() => Scene.FindAll<EnemyHealth>().ForEach(foe => foe.TakeDamage(foe.HP + 1f, armorAbsorb: false));

    private static void Toughen()
    {
        var health = Hero.Get<PlayerHealth>();
        // Raises the maximum first and then fills health up to it, so 50 of 100 becomes 1100 of
        // 1100. Repeated calls add up.
        health.HP = health.HPMax += ExtraHealth;
        StoredSettings.SetReal(Keys.PlayersHealthMax, health.HPMax);
        StoredSettings.SetReal(Keys.PlayersHealth, health.HP);
    }

    /// <summary>
    /// A depth of -3 is still above the -20 at which Playability reports the hero as lost.
    /// </summary>
    private static void Fall() => Hero.Transform.Position = Hero.Transform.Position with { Y = AbyssDepth };

    private void Visit<T>()
        where T : Component
    {
        if (Scene.FindAll<T>() is { Count: > 0 } places)
        {
            // Up to half a unit to each side on X and Z. The height is then set to 1.05, whatever
            // the height of the place.
            var beside = new Vector3(random.NextSingle() - 0.5f, 0f, random.NextSingle() - 0.5f);
            Hero.Transform.Position = (random.Pick(places).Transform.Position + beside) with { Y = 1.05f };
        }
    }

    private void FindLoot()
    {
        var entries = AllItems.Instance.Entries.ToList();
        // Drops at most four items, and checks before each one that the inventory has room.
        for (var i = 0; i < 4 && !PlayerInventory.Instance.IsFull; i++)
        {
            DroppedItemDB.Instance.DropItem(random.Pick(entries).Item.Copy(), Hero.Transform.Position + (Vector3.UnitY * 1.5f));
        }

        Hero.Get<PlayerLootPickup>().CurrentCoin += random.Next(300);
        StoredSettings.SetInt(Keys.CurrentLoot, Hero.Get<PlayerLootPickup>().CurrentCoin);
    }

    private void Descend()
    {
        // Without both flags nothing happens. Otherwise the new floor must be stored before the
        // reload is requested.
        if (StoredSettings.GetFlag(Keys.HasPlayed) && StoredSettings.GetFlag(Keys.GameStarted))
        {
            RunState.ForgetFloor();
            StoredSettings.SetInt(Keys.FightClub, 0);
            StoredSettings.SetInt(Keys.CurrentFloor, random.Next(1, FloorStage.LastFloor + 1));
            Scene.Reload();
        }
    }
}
