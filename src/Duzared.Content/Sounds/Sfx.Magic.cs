/*
 * Builds the spell and rune sounds, and two bodily noises, from the same Synth layers as the other
 * effects, leaning on Aura, whose pitch curve mostly rises or falls to give a spell its direction.
 * Where a spell has a moment of arrival, At places the closing layers near the end of that curve.
 * Calls chained to a layer shape that layer alone, and apply in the order written.
 */
namespace Duzared.Content.Sounds;

// Spells, runes and the uncanny.
public static partial class Sfx
{
    public static Sound FireballCast { get; } = Make(0.7f, 0.36f, takes: 3, layers: s =>
        s.Flames(0.7f).Swelling(0.2f) + (s.Whoosh(0.5f, 900f) * 0.7f));

    public static Sound FireballHit { get; } = Make(0.7f, 0.62f, takes: 3, layers: s =>
        s.Flames(0.7f).Struck(0.004f) + (s.Thump(0.3f, 85f) * 0.8f));

    public static Sound FlameJet { get; } = Make(1.6f, 0.55f, s =>
        s.Flames(1.6f).Driven(2f).Faded(0.1f, 0.6f) + (s.Hiss(1.5f, 1800f) * 0.3f));

    public static Sound Whirlwind { get; } = Make(1.6f, 0.5f, s =>
        s.Noise(1.6f).Band((300f, 1300f, 500f), 4f).Trembling((4f, 11f)).Swelling(0.35f));

    public static Sound FrostCast { get; } = Make(0.8f, 0.45f, takes: 2, layers: s =>
        s.Hiss(0.7f, 7000f) + (s.Scatter(0.5f, 9, () => s.Shard(3800f)) * 0.8f));

    public static Sound IceShatter { get; } = Make(0.8f, 0.6f, takes: 3, layers: s =>
        (s.Scatter(0.45f, 16, () => s.Shard(2900f)) * 1f) + (s.Thump(0.15f, 150f) * 0.6f));

    /// <summary>
    /// The arc cracks first, the blast follows at 0.03 s, and the rumble carries on for 1.9 s of
    /// the 2 s.
    /// </summary>
    public static Sound Thunder { get; } = Make(2f, 0.85f, takes: 3, layers: s =>
        s.Arc(0.45f) + s.Blast(0.8f, 70f).At(0.03f) + (s.Rumble(1.9f, 190f).Trembling((9f, 3f), 0.5f).Struck(0.1f) * 0.8f));

    public static Sound Shock { get; } = Make(0.45f, 0.5f, takes: 2, layers: s =>
        s.Arc(0.45f) + (s.Tick(4000f) * 0.5f));

    public static Sound SpellCast { get; } = Make(0.8f, 0.42f, takes: 3, layers: s =>
        s.Aura(0.7f, (s.Near(300f), 700f), 0.3f) + (s.Sparkle(0.4f, 4) * 0.4f));

    public static Sound DarkSpell { get; } = Make(1.3f, 0.55f, takes: 2, layers: s =>
        s.Aura(1.3f, (s.Near(160f), 62f), 0.3f).Trembling(14f, 0.5f) + (s.Whoosh(1f, 700f, 6f) * 0.5f));

    /// <summary>
    /// Five notes climb from 523 to about 1318; the last starts at 0.36 s and ends at 1.16 s, close
    /// to the 1.2 s cut.
    /// </summary>
    public static Sound Heal { get; } = Make(1.2f, 0.42f, s =>
        s.Phrase(523f, 0.09f, [0, 4, 7, 12, 16], pitch => s.Chime(0.8f, pitch)) + (s.Aura(1.1f, 262f) * 0.7f));

    public static Sound Rune { get; } = Make(1.3f, 0.5f, s =>
        (s.Pebble(900f) * 0.6f) + s.Gong(1.3f, 294f) + (s.Aura(1f, (440f, 880f), 0.3f) * 0.6f));

    /// <summary>
    /// The thump and the sparkle share the offset 0.72, so they land together while the 1 s aura is
    /// still near the top of its rise.
    /// </summary>
    public static Sound Summon { get; } = Make(1.3f, 0.52f, takes: 2, layers: s =>
        s.Aura(1f, (110f, s.Near(440f)), 0.75f) + (s.Thump(0.4f, 70f) * 0.8f).At(0.72f) + (s.Sparkle(0.3f, 5) * 0.4f).At(0.72f));

    public static Sound RaiseDead { get; } = Make(1.5f, 0.55f, s =>
        (s.Throat(1.4f, (70f, 105f), Vowel.Oo, Vowel.Ah, 1.3f, 0.5f).Swelling(0.7f) * 1f) + (s.Splinters(1f, 12) * 0.4f));

    /// <summary>
    /// The sparkle starts at 0.38 s, before the rising aura stops at 0.45 s, so the arrival joins
    /// the flight without a gap.
    /// </summary>
    public static Sound Teleport { get; } = Make(0.8f, 0.48f, s =>
        s.Aura(0.45f, (250f, 1500f), 0.9f) + (s.Sparkle(0.15f, 4, 2349f) * 0.7f).At(0.38f));

    /// <summary>
    /// Ends at 392, the pitch from which ShieldShrink starts to fall, and shares its tremble;
    /// change the two together to keep them a pair.
    /// </summary>
    public static Sound ShieldGrow { get; } = Make(0.8f, 0.4f, s =>
        s.Aura(0.8f, (170f, 350f, 392f), 0.4f).Trembling(18f, 0.4f));

    public static Sound ShieldShrink { get; } = Make(0.6f, 0.35f, s =>
        s.Aura(0.6f, (392f, 130f), 0.2f).Trembling(18f, 0.4f));

    public static Sound SpecialReady { get; } = Make(0.8f, 0.35f, s =>
        s.Phrase(880f, 0.08f, [0, 7], pitch => s.Chime(0.7f, pitch)) + (s.Whoosh(0.3f, 3000f) * 0.3f));

    public static Sound Belch { get; } = Make(0.7f, 0.5f, takes: 2, layers: s =>
        s.Throat(0.65f, (s.Near(62f), 84f, 50f), Vowel.Oh, Vowel.Ah, 1.1f, 0.6f).Faded(0.03f, 0.2f));

    public static Sound Fart { get; } = Make(0.9f, 0.5f, takes: 2, layers: s =>
        s.Tone(0.85f, (s.Near(95f), 58f, 120f), Wave.Saw, roughness: 0.3f).Low((900f, 400f), 4f)
            .Trembling(19f, 0.5f).Faded(0.02f, 0.3f));
}
