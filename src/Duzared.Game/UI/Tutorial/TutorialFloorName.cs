namespace Duzared.Game.UI;

/// <summary>Calls the tutorial by its name on a screen that would otherwise call it floor 0.</summary>
public sealed class TutorialFloorName : Component
{
    public required TextLocaliserUI Word { get; init; }

    public required SceneObject Number { get; init; }

    protected override void OnStart()
    {
        if (Scene.Find<OnboardingManager>() is not null)
        {
            Word.Show("tutorial");
            Number.Active = false;
        }
    }
}
