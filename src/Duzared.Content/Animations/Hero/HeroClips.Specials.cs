/*
 * Builds the motion behind SpecialState, one clip for each value of SpecialType. Perform ties the
 * ability's calls to the Swing and Strike marks of a move, holds back a dash until the strike and
 * returns control at Recover. Sounds, effects and movement that need another moment are chained on
 * in the list itself. The moves without a counterpart among the humanoid clips are laid out below
 * it.
 */
using static Duzared.Content.Animations.HumanoidClips;
using static Duzared.Content.Animations.Stances;
using Special = Duzared.Game.Player.PlayerSpecialAbilityAnimations;

namespace Duzared.Content.Animations;

// The specials, in the order of the classes.
public static partial class HeroClips
{
    /// <summary>
    /// The Momentum given to PlayerMovement during the shield charge, from 0.16 to 0.5; it is set
    /// back to 0 afterwards.
    /// </summary>
    private const float ChargeMomentum = 9f;

    /// <summary>
    /// An entry's place is the number that SpecialType selects, so one inserted in the middle would
    /// shift all that follow. In each Perform the first call happens at Strike and the second, if
    /// there is one, earlier, at Swing.
    /// </summary>
    public static Motion Specials => field ??= Blend.Numbered(
        PlayerAnim.SpecialType,
        Perform(Stomp.Retimed(Moments.Swing, 0.28f), special => special.AdventuerSpecial())
            .On(Moments.Strike, events => SpecialEffects.Tremor.Create(events.FootPosition.Position)),
        Perform(Backslash.Mirrored(), special => special.PirateSpecial(), special => special.PirateSFX()),
        Perform(StrikeGround.Retimed(Moments.Swing, 0.24f), special => special.MageSpecial(), special => special.MageSFX()),
        Perform(Kick, special => special.DrunkSpecial(), special => special.DrunkSFXWhosh())
            .AtStart<Special>(special => special.DrunkSFX())
            .On(Moments.Strike, events => ShowAhead(events, SpecialEffects.KickGust)),
        Perform(Summon, special => special.ConjurerSpecial(), special => special.ConjureSFXRaise())
            .AtStart<Special>(special => special.SpawnConjureEffect()),
        Perform(ShieldCharge, special => special.LordSpecial(), special => special.DrunkSFXWhosh())
            .During<PlayerMovement>(0.16f, 0.5f, (movement, on) => movement.Momentum = on ? ChargeMomentum : 0f),
        Perform(Toss.Mirrored(), special => special.ChainsawSpecial(), special => special.PirateSFX()),
        Perform(Dash, special => special.JumpSpecial(), special => special.MageSFX()),
        Perform(DrawnBow.Lasting(0.7f), special => special.SpecialArrow())
            .AtStart<Special>(special => special.SpawnCast())
            .On(Moments.Strike, events => events.ReleaseArrowSFX()),
        Perform(CastTwoHanded, special => special.MagicBalls(), special => special.MageSFX()),
        Perform(StrikeGround, special => special.TurnOnDarkFireSpell()),
        Perform(BreakingWind, special => special.ChefSpecialFart(), special => special.PlayFartSFX())
            .At<Special>(0.5f, special => special.ChefSpecialCheeseBoard()),
        Perform(Vault, special => special.VikingLand(), special => special.VikingSpecial()),
        Perform(Roar.Lasting(0.9f), special => special.DemoSpecial()),
        Perform(Summon, special => special.WolfSpecial(), special => special.MageSFX()));

    /// <summary>
    /// Strike at 0.16 is also when Specials turns the momentum on, and the last braced pose at 0.5
    /// is when it goes off. Moving these beats means moving that window too.
    /// </summary>
    private static Clip ShieldCharge => Through(
            (0f, Ready),
            (0.14f, Stances.Blocking.Hips(0, -0.2f, -0.1f), Ease.OutCubic),
            (0.24f, Stances.Blocking.Chest(30, 40).LeftLeg(0.1f, 0.46f).RightLeg(0.2f, -0.5f, 70).Cape(70)),
            (0.5f, Stances.Blocking.Chest(26, 40).Feet(0.4f, -0.4f).Cape(80)),
            (0.75f, Ready))
        .Mark(Moments.Swing, 0.1f).Mark(Moments.Strike, 0.16f).Mark(Moments.Recover, 0.6f);

    /// <summary>
    /// One strained pose serves three beats. Strike, 0.24, comes just as the body starts to jolt up
    /// and forward from it, between 0.22 and 0.32.
    /// </summary>
    private static Clip BreakingWind
    {
        get
        {
            var straining = Crouched.Hips(0, -0.24f, -0.22f).Chest(48, 0).Head(-24, 0).Hands(0.42f, 0.9f, 0.4f, 40, 30);
            return Through(
                    (0f, Ready),
                    (0.22f, straining, Ease.OutCubic),
                    (0.32f, straining.Shifted(0, 0.16f, 0.12f).Cape(120), Ease.OutQuad),
                    (0.55f, straining.Cape(70)),
                    (0.85f, Ready))
                .Mark(Moments.Swing, 0.2f).Mark(Moments.Strike, 0.24f).Mark(Moments.Recover, 0.68f);
        }
    }

    /// <summary>The body is really thrown, so the clip only has to last as long as the flight.</summary>
    private static Clip Vault
    {
        get
        {
            var aloft = Ready.Chest(-18, 14).Right(0.2f, 1.95f, 0.02f, -70, -10).TwoHanded()
                .LeftLeg(0.3f, 0.2f, 30).RightLeg(0.24f, -0.34f, 70);
            var landed = Crouched.Hips(0, -0.34f, 0.15f).Chest(42, 0).Right(0.04f, 0.86f, 0.68f, 104).TwoHanded();
            // Swing, at the bottom of the crouch, calls VikingSpecial, and Strike, 0.01 after the
            // landing pose, calls VikingLand. That leaves 1.18 seconds in the air, from 0.14 to
            // 1.32, which must go on matching the flight.
            return Through(
                    (0f, Ready),
                    (0.14f, Crouched.Hips(0, -0.34f, -0.06f), Ease.OutQuad),
                    (0.5f, aloft, Ease.OutQuad),
                    (1.16f, aloft.Chest(-26, 10).Cape(90)),
                    (1.32f, landed.Cape(60), Ease.InQuad),
                    (1.5f, landed),
                    (1.75f, Ready))
                .Mark(Moments.Swing, 0.14f).Mark(Moments.Strike, 1.33f).Mark(Moments.Recover, 1.55f);
        }
    }

    /// <summary>
    /// The calls go on before Committing and Recovering, which take their times from the same
    /// marks. For the vault, with Strike at 1.33, a dash has to wait until 1.35.
    /// </summary>
    private static Clip Perform(Clip move, Action<Special> strike, Action<Special>? swing = null) =>
        (swing is null ? move : move.At(Moments.Swing, swing)).At(Moments.Strike, strike).Committing().Recovering();
}
