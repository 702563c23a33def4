namespace Duzared.Game.Enemies;

/// <summary>The health of the druid's wolf, which has a last whimper of its own.</summary>
public sealed class WolfHealth : MercenaryHealth
{
    public required Sound Death { get; init; }

    protected override void PlayDeathCry() => Cue.Play(Death);
}
