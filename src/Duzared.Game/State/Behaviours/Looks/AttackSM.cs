namespace Duzared.Game.State;

/// <summary>Draws which attack of a group is played, both bounds included.</summary>
public sealed class AttackSM : StateBehaviour
{
    public AnimId parameterName { get; init; } = "RandomInt";

    public int minValue { get; init; }

    public int maxValue { get; init; } = 1;

    public override void OnEnter(Animator animator) => animator.SetInt(parameterName, Rng.Range(minValue, maxValue + 1));
}
