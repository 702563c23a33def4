namespace Duzared.Game.Progression;

/// <summary>What a trader's clips call.</summary>
public sealed class TraderAnimationEvents : Component
{
    public void PlayFallSFX() => ObjectPooler.Instance.PlayFallSFX();
}
