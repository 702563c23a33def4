namespace Duzared.Game.Enemies;

/// <summary>Enters an enemy that no spawner knows of in the floor's registry.</summary>
public sealed class AddToEnemyEntity : Component
{
    /// <summary>Registers an enemy placed by hand or summoned by another; a saved floor brings it back as a plain goblin.</summary>
    public static void Register(SceneObject enemy) =>
        EntityHolder.Instance.EnemyGODict.TryAdd(enemy, new SpawnedEnemy(EnemySpawner.EnemyTier.TierOne, 0));

    protected override void OnCreate() => Register(Owner);
}
