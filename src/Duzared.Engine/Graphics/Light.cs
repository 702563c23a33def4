namespace Duzared.Engine.Graphics;

/// <summary>A point light.</summary>
public sealed class Light : Listed<Light>
{
    private const float DeepestFlicker = 0.45f;

    private float? _phase;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public float Range { get; set; } = 10f;

    /// <summary>How much the light wavers like a flame, 0 to 1.</summary>
    public float Flicker { get; set; }

    /// <summary>The intensity at this moment. Lights in different places waver out of step.</summary>
    public float CurrentIntensity
    {
        get
        {
            _phase ??= Vector3.Dot(Transform.Position, new Vector3(12.9f, 4.1f, 7.8f));
            var time = Time.Now + _phase.Value;
            var waver = MathF.Sin(time * 7.3f) * 0.4f + MathF.Sin(time * 12.7f) * 0.35f + MathF.Sin(time * 23.1f) * 0.25f;
            return Intensity * (1f + Flicker * DeepestFlicker * waver);
        }
    }
}
