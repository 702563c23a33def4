/*
 * Plays each boss floor from the arrival to the way out and photographs it on the way. Draw starts
 * one host per floor, with the floor number as its seed. Photograph is a lazy script, so each
 * picture is taken before the next step is set up. Its order matters: the hero goes to the altar
 * before the boss's states are awaited, and the boss dies only after the last of them.
 */
using SkiaSharp;
using static Duzared.Tools.LiveGame;

namespace Duzared.Tools;

/// <summary>Each boss's floor: whole, at the arrival, at the announcement, through the fight and after it.</summary>
public sealed class BossFloorGallery() : Gallery("floors")
{
    private const float OverviewHalfHeight = 20f;
    /// <summary>
    /// The longest wait, in seconds, for a boss to show a state.
    /// </summary>
    private const float Patience = 120f;

    /// <summary>For each boss, the states to picture and how many seconds into them.</summary>
    private static readonly (string State, float Seconds)[][] Highlights =
    [
        [("Skid", 0.3f), ("Paw", 0.6f), ("Charging", 0.15f), ("OutOfBreath", 1f)],
        [("Roar", 0.6f), ("HammerSwing", 0.7f), ("Stuck", 0.1f), ("SpecialAttack", 2.6f)],
        [("Appearing", 0.3f), ("Casting", 0.7f), ("Recovery", 0.05f), ("OutOfBreath", 1f)],
        [("Roar", 0.6f), ("Jump", 0.95f), ("Jump", 1.45f), ("BossFrostMagic", 2.6f)],
        [("Stoking", 0.9f), ("Shoot", 0.55f), ("Jump", 0.6f), ("Descending", 1.2f)],
    ];

    public override void Draw(Studio studio)
    {
        for (var floor = FloorStage.FloorsPerStage; floor <= FloorStage.LastFloor; floor += FloorStage.FloorsPerStage)
        {
            var name = $"boss-floor-{floor:00}";
            if (studio.Wants(name))
            {
                using var host = studio.StartGame(floor, rng: floor);
                studio.Pictures(name, [.. Photograph(studio)], columns: 2);
            }
        }
    }

    private static IEnumerable<(string, SKBitmap)> Photograph(Studio studio)
    {
        new Autoplayer(new KeyboardHands()).ClearPanels();
        ProtectHero();
        (Display.Width, Display.Height) = (960, 540);
        var altar = Scene.Require<StartBoss>();
        var director = altar.BossManager;
        yield return ("Arrival", studio.CaptureAfter(2f));

        Hero.Transform.Position = altar.Transform.Position + new Vector3(0, 1, -3);
        Camera.Main!.OrthographicSize = OverviewHalfHeight;
        // Switched off so that it leaves the wide view alone, and back on before the normal size
        // is restored.
        Scene.Require<ToggleCameraZoom>().Enabled = false;
        yield return ("The whole floor", studio.CaptureAfter(0.1f));

        Scene.Require<ToggleCameraZoom>().Enabled = true;
        Camera.Main.OrthographicSize = GameScene.ViewSize;
        Hero.Transform.Position = altar.Transform.Position + Vector3.UnitY;
        yield return ("The altar is touched", studio.CaptureAfter(2f));

        // The rows are picked by stage, so they must stay in stage order, with one for each.
        foreach (var (state, seconds) in Highlights[FloorStage.Current])
        {
            bool IsShowing() => director.BossHealth?.Animator!.IsIn(state) == true;
            // Waits up to 5 seconds for a state already under way to pass, so the seconds count
            // from its start. That is how "Jump" at 0.95 and at 1.45 can come from two separate
            // jumps.
            RunUntil(() => !IsShowing(), seconds: 5f);
            RunUntil(IsShowing, Patience);
            Hero.Transform.Position = director.SpawnedBoss!.Transform.Position + new Vector3(-2.2f, 0, -1.8f);
            yield return (state, studio.CaptureAfter(seconds));
        }

        director.BossHealth!.Die();
        Hero.Transform.Position = director.Arena.GateDownAnimator.Transform.Position + new Vector3(0, 1, -2.5f);
        yield return ("The way out", studio.CaptureAfter(2.5f));
    }
}
