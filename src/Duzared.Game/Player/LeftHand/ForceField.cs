namespace Duzared.Game.Player;

/// <summary>A bubble that grows with a sound and shrinks away after a while.</summary>
public sealed class ForceField : Component
{
    public static readonly AnimId Shrink = "Shrink";

    private const float HoldSeconds = 10f;

    public required Sound GrowSFX { get; init; }

    public required Sound ShrinkSFX { get; init; }

    public required Animator Animator { get; init; }

    protected override void OnCreate()
    {
        Cue.Play(GrowSFX);
        After(HoldSeconds, () =>
        {
            Cue.Play(ShrinkSFX);
            Animator.SetTrigger(Shrink);
        });
    }
}
