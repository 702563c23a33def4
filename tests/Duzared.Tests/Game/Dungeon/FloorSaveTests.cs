/*
 * Checks what a quit writes to the save file and the stored settings, and what Continue, a new run
 * or the next floor makes of it. A typical test changes a floor, takes a snapshot, quits and
 * continues, and compares a second snapshot with the first. Snapshots hold plain values such as
 * positions, tiers and names, since loading builds new scene objects that could not be compared by
 * reference. Records marked IsTransient do not belong to the floor's kept population, so the
 * counts of residents and crates leave them out.
 */
using System.Text.Json;

namespace Duzared.Tests;

/// <summary>What quitting stores of a floor, and what Continue and a new run make of it.</summary>
public sealed class FloorSaveTests
{
    private static string SaveFile => DataFiles.PathOf(SaveManager.FileName);

    [Fact]
    public void TheFileHasItsKeysInOrderAndQuittingFromTheMenuLeavesItAlone()
    {
        using var game = TestGame.OnFloor(13, rng: 3);
        // The first record of each list is read below, so no list may be empty: this crate, the
        // troll and the stone provide for the smashed, ally and read stone lists.
        Scene.FindAll<LootCrate>().First(crate => crate.MainCrate.Find<Furniture>() is not null).DestroyCrate();
        ItemSpawner.Instance.SpawnFriendlyTroll(game.Hero.Transform.Position + Vector3.UnitX);
        Read(Scene.Require<LorePlinth>());
        game.QuitAndRestart();
        var stored = File.ReadAllText(SaveFile);
        // Back in the menu no floor is loaded, so a quit that saved there would overwrite the file
        // with empty lists.
        game.Frames(3);
        game.QuitAndRestart();

        Assert.Equal(stored, File.ReadAllText(SaveFile));
        // Names are joined in the order the file has them, so a reordered field fails as surely as
        // a renamed one.
        static string KeysOf(JsonElement record) => string.Join(' ', record.EnumerateObject().Select(field => field.Name));
        var lists = JsonElement.Parse(stored).EnumerateObject().ToList();
        Assert.Equal(
            [
                "ItemList: item position rotation",
                "SpawnedEnemyList: enemyTier enemyIndex position rotation",
                "CratesList: position rotation CrateTier CrateIndex",
                "ChestList: position rotation chestTier chestIndex",
                "TraderList: position rotation TraderTier",
                "SmashedList: x y z",
                "AllyList: position rotation AllyTier",
                "ReadStoneList: x y z",
            ],
            lists.Select(list => $"{list.Name}: {KeysOf(list.Value[0])}"));
        // The item list comes first, and its rotation is a nested record with four parts of its
        // own.
        Assert.Equal("x y z w", KeysOf(lists[0].Value[0].GetProperty("rotation")));
    }

    [Fact]
    public void QuittingBeforeTheEnemiesArriveNeverBringsBackThePreviousFloorsPopulation()
    {
        using var game = TestGame.OnFloor(1);
        // Puts floor 1's population in the file, then moves on to floor 5 without saving, so the
        // file is out of date when the game is quit.
        SaveManager.Instance.SaveAllData();
        RunState.ForgetFloor();
        StoredSettings.SetInt(Keys.CurrentFloor, 5);
        Scene.Reload();
        // Stops in the short span in which the floor stands but its enemies are still awaited.
        Assert.True(game.RunUntil(() => EnemySpawner.Instance.AwaitsResidents));

        game.QuitAndContinue();

        var residents = EntityHolder.Instance.EnemyGODict.Values.Where(record => !record.IsTransient);
        // Floor 5 has twenty residents of TierTwo; leftovers from floor 1 would show in the tier
        // or the number.
        Assert.Equal(Enumerable.Repeat(EnemySpawner.EnemyTier.TierTwo, 20), residents.Select(record => record.enemyTier));
    }

