namespace Duzared.Game.UI;

/// <summary>The last step: shows the way to the exit and puts the objective's panel away.</summary>
public sealed class FindTheHole : TutorialTrigger
{
    private const int LastObjective = 25;

    public required OnboardingManager OnboardingManager { get; init; }

    /// <summary>Pointers in the world, authored inactive.</summary>
    public required IReadOnlyList<SceneObject> Arrows { get; init; }

    protected override bool IsDue => OnboardingManager.CurrentID <= LastObjective;

    protected override void Fire(bool byCollision)
    {
        OnboardingManager.Advance();
        OnboardingManager.HelperButton.Parent?.Active = false;
        foreach (var arrow in Arrows)
        {
            arrow.Active = true;
        }
    }
}
