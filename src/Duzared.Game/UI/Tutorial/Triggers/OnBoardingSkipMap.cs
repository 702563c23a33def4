namespace Duzared.Game.UI;

/// <summary>Counts the map as opened for a player who walks on without it. The step of closing the map is still to be taken.</summary>
public sealed class OnBoardingSkipMap : TutorialTrigger
{
    private const int OpenMapObjective = 3;

    public required OnboardingManager OnboardingManager { get; init; }

    protected override bool IsDue => OnboardingManager.CurrentID <= OpenMapObjective;

    protected override bool AnswersAnyBody => true;

    protected override void Fire(bool byCollision) => OnboardingManager.ChangeNextObjectiveRemoveLIstenerMap();
}
