/*
 * Photographs the first floor of each stage from four viewpoints. Draw starts a host per floor,
 * seeded with the floor number. Photograph hides the canvases, lets the scene settle and stops
 * game time, then moves the hero or the camera between captures. The overview comes last, because
 * it switches off the camera's follower and changes its lens without setting them back.
 */
using SkiaSharp;

namespace Duzared.Tools;

/// <summary>A generated floor of each stage: whole, and as the hero sees it at the start, in a corridor and at the exit.</summary>
public sealed class FloorGallery() : Gallery("floors")
{
    private const float OverviewHalfHeight = 42f;
    private const float OverviewDistance = 120f;
    private const int SettlingFrames = 70;

    public override void Draw(Studio studio)
    {
        for (var stage = 0; stage < FloorStage.Count; stage++)
        {
            // Stage 0 gives floor 1, and each later stage starts FloorsPerStage floors further on.
            var floor = (stage * FloorStage.FloorsPerStage) + 1;
            var name = $"floor-{floor:00}";
            if (studio.Wants(name))
            {
                using var host = studio.StartGame(floor, rng: floor);
                studio.Pictures(name, Photograph(studio, StageLooks.All[stage].Name), columns: 2);
            }
        }
    }

    private static List<(string, SKBitmap)> Photograph(Studio studio, string stage)
    {
        Scene.FindAll<Canvas>().ForEach(canvas => canvas.Owner.Active = false);
        Time.Scale = 1;
        // Has to run before the scale goes to zero, so that things in motion can come to rest.
        LiveGame.RunFrames(SettlingFrames);
        Time.Scale = 0;
        (Display.Width, Display.Height) = (960, 540);
        var corridors = PathCreator.Instance.spawnableCorridorPositions;
        return
        [
            ($"{stage}: arrival", From(studio, LevelSetup.Instance.PlayerStartPointGO!.Transform.Position)),
            ("A corridor", From(studio, corridors.GetAt(corridors.Count / 2).Key)),
            ("The exit", From(studio, Scene.Require<DungeonExit>().Transform.Position + new Vector3(-2, 0, -2))),
            ($"Seed {NodeCreator.Instance.RandomSeed}", Overview(studio)),
        ];
    }

    private static SKBitmap From(Studio studio, Vector3 place)
    {
        LiveGame.Hero.Transform.Position = place with { Y = 1 };
        // One frame brings the view up to date with the hero's new place before the capture.
        Host.Current.Frame();
        return studio.Renderer.Capture();
    }

    private static SKBitmap Overview(Studio studio)
    {
        var cells = NodeCreator.Instance.roomPositions.Keys;
        // The centre of the box around the cells, not their average, so a crowded corner does not
        // pull the view aside.
        var middle = cells.Aggregate(Bounds.Empty, (bounds, cell) => bounds.Including(cell)).Center;
        var camera = Camera.Main!;
        Scene.Require<CameraFollow>().Enabled = false;
        // Backs away along the line of sight. The view is orthographic, so distance does not
        // change the scale; it only keeps the floor between the near and far limits.
        camera.Transform.Position = middle - (camera.Transform.Forward * OverviewDistance);
        camera.OrthographicSize = OverviewHalfHeight;
        camera.Far = 2 * OverviewDistance;
        Host.Current.Frame();
        return studio.Renderer.Capture();
    }
}
