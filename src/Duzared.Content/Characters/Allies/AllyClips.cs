namespace Duzared.Content.Characters;

/// <summary>How an ally moves. The run marks its steps, and each blow its swing and its strike.</summary>
public sealed record AllyClips(Clip Idle, Clip Run, IReadOnlyList<Clip> Blows, Clip Hurt, Clip Death)
{
    /// <summary>Whether the death lays the body out on its back, or on its face; null for one that lies some other way.</summary>
    public bool? FallsOnBack { get; init; }

    // An ally swings at a more deliberate pace than the hero.
    private const float BlowSeconds = 1.1f;

    public static AllyClips OnFoot(Stance carry, params Clip[] blows) => new(
        HumanoidClips.Idle(carry),
        HumanoidClips.Run(carry),
        [.. blows.Select(blow => blow.Lasting(BlowSeconds))],
        HumanoidClips.Hurt,
        Falling(HumanoidClips.Death))
    {
        FallsOnBack = true,
    };

    /// <summary>A death in which the body is heard to meet the floor.</summary>
    public static Clip Falling(Clip death) => death.At<MercenaryAnimationEvents>(Moments.Strike, hooks => hooks.PlayFallSFX());
}
