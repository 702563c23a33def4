namespace Duzared.Game.State;

/// <summary>Starts an animator when anything enters the trigger.</summary>
public sealed class TurnOnAnimatorOnTrigger : Component
{
    public required Animator Animator { get; init; }

    protected override void OnOverlapBegin(Collider other) => Animator.Enabled = true;
}
