/*
 * Gives each player a level, a place from left to right, and a function that turns a pitch and a
 * length in seconds into a signal. Sustained players mostly sound a little longer than the note,
 * so that its tail runs into the next. Plucked and struck ones such as the harp and bells ring for
 * a fixed time, and the percussion ignores the pitch as well. Strings, Fiddle and Bows share
 * Section and differ in filter and envelope.
 */
namespace Duzared.Content.Sounds;

/// <summary>A player of the orchestra: how a note of some pitch and length sounds, how loud, and from where.</summary>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
internal sealed record Instrument(float Level, float Pan, Func<Synth, float, float, Signal> Play)
{
    public static Instrument Harp { get; } = new(0.26f, -0.45f, (s, pitch, _) => s.Pluck(1.8f, pitch, 1800f));

    /// <summary>
    /// Two strings, the second slightly sharp and 8 milliseconds late, so that a note sounds like a
    /// doubled course.
    /// </summary>
    public static Instrument Lute { get; } = new(0.3f, 0.35f, (s, pitch, seconds) =>
        s.Pluck(seconds + 0.6f, pitch, 3200f).Add(s.Pluck(seconds + 0.5f, pitch * 1.003f, 2200f), 0.008f));

    public static Instrument Bells { get; } = new(0.2f, 0.4f, (s, pitch, _) => s.Chime(2.2f, pitch));

    public static Instrument Marimba { get; } = new(0.24f, -0.35f, (s, pitch, _) => s.Ring(0.6f, pitch, 1f, 3.98f, 9.1f));

    /// <summary>
    /// The band of noise at twice the pitch is the breath, and it moves with the note.
    /// </summary>
    public static Instrument Flute { get; } = new(0.22f, 0.15f, (s, pitch, seconds) =>
        s.Tone(seconds + 0.1f, pitch, Wave.Triangle, 0.005f).Add(s.Noise(seconds).Band(pitch * 2f, 8f) * 0.2f)
            .Low(pitch * 4f).Faded(0.06f, 0.16f));

    public static Instrument Reed { get; } = new(0.19f, 0.2f, (s, pitch, seconds) =>
        s.Tone(seconds + 0.04f, pitch, Wave.Square, 0.004f).Add(s.Tone(seconds, pitch * 1.003f, Wave.Saw))
            .Band(1300f, 0.9f).Faded(0.02f, 0.08f));

    public static Instrument Horn { get; } = new(0.32f, -0.12f, (s, pitch, seconds) => s.Brass(seconds + 0.12f, pitch));

    /// <summary>
    /// Lasts 0.6 seconds past the note and fades for 0.8, so the fade starts 0.2 before the note
    /// ends and chords melt into each other.
    /// </summary>
    public static Instrument Strings { get; } = new(0.11f, -0.25f, (s, pitch, seconds) =>
        Section(s, pitch, seconds + 0.6f).Low(1500f).Faded(seconds / 3f, 0.8f));

    /// <summary>
    /// A shorter attack and tail than the Strings, so that a quick tune stays clear.
    /// </summary>
    public static Instrument Fiddle { get; } = new(0.26f, 0.1f, (s, pitch, seconds) =>
        Section(s, pitch, seconds + 0.15f).Low(2800f).Faded(0.07f, 0.2f));

    /// <summary>Short, driven bow strokes.</summary>
    public static Instrument Bows { get; } = new(0.22f, 0.4f, (s, pitch, _) => Section(s, pitch, 0.36f).Low((3200f, 700f)).Struck(0.012f));

    /// <summary>
    /// Two voices, one a little flat and one a little sharp, with different vowels, so that they do
    /// not merge into one singer.
    /// </summary>
    public static Instrument Choir { get; } = new(0.12f, 0.25f, (s, pitch, seconds) =>
        s.Throat(seconds + 0.6f, pitch * 0.997f, Vowel.Oh, Vowel.Ah, rasp: 0.02f)
            .Add(s.Throat(seconds + 0.6f, pitch * 1.004f, Vowel.Oo, Vowel.Oh, 0.9f, 0.02f))
            .Faded(seconds / 3f, 0.8f));

    public static Instrument Organ { get; } = new(0.09f, 0f, (s, pitch, seconds) =>
        s.Tone(seconds, pitch, Wave.Square).Add(s.Tone(seconds, pitch * 2.002f, Wave.Triangle)).Low(2000f).Faded(0.05f, 0.15f));

    /// <summary>
    /// The attack is an eighth of the note up to 0.12 seconds: a note of 0.24 gets 0.03, and from
    /// 0.96 on it stays at the limit. A fixed attack would swallow short notes.
    /// </summary>
    public static Instrument Cello { get; } = new(0.24f, 0f, (s, pitch, seconds) =>
        s.Tone(seconds + 0.1f, pitch, Wave.Saw, 0.003f).Low(480f, 1.1f).Faded(MathF.Min(0.12f, seconds / 8f), seconds / 3f));

    public static Instrument Bass { get; } = new(0.38f, 0f, (s, pitch, seconds) =>
        (s.Pluck(seconds + 0.3f, pitch, 900f) * 1f) + (s.Tone(seconds + 0.3f, pitch).Struck(0.005f) * 0.7f));

    /// <summary>
    /// The pitch is fixed, so the drum sounds the same in any key.
    /// </summary>
    public static Instrument WarDrum { get; } = new(0.5f, 0f, (s, _, _) => s.Thump(0.6f, 56f) + (s.Tick(900f) * 0.25f));

    public static Instrument HandDrum { get; } = new(0.24f, -0.3f, (s, _, _) => s.Thump(0.2f, 150f) + (s.Tick(1600f) * 0.4f));

    public static Instrument Snare { get; } = new(0.22f, 0.2f, (s, _, _) =>
        (s.Noise(0.22f).Band(2800f, 0.6f).Struck() * 1f) + (s.Thump(0.1f, 190f) * 0.6f));

    public static Instrument Shaker { get; } = new(0.06f, 0.55f, (s, _, _) => s.Noise(0.09f).High(5500f).Struck(0.012f));

    /// <summary>
    /// Steel varies its pitch a little, so repeated blows are not identical.
    /// </summary>
    public static Instrument Anvil { get; } = new(0.16f, -0.5f, (s, _, _) => s.Steel(0.6f, 1040f));

    public static Instrument Tamtam { get; } = new(0.22f, 0.3f, (s, _, _) =>
        s.Gong(3f, 98f) + (s.Noise(2.6f).Band(3800f, 0.7f).Struck(0.03f) * 0.5f));

    /// <summary>
    /// Three saws slightly out of tune stand for a group of players. For 440 Hz they sound at 440,
    /// 442.2 and about 438.2, and the slow beating between them gives the width.
    /// </summary>
    private static Signal Section(Synth s, float pitch, float seconds) => s.Tone(seconds, pitch, Wave.Saw, 0.004f)
        .Add(s.Tone(seconds, pitch * 1.005f, Wave.Saw, 0.003f))
        .Add(s.Tone(seconds, pitch * 0.996f, Wave.Saw, 0.005f));
}
