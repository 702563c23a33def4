/*
 * Plays through each boss floor in a host of its own and lays the captured frames out as one sheet
 * per floor. Photograph is a lazy script: each picture moves the hero or the camera, runs the game
 * for a while and captures, so its steps depend on their order. Run advances the frames, and After
 * adds the capture at the end.
 */
using SkiaSharp;

namespace Duzared.Tools;

/// <summary>Each boss's floor: whole, at the arrival, at the announcement, through the fight and after it.</summary>
public sealed class BossFloorGallery() : Gallery("floors")
{
    private const float OverviewHalfHeight = 20f;
    private const float OutOfReachHealth = 100_000f;
    private const float SecondsBetweenPictures = 1.7f;

    private static SceneObject Hero => EntityHolder.Instance.PermenantPlayer!;

    public override void Draw(Studio studio)
    {
        // Steps by whole stages, so just the last floor of each stage is visited.
        for (var floor = FloorStage.FloorsPerStage; floor <= FloorStage.LastFloor; floor += FloorStage.FloorsPerStage)
        {
            var name = $"boss-floor-{floor:00}";
            if (studio.Wants(name))
            {
                var options = GameScene.HostOptions(studio.NewDataFolder(), new LaunchOptions { Floor = floor });
                using var host = new Host(options with { Seed = floor });
                FloorWorkshop.AwaitFloor();
                // The spread runs the whole script before the sheet is laid out, while the host is
                // still alive.
                studio.Pictures(name, [.. Photograph(studio)], columns: 2);
            }
        }
    }

    private static IEnumerable<(string, SKBitmap)> Photograph(Studio studio)
    {
        new Autoplayer(new KeyboardHands()).ClearPanels();
        // Enough health for the hero to stand through the fight without defending himself.
        Hero.Get<PlayerHealth>().HP = Hero.Get<PlayerHealth>().HPMax = OutOfReachHealth;
        (Display.Width, Display.Height) = (960, 540);
        var altar = Scene.Require<StartBoss>();
        var director = altar.BossManager;
        yield return ("Arrival", After(2f, studio));

        Hero.Transform.Position = altar.Transform.Position + new Vector3(0, 1, -3);
        Camera.Main!.OrthographicSize = OverviewHalfHeight;
        // Switched off while the camera size is set by hand for the overview, then on again for
        // the normal view.
        Scene.Require<ToggleCameraZoom>().Enabled = false;
        yield return ("The whole floor", After(0.1f, studio));

        Scene.Require<ToggleCameraZoom>().Enabled = true;
        Camera.Main.OrthographicSize = GameScene.ViewSize;
        Hero.Transform.Position = altar.Transform.Position + Vector3.UnitY;
        yield return ("The altar is touched", After(2f, studio));

        // With the 2 seconds before the last picture, this makes about 6 seconds since the altar
        // was touched. The loop below needs the boss to have spawned by then.
        Run(4.1f);
        for (var picture = 0; picture < 4; picture++)
        {
            // Leaves 0.3 seconds for the hero to be seen in his new place: 1.4 + 0.3 gives the 1.7
            // between pictures.
            Run(SecondsBetweenPictures - 0.3f);
            var boss = director.SpawnedBoss!.Transform.Position;
            // Puts the hero four units from the boss, on the side towards the altar. The added
            // (-1, 0, -1) still gives a direction when the boss stands on the altar itself.
            Hero.Transform.Position = boss + ((altar.Transform.Position.Raised(1f) - boss + new Vector3(-1, 0, -1)).Flat().Normalized() * 4f);
            // Captured before the tuple is built, so that the label names the animator's state at
            // the picture and not 0.3 seconds earlier.
            var shot = After(0.3f, studio);
            yield return (director.BossHealth!.Animator!.CurrentState().ToString(), shot);
        }

        director.BossHealth!.Die();
        Hero.Transform.Position = director.Arena.GateDownAnimator.Transform.Position + new Vector3(0, 1, -2.5f);
        yield return ("The way out", After(2.5f, studio));
    }

    private static SKBitmap After(float seconds, Studio studio)
    {
        Run(seconds);
        return studio.Renderer.Capture();
    }

    private static void Run(float seconds)
    {
        // Measured on the game's clock, which the frames move forward, so the last frame may
        // overshoot slightly.
        for (var until = Time.RealNow + seconds; Time.RealNow < until;)
        {
            Host.Current.Frame();
        }
    }
}
