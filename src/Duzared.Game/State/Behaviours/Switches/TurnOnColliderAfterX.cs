namespace Duzared.Game.State;

/// <summary>Opens a hit box for a moment, some time after each activation.</summary>
public sealed class TurnOnColliderAfterX : Component
{
    private const float OpenSeconds = 0.25f;

    public BoxCollider? BoxCollider { get; set; }

    public float WaitTime { get; set; }

    protected override void OnEnable() => Run(Strike(BoxCollider ??= Get<BoxCollider>()));

    private IEnumerator<Wait> Strike(Collider hitBox)
    {
        yield return Wait.Seconds(WaitTime);
        hitBox.Enabled = true;
        yield return Wait.Seconds(OpenSeconds);
        hitBox.Enabled = false;
    }
}