    [Fact]
    public void AnEnemyRegisteredTwiceComesBackAsItFirstCame()
    {
        using var game = TestGame.OnFloor(5);
        var before = Residents();

        // Adding an enemy that is already registered must neither double its record nor replace
        // its tier and index.
        EntityHolder.Instance.AddEnemy(EntityHolder.Instance.EnemyGODict.GetAt(0).Key);
        game.QuitAndContinue();

        Assert.Equal(before, Residents());
        // Sorted, so the order in which the enemies were registered plays no part in the
        // comparison.
        static List<(EnemySpawner.EnemyTier, int)> Residents() => [.. EntityHolder.Instance.EnemyGODict.Values
            .Where(record => !record.IsTransient).Select(record => (record.enemyTier, record.enemyIndex)).Order()];
    }

    [Fact]
    public void WhatWasSmashedOpenedOrSlainStaysGoneWhileAnEventEnemyIsOnItsWay()
    {
        // Alone has removed all enemies, so the floor is quit with no residents left to save.
        using var game = TestGame.OnFloor(13, rng: 3).Alone();
        var (crates, chests) = (SavedCrates(), ChestSpawner.Instance.ChestGODict.Count);
        ContainerSpawner.Instance.CrateGODict.Last().Key.FindInChildren<LootCrate>()!.DestroyCrate();
        ChestSpawner.Instance.ChestGODict.Last().Key.FindInChildren<LockedChest>()!.UnlockChest();
        // The wraith is still on its way when the game is quit, and that must not make the load
        // take the floor for one that was never populated.
        EnemySpawner.Instance.SpawnEnemyOfType(1, EnemySpawner.Instance.Wraiths, EnemySpawner.EnemyTier.TierThree, 0);

        game.QuitAndContinue();

        Assert.Equal((crates - 1, chests - 1), (SavedCrates(), ChestSpawner.Instance.ChestGODict.Count));
        // A resident here would be either a slain enemy come back or the event's wraith kept as
        // part of the floor.
        Assert.DoesNotContain(EntityHolder.Instance.EnemyGODict.Values, record => !record.IsTransient);

        static int SavedCrates() => ContainerSpawner.Instance.CrateGODict.Values.Count(record => !record.IsTransient);
    }

    [Fact]
    public void AFoeSlainJustBeforeTheQuitStaysDead()
    {
        using var game = TestGame.OnFloor(1);
        var hero = game.Hero.Transform.Position;
        var slain = EntityHolder.Instance.EnemyGODict.Keys.MinBy(enemy => Vector3.Distance(enemy.Transform.Position, hero))!;
        // Place and count are taken before the blow, as the enemy may be gone from the registry
        // afterwards.
        var (at, before) = (slain.Transform.Position, Residents());
        slain.Get<EnemyHealth>().TakeDamage(float.MaxValue); // the killing blow lands in the quit's own frame

        game.QuitAndContinue();

        Assert.Equal(before - 1, Residents());
        // The count alone would also fit if another enemy had gone missing, so the place of the
        // slain one is checked too.
        Assert.DoesNotContain(EntityHolder.Instance.EnemyGODict.Keys, enemy => Vector3.Distance(enemy.Transform.Position, at) < 0.5f);
        static int Residents() => EntityHolder.Instance.EnemyGODict.Values.Count(record => !record.IsTransient);
    }

