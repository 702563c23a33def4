/*
 * Composes magical effects from particle layers and wraps them with Once, which removes the object
 * when the effect is done, or with Lasting, which leaves it in place. Properties build their
 * template on first read and keep it in their backing field, so later reads share one instance.
 * The methods that take a palette build a new template on each call, so callers should keep the
 * result. Layers are altered with `with`, which copies, so a layer borrowed through LayersOf does
 * not change the effect it came from.
 */
using static Duzared.Content.Effects.Particles;

namespace Duzared.Content.Effects;

// Spells, blessings and afflictions.
public static partial class Fx
{
    /// <summary>
    /// Has the same four layers as Heal, but Lasting leaves out DestroyWhenDone. The object
    /// therefore survives the effect and can play it again, while a Heal has to be created anew for
    /// each use.
    /// </summary>
    public static Template HealVFX => field ??= Lasting(nameof(HealVFX), Blessing(FxPalette.Life, ParticleSprite.Cross));

    public static Template Heal => field ??= Once(nameof(Heal), Blessing(FxPalette.Life, ParticleSprite.Cross));

    public static Template LevelUp => field ??= Once(
        nameof(LevelUp),
        [.. Blessing(FxPalette.Holy, ParticleSprite.Star), Sigil(FxPalette.Holy, 1.6f, 1.5f), Flash(FxPalette.Holy, 3.5f, 0.5f)]);

    /// <summary>
    /// The template is named "Burst" by the method that builds it, as is HolyBurst's, so the two
    /// can't be told apart by name.
    /// </summary>
    public static Template MagicBurst => field ??= Burst(FxPalette.Arcane, 1.6f);

    public static Template HolyBurst => field ??= Burst(FxPalette.Holy, 1.6f);

    /// <summary>
    /// Puts twelve dark puffs in front of the five layers of a radius 2 burst. They go into one
    /// emitter, so the whole effect ends and is removed together.
    /// </summary>
    public static Template DarkBurst => field ??= Once(
        nameof(DarkBurst),
        [Puff(FxPalette.Shadow.Edge, 1.6f, count: 12), .. LayersOf(Burst(FxPalette.Shadow, 2f))]);

    public static Template FrostBurst => field ??= Once(
        nameof(FrostBurst),
        [.. LayersOf(Burst(FxPalette.Frost, 1.6f)), Debris(Icicle, Paints.Ice, 12, 0.5f) with { Glow = 0.35f, Ball = 0.2f }]);

    /// <summary>
    /// Rays normally stream; Burst = 9 with Rate = 0 releases them all at once, to match the
    /// instant of the jump.
    /// </summary>
    public static Template Blink => field ??= Once(
        nameof(Blink),
        Shockwave(FxPalette.Storm.Body, 1.3f),
        Rays(FxPalette.Storm, 0.5f, 2.2f) with { Burst = 9, Rate = 0f, Life = (0.25f, 0.5f) },
        Twinkles(FxPalette.Storm, 0.8f, burst: 14),
        Flash(FxPalette.Storm, 2.4f));

    public static Template Summon => field ??= Summoning(FxPalette.Spirit, 1.2f);

    public static Template DarkSummon => field ??= Summoning(FxPalette.Shadow, 1.2f);

    /// <summary>
    /// Arcs, sparks and flash are marked FromGround, while the stain and the shockwave keep their
    /// default placing. The arcs don't spin, so that the bolt stays upright.
    /// </summary>
    public static Template LightningStrike => field ??= Once(
        nameof(LightningStrike),
        Stain(Color.Black.WithAlpha(0.6f), 1.6f, seconds: 2f),
        Shockwave(FxPalette.Storm.Body, 1.7f, 0.3f),
        Arcs(FxPalette.Storm, 0.1f, 18f) with
        {
            Duration = 0.25f,
            Size = 1.5f,
            Tall = 4f,
            Spin = 0f,
            Offset = Vector3.UnitY * 4.2f,
            FromGround = true,
        },
        Sparks(FxPalette.Storm, 20, 9f) with { FromGround = true, Spread = 80f },
        Flash(FxPalette.Storm, 3.5f, 0.35f) with { FromGround = true });

    /// <summary>Cold mist and glitter round something frozen.</summary>
    public static Template Frost => field ??= Lasting(
        nameof(Frost),
        Plume(FxPalette.Frost.Core.WithAlpha(0.5f), 1f) with { Ball = 0.5f, Speed = -0.35f, Glow = 0.3f },
        Twinkles(FxPalette.Frost, 0.7f, rate: 9f) with { Speed = -0.2f });

    public static Template Poisoned => field ??= Lasting(
        nameof(Poisoned),
        Plume(FxPalette.Venom.Body.WithAlpha(0.6f), 0.8f) with { Ball = 0.4f, Life = (0.8f, 1.2f) },
        Embers(FxPalette.Venom, 8f, 0.45f) with { Sprite = ParticleSprite.Bubble, Size = (0.12f, 0.22f), Glow = 0.6f });

