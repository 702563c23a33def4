namespace Duzared.Content.Rooms;

/// <summary>Every room that a generated floor can have. Changing these lists changes the floor that a stored seed gives.</summary>
public static partial class RoomPlans
{
    public static IReadOnlyList<RoomPlan> Starts => field ??= [Landing];

    public static IReadOnlyList<RoomPlan> Ends => field ??= [Shaft];

    public static IReadOnlyList<RoomPlan> Ordinary => field ??= [Hall, Gallery];

    public static IEnumerable<RoomPlan> All => [.. Starts, .. Ends, .. Ordinary];
}
