namespace Duzared.Game.UI;

/// <summary>A step that opens the gate ahead and shuts the one behind.</summary>
public abstract class GatedTrigger : TutorialTrigger
{
    public required OnboardingManager OnboardingManager { get; init; }

    /// <summary>An enabled animator that gets the trigger "Up".</summary>
    public Animator? GateAnimatorUp { get; init; }

    /// <summary>A disabled animator that is enabled, and so plays its motion.</summary>
    public Animator? GateAnimatorDown { get; init; }

    protected override bool AnswersCollisions => true;

    protected void AdvanceAndWorkGates(bool includingDown = true)
    {
        OnboardingManager.ChangeNextObjective();
        GateAnimatorUp?.SetTrigger(OnboardingManager.Up);
        if (includingDown)
        {
            GateAnimatorDown?.Enabled = true;
        }
    }
}
