namespace Duzared.Content.Models;

/// <summary>A point that can be written as a bare <c>(x, y, z)</c>, which keeps models short.</summary>
public readonly record struct Spot(Vector3 Position)
{
    public static implicit operator Spot((float X, float Y, float Z) point) => new(new Vector3(point.X, point.Y, point.Z));

    public static implicit operator Spot(Vector3 point) => new(point);

    public static implicit operator Vector3(Spot spot) => spot.Position;
}