    [Fact]
    public void AHeroQuitInTheGapOfAWallHeBrokeComesBackBesideTheWallBuiltAgain()
    {
        using var game = TestGame.OnFloor(1).Alone();
        var hero = game.Hero.Transform.Position;

        // A wall with open ground close behind its face, where a hero in its gap is near enough to ground to be left there.
        var wall = Scene.FindAll<WallHealth>().Where(wall => wall.Owner.IsActiveInScene)
            .OrderBy(wall => Vector3.Distance(wall.Transform.Position, hero))
            .First(wall => NavGrid.Sample(wall.Transform.Position.Flat(), Cells.Size, out var ground) && Vector3.Distance(ground, wall.Transform.Position.Flat()) < 0.6f);
        var gap = wall.Transform.Position with { Y = hero.Y };
        // A blow as strong as the wall's remaining health breaks it at once.
        wall.Strike(wall.HP);
        game.StandAt(gap, seconds: 1f);
        // Makes sure the hero really stands in the gap and was not pushed out of it, or the rest
        // would prove nothing.
        Assert.InRange(Vector3.Distance(game.Hero.Transform.Position.Flat(), gap.Flat()), 0f, 0.1f);

        game.QuitAndContinue();

        // The broken wall is not remembered: the floor is built with it whole, at the very place
        // where the hero was quit.
        Assert.Contains(Scene.FindAll<WallHealth>(), again => Vector3.Distance(again.Transform.Position.Flat(), gap.Flat()) < 0.01f);
        var at = game.Hero.Transform.Position;
        var touching = new List<Collider>();
        // Spheres half a unit below and above the hero's middle stand in for his capsule. Whatever
        // they touch, apart from himself and the walkable surface, would hold him fast.
        foreach (var reach in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            PhysicsWorld.OverlapSphere(at with { Y = at.Y + reach }, game.Hero.Get<CapsuleCollider>().Radius, touching);
            Assert.DoesNotContain(touching, other => other.Owner != game.Hero && other.Owner.Find<NavSurface>() is null);
        }

        Assert.True(NavGrid.Sample(at.Flat(), 0.1f, out _), $"{at} is off the walkable ground");
        // At least 0.4 away puts him out of the wall, and at most 1.5 keeps him beside it instead
        // of back at the start.
        Assert.InRange(Vector3.Distance(at.Flat(), gap.Flat()), 0.4f, 1.5f);
    }

    [Fact]
    public void ARoomsCratesPotsAndBarrelsStayAsTheyWereLeftAfterContinue()
    {
        using var game = TestGame.OnFloor(13, rng: 3).Alone();
        var before = WholeRoomBreakables();
        // One is smashed, one has the hero beside it, and at least one more is left untouched.
        Assert.True(before.Count > 2, $"{before.Count} breakables in the rooms");
        var smashed = before[0];
        Scene.FindAll<LootCrate>().First(crate => crate.Transform.Position == smashed).DestroyCrate();
        // Goes 0.9 units from the second breakable towards where the hero stands now, close enough
        // that making room for him on load could sweep it away.
        var beside = before[1] + (Vector3.Normalize((game.Hero.Transform.Position - before[1]).Flat()) * 0.9f);
        game.StandAt(beside, seconds: 1f); // the hero is quit beside one
        Assert.InRange(Vector3.Distance(game.Hero.Transform.Position.Flat(), before[1]), 0.8f, 1.3f);

        game.QuitAndContinue();
        game.Frames(); // a stall is pitched, and clears its room, as the floor's first frame begins
        Assert.Equal(before[1..], WholeRoomBreakables());
        // The second round loads what the first continued floor saved, so a loss that shows only
        // on saving again is caught.
        game.QuitAndContinue();
        game.Frames();
        Assert.Equal(before[1..], WholeRoomBreakables());

        // A continued floor stands ransacked bookcases at their spots, whole or not when the game was left.
        static List<Vector3> WholeRoomBreakables() => [.. Scene.FindAll<LootCrate>()
            .Where(crate => !crate.HasExploded && crate.MainCrate.Active && crate.Owner.Name != "Bookcase")
            .Where(crate => !ContainerSpawner.Instance.CrateGODict.ContainsKey(crate.Owner.Parent ?? crate.Owner))
            .Select(crate => crate.Transform.Position).OrderBy(at => at.X).ThenBy(at => at.Z)];
    }

    [Fact]
    public void ALoreStoneReadBeforeTheQuitIsStillBrokenAfterContinue()
    {
        using var game = TestGame.OnFloor(1);
        var stone = Scene.Require<LorePlinth>();
        var at = stone.Transform.Position;
        Read(stone);
        // Reading leaves a stump at once, so the check after Continue compares with something
        // known to have been there.
        Assert.True(LeftAStump(at));

        game.QuitAndContinue();
        game.Frames();

        stone = Scene.Require<LorePlinth>();
        Assert.Equal(at, stone.Transform.Position);
        Assert.True(stone.HasTriggered);
        Assert.False(stone.Graphic.Exists());
        Assert.True(LeftAStump(at));
        // Opening a stone already read must do nothing: no lore panel, and no stopped time.
        stone.OpenPlinth();
        Assert.False(LoreManager.Instance.LoreCanvas.Active);
        Assert.Equal(1f, Time.Scale);

        // The height is left out, since only the stump's place on the floor has to agree with the
        // stone's.
        static bool LeftAStump(Vector3 at) =>
            Scene.FindNamed("Broken lore stone") is { } stump && Vector3.Distance(stump.Transform.Position.Flat(), at.Flat()) < 0.1f;
    }

