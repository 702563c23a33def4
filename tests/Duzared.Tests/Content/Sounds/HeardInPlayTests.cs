/*
 * Plays the game by simulated input and judges its sound at the mixer. Most tests add a handler to
 * Mixer.Played that counts or collects what is asked for, then let time run and check the result.
 * The handler goes on only once the scene is set up, so sounds of the set-up are not counted. The
 * boss fight reads the limiter's share from a meter instead.
 */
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

        // A meter without a reading gives null, which is taken as 1 and fails, so silence cannot
        // pass for an unducked mix.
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

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(13)]
    [InlineData(17)]
    public void TheHerosStepsSoundOfTheFloorHeWalksOn(int floor)
    {
        using var game = TestGame.OnFloor(floor).Alone();
        var steps = new List<Sound>();
        Mixer.Played += sound => steps.AddRange(IsStep(sound) ? [sound] : []);

        foreach (var key in (Key[])[Key.W, Key.D, Key.S, Key.A])
        {
            game.HoldFor(key, 0.8f);
        }

        var stage = FloorStage.Of(floor);
        // Assert.All passes on an empty list, so a hero who made no step has to be caught here.
        Assert.NotEmpty(steps);
        // Either gait will do, as long as the step belongs to this floor's stage.
        Assert.All(steps, step => Assert.Contains(step, (Sound[])[Sfx.WalkSteps[stage], Sfx.RunSteps[stage]]));
    }

    [Fact]
    public void AGoblinPattersWhereAnOrcTreads()
    {
        using var game = TestGame.InEmptyRoom();
        LiveGame.ProtectHero();
        var steps = new List<Sound>();
        Mixer.Played += sound => steps.AddRange(IsStep(sound) ? [sound] : []);
        game.AddEnemy(Bestiary.Goblin, -4f, 8f);
        game.AddEnemy(Bestiary.OrcBruiser, 4f, 8f);

        game.Seconds(4f);

        Assert.Contains(Sfx.LightSteps[0], steps);
        Assert.Contains(Sfx.WalkSteps[0], steps);
    }

    private static bool IsStep(Sound sound) => Sfx.WalkSteps.Concat(Sfx.RunSteps).Concat(Sfx.LightSteps).Contains(sound);
}
