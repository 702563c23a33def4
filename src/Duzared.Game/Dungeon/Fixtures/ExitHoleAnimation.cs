namespace Duzared.Game.Dungeon;

/// <summary>The hatch over the exit, which stays shut while an enemy is near.</summary>
public sealed class ExitHoleAnimation : Component
{
    private const float WarningSeconds = 3f;

    private bool _hasDisplayed;

    /// <summary>Disabled until the hatch opens.</summary>
    public required Animator Animator { get; init; }

    public required Sound OpenDoor { get; init; }

    public required Light Light { get; init; }

    /// <summary>An enemy nearer than this to the centre keeps the hatch shut.</summary>
    public float Distance { get; init; } = 8f;

    public required Transform CentrePoint { get; init; }

    /// <summary>Keeps enemies and allies out of the open hole.</summary>
    public required SceneObject FloorObstacle { get; init; }

    public bool CanOpen() => !EntityHolder.Instance.EnemyGODict.Keys.Any(enemy =>
        enemy.Exists() && enemy.Transform.Position.Y > 0 && Vector3.Distance(enemy.Transform.Position, CentrePoint.Position) < Distance);

    protected override void OnStart() => Light.Color = ColorHolder.OfFloor(FloorStage.Number);

    protected override void OnOverlapBegin(Collider other)
    {
        if (Animator.Enabled || !other.IsThePlayer())
        {
            return;
        }

        if (CanOpen())
        {
            Cue.Play(OpenDoor);
            Animator.Enabled = true;
            FloorObstacle.Active = true;
        }
        else if (!_hasDisplayed)
        {
            UIManager.Instance.SpawnNotification("enemies_near");
            _hasDisplayed = true;
            After(WarningSeconds, () => _hasDisplayed = false);
        }
    }
}
