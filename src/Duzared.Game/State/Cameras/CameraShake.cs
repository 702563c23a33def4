namespace Duzared.Game.State;

/// <summary>Rocks the camera on an impact. Add it after the component that aims the camera.</summary>
public sealed class CameraShake : Component
{
    private const float StandardAmount = 5f;
    private const float StandardSeconds = 1.6f;
    private const float SwingSeconds = 0.42f;
    private const float Damping = 0.3f * 0.2f;

    private float _degrees;
    private float _startedAt;
    private Quaternion _aimed;
    private Quaternion? _shaken;

    /// <summary>Where the noise that sets a shake's strength is sampled.</summary>
    public float jumpIter { get; init; } = 9.5f;

    /// <summary>False while a shake runs; further requests are ignored until it ends.</summary>
    public bool CanShake { get; private set; } = true;

    public void ShakeCamera() => ShakeCameraByAmount(StandardAmount, StandardSeconds);

    public void ShakeCameraByAmount(float amount, float time)
    {
        if (!CanShake)
        {
            return;
        }

        CanShake = false;
        _startedAt = Time.Now;
        var strength = Noise.Perlin(jumpIter, 0f) * amount;
        Tween.Value(Owner, strength * strength * Damping, 0f, time, degrees => _degrees = degrees)
            .Eased(Ease.OutQuad)
            .Then(() => CanShake = true);
    }

    protected override void OnLateFrame()
    {
        if (CanShake && _shaken is null)
        {
            return;
        }

        // The swing is laid over the camera's aim, which others may have changed since the last frame.
        _aimed = Transform.LocalRotation == _shaken ? _aimed : Transform.LocalRotation;
        var swing = Ease.Shake.At((Time.Now - _startedAt) / SwingSeconds % 1f) * _degrees;
        Transform.LocalRotation = _aimed * Rotations.About(Vector3.UnitX, swing);
        _shaken = CanShake ? null : Transform.LocalRotation;
    }
}
