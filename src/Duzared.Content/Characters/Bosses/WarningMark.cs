namespace Duzared.Content.Characters;

/// <summary>One of the <see cref="Warnings"/>: a circle round its origin or a lane along its +z, as large as its scale.</summary>
public sealed class WarningMark : Component
{
    public required bool IsLane { get; init; }

    /// <summary>Whether a place is on the mark, or less than a margin from it.</summary>
    public bool Covers(Vector3 place, float margin)
    {
        var (offset, size) = ((place - Transform.Position).Flat(), Transform.LocalScale);
        var along = Vector3.Dot(offset, Transform.Forward);
        return IsLane
            ? MathF.Abs(Vector3.Dot(offset, Transform.Right)) < (size.X / 2f) + margin && along > -margin && along < size.Z + margin
            : offset.Length() < size.X + margin;
    }
}
