using Duzared.Desktop.Devices;
using Duzared.Desktop.Rendering;

namespace Duzared.Tests;

/// <summary>A locked side of a door, drawn by the real renderer from every side the camera may see the door from.</summary>
public sealed class DoorLockScreenTests : OnScreenStage
{
    /// <summary>About half of what the camera sees of a lock from behind the door.</summary>
    private const int LeastLockPixels = 40;

    private const float JambWidth = 1.3f;
    private const float JambOffset = (Masonry.DoorWidth + JambWidth) / 2f;

    /// <summary>What is left of a wall cut down for the camera: its jambs, and no lintel.</summary>
    private static readonly Shape Jamb = new Paint(0x8A8070).Block(JambWidth, Masonry.WallHeight, Masonry.WallThickness);

    private const float HeroRadius = 0.42f;
    private const float HeroHeight = 2f;

    /// <summary>A stray glint of the jambs' or the hero's edges, far below any part of a lock.</summary>
    private const int MostStrayPixels = 8;

    // On the locked side, half of the turns put the hero's body between the camera and the lock, the other half turn the
    // locked face away from the camera, as a door in a wall near the camera does to a hero behind it. On the free side
    // the door opens for him, so nothing of the lock may show there, whichever way it faces.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)] // the wall is not cut yet: its lintel hides the top of the leaf
    public void ALockShowsToAHeroOnTheSideItLocksAndToNoOtherWhicheverWayTheDoorFaces(bool isOnTheLockedSide, bool isWallWhole)
    {
        var misread = new List<string>();
        var registry = Scene.Create("Registry").Add(new EntityHolder());
        foreach (var yaw in (float[])[0f, 90f, 180f, 270f])
        {
            var door = Doors.Hung[0].Create(Vector3.Zero, Rotations.Yaw(yaw));
            var sides = door.FindAllInChildren<OpenDoor>();
            if (isWallWhole)
            {
                door.AddDoorway(-Vector3.UnitZ * Masonry.WallInset, Vector3.UnitZ);
            }
            else
            {
                door.Part("Jambs", [Jamb.At(-JambOffset, 0f, 0f), Jamb.At(JambOffset, 0f, 0f)]);
            }
            Camera.Transform.Position = new Vector3(0f, 1.2f, 0f) - (Camera.Transform.Forward * 30f);

            // The hero presses against a face of the door, where the wall around him is cut for the camera, or, while the
            // wall is whole, walks up to it. The locked side is the outer one, at -z.
            var away = (isWallWhole ? HeroRadius + 1.5f : HeroRadius + 0.15f) * (isOnTheLockedSide ? -1f : 1f);
            var hero = door.Part("Hero", Marker.Cylinder(HeroRadius, HeroHeight, 10), (0f, 0f, away));
            (Lighting.Focus, registry.PermenantPlayer) = (hero.Transform, hero);

            var locked = sides.First(side => side.IsIn);
            sides.ForEach(side => side.LockedLook!.Active = side == locked);
            using var withLock = Picture();
            locked.LockedLook!.Active = false;
            using var without = Picture();
            var shown = GoldPixels(withLock) - GoldPixels(without);
            if (isOnTheLockedSide ? shown < LeastLockPixels : shown > MostStrayPixels)
            {
                misread.Add($"{shown} pixels of lock with the door turned by {yaw}");
            }

            door.Destroy();
            Game.Frames();
        }

        Assert.True(misread.Count == 0, string.Join("; ", misread));
    }


    private SkiaSharp.SKBitmap Picture()
    {
        Game.Frames();
        return Renderer.Capture();
    }

    /// <summary>The padlock is the only gold thing in the picture.</summary>
    private static int GoldPixels(SkiaSharp.SKBitmap picture)
    {
        var count = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var pixel = picture.GetPixel(x, y);
                count += pixel.Red > 140 && pixel.Green > 110 && pixel.Blue < pixel.Green * 0.6f ? 1 : 0;
            }
        }

        return count;
    }
}
