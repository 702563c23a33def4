namespace Duzared.Content.Animations;

/// <summary>Turns a figure that starts to fall, so that the camera sees it lie down.</summary>
/// <remarks>
/// The camera looks down at 45 degrees, so a body laid out straight along its line of sight takes up just as much of the
/// picture as one standing: a goblin knocked over backwards by a hero on the camera's side lay with its head away from the
/// camera and read as a goblin standing there, frozen, arms out. A fall away from the camera near that line is swung
/// off it.
/// </remarks>
public static class FallLine
{
    /// <summary>How far from the camera's line of sight, in degrees, a fallen body lies at the least.</summary>
    private const float LeastAngleFromSight = 60f;

    /// <summary>The swing takes the first part of the fall, while the body is still mostly upright.</summary>
    private const float SwingSeconds = 0.25f;

    /// <summary>Swings the animator's figure off the camera's line of sight, if it falls away from the camera near it.</summary>
    /// <param name="backwards">The figure falls on its back, away from the way it faces; otherwise on its face.</param>
    public static void AcrossTheView(Animator animator, bool backwards)
    {
        var figure = animator.Transform;
        if (Camera.Main is not { } camera || SwingFor(figure.Forward, camera.Transform.Forward, backwards) is not { } swing)
        {
            return;
        }

        Tween.Turn(figure, Rotations.Yaw(swing) * figure.Rotation, SwingSeconds);
    }

    /// <summary>The turn about the upright, in degrees, that takes a fall away from the camera off its line of sight; null for none.</summary>
    public static float? SwingFor(Vector3 facing, Vector3 sight, bool backwards)
    {
        var (fall, along) = ((backwards ? -facing : facing).Flat(), sight.Flat());
        if (fall == Vector3.Zero || along == Vector3.Zero)
        {
            return null;
        }

        // A body that falls toward the camera has its head below its feet in the picture, and reads as lying.
        var offset = Wrapped(Rotations.YawOf(fall) - Rotations.YawOf(along));
        if (MathF.Abs(offset) >= LeastAngleFromSight)
        {
            return null;
        }

        return (offset < 0f ? -LeastAngleFromSight : LeastAngleFromSight) - offset;
    }

    private static float Wrapped(float degrees) => degrees - (360f * MathF.Round(degrees / 360f));
}
