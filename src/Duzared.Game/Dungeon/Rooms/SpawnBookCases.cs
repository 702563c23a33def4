namespace Duzared.Game.Dungeon;

/// <summary>Stands bookcases in a room: whole on a fresh floor, already ransacked on a continued one.</summary>
public sealed class SpawnBookCases : Component
{
    public required Template BookCaseFresh { get; init; }

    public required Template BookDirty { get; init; }

    public required IReadOnlyList<Transform> SpawnPoints { get; init; }

    public bool IsParented { get; init; }

    protected override void OnEnable()
    {
        // Only a fresh floor and a continued one are known; any other stored value stands no bookcase at all.
        var kind = StoredSettings.GetInt(Keys.HasPosition) switch
        {
            0 => BookCaseFresh,
            1 => BookDirty,
            _ => null,
        };

        if (kind is null)
        {
            return;
        }

        foreach (var point in SpawnPoints)
        {
            var drawn = Drawn(point, kind);
            var bookcase = kind.Create(point.Position, point.Rotation);
            drawn?.Return();
            if (IsParented)
            {
                bookcase.Transform.SetParent(point);
            }
        }
    }

    // The whole bookcase draws its looks where the ransacked one draws none, and what the room builds after it must come
    // out as on the fresh floor: on a continued floor the whole one is made and taken away again, for its draws alone.
    private ChanceMark? Drawn(Transform point, Template kind)
    {
        if (kind == BookCaseFresh)
        {
            return null;
        }

        BookCaseFresh.Create(point.Position, point.Rotation).Destroy();
        return ChanceMark.Now;
    }
}
