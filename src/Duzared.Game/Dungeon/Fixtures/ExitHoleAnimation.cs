namespace Duzared.Game.Dungeon;

/// <summary>The hatch over the exit, which stays shut while an enemy is near.</summary>
public sealed class ExitHoleAnimation : Component
{
    private const float WarningSeconds = 3f;

    private bool _hasDisplayed;
    private Routine? _wait;

    /// <summary>Disabled until the hatch opens.</summary>
    public required Animator Animator { get; init; }

    public required Sound OpenDoor { get; init; }

    public required Light Light { get; init; }

    /// <summary>An enemy nearer than this to the centre keeps the hatch shut.</summary>
    public float Distance { get; init; } = 8f;

    public required Transform CentrePoint { get; init; }

    /// <summary>Keeps enemies and allies out of the open hole.</summary>
    public required SceneObject FloorObstacle { get; init; }

    /// <summary>Asked at each step while the hero is within the shut hatch's sensor, so it walks the registry without a query.</summary>
    public bool CanOpen()
    {
        foreach (var enemy in EntityHolder.Instance.EnemyGODict.Keys)
        {
            if (KeepsShut(enemy))
            {
                return false;
            }
        }

        return true;
    }

    private bool KeepsShut(SceneObject enemy) =>
        enemy.Exists() && enemy.Transform.Position.Y > 0 && Vector3.Distance(enemy.Transform.Position, CentrePoint.Position) < Distance;

    /// <summary>
    /// Sends the enemies that keep the hatch shut after the hero who was refused. One left waiting where it never saw
    /// the fight, behind a stall or a rock at the room's far corner, kept the way down shut for good while the hero
    /// searched an empty-looking room; roused, it comes to him and can be fought.
    /// </summary>
    private void RouseTheWaiting()
    {
        foreach (var enemy in EntityHolder.Instance.EnemyGODict.Keys)
        {
            if (KeepsShut(enemy) && enemy.Find<EnemyAI>() is { Enabled: true, State: EnemyAI.AlertState.Waiting or EnemyAI.AlertState.Patrol or EnemyAI.AlertState.Searching } brain)
            {
                brain.HuntPlayer();
            }
        }
    }

    protected override void OnStart() => Light.Color = ColorHolder.OfFloor(FloorStage.Number);

    protected override void OnOverlapBegin(Collider other)
    {
        if (Animator.Enabled || !other.IsThePlayer())
        {
            return;
        }

        if (CanOpen())
        {
            Open();
            return;
        }

        RouseTheWaiting();
        if (!_hasDisplayed)
        {
            UIManager.Instance.SpawnNotification("enemies_near");
            _hasDisplayed = true;
            _wait = After(WarningSeconds, () => _hasDisplayed = false);
        }
    }

    /// <summary>
    /// A hero who has seen off the last enemy near while within the shut hatch's sensor, on the hatch or anywhere around
    /// it that the sensor reaches, need not step out and in again.
    /// </summary>
    protected override void OnOverlapStay(Collider other)
    {
        if (!Animator.Enabled && other.IsThePlayer() && CanOpen())
        {
            Open();
        }
    }

    private void Open()
    {
        Cue.Play(OpenDoor);
        Animator.Enabled = true;
        FloorObstacle.Active = true;

        // Once open, the hatch has nothing more to warn of.
        _wait?.Stop();
    }
}
