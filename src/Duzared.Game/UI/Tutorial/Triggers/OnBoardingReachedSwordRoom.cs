namespace Duzared.Game.UI;

/// <summary>Goes on to the next objective at the door of the sword's room.</summary>
public sealed class OnBoardingReachedSwordRoom : TutorialTrigger
{
    public required OnboardingManager OnboardingManager { get; init; }

    /// <summary>An enabled animator that gets the trigger "Up".</summary>
    public required Animator GateAnimator { get; init; }

    protected override void Fire(bool byCollision)
    {
        OnboardingManager.ChangeNextObjective();
        GateAnimator.SetTrigger(OnboardingManager.Up);
    }
}
