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
        foreach (var point in SpawnPoints)
        {
            var bookcase = (FloorStage.IsContinued ? BookDirty : BookCaseFresh).Create(point.Position, point.Rotation);
            if (IsParented)
            {
                bookcase.Transform.SetParent(point);
            }
        }
    }
}
