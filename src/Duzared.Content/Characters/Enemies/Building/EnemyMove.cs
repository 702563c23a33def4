namespace Duzared.Content.Characters;

/// <summary>One attack: a clip with its announcement, and the events that make it hurt.</summary>
/// <param name="Clip">Carries the moments of <see cref="Moments"/>.</param>
public sealed record EnemyMove(Clip Clip)
{
    /// <summary>The shortest wind-up that a player can still read.</summary>
    public const float QuickWindUp = 0.4f;

    /// <summary>It stops turning this long before the swing, which is what makes a blow dodgeable.</summary>
    private const float Commitment = 0.12f;

    /// <summary>What the hooks do once the move has played and the enemy has been reset, for a move that decides what comes next.</summary>
    public Action<EnemyAnimationEvents>? Finish { get; init; }

    /// <summary>A blow that opens the main hit box, or whatever <paramref name="strike"/> opens.</summary>
    public static EnemyMove Blow(Clip clip, float windUp = 0.5f, Action<EnemyAnimationEvents>? strike = null)
    {
        var timed = Announced(clip, windUp).At<EnemyAnimationEvents>(Moments.Swing, hooks => hooks.PlayWeaponSFX());
        return new(Trailed(timed.At(Moments.Strike, strike ?? (hooks => hooks.EnabledSword()))));
    }

    /// <summary>A jump at the target that comes down in a blow.</summary>
    public static EnemyMove Leap(float windUp = 0.5f) => new(Blow(HumanoidClips.Leap, windUp).Clip
        .At<EnemyAnimationEvents>(Moments.Swing, hooks => hooks.CanMoveLunge())
        .At<EnemyAnimationEvents>(Moments.Strike, hooks =>
        {
            hooks.StopMove();
            Fx.Dust.Create(hooks.Transform.Position);
        }));

    /// <summary>A shot or a spell, let go by the hooks of the kind's own type.</summary>
    public static EnemyMove Release<THooks>(Clip clip, float windUp, Action<THooks> release)
        where THooks : EnemyAnimationEvents => new(Announced(clip, windUp).At(Moments.Strike, release));

    /// <summary>Stretches the wind-up, and commits the attack to its direction shortly before the swing.</summary>
    public static Clip Announced(Clip clip, float windUp) =>
        clip.Retimed(Moments.Swing, windUp).At<EnemyAnimationEvents>(windUp - Commitment, hooks => hooks.SetRotateFalse());

    /// <summary>Draws the weapon's trail from the swing until just after the strike, or until <paramref name="until"/>.</summary>
    public static Clip Trailed(Clip clip, float? until = null) =>
        clip.During<Trail>(clip.TimeOf(Moments.Swing), until ?? clip.TimeOf(Moments.Strike) + 0.12f, (trail, on) => trail.Emitting = on);
}
