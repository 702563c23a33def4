/*
 * Builds the sounds of menus, purchases and milestones, many of them short tunes. Phrase carries
 * the tunes: it takes a base pitch, the gap between note starts, semitone offsets from the base,
 * and a lambda that turns each resulting pitch into a signal. A gap of zero makes a chord, and
 * some lambdas test the pitch to hold the final note longer. Layers placed with At are often timed
 * to a note, so changing a gap or the number of notes means working out those offsets and the
 * total length again. Rarities is a list, which Sfx.All has to name explicitly.
 */
namespace Duzared.Content.Sounds;

// Buttons, panels and fanfares.
public static partial class Sfx
{
    public static Sound Click { get; } = Make(0.12f, 0.3f, takes: 3, layers: s =>
        s.Timber(0.08f, 620f) + (s.Steel(0.07f, 2300f) * 0.25f));

    public static Sound Hover { get; } = Make(0.07f, 0.08f, takes: 2, layers: s =>
        s.Timber(0.05f, 1150f));

    public static Sound Select { get; } = Make(0.16f, 0.26f, takes: 2, layers: s =>
        (s.Rustle(0.09f) * 0.6f) + s.Timber(0.1f, 430f));

    /// <summary>
    /// A drop of one semitone, from 147 to about 139. The wooden knock sits inside the lambda and
    /// so sounds under both notes; in NoGems the thump stands outside and sounds once.
    /// </summary>
    public static Sound Refuse { get; } = Make(0.4f, 0.38f, s =>
        s.Phrase(147f, 0.12f, [0, -1], pitch => (s.Pluck(0.25f, pitch, 1200f) * 1f) + (s.Timber(0.1f, 170f) * 0.5f)));

    public static Sound NoGems { get; } = Make(0.5f, 0.35f, s =>
        s.Phrase(740f, 0.11f, [0, -6], pitch => s.Chime(0.3f, pitch)) + (s.Thump(0.15f, 110f) * 0.6f));

    public static Sound BackpackFull { get; } = Make(0.5f, 0.42f, s =>
        s.Thump(0.18f, 95f) + (s.Thump(0.2f, 75f) * 0.9f).At(0.15f) + (s.Creak(0.35f, (90f, 60f), 450f) * 0.5f));

    public static Sound BackpackOpen { get; } = Make(0.45f, 0.34f, s =>
        (s.Steel(0.07f, 1900f) * 0.6f) + s.Rustle(0.38f).At(0.05f));

    /// <summary>
    /// The thump and the clasp are shifted as one to 0.17 s, before the rustle ends at 0.22 s.
    /// BackpackOpen runs the other way, with the clasp first and the rustle after.
    /// </summary>
    public static Sound BackpackClose { get; } = Make(0.35f, 0.34f, s =>
        s.Rustle(0.22f) + (s.Thump(0.12f, 130f) + (s.Steel(0.07f, 1500f) * 0.5f)).At(0.17f));

    public static Sound PageTurn { get; } = Make(0.35f, 0.28f, takes: 2, layers: s =>
        s.Noise(0.32f).Band((2200f, 5200f), 1f).Trembling((35f, 14f), 0.6f).Swelling(0.6f));

    public static Sound EquipWeapon { get; } = Make(0.6f, 0.4f, s =>
        (s.Noise(0.25f).Band((2500f, 6000f), 10f).Swelling(0.8f) * 0.8f) + s.Steel(0.4f, 2050f).At(0.19f));

    public static Sound EquipArmour { get; } = Make(0.55f, 0.42f, s =>
        s.Rustle(0.35f) + (s.Chain(0.35f, 8) * 0.7f) + (s.Thump(0.15f, 100f) * 0.7f).At(0.2f));

    public static Sound EquipHelmet { get; } = Make(0.5f, 0.4f, s =>
        (s.Rustle(0.15f) * 0.5f) + s.Steel(0.35f, 540f).Low(2500f).At(0.1f));

    public static Sound EquipShield { get; } = Make(0.4f, 0.42f, s =>
        s.Timber(0.18f, 190f) + (s.Chain(0.15f, 3) * 0.5f));

    public static Sound RepairKit { get; } = Make(0.5f, 0.38f, s =>
        s.Timber(0.12f, 300f) + (s.Chain(0.3f, 6) * 0.8f).At(0.08f));

    /// <summary>
    /// Three hammer blows at 0, 0.19 and 0.38 s, the last two semitones higher at about 1179. It
    /// rings until 0.88 s, within the 0.95 s.
    /// </summary>
    public static Sound Repair { get; } = Make(0.95f, 0.5f, s =>
        s.Phrase(1050f, 0.19f, [0, 0, 2], pitch => s.Steel(0.5f, pitch) + (s.Thump(0.08f, 160f) * 0.6f)));

    /// <summary>
    /// The pitch is picked inside the lambda, so each of the four strokes can land on either note.
    /// With a single take the pattern is the same at every play.
    /// </summary>
    public static Sound StoreOpen { get; } = Make(0.9f, 0.34f, s =>
        s.Scatter(0.3f, 4, () => s.Gong(0.55f, s.Chance.Pick([1320f, 1480f]))));

    public static Sound StoreClose { get; } = Make(0.5f, 0.32f, s =>
        s.Timber(0.18f, 160f) + (s.Gong(0.4f, 1110f) * 0.4f));

