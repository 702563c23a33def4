namespace Duzared.Game.Enemies;

/// <summary>A troll's clip hooks: a hit box in each hand, and steps that shake the camera.</summary>
public sealed class TrollAnimationEvents : EnemyAnimationEvents
{
    private const float TremorRange = 12f;
    private const float TremorSeconds = 0.8f;

    /// <summary>The left hand's trigger, authored off.</summary>
    public required Collider ColliderTwo { get; init; }

    protected override bool VariesPlaybackSpeed => false;

    /// <summary>Attack clips, as the left fist lands.</summary>
    public void EnabledLeftSword() => OpenHitBox(ColliderTwo);

    public override void PlayWalkSound()
    {
        base.PlayWalkSound();
        var player = EntityHolder.Instance.PermenantPlayer;
        var amount = player.Exists() ? TremorRange - Vector3.Distance(Transform.Position, player.Transform.Position) : 0f;
        if (amount > 0f)
        {
            Scene.Require<CameraShake>().ShakeCameraByAmount(amount, TremorSeconds);
        }
    }

    protected override void CloseHitBoxes()
    {
        base.CloseHitBoxes();
        ColliderTwo.Enabled = false;
    }
}
