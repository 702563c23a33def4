namespace Duzared.Content.Characters;

/// <summary>Sets an enemy that never walks down on the floor: enemies arrive above it, and it has no agent to lower it.</summary>
public sealed class Planted : Component
{
    protected override void OnCreate() => Transform.Position = Transform.Position with { Y = EnemyBody.RootHeight };
}
