namespace Duzared.Game.UI;

/// <summary>Goes on to the next objective. As a trigger it works only one gate: the one that goes up, if it has one.</summary>
public sealed class OnboardingNextObjective : GatedTrigger
{
    protected override void Fire(bool byCollision) => AdvanceAndWorkGates(includingDown: byCollision || GateAnimatorUp is null);
}
