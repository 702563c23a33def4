namespace Duzared.Game.State;

/// <summary>Lets a character pass through the capsule that keeps others from pushing it.</summary>
public sealed class BlockCharacterCollision : Component
{
    public required CapsuleCollider CharacterCollider { get; init; }

    public required CapsuleCollider CharacterBlockerCollider { get; init; }

    protected override void OnStart() => PhysicsWorld.IgnoreCollision(CharacterCollider, CharacterBlockerCollider);
}
