namespace Duzared.Tests;

/// <summary>What the player hears while playing, counted as the mixer is asked to play it.</summary>
public sealed class HeardInPlayTests
{
    [Fact]
    public void ABossFightFullOfSpellsLeavesTheMixUnducked()
    {
        using var meter = new LimiterMeter();
        using var game = TestGame.OnFloor(12);
        meter.Follow(game.Host);
        LiveGame.ProtectHero();

        Assert.Equal(Outcome.Reached, new Autoplayer(new KeyboardHands()) { LastFloor = 12, IsInvulnerable = true }.Play());

        Assert.InRange(meter.LimiterShare ?? 1, 0, 0.05);
    }

    [Fact]
    public void TheFloorAfterTheEndOfFloorScreenOpensWithOneGong()
    {
        using var game = TestGame.InEmptyRoom();
        GameController.Instance.FloorCompleted(1);
        game.Frames(2);
        var gongs = 0;
        Mixer.Played += sound => gongs += sound == Sfx.FloorStart ? 1 : 0;

        game.Press(Key.Enter);
        FloorWorkshop.AwaitFloor();
        game.Seconds(1f);

        Assert.Equal(2, FloorStage.Number);
        Assert.Equal(1, gongs);
    }
}