    public static Sound Purchase { get; } = Make(0.8f, 0.42f, s =>
        s.Coins(0.3f, 7) + (s.Chime(0.55f, 1319f) * 0.7f).At(0.22f));

    public static Sound Pop { get; } = Make(0.25f, 0.3f, takes: 2, layers: s =>
        s.Bubbles(0.02f, 1, 420f) + (s.Pluck(0.2f, s.Near(660f, 0.03f)) * 0.6f));

    public static Sound Upgrade { get; } = Make(1.3f, 0.5f, s =>
        (s.Steel(0.4f, 880f) * 0.7f) + s.Phrase(392f, 0.08f, [0, 7, 12, 16], pitch => s.Chime(0.9f, pitch)).At(0.08f));

    public static Sound Token { get; } = Make(1f, 0.4f, s =>
        s.Gong(0.9f, 784f) + (s.Sparkle(0.4f, 5) * 0.5f));

    public static Sound ObjectiveDone { get; } = Make(0.9f, 0.38f, s =>
        s.Phrase(587f, 0.1f, [0, 5, 9], pitch => s.Pluck(0.65f, pitch, 4500f)));

    /// <summary>
    /// With a gap of 0 the three brass notes start together as a chord of about 147, 220 and 294.
    /// </summary>
    public static Sound ChooseHero { get; } = Make(1.4f, 0.55f, s =>
        s.Thump(0.6f, 60f) + (s.Phrase(147f, 0f, [0, 7, 12], pitch => s.Brass(1.1f, pitch)) * 0.8f) + (s.Steel(0.6f, 1900f) * 0.3f));

    public static Sound NewGame { get; } = Make(2.4f, 0.6f, s =>
        s.Gong(2.4f, 110f) + (s.Thump(0.8f, 50f) * 0.8f) + (s.Aura(1.6f, (220f, 330f)) * 0.3f));

    public static Sound FloorStart { get; } = Make(2.2f, 0.45f, s =>
        s.Gong(2.2f, 147f) + (s.Whoosh(1.6f, 380f, 4f) * 0.5f));

    /// <summary>
    /// The notes are about 294, 440, 392 and 588, so the test against 500 lets only the last one
    /// ring for 1.1 s. It starts at 3 * 0.15 = 0.45 s, which is where the thump is placed.
    /// </summary>
    public static Sound FloorComplete { get; } = Make(1.8f, 0.52f, s =>
        s.Phrase(294f, 0.15f, [0, 7, 5, 12], pitch => s.Brass(pitch > 500f ? 1.1f : 0.22f, pitch)) + s.Thump(0.6f, 73f).At(0.45f));

    public static Sound RankUp { get; } = Make(1.7f, 0.55f, s =>
        s.Phrase(262f, 0.1f, [0, 4, 7, 12], pitch => s.Brass(1f, pitch)) + s.Sparkle(0.7f, 9, 2093f).At(0.3f));

    public static Sound Achievement { get; } = Make(1.6f, 0.48f, s =>
        s.Phrase(659f, 0.11f, [0, 5, 7, 12, 17], pitch => s.Chime(1.1f, pitch)));

    public static Sound AchievementBanner { get; } = Make(1.4f, 0.4f, s =>
        s.Phrase(220f, 0.02f, [0, 7, 16], pitch => s.Brass(1.2f, pitch)) + (s.Whoosh(0.5f, 1600f) * 0.6f));

    /// <summary>
    /// The line falls through about 220, 196, 175 and 165, and only the last is below 170 and held.
    /// It starts at 1.5 s and ends at 3.3 s, just inside the 3.4 s; transposing the phrase means
    /// moving the threshold too.
    /// </summary>
    public static Sound Death { get; } = Make(3.4f, 0.6f, s =>
        s.Phrase(220f, 0.5f, [0, -2, -4, -5], pitch => s.Brass(pitch < 170f ? 1.8f : 0.7f, pitch).Low(900f)) + s.Gong(3.2f, 82.4f));

    /// <summary>
    /// The drumbeats fall at 0, 0.3 and 0.6 s, and the chord is shifted to meet the third.
    /// </summary>
    public static Sound BossBegins { get; } = Make(2.6f, 0.75f, s =>
        s.Phrase(55f, 0.3f, [0, 0, 0], pitch => s.Thump(0.6f, pitch))
        + (s.Phrase(73.4f, 0f, [0, 7, 13], pitch => s.Brass(1.9f, pitch)) * 1f).At(0.6f));

    /// <summary>
    /// Only the sixth note, at about 588, passes the test against 500. It starts at 5 * 0.19 = 0.95
    /// s, together with the gong, and ends at 2.85 s.
    /// </summary>
    public static Sound BossSlain { get; } = Make(3f, 0.65f, s =>
        s.Phrase(294f, 0.19f, [0, 0, 4, 7, 4, 12], pitch => s.Brass(pitch > 500f ? 1.9f : 0.3f, pitch)) + s.Gong(2f, 147f).At(0.95f));

    /// <summary>For a reward of each rarity: the rarer, the longer the run.</summary>
    public static IReadOnlyList<Sound> Rarities { get; } =
    [
        .. Enumerable.Range(0, 5).Select(rarity => Make(1.5f, 0.45f, name: $"Rarity{rarity}", layers: s =>
            s.Phrase(440f, 0.09f, [.. new[] { 0, 7, 12, 16, 19, 24 }.Take(rarity + 2)], pitch => s.Chime(1f, pitch)))),
    ];
}
