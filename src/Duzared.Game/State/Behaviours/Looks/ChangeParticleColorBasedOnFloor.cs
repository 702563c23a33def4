namespace Duzared.Game.State;

/// <summary>Tints effects with the rarity colour of the floor's stage.</summary>
public sealed class ChangeParticleColorBasedOnFloor : Component
{
    public required IReadOnlyList<ParticleEmitter> PS { get; init; }

    protected override void OnEnable()
    {
        foreach (var effect in PS)
        {
            effect.Tint = ColorHolder.OfFloor(FloorStage.Number);
        }
    }
}