    /// <summary>Stars that circle a dazed head.</summary>
    public static Template Stunned => field ??= Lasting(
        nameof(Stunned),
        Twinkles(FxPalette.Holy, 0f, rate: 5f) with { Ring = 0.4f, Speed = 0f, Swirl = 300f, Life = 1f, Attached = true });

    /// <summary>
    /// Whirlwind hangs three of these on its carousel and gives each a damage box of 1.9 by 2.4,
    /// slightly inside the funnel's 2.1 by 2.9. Change the sizes together.
    /// </summary>
    public static Template FireWhirl => field ??= Lasting(
        nameof(FireWhirl),
        Funnel(FxPalette.Fire, width: 2.1f, height: 2.9f),
        Flames(FxPalette.Fire, 0.36f) with { Life = (0.5f, 0.75f), Speed = (2f, 3f), FromGround = true, Attached = true },
        Spiral(FxPalette.Fire, 0.8f, 14f),
        Halo(FxPalette.Fire.Body, 2.2f, 0.15f) with { LightRange = 5f });

    // The looks of the pooled projectiles.
    public static Template FireballShaman => field ??= Projectile(FxPalette.Fire, 0.5f);

    public static Template FireballGas => field ??= Projectile(FxPalette.Venom, 0.55f);

    public static Template FrostballBoss => field ??= Projectile(FxPalette.Frost, 0.6f);

    /// <summary>Wisps that fly to the emitter's target.</summary>
    public static Template Souls => field ??= Lasting(
        nameof(Souls),
        Sparks(FxPalette.Spirit, 24, 6f) with
        {
            Life = (0.9f, 1.5f),
            Gravity = 0f,
            Size = (0.2f, 0.32f),
            Wander = 0.3f,
            Fade = [1f],
            Spread = 90f,
        },
        Flash(FxPalette.Spirit, 2.5f, 0.3f));

    /// <summary>
    /// Lasting, because pooled shots must keep their emitter after a flight in order to play it
    /// again.
    /// </summary>
    public static Template Projectile(FxPalette palette, float size) => Lasting("Projectile", Missile(palette, size));

    /// <summary>
    /// The layers scale with the radius, so one number sizes the whole burst: 1.6 gives a fireball
    /// of 0.8, twinkles of 1.28 and a flash of 2.88. Gravity is zero and the spread 180 degrees for
    /// fireball and sparks, so they fly out evenly instead of falling.
    /// </summary>
    public static Template Burst(FxPalette palette, float radius) => Once(
        "Burst",
        Shockwave(palette.Body, radius),
        Fireball(palette, radius * 0.5f) with { Burst = 8, Spread = 180f, Gravity = 0f, Life = (0.25f, 0.45f) },
        Sparks(palette, 22, radius * 6f) with { Gravity = 0f, Drag = 5f, Spread = 180f },
        Twinkles(palette, radius * 0.8f, burst: 10),
        Flash(palette, radius * 1.8f, 0.3f));

    /// <summary>
    /// Rays and spiral stop emitting at 0.7 seconds, half the sigil's 1.4, so the circle is left to
    /// fade alone. At a rate of 22 that makes about 15 rays.
    /// </summary>
    public static Template Summoning(FxPalette palette, float radius) => Once(
        "Summoning",
        Sigil(palette, radius, 1.4f),
        Rays(palette, radius * 0.8f, 2.4f) with { Duration = 0.7f, Rate = 22f },
        Spiral(palette, radius * 0.8f, 36f) with { Duration = 0.7f },
        Flash(palette, radius * 2f, 0.6f));

    /// <summary>A lasting glow round a body: a buff, a curse, a shield.</summary>
    public static Template Aura(FxPalette palette, float radius) => Lasting(
        "Aura",
        Shockwave(palette.Body.WithAlpha(0.6f), radius, 1.2f) with { Burst = 0, Rate = 1.5f, Attached = true },
        Spiral(palette, radius * 0.8f, 16f * radius));

    /// <summary>A standing circle of magic on the ground: an exit, a shrine, a healing well.</summary>
    public static Template Portal(FxPalette palette, float radius) => Lasting(
        "Portal",
        Sigil(palette, radius, 4f) with { Burst = 0, Rate = 0.5f, Growth = [1f], Fade = [0f, 1f, 0f], Spin = 20f },
        Rays(palette, radius * 0.9f, 2f) with { Rate = 9f * radius },
        Spiral(palette, radius, 12f * radius));

    /// <summary>
    /// The short durations end the emission even in a Lasting effect, which is why HealVFX falls
    /// quiet by itself. The token is the sprite that rises from the body: 18 a second for 0.6
    /// seconds gives about eleven. Ring and tokens are attached and follow a moving body.
    /// </summary>
    private static ParticleLayer[] Blessing(FxPalette palette, ParticleSprite token) =>
    [
        Shockwave(palette.Body, 1.3f, 0.6f) with { Attached = true },
        Rays(palette, 0.6f, 2.2f) with { Duration = 0.4f, Rate = 20f },
        Spiral(palette, 0.7f, 36f) with { Duration = 0.5f },
        Twinkles(palette, 0.7f, rate: 18f) with { Sprite = token, Duration = 0.6f, Speed = (1f, 1.8f), Glow = 0.7f, Attached = true },
    ];
}