    [Fact]
    public void LootLeftByAFoeOrAChestStillLiesThereAfterContinue()
    {
        using var game = TestGame.OnFloor(13, rng: 3).Alone();
        var chest = ChestSpawner.Instance.ChestGODict.Last().Key.FindInChildren<LockedChest>()!;
        chest.UnlockChest();
        // Unlocking and spilling the loot are called one after the other, without waiting for the
        // lid.
        chest.SpawnLoot();
        LootDrop.Instance.DropLootSpecific(game.Hero.Transform.Position + (Vector3.UnitX * 2f), Catalogue.Of(ItemId.HealingTonic).Pickup);
        game.Seconds(3f);
        var lying = Lying();
        // The tonic is one of them, so two or more means the chest gave something as well.
        Assert.True(lying.Count >= 2, $"{lying.Count} items lie on the floor");

        // A bag is worn the moment it is touched and is no item of the catalogue, so nothing could lay it again.
        LootDrop.Instance.DropLootSpecific(game.Hero.Transform.Position - (Vector3.UnitX * 2f), Treasure.Pouch);
        game.Seconds(3f);
        game.QuitAndContinue();
        game.Seconds(3f);

        // Compares which items lie there, not where, so an item may settle a little differently
        // after the load.
        Assert.Equal(lying.Select(item => item.ID), Lying().Select(item => item.ID));
        // A registered object without a pickup would be an item that nobody can take.
        Assert.All(ItemSpawner.Instance.ItemGODict.Keys, item => Assert.NotNull(item.Find<ItemPickup>()));
        Assert.DoesNotContain(SaveManager.Instance.SavedData.ItemList, record => record.item.ID == ItemId.Pouch);
        static List<Item> Lying() => [.. Scene.FindAll<ItemPickup>().Where(pickup => pickup.Owner.Find<BackpackPickup>() is null)
            .Select(pickup => pickup.Item).OrderBy(item => item.ID)];
    }

