namespace Duzared.Game.Dungeon;

/// <summary>Lays a chain of corridor pieces one by one, to try out how their ends meet.</summary>
public sealed class SpawnCorridor : Component
{
    private const int LastCount = 60;
    private const float SecondsPerPiece = 0.1f;

    private Transform? _nextPosition;

    /// <summary>Carries a <see cref="CorridorPiece"/>.</summary>
    public required Template StandardPiece { get; init; }

    public int Count { get; private set; } = 10;

    public void Spawn_Corridor() => Run(SpawnPiece());

    protected override void OnStart() => Spawn_Corridor();

    private IEnumerator<Wait> SpawnPiece()
    {
        while (Count < LastCount)
        {
            var joint = _nextPosition ?? Transform;
            _nextPosition = StandardPiece.Create(joint.Position, joint.Rotation).Get<CorridorPiece>().Connections[0].Transform;
            Count++;
            yield return Wait.Seconds(SecondsPerPiece);
        }
    }
}
