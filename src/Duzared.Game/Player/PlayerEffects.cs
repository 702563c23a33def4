namespace Duzared.Game.Player;

/// <summary>The two switches that hide the hero while invisible.</summary>
public sealed class PlayerEffects : Component
{
    public required SceneObject CharacterModel { get; init; }

    public required SceneObject CharacterCombinedMesh { get; init; }
}
