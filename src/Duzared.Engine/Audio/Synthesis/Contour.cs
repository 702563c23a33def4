namespace Duzared.Engine.Audio;

/// <summary>A value that changes over the length of a sound, through evenly spaced points.</summary>
public readonly struct Contour(params float[] points)
{
    public static implicit operator Contour(float value) => new(value);

    public static implicit operator Contour((float From, float To) ends) => new(ends.From, ends.To);

    public static implicit operator Contour((float From, float Middle, float To) path) => new(path.From, path.Middle, path.To);

    public static Contour operator *(Contour contour, float factor) => contour.Scaled(factor);

    /// <summary>The value at a progress from 0 to 1.</summary>
    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 1);
        return float.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    }

    private Contour Scaled(float factor) => new(Array.ConvertAll(points, point => point * factor));
}
