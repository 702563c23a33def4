namespace Duzared.Content.Animations;

/// <summary>Where a fist is, as if the hips had not moved, and how it holds its blade.</summary>
/// <param name="Place">From the floor between the feet; the shoulders are at (±0.39, 1.33, 0) and an arm reaches 0.65.</param>
/// <param name="Aim">Degrees: the blade tips forward by x, swings to the right by y, and turns its edge to the right by z.</param>
public readonly record struct HandHold(Vector3 Place, Vector3 Aim)
{
    public Quaternion Rotation => Rotations.Euler(Aim.X, Aim.Y, 0f) * Rotations.Yaw(Aim.Z);

    public HandHold Mirrored() => new(Place with { X = -Place.X }, new Vector3(Aim.X, -Aim.Y, -Aim.Z));

    /// <summary>Travels round <paramref name="pivot"/> rather than straight, so that swings are arcs.</summary>
    public static HandHold Lerp(HandHold from, HandHold to, float amount, Vector3 pivot)
    {
        var (start, end) = (from.Place - pivot, to.Place - pivot);
        var direction = Vector3.Lerp(start.Normalized(), end.Normalized(), amount).Normalized();
        return new HandHold(pivot + direction * float.Lerp(start.Length(), end.Length(), amount), Vector3.Lerp(from.Aim, to.Aim, amount));
    }
}
