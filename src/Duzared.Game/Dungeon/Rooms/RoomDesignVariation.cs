namespace Duzared.Game.Dungeon;

/// <summary>Switches on one of a room's layouts and about half of its optional props, anew on every visit.</summary>
public sealed class RoomDesignVariation : Component
{
    public IReadOnlyList<SceneObject> RanRoomVariations { get; init; } = [];

    public IReadOnlyList<SceneObject> RandomProps { get; init; } = [];

    protected override void OnStart()
    {
        RanRoomVariations.ElementAtOrDefault(Rng.Range(0, RanRoomVariations.Count))?.Active = true;
        foreach (var prop in RandomProps)
        {
            if (Rng.OneIn(2))
            {
                prop.Active = true;
            }
        }
    }
}
