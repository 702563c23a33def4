/*
 * Rocks a transform about its Z axis with a repeating tween, while a second tween lowers the
 * strength of the swing to zero. When that one ends, the first is cancelled and the starting
 * rotation put back. CanShake bars another run until then, so the rotation taken as rest is not
 * one in mid-swing.
 */
namespace Duzared.Game.UI;

/// <summary>Wiggles an element once at the start to draw the eye.</summary>
public sealed class ShakeButton : Component
{
    private const float NoiseGain = 5f;
    private const float DegreesPerSquaredGain = 0.3f * 0.2f;
    private const float WiggleSeconds = 0.42f;

    public required Transform ButtonToShake { get; init; }

    /// <summary>Where the noise that gives the wiggle's strength is sampled.</summary>
    public float JumpIter { get; init; } = 9.5f;

    public float DropOffTime { get; init; } = 0.5f;

    public bool CanShake { get; private set; } = true;

    public void ShakeCamera()
    {
        if (!CanShake)
        {
            return;
        }

        CanShake = false;
        var rest = ButtonToShake.LocalRotation;
        // Squaring keeps the strength from going negative: noise of 0.5 gives 2.5² × 0.06 = 0.375
        // degrees.
        var degrees = MathF.Pow(NoiseGain * Noise.Perlin(JumpIter, 0f), 2f) * DegreesPerSquaredGain;
        var wiggle = Tween.Value(Owner, 0f, 1f, WiggleSeconds, Tilt).Eased(Ease.Shake).Repeat();
        // Tilt reads this same captured local, so each swing is smaller than the last.
        Tween.Value(Owner, degrees, 0f, DropOffTime, left => degrees = left).Eased(Ease.OutQuad).Then(() =>
        {
            wiggle.Cancel();
            Tilt(0f);
            CanShake = true;
        });

        void Tilt(float swing) => ButtonToShake.LocalRotation = rest * Rotations.About(Vector3.UnitZ, swing * degrees);
    }

    protected override void OnStart() => ShakeCamera();
}
