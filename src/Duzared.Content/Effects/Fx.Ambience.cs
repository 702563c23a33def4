/*
 * Builds the particle templates for loot, treasure, rain and petals by stacking ready-made layers
 * and overriding single values. Each property makes its template on first read and returns that
 * same one afterwards. Lasting is used for effects that go on, Once for the burst.
 */
using static Duzared.Content.Effects.Particles;

namespace Duzared.Content.Effects;

// Treasure and weather.
public static partial class Fx
{
    /// <summary>White, to be tinted with the loot's rarity.</summary>
    public static Template LootGlow => field ??= Lasting(
        nameof(LootGlow),
        Halo(Color.White, 1.7f, 0.4f) with { Flat = true, FromGround = true, Offset = Vector3.UnitY * 0.07f },
        Rays(FxPalette.White, 0.25f, 1.4f) with { Rate = 2.5f, Life = (1f, 1.4f) },
        Twinkles(FxPalette.White, 0.45f, rate: 3f));

    /// <summary>The odd glint on coins and gems.</summary>
    public static Template Glint => field ??= Lasting(nameof(Glint), Twinkles(FxPalette.Holy, 0.25f, rate: 1.5f) with { Speed = 0f });

    /// <summary>
    /// Rays and twinkles come at a rate, so a Duration is what ends them: 20 a second for 0.7
    /// seconds gives about 14 twinkles.
    /// </summary>
    public static Template TreasureBurst => field ??= Once(
        nameof(TreasureBurst),
        Rays(FxPalette.Holy, 0.4f, 2.6f) with { Duration = 0.5f },
        Sparks(FxPalette.Holy, 22, 7f) with { Spread = 30f, Life = (0.6f, 1.1f), Drag = 1f },
        Twinkles(FxPalette.Holy, 0.8f, rate: 20f) with { Duration = 0.7f },
        Flash(FxPalette.Holy, 2.4f, 0.5f));

    /// <summary>
    /// The shockwave layer is turned from a burst into a steady 90 small rings a second, scattered
    /// over a 14 by 14 box to match the 14 given to the falling drops.
    /// </summary>
    public static Template Rain => field ??= Lasting(
        nameof(Rain),
        Falling(WaterColor.WithAlpha(0.6f), 14f, rate: 420f, speed: 14f) with { Size = 0.05f, Stretch = 0.05f },
        Shockwave(WaterColor.WithAlpha(0.5f), 0.2f, 0.3f) with { Burst = 0, Rate = 90f, Box = new Vector3(14f, 0f, 14f), Glow = 0.3f });

    /// <summary>
    /// A spiral remade with tumbling shards; Stretch is zeroed so that they keep their shape.
    /// </summary>
    public static Template Petals => field ??= Lasting(
        nameof(Petals),
        Spiral(FxPalette.Blossom, 1.1f, 22f) with
        {
            Sprite = ParticleSprite.Shard,
            Life = (1.2f, 1.8f),
            Speed = (0.8f, 1.5f),
            Size = (0.2f, 0.3f),
            Stretch = 0f,
            Spin = (-300f, 300f),
            Glow = 0.3f,
        });
}
