namespace Duzared.Content.Models;

/// <summary>One level cut through a loft, written <c>(y, width, depth)</c> or <c>(y, width, depth, forward shift)</c>.</summary>
public readonly record struct Section(float Y, float Width, float Depth, float Z = 0f)
{
    public static implicit operator Section((float Y, float Width, float Depth) cut) => new(cut.Y, cut.Width, cut.Depth);

    public static implicit operator Section((float Y, float Width, float Depth, float Z) cut) => new(cut.Y, cut.Width, cut.Depth, cut.Z);
}
