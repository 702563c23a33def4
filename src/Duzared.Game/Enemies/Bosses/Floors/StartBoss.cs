namespace Duzared.Game.Enemies;

/// <summary>The altar of a boss floor: it shatters at the player's touch and starts the fight.</summary>
/// <remarks>Name its object "StartBoss": a player who falls off the floor is put back above it.</remarks>
public sealed class StartBoss : Component
{
    public required BossManager BossManager { get; init; }

    public required SceneObject Graphic { get; init; }

    public required Template BrokenAlter { get; init; }

    public required Template Explosion { get; init; }

    public bool HasTriggered { get; private set; }

    protected override void OnOverlapBegin(Collider other)
    {
        if (HasTriggered || !other.IsThePlayer())
        {
            return; // an ally running ahead must not shut the player out of the arena
        }

        HasTriggered = true;
        Run(BossManager.SpawnBoss());
        Altars.Shatter(Transform.Position, Graphic, BrokenAlter, Explosion);
    }
}
