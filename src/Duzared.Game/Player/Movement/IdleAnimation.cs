namespace Duzared.Game.Player;

/// <summary>Picks the idle pose: a random flourish on arrival, a crouch while sneaking, otherwise the plain stance.</summary>
public sealed class IdleAnimation : StateBehaviour
{
    public int RandomMax { get; init; } = 3;

    public bool HasExited { get; private set; }

    public override void OnEnter(Animator animator) =>
        animator.SetFloat(PlayerAnim.Blend, PlayerStealth.IsStealthing ? PlayerAnim.SneakGait : HasExited ? 0 : Rng.Range(0, RandomMax));

    public override void OnExit(Animator animator) => HasExited = true;
}
