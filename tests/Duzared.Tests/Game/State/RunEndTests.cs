/*
 * Sets up stored settings for a run, ends it by victory or death and compares what remains in
 * storage. Victory is started through GameCompleteZone and also checked in the analytics file,
 * death through GameController.
 */
namespace Duzared.Tests;

/// <summary>What victory and death leave in the stored settings.</summary>
public sealed class RunEndTests
{
    [Theory]
    [InlineData(false, false, 0, 0, 0, "Victory")]
    [InlineData(true, false, 1, 0, 0, "Hardcore Victory,Victory")]
    [InlineData(false, true, 0, 1, 0, "Darkness Victory,Victory")]
    [InlineData(true, true, 1, 1, 1, "Hardcore Victory,Darkness Victory,Victory")]
    public void AVictoryUnlocksTheClassesOfItsModesAndEndsTheRun(bool hard, bool dark, int viking, int demoMan, int druid, string events)
    {
        using var game = ServiceScene.Start(addMore: root => root.Child("Board").Add(Activator.CreateInstance<PlayerBuffsAndCurses>()));
        ServiceScene.Stock(ItemId.ClockworkSaw, Item.ItemType.Weapon);
        // Both mode keys are stored as 1 in every case, so the first row shows that the class
        // unlocks follow the flags on PlayerBuffsAndCurses instead.
        RunState.SetAll(1, Keys.GameStarted, Keys.HasSave, Keys.IsLord, Keys.Hardcore, Keys.Darkness);
        (PlayerBuffsAndCurses.Instance.IsHardcore, PlayerBuffsAndCurses.Instance.IsDarkness) = (hard, dark);

        GameCompleteZone.WinGame();

        // Only the last three values vary: viking needs hard mode, demoMan needs darkness and
        // druid needs both.
        Assert.Equal([1, 1, 1, 1, 1, 1, 0, 0, 0, 0, 0, viking, demoMan, druid], ServiceScene.Stored([.. Keys.ClassUnlocks]));
        Assert.Equal([0, 0, 0, 0, 1], ServiceScene.Stored(Keys.GameStarted, Keys.HasSave, Keys.Hardcore, Keys.Darkness, Keys.HasWonGame));
        Assert.True(AllItems.Instance.Weapons[ItemId.ClockworkSaw].IsUnlocked);
        // The analytics file holds one JSON object per line, so the order of events is checked
        // too, with the plain victory last.
        var recorded = game.Read(Analytics.FileName).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Json.Parse<Dictionary<string, string>>);
        Assert.Equal(events.Split(','), recorded.Select(line => line["event"]));
    }

    [Theory]
    [InlineData(80, 100)]
    [InlineData(120, 120)]
    public void DeathEndsTheRunAndKeepsTheGemsAndTheBestLoot(int loot, int best)
    {
        using var game = ServiceScene.Start(addMore: root => root.Child("Run").Add(new GameController()));
        RunState.SetAll(1, Keys.GameStarted, Keys.HasSave);
        RunState.SetAll(7, Keys.CurrentFloor, Keys.CurrentGems);
        StoredSettings.SetInt(Keys.MaxLoot, 100);
        StoredSettings.SetInt(Keys.CurrentLoot, loot);

        GameController.Instance.HandlePlayerDeath();

        // Loot of 80 leaves the best at 100, while 120 replaces it. Floor 7 moves to
        // LastFloorReached, the current floor returns to 1 and the 7 gems stay.
        Assert.Equal(
            [best, 7, 7, 1, 0, 0],
            ServiceScene.Stored(Keys.MaxLoot, Keys.CurrentGems, Keys.LastFloorReached, Keys.CurrentFloor, Keys.GameStarted, Keys.HasSave));
    }
}
