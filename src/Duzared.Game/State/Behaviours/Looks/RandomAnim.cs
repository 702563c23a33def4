namespace Duzared.Game.State;

/// <summary>Picks one of a state's blended clips at random, until the state has been left once; then always the first.</summary>
public sealed class RandomAnim : StateBehaviour
{
    public AnimId parameterName { get; init; } = "Blend";

    public int randomMax { get; init; } = 3;

    public bool HasExited { get; private set; }

    public override void OnEnter(Animator animator) => animator.SetFloat(parameterName, HasExited ? 0 : Rng.Range(0, randomMax));

    public override void OnExit(Animator animator) => HasExited = true;
}
