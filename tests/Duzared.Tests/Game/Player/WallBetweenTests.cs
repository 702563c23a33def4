namespace Duzared.Tests;

/// <summary>
/// A wall between the hero and a foe stops the blows of both, and a foe in the open is hit by either; nor does a chest or a
/// lore stone answer him through a wall.
/// </summary>
public sealed class WallBetweenTests
{
    // Floor 1 of this seed has a corridor that turns beside the exit room, round a corner with a pillar at its head, and a
    // wall further west that ends in the open.
    private const int Seed = 186570;

    private const float GoblinGrit = 5000f;

    public static TheoryData<int, Vector3, Vector3, bool, bool> Meetings => new()
    {
        // at the turn of the corridor, the foe just past the pillar of the corner
        { 1, new Vector3(41.3f, 0f, 53.6f), new Vector3(43f, 0f, 53.3f), false, true },
        // the hero in the corridor, the foe in the exit room on the far side of their two walls
        { 1, new Vector3(43.5f, 0f, 56.6f), new Vector3(43.5f, 0f, 58.3f), true, false },
        // the hero past a wall's end, the foe pressed to its face and showing past the end: the line between their
        // middles clips the wall's corner, which also keeps the lock off
        { 1, new Vector3(22.6f, 0f, 47.95f), new Vector3(21.73f, 0f, 47f), false, false },
        // the goblin king's hall, an archer at the edge of the boards by the corner of the wing, the hero touching it
        { 4, new Vector3(-43f, 0f, -43.9f), new Vector3(-42.3f, 0f, -43.3f), false, true },
    };

    [Theory]
    [MemberData(nameof(Meetings))]
    public void EachLandsABlowOnTheOtherUnlessAWallStandsBetween(int floor, Vector3 heroAt, Vector3 goblinAt, bool walled, bool locks)
    {
        using var game = TestGame.OnFloor(floor, seed: floor == 1 ? Seed : null).Alone();
        game.StandAt(heroAt);
        var goblin = Bestiary.GoblinArcher.Template.Create(goblinAt + Vector3.UnitY, Rotations.Look(heroAt - goblinAt));
        EntityHolder.Instance.AddEnemy(goblin);
        goblin.Get<EnemyAI>().Enabled = false;
        goblin.Get<Body>().IsKinematic = true;
        var health = goblin.Get<EnemyHealth>();
        health.HP = health.HPMax = GoblinGrit;
        game.Frames(2);

        game.Press(Key.F);
        Assert.Equal(locks, game.Movement.PlayerLock.IsOn);
        if (!locks && !walled)
        {
            game.Hero.Transform.Rotation = Rotations.Look((goblinAt - heroAt).Flat());
        }
        else if (walled)
        {
            // No lock through a wall: he turns to it by walking into the wall.
            Keyboard.Feed(Key.W, true);
            Keyboard.Feed(Key.A, true);
            game.Frames(8);
            Keyboard.Feed(Key.W, false);
            Keyboard.Feed(Key.A, false);
            game.Frames();
        }

        game.Press(Key.J);
        game.RunUntilIdle();
        var heroBefore = game.Health.HP;
        goblin.Transform.Rotation = Rotations.Look((game.Hero.Transform.Position - goblin.Transform.Position).Flat());
        goblin.FindInChildren<EnemyAnimationEvents>()!.EnabledSword();
        game.Seconds(0.3f);

        Assert.Equal(!walled, health.HP < GoblinGrit);
        Assert.Equal(!walled, game.Health.HP < heroBefore);
    }

    public static TheoryData<string, Vector3, Vector3, bool> Bystanders => new()
    {
        // the two spots of the corridor's turn and of the back-to-back walls above, a trader or a crate where the foe stood
        { "trader", new Vector3(41.3f, 0f, 53.6f), new Vector3(43f, 0f, 53.3f), false },
        { "trader", new Vector3(43.5f, 0f, 56.6f), new Vector3(43.5f, 0f, 58.3f), true },
        { "crate", new Vector3(41.3f, 0f, 53.6f), new Vector3(43f, 0f, 53.3f), false },
        { "crate", new Vector3(43.5f, 0f, 56.6f), new Vector3(43.5f, 0f, 58.3f), true },
    };

