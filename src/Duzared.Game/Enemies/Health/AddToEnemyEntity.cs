namespace Duzared.Game.Enemies;

/// <summary>Enters an enemy that no spawner knows of in the floor's registry.</summary>
public sealed class AddToEnemyEntity : Component
{
    protected override void OnCreate() => EntityHolder.Instance.AddEnemy(Owner);
}
