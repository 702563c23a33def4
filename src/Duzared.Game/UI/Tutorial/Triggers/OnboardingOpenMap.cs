/*
 * Has the manager listen for the map button and advance the objective, once, on trigger entry or
 * solid collision.
 */
namespace Duzared.Game.UI;

/// <summary>Starts the lesson of the map.</summary>
public sealed class OnboardingOpenMap : TutorialTrigger
{
    public required OnboardingManager OnboardingManager { get; init; }

    protected override bool AnswersCollisions => true;

    protected override void Fire(bool byCollision) => OnboardingManager.AddOnClickListenerOpenMap();
}
