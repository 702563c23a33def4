namespace Duzared.Game.UI;

/// <summary>A checkpoint of the walking lesson.</summary>
public sealed class CollectOnboardingMovement : TutorialTrigger
{
    public required OnboardingMovement OnboardingMovement { get; init; }

    protected override void Fire(bool byCollision)
    {
        OnboardingMovement.AddCheckPoint();
        ObjectPooler.Instance.SpawnFromAudioPool(PoolTags.SFX, Transform.Position, ObjectPooler.Instance.PickupTutorial);
    }
}
