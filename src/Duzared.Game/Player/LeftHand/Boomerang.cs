namespace Duzared.Game.Player;

/// <summary>Flies straight out, then home to wherever the hero is by then.</summary>
public sealed class Boomerang : Component
{
    private const float OutwardSeconds = 1.5f;
    private const float CatchDistance = 0.25f;

    /// <summary>The two legs of the flight.</summary>
    public enum BoomerangState
    {
        FORWARD,
        BACK,
    }

    public BoomerangState CurrentState { get; private set; }

    /// <summary>Units per physics step.</summary>
    public float Speed { get; init; } = 0.2f;

    protected override void OnCreate() => After(OutwardSeconds, () => CurrentState = BoomerangState.BACK);

    protected override void OnPhysicsStep()
    {
        var stride = Speed * Time.Scale;
        if (CurrentState == BoomerangState.FORWARD)
        {
            Transform.Position += Transform.Forward * stride;
            return;
        }

        var toHero = EntityHolder.Instance.HeroPosition - Transform.Position;
        Transform.Position += toHero.Normalized() * MathF.Min(stride, toHero.Length());
        if (toHero.Length() - stride < CatchDistance)
        {
            Owner.Destroy();
        }
    }
}
