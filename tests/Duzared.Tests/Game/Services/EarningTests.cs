/*
 * Plays whole scenes through TestGame and then looks for what a deed has earned. A troll killed on
 * floor 2 must raise experience, show a notice and reach the unlock file; a single shot between
 * two goblins must unlock an item. Nothing is awarded directly, so the tests depend on game time
 * passing between the deed and the asserts.
 */
namespace Duzared.Tests;

/// <summary>What a deed in the dungeon earns, all the way to the screen and the files.</summary>
public sealed class EarningTests
{
    [Fact]
    public void AKillOnALaterFloorGivesExperienceAndAnAchievementThatSurvivesACrash()
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Build(2);
        PassiveUpgrades.Instance.DisablePanel(); // achievements wait while cards are on offer
        var troll = ((Template)Bestiary.Troll).Create(game.Hero.Transform.Position + (Vector3.UnitZ * 2f));
        var before = ExperienceSystem.Instance.XP;

        troll.Get<EnemyHealth>().TakeDamage(100_000f);
        game.Seconds(1.2f);

        Assert.True(ExperienceSystem.Instance.XP > before);
        var toast = Scene.FindAll<AchievementNotification>().Single(notice => notice.Name.Key == $"{ItemId.KnottedClub}_achievement_name");
        Assert.Equal("Kill a troll.", toast.HowToUnlock.TextField.Text);
        Assert.Equal(Vector2.Zero, toast.Owner.FindInChildren<AchievementView>()!.Get<Widget>().Offset);
        // The file is read while the game is still running, so the unlock must already be on disk
        // without a quit.
        Assert.Contains(new UnlockedItem(ItemId.KnottedClub, true), DataFiles.Read<UnlockedItemData>(UnlockedItemsDB.FileName)!.UnlockedItems);
        Assert.True(game.RunUntil(() => !toast.Exists(), seconds: 3f));
    }

    [Fact]
    public void ABulletFiredBetweenTwoEnemiesWhoStandShoulderToShoulderHitsBoth()
    {
        using var game = TestGame.InEmptyRoom();
        game.Wear(ItemId.Musket);
        game.AddEnemy(Bestiary.Goblin, -0.52f, 5f);
        game.AddEnemy(Bestiary.Goblin, 0.32f, 5f);

        game.Press(Key.K);

        // The goblins themselves are never inspected: the unlock of HopperMusket within two
        // seconds stands for both hits.
        Assert.True(game.RunUntil(() => AllItems.Instance.Find(ItemId.HopperMusket)!.IsUnlocked, seconds: 2f));
    }
}