    [Fact]
    public void LootLeftBesideTheRoomsFurnitureLeavesItStandingAfterContinue()
    {
        using var game = TestGame.OnFloor(5, rng: 2).Alone();

        // Loot thrown down beside the rooms' furniture, as a barrel's or a foe's would be.
        foreach (var prop in Scene.FindAll<Furniture>().Where(prop => prop.Find<LootCrate>() is null).Take(12).ToList())
        {
            // Let go at a height of 1.5, the tonic falls and comes to rest on or beside the prop.
            LootDrop.Instance.DropLootSpecific(prop.Transform.Position with { Y = 1.5f }, Catalogue.Of(ItemId.HealingTonic).Pickup);
        }

        game.Seconds(3f);
        // Gathered from where the loot came to rest, not from where it was dropped. Two items can
        // lie by the same prop, hence the Distinct.
        var beside = Scene.FindAll<ItemPickup>().SelectMany(pickup => FurnitureWithin(pickup.Transform.Position)).Distinct().ToList();
        // With nothing near the loot, the check after the load would pass without testing
        // anything.
        Assert.NotEmpty(beside);

        game.QuitAndContinue();
        game.Frames();

        // Furniture does not move, so a position missing from the new floor means that a prop was
        // cleared away for the loot.
        Assert.Empty(beside.Except(Scene.FindAll<Furniture>().Select(prop => prop.Transform.Position)));

        // As far as an item clears round itself where the floor lays it.
        static IEnumerable<Vector3> FurnitureWithin(Vector3 place)
        {
            var near = new List<Collider>();
            PhysicsWorld.OverlapSphere(place with { Y = 0.5f }, 0.85f, near);
            // Colliders with no furniture on them give null here, and OfType drops those.
            return near.Select(other => other.Find<Furniture>()).OfType<Furniture>().Select(prop => prop.Transform.Position);
        }
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(5, 2)]
    public void AContinuedFloorHidesTheFurnitureTheFreshOneHidEvenOnceWhatItMadeRoomForIsGone(int floor, int rng)
    {
        using var game = TestGame.OnFloor(floor, rng).Alone();
        var fresh = StandingFurniture();
        // A copy, because the loop below removes entries from the dictionary it was taken from.
        var built = ItemSpawner.Instance.ItemGODict.Keys.ToList();

        // What the build cleared room for is gone: its items taken, its chests opened.
        foreach (var item in built)
        {
            ItemSpawner.Instance.ItemGODict.Remove(item);
            item.Destroy();
        }

        foreach (var chest in ChestSpawner.Instance.ChestGODict.Keys.ToList())
        {
            chest.FindInChildren<LockedChest>()!.UnlockChest();
        }

        game.Frames(2);
        game.QuitAndContinue();

        game.Frames();
        // With the items and chests gone, nothing on the continued floor makes room for itself any
        // more, so the hidden furniture must come from what was saved. The second round shows that
        // it is saved again.
        Assert.Equal(fresh, StandingFurniture());
        game.QuitAndContinue();
        game.Frames();
        Assert.Equal(fresh, StandingFurniture());

        // Which of a room's layouts stands, and which of its odd props, is drawn as the floor's first frame begins.
        static List<Vector3> StandingFurniture()
        {
            // These parts may be drawn differently on each load, so the furniture within them
            // cannot be compared and is left out.
            var drawnLater = Scene.FindAll<RoomDesignVariation>().SelectMany(room => room.RanRoomVariations.Concat(room.RandomProps)).ToHashSet();
            return [.. Scene.FindAll<Furniture>().Where(prop => !IsWithin(prop.Owner, drawnLater)).Select(prop => prop.Transform.Position)
                .OrderBy(at => at.X).ThenBy(at => at.Z).ThenBy(at => at.Y)];
        }

        static bool IsWithin(SceneObject? part, HashSet<SceneObject> wholes)
        {
            // Climbs from the prop to the root, because the drawn part may be any number of
            // parents above it.
            for (; part is not null; part = part.Parent)
            {
                if (wholes.Contains(part))
                {
                    return true;
                }
            }

            return false;
        }
    }

    [Fact]
    public void ContinueKeepsTheFloorsTimeAndFindsForItsEndScreen()
    {
        using var game = TestGame.OnFloor(2).Alone();
        // Both are created at the hero's own place, so he picks them up without walking.
        var coin = Treasure.Purse.Create(game.Hero.Transform.Position).Get<Coin>();
        var gem = Treasure.GreatGem.Create(game.Hero.Transform.Position).Get<Gem>().Amount;
        game.Seconds(20f);
        var purse = coin.Amount;
        // Shows first that the pickups were counted before the quit, and that nothing else was.
        Assert.Equal((purse, gem), (StoredSettings.GetInt(Keys.CoinCollectedOnFloor), StoredSettings.GetInt(Keys.GemCollectedOnFloor)));
        var played = ExperienceSystem.Instance.SecondsOnFloor;

        game.QuitAndContinue();
        game.Seconds(1f);

        Assert.Equal((purse, gem), (StoredSettings.GetInt(Keys.CoinCollectedOnFloor), StoredSettings.GetInt(Keys.GemCollectedOnFloor)));
        // The clock must go on from the stored time: with 25 seconds played it may read 26 to 35,
        // whereas one begun again would read about 1.
        Assert.InRange(ExperienceSystem.Instance.SecondsOnFloor, played + 1f, played + 10f);
    }

