/*
 * Holds one ready-made VoiceSet per creature, built once and then shared by whatever reads it.
 * Four numbers, pitch, size, rasp and drawl, set each voice apart. Where they are not enough, a
 * function is passed as well: it takes the cry and a time in seconds, and returns the cry
 * reworked, mixed with further sounds, or both.
 */
namespace Duzared.Content.Sounds;

/// <summary>The voice of each kind of creature.</summary>
public static class Voices
{
    // The hero grunts at nearly every swing.
    private const int HeroGrunts = 9;

    /// <summary>
    /// Alone in naming attackTakes; the other voices leave it to the constructor.
    /// </summary>
    public static VoiceSet Hero { get; } = new(pitch: 128f, size: 1f, rasp: 0.12f, drawl: 1f, attackTakes: HeroGrunts);

    public static VoiceSet Heroine { get; } = new(pitch: 235f, size: 0.85f, rasp: 0.08f, drawl: 1f);

    public static VoiceSet Human { get; } = new(pitch: 112f, size: 1.03f, rasp: 0.2f, drawl: 1f);

    public static VoiceSet Dwarf { get; } = new(pitch: 88f, size: 1.14f, rasp: 0.32f, drawl: 1f);

    /// <summary>
    /// The time is ignored here, as in the other voices that only rework the cry and add no layer
    /// to fill it.
    /// </summary>
    public static VoiceSet Goblin { get; } = new(pitch: 310f, size: 0.7f, rasp: 0.4f, drawl: 0.8f,
        (s, cry, _) => cry.Trembling(s.Near(24f), 0.5f));

    public static VoiceSet Orc { get; } = new(pitch: 78f, size: 1.28f, rasp: 0.6f, drawl: 1.15f,
        (_, cry, _) => cry.Driven(3f));

    /// <summary>
    /// The halving applies to the filtered cry alone, not to the splinters. Those get 0.8 of the
    /// time, so 2 seconds give them 1.6.
    /// </summary>
    public static VoiceSet Skeleton { get; } = new(pitch: 170f, size: 0.9f, rasp: 0.9f, drawl: 1f,
        (s, cry, seconds) => (cry.High(900f) * 0.5f) + s.Splinters(seconds * 0.8f, 12));

    public static VoiceSet Zombie { get; } = new(pitch: 72f, size: 1.12f, rasp: 0.45f, drawl: 1.7f,
        (s, cry, seconds) => cry + (s.Bubbles(seconds * 0.7f, 7, 170f) * 0.4f));

    public static VoiceSet Ghost { get; } = new(pitch: 390f, size: 0.95f, rasp: 0.05f, drawl: 1.9f,
        (s, cry, seconds) => cry.Low(1400f).Swelling(0.3f) + (s.Whoosh(seconds, 1500f, 9f) * 0.4f));

    public static VoiceSet Wraith { get; } = new(pitch: 150f, size: 0.8f, rasp: 1f, drawl: 1.7f,
        (s, cry, seconds) => cry.High(700f).Swelling(0.5f) + (s.Aura(seconds, (900f, 500f)) * 0.2f));

    public static VoiceSet Troll { get; } = new(pitch: 54f, size: 1.6f, rasp: 0.55f, drawl: 1.6f,
        (_, cry, _) => cry.Driven(2.5f));

    /// <summary>
    /// The calls run from left to right, so the cry is driven after it trembles; swapping them
    /// would drive the steady cry instead.
    /// </summary>
    public static VoiceSet Pig { get; } = new(pitch: 240f, size: 1.05f, rasp: 0.7f, drawl: 1.1f,
        (s, cry, _) => cry.Trembling(s.Near(38f), 0.85f).Driven(2f));

    public static VoiceSet Golem { get; } = new(pitch: 40f, size: 2f, rasp: 0.8f, drawl: 1.6f,
        (s, cry, seconds) => cry + (s.Rubble(seconds * 0.8f, 10) * 0.6f));

    public static VoiceSet Wolf { get; } = new(pitch: 330f, size: 1.1f, rasp: 0.35f, drawl: 0.9f,
        (_, cry, _) => cry.Low(2200f).Driven(3f));

    public static VoiceSet Dragon { get; } = new(pitch: 82f, size: 1.7f, rasp: 0.85f, drawl: 2.6f,
        (s, cry, seconds) => cry.Driven(5f) + (s.Flames(seconds).Swelling() * 0.5f));

    public static VoiceSet Tentacle { get; } = new(pitch: 62f, size: 1.5f, rasp: 0.7f, drawl: 2f,
        (s, cry, seconds) => cry.Trembling(11f) + (s.Bubbles(seconds * 0.8f, 14, 210f) * 0.7f));

    /// <summary>
    /// The hiss is given the whole time and the chain half of it: 1.2 and 0.6 seconds, say.
    /// </summary>
    public static VoiceSet Machine { get; } = new(pitch: 66f, size: 1.3f, rasp: 0f, drawl: 1.7f,
        (s, cry, seconds) => cry.Trembling(90f, 1f) + (s.Hiss(seconds) * 0.3f) + (s.Chain(seconds / 2f, 5) * 0.3f));
}
