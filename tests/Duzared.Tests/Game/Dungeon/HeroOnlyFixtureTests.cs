/*
 * Checks that the things placed on a floor answer to the hero and not to his allies. Both tests
 * build the fixtures from a Template in an empty room, put someone among them, let game time pass
 * and read the state each fixture leaves behind. The first turns on the hero's tag, the second
 * puts mercenaries and then the hero on the same spot.
 */
namespace Duzared.Tests;

/// <summary>Allies carry the hero's tag, but must not use things up or end a floor in his place.</summary>
public sealed class HeroOnlyFixtureTests
{
    [Fact]
    public void ChestsAndStonesNoticeAHeroWhoArrivesBesideThem()
    {
        using var game = TestGame.InEmptyRoom();
        var hero = Scene.Require<PlayerInit>().Owner;
        // Without his tag the hero can stand among the fixtures unnoticed. Restoring it while he
        // stays put shows that they keep looking at who is near, not just at who steps in.
        hero.Tag = Tags.Untagged;
        var place = new Template("Fixtures", fixtures =>
        {
            fixtures.Child(Chests.Plain, new Vector3(1.2f, Chests.Height, 0));
            fixtures.Child(LoreStone.Whole, new Vector3(0, 0, 1.8f));
        });
        var fixtures = game.Add(place, 5, 5);
        game.StandAt(fixtures.Transform.Position);
        Assert.Null(LoreManager.Instance.CurrentPlinth);

        hero.Tag = Tags.Player;
        game.Seconds(0.1f);

        Assert.True(fixtures.FindInChildren<LockedChest>()!.IsUnlocked);
        Assert.NotNull(LoreManager.Instance.CurrentPlinth);
    }

    [Fact]
    public void AnAllyWorksNoneOfThem()
    {
        using var game = TestGame.InEmptyRoom();
        var place = new Template("Fixtures", fixtures =>
        {
            fixtures.Child(Fixtures.HealingPortal);
            fixtures.Child(Treasure.Backpack, Vector3.UnitY);
            fixtures.Child(Chests.Plain, new Vector3(1.2f, Chests.Height, 0));
            fixtures.Child(LoreStone.Whole, new Vector3(0, 0, 1.8f));
            Fixtures.AddTeleport(fixtures, Vector3.Zero, Vector3.UnitX * 3);
            fixtures.Add(new SphereCollider { Radius = 1f, Center = Vector3.UnitY, IsTrigger = true });
            fixtures.Add(new GameCompleteZone());
            fixtures.Add(new DungeonExit());
        });
        var fixtures = game.Add(place, 5, 5);
        var wasExitTaken = false;
        fixtures.Get<DungeonExit>().GoDownAFloorEvent += _ => wasExitTaken = true;
        // Each entry turns true once its fixture has been used, so the same list must be all false
        // after the mercenaries and all true after the hero.
        bool[] Worked() =>
        [
            fixtures.FindInChildren<HealZone>()!.InTheZone,
            fixtures.FindInChildren<BackpackPickup>() == null,
            fixtures.FindInChildren<LockedChest>()!.IsUnlocked,
            LoreManager.Instance.CurrentPlinth != null,
            Scene.Require<SceneTransition>().CurrentFadeState != SceneTransition.FadeState.FADE_DOWN,
            StoredSettings.GetFlag(Keys.HasWonGame),
            wasExitTaken,
        ];
        // Outlasts the grace period, so that it cannot be what keeps the fixtures idle.
        game.Seconds(PlayerInit.GraceSeconds + 0.1f);

        ItemSpawner.Instance.SpawnMercs(fixtures.Transform.Position);
        game.Seconds(0.2f);
        Assert.DoesNotContain(true, Worked());

        EntityHolder.Instance.PlayerList[^1].Destroy();
        game.StandAt(fixtures.Transform.Position);
        Assert.DoesNotContain(false, Worked());
    }
}