    [Fact]
    public void ANewFloorAfterAContinuedOneCountsFromNothing()
    {
        using var game = TestGame.OnFloor(2).Alone();
        Treasure.Purse.Create(game.Hero.Transform.Position);
        game.Seconds(20f);
        game.QuitAndContinue();

        // Leaves floor 2 by its exit, and the next Continue starts floor 3.
        game.StandAt(Scene.Require<DungeonExit>().Transform.Position, seconds: 3f);
        GameController.Instance.FloorCompleted(1);
        game.QuitAndContinue();

        Assert.Equal((3, 0), (FloorStage.Number, StoredSettings.GetInt(Keys.CoinCollectedOnFloor)));
        // The twenty seconds spent on floor 2 are outside this range, so time carried over would
        // fail.
        Assert.InRange(ExperienceSystem.Instance.SecondsOnFloor, 0f, 10f);
    }

    [Fact]
    public void ContinueFromAPlaceAHairFromTheOriginStartsTheFloorAfresh()
    {
        using var game = TestGame.OnFloor(2).Alone();
        game.QuitAndRestart();
        RunState.StoredPosition = new Vector3(4e-6f, 1f, -3e-6f); // a 0 that did not come back as exactly 0
        game.Frames();
        MainMenu.Instance.CloseEarlyAccessPanal();
        MainMenu.Instance.Continue();
        FloorWorkshop.AwaitFloor();

        // Alone removed the residents before the quit, so finding some means that the floor was
        // populated anew and not restored.
        Assert.Contains(EntityHolder.Instance.EnemyGODict.Values, record => !record.IsTransient);
        Assert.Equal(Cells.Of(LevelSetup.Instance.PlayerStartPointGO!), Cells.Of(game.Hero));
    }

    [Fact]
    public void ContinueFromTheRewardScreenStartsTheNextFloorEvenIfItIsHandMade()
    {
        using var game = TestGame.OnFloor(3).Alone();
        game.StandAt(Scene.Require<DungeonExit>().Transform.Position, seconds: 3f);
        GameController.Instance.FloorCompleted(1);

        game.QuitAndContinue();

        // Floor 4 is hand made, so this start does not go through the generated layout. The reward
        // flag must be down, or the next Continue would act on it again.
        Assert.Equal((4, false), (FloorStage.Number, StoredSettings.GetFlag(Keys.IsInRewardMenu)));
        Assert.Equal(Cells.Of(LevelSetup.Instance.PlayerStartPointGO!), Cells.Of(game.Hero));
    }

    [Fact]
    public void ANewRunForgetsTheFallArenaAndRewardOfTheLastOne()
    {
        // Leaves behind the three flags as a run that ended in a fall, an arena or a reward would
        // have set them.
        using var game = TestGame.InMenu((Keys.DidFall, 1), (Keys.FightClub, 1), (Keys.IsInRewardMenu, 1));

        MainMenu.Instance.NewGame();

        // Checked before the new floor is awaited, so NewGame itself has to clear them. GetFlag
        // serves as the test for each key.
        Assert.DoesNotContain([Keys.DidFall, Keys.FightClub, Keys.IsInRewardMenu], StoredSettings.GetFlag);
        FloorWorkshop.AwaitFloor();
        Assert.False(LevelSetup.Instance.IsHandMadeFloor);
    }

