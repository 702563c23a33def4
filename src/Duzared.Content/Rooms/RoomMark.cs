namespace Duzared.Content.Rooms;

/// <summary>One mark of a room's drawing.</summary>
/// <param name="Side">For a mark on the border, the side of its cell that it is on; for any other, where its back points.</param>
public readonly record struct RoomMark(char Symbol, Vector3 Cell, Vector3 Position, Vector3 Side)
{
    public bool IsDoor => Symbol is 'D' or 'B';

    public Vector3 Angles => Masonry.Inwards(Side);
}
