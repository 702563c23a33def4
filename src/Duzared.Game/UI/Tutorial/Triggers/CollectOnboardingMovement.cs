/*
 * Counts a checkpoint when the hero enters its trigger; the base class then destroys the object,
 * so none counts twice.
 */
namespace Duzared.Game.UI;

/// <summary>A checkpoint of the walking lesson.</summary>
public sealed class CollectOnboardingMovement : TutorialTrigger
{
    public required OnboardingMovement OnboardingMovement { get; init; }

    protected override void Fire(bool byCollision)
    {
        OnboardingMovement.AddCheckPoint();
        Cue.PlayAt(ObjectPooler.Instance.PickupTutorial, Transform.Position);
    }
}