    [Theory]
    [InlineData(false)] // closed the window
    [InlineData(true)] // put the game in the background, where it was killed
    public void ContinueGivesBackTheHealthTheHeroLeftWithAndQuittingFromTheMenuKeepsIt(bool pausedOnly)
    {
        using var game = TestGame.OnFloor(2).Alone();
        // Armour is passed over, so the full 64 comes off the hero's health.
        game.Health.TakeDamage(64f, armorAbsorb: false);
        var (health, maximum) = (game.Health.HP, StoredSettings.GetReal(Keys.PlayersHealthMax));
        if (pausedOnly)
        {
            // Here the game ends without a quit, so pausing is the only chance it had to store the
            // health.
            game.Host.SetPaused(true);
            game.Restart(quits: false);
        }
        else
        {
            game.QuitAndRestart();
        }

        game.Frames();
        // The second quit comes from the menu, where no hero stands, and must leave the stored
        // health as it was.
        game.QuitAndRestart();
        game.Frames();
        MainMenu.Instance.CloseEarlyAccessPanal();
        MainMenu.Instance.Continue();
        FloorWorkshop.AwaitFloor();

        // If the hero were at full health, a load that simply healed him would pass unnoticed.
        Assert.True(health < maximum);
        Assert.Equal((health, maximum), (game.Health.HP, game.Health.HPMax));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void ACoffinsDeadComeBackAsTheyRoseAndNoStronger(int floor)
    {
        using var game = TestGame.OnFloor(floor).Alone();
        var coffin = Coffins.Trapped.Create(game.Hero.Transform.Position + (Vector3.UnitX * 4f)).Get<MonsterSpawner>();
        PlayerStealth.IsStealthing = false;
        // Standing right at the coffin for a second springs it, and the number of the dead is then
        // checked against what it holds.
        game.StandAt(coffin.Transform.Position, 1f);
        Assert.True(coffin.HasSpawned);
        var risen = Dead();
        Assert.Equal(coffin.NumberOfEnemies, risen.Count);

        game.QuitAndContinue();

        // The maximum health and blade damage are compared too, so strengthening the dead for
        // their floor a second time on load would show.
        Assert.Equal(risen, Dead());
        static List<(string, float, int, int)> Dead() => [.. EntityHolder.Instance.EnemyGODict.Keys
            .Select(enemy => (enemy.Name, enemy.Get<EnemyHealth>().HPMax, Blade(enemy).DamageMin, Blade(enemy).DamamgeMax))
            .Order()];
        static EnemySwordCollision Blade(SceneObject enemy) => enemy.FindInChildren<EnemySwordCollision>()!;
    }

    [Theory]
    [InlineData("Baited vault", 1)]
    [InlineData("Baited vault", 6)]
    [InlineData("Sellswords' last stand", 11)]
    [InlineData("Korvane's tomb", 1)]
    [InlineData("Korvane's tomb", 6)]
    [InlineData("necromancer", 9)]
    public void WhatACageRoomOrARaiserLetsOutComesBackAsItCame(string source, int floor)
    {
        // Alone empties the registry, so the snapshot holds only what the source below lets out.
        using var game = TestGame.OnFloor(floor).Alone();
        var near = game.Hero.Transform.Position + (Vector3.UnitX * 4f);
        if (source == "necromancer")
        {
            var raiser = Bestiary.Necromancer.Template.Create(near).FindInChildren<EnemyShamanAnimationEvents>()!;
            // A call may end in an attack instead of a raising, so it is repeated until something
            // has risen, at most 20 times or about 12 seconds.
            for (var tries = 0; raiser.SpawnEnemyCount == 0 && tries < 20; tries++)
            {
                raiser.RaiseDeadOrAttack();
                game.Seconds(0.6f);
            }

            game.Seconds(0.5f);
            // The raiser goes before the snapshot, which is meant for what it raised.
            raiser.Owner.Destroy();
        }
        else
        {
            var room = Scene.Create("Room", near);
            // The plan is found by its name, and Single throws unless exactly one has it.
            RoomBuilder.Furnish(room, RoomPlans.All.Single(plan => plan.Name == source));
            game.StandAt(room.FindInChildren<TrapRoom>()!.Transform.Position - (Vector3.UnitX * 1.5f), 0.5f);
        }

        var comers = Enemies();
        // Two empty lists would be equal, so something must have come out before the quit.
        Assert.NotEmpty(comers);

        game.QuitAndContinue();

        Assert.Equal(comers, Enemies());
        // Chase distance is included because those let out of a trap may hunt from farther off
        // than their kind does.
        static List<(string, float, int, int, float)> Enemies() => [.. EntityHolder.Instance.EnemyGODict.Keys
            .Select(enemy => (enemy.Name, enemy.Get<EnemyHealth>().HPMax, Blade(enemy).DamageMin, Blade(enemy).DamamgeMax,
                enemy.Get<EnemyAI>().ChaseDistance))
            .Order()];
        static EnemySwordCollision Blade(SceneObject enemy) => enemy.FindInChildren<EnemySwordCollision>()!;
    }

    [Fact]
    public void AlliesStillStandingComeBackWithTheFloorAndTheFallenAndTheDruidsWolfDoNotComeTwice()
    {
        using var game = TestGame.OnFloor(2).Alone();
        // With this flag stored the druid's wolf arrives by itself on load, so an ally record for
        // it would bring a second one.
        StoredSettings.SetInt(Keys.IsWolfDruid, 1);
        var hero = game.Hero.Transform.Position;
        ItemSpawner.Instance.SpawnFriendlySkeletons(hero + (Vector3.UnitX * 2f));
        ItemSpawner.Instance.SpawnFriendlyTroll(hero - (Vector3.UnitX * 2f));
        ItemSpawner.Instance.SpawnFlameFamiliar(hero + (Vector3.UnitZ * 2f)); // burns out within seconds, and is not kept
        ItemSpawner.Instance.SpawnWolf(hero - (Vector3.UnitZ * 2f));
        ItemSpawner.Instance.SpawnMercs(hero + (Vector3.UnitX * 3f)); // as an event brings them, which brings them again
        ItemSpawner.Instance.SpawnMercs(hero - (Vector3.UnitX * 3f), kept: true);
        // The first ally registered came from the skeleton rune, which was used first. He falls
        // here and must not return.
        var fallen = ItemSpawner.Instance.AllyGODict.GetAt(0).Key;
        fallen.Get<MercenaryHealth>().TakeDamage(float.MaxValue);
        game.Frames(2);
        var standing = Standing();

        game.QuitAndContinue();

        // Of the kinds that come before FlameFamiliar only the kept mercenary may be standing;
        // Single fails if the fallen ally or the event's mercenaries are counted.
        var hired = standing.Single(ally => ally.Kind < ItemSpawner.AllyIndex.FlameFamiliar).Kind;
        Assert.Equal([hired, ItemSpawner.AllyIndex.Troll], [.. Standing().Select(ally => ally.Kind).Order()]);
        Assert.All(Standing(), ally => Assert.Contains(standing, before => before.Kind == ally.Kind && Vector3.Distance(before.At, ally.At) < 0.5f));
        Assert.All(ItemSpawner.Instance.AllyGODict.Keys, ally => Assert.Contains(ally, EntityHolder.Instance.PlayerList));
        // The wolf comes from the stored flag, not from the saved allies, and must come once.
        Assert.Single(EntityHolder.Instance.PlayerList, ally => ally.Find<WolfHealth>() is not null);
        Assert.Equal(4, EntityHolder.Instance.PlayerList.Count); // the hero, the wolf, the rune's sword and the troll

        // An entry can stay in AllyGODict after the ally has fallen, so only those still in
        // PlayerList count as standing.
        static List<(ItemSpawner.AllyIndex Kind, Vector3 At)> Standing() => [.. ItemSpawner.Instance.AllyGODict
            .Where(entry => EntityHolder.Instance.PlayerList.Contains(entry.Key))
            .Select(entry => (entry.Value.AllyTier, entry.Key.Transform.Position.Flat()))];
    }

    [Fact]
    public void SecondWindHealsTheHeroOnANewFloorButNotWhenHeContinuesTheOneHeLeft()
    {
        using var game = TestGame.OnFloor(2).Alone();
        // Saved with the upgrades, so the passive is still in force after the game is started
        // again.
        PassiveUpgrades.Instance.UnlockPassive(0, noSave: false);
        game.Health.TakeDamage(64f, armorAbsorb: false);
        var health = game.Health.HP;

        game.QuitAndContinue();
        // Continuing the same floor must not heal, or quitting and returning would be a free cure.
        Assert.Equal(health, game.Health.HP);

        GameController.Instance.FloorCompleted(1);
        game.QuitAndContinue();
        // The new floor gives 5 health on top of what was left, and the damage taken earlier
        // leaves room for it below the maximum.
        Assert.Equal((3, health + 5f), (FloorStage.Number, game.Health.HP));
    }

    /// <summary>
    /// Opens the stone and closes the lore panel again, so the test can go on with the panel out of
    /// the way.
    /// </summary>
    private static void Read(LorePlinth stone)
    {
        stone.OpenPlinth();
        LoreManager.Instance.Close();
    }
}