    [Theory]
    [MemberData(nameof(Bystanders))]
    public void AWallStopsTheHerosBlowAtATraderOrACrateAsAtAFoe(string what, Vector3 heroAt, Vector3 targetAt, bool walled)
    {
        using var game = TestGame.OnFloor(1, seed: Seed).Alone();
        game.StandAt(heroAt);
        var target = what == "trader"
            ? Traders.All[0].Template.Create(targetAt + Vector3.UnitY, Rotations.Look(heroAt - targetAt))
            : Breakables.Crate.Create(targetAt);
        game.Frames(2);
        target.Transform.Position = what == "trader" ? targetAt + Vector3.UnitY : targetAt;
        var trader = target.Find<Health>();
        var crate = target.FindInChildren<LootCrate>();
        var traderBefore = trader?.HP;

        game.Hero.Transform.Rotation = Rotations.Look((targetAt - heroAt).Flat());
        if (walled)
        {
            // He faces the wall by walking into it.
            Keyboard.Feed(Key.W, true);
            Keyboard.Feed(Key.A, true);
            game.Frames(8);
            Keyboard.Feed(Key.W, false);
            Keyboard.Feed(Key.A, false);
            game.Frames();
        }

        game.Press(Key.J);
        game.Seconds(0.6f);

        var struck = what == "trader" ? trader!.HP < traderBefore : crate!.HasExploded;
        Assert.Equal(!walled, struck);
    }

    public static TheoryData<string, Vector3, Vector3, bool> Fixtures => new()
    {
        // a chest or a lore stone just inside the exit room, within reach of the hero in the corridor past their two walls
        { "locked chest", new Vector3(43.5f, 0f, 56.6f), new Vector3(43.5f, 0f, 58.3f), true },
        { "plain chest", new Vector3(43.5f, 0f, 56.6f), new Vector3(43.5f, 0f, 57.75f), true },
        { "lore stone", new Vector3(43.5f, 0f, 56.6f), new Vector3(43.5f, 0f, 58.6f), true },
        // and at the corridor's turn, in the open
        { "locked chest", new Vector3(41.3f, 0f, 53.6f), new Vector3(43f, 0f, 53.3f), false },
        { "plain chest", new Vector3(41.3f, 0f, 53.6f), new Vector3(42.3f, 0f, 53.3f), false },
        { "lore stone", new Vector3(41.3f, 0f, 53.6f), new Vector3(43.3f, 0f, 53.3f), false },
    };

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void AChestOrALoreStoneAnswersOnlyAHeroOnItsSideOfTheWall(string what, Vector3 heroAt, Vector3 fixtureAt, bool walled)
    {
        using var game = TestGame.OnFloor(1, seed: Seed).Alone();
        game.StandAt(heroAt);
        var fixture = what switch
        {
            "locked chest" => Chests.Royal.Create(fixtureAt + (Vector3.UnitY * Chests.Height)),
            "plain chest" => Chests.Plain.Create(fixtureAt + (Vector3.UnitY * Chests.Height)),
            _ => LoreStone.Whole.Create(fixtureAt),
        };
        var sensor = fixture.FindInChildren<LockedChest>()?.Owner ?? fixture;
        Assert.True(Vector3.Distance(sensor.Transform.Position.Flat(), heroAt) < sensor.Get<SphereCollider>().Radius);

        game.Seconds(PlayerInit.GraceSeconds + 0.3f);

        var answered = what switch
        {
            "locked chest" => sensor.Get<LockedChest>().ControllerLockedChest!.Enabled,
            "plain chest" => sensor.Get<LockedChest>().IsUnlocked,
            _ => LoreManager.Instance.CurrentPlinth != null,
        };
        Assert.Equal(!walled, answered);
    }
    public static TheoryData<Vector3, Vector3, bool> Casts => new()
    {
        // the hero in the corridor at a doorway's side, the caster in the room, seen through the doorway
        { new Vector3(52.95f, 0f, 16.7f), new Vector3(55f, 0f, 18.3f), false },
        // the caster pressed to the room's face of the wall beside the doorway, which has nothing behind it
        { new Vector3(52.95f, 0f, 16.7f), new Vector3(52.95f, 0f, 18.3f), true },
        // the caster pressed to the exit room's face of the back-to-back walls above the corridor
        { new Vector3(43.5f, 0f, 56.6f), new Vector3(43.5f, 0f, 58.3f), true },
    };

    // A caster's staff reaches 0.9 ahead of its middle, past a wall it is pressed to: its fire was let go beyond the wall
    // and burned the hero there.
    [Theory]
    [MemberData(nameof(Casts))]
    public void ACastersFireBurnsTheHeroOnlyOnItsSideOfAWall(Vector3 heroAt, Vector3 casterAt, bool walled)
    {
        using var game = TestGame.OnFloor(1, seed: Seed).Alone();
        game.StandAt(heroAt);
        var shaman = Bestiary.GoblinShaman.Template.Create(casterAt + Vector3.UnitY, Rotations.Look((heroAt - casterAt).Flat()));
        EntityHolder.Instance.AddEnemy(shaman);
        shaman.Get<EnemyAI>().Enabled = false;
        shaman.Get<Body>().IsKinematic = true;
        game.Frames(2);
        shaman.Transform.Position = casterAt + Vector3.UnitY;
        Assert.Equal(walled, Blows.IsWalledOff(game.Hero, shaman));
        var before = game.Health.HP;

        shaman.FindInChildren<EnemyShamanAnimationEvents>()!.HealOrAttack();
        game.Seconds(1.5f);

        Assert.Equal(!walled, game.Health.HP < before);
    }
}
