using System.Reflection;
using System.Runtime.CompilerServices;

namespace Duzared.Content.Sounds;

/// <summary>The bank of sound effects. Those that repeat have several takes, one of which is picked at each play.</summary>
public static partial class Sfx
{
    private const float RoomTail = 0.3f;
    private const float RoomAmount = 0.22f;

    /// <summary>Every effect, the creatures' voices included.</summary>
    public static IEnumerable<Sound> All =>
        [
            .. DeclaredIn<Sound>(typeof(Sfx)), .. WalkSteps, .. RunSteps, .. LightSteps, .. Rarities,
            .. DeclaredIn<VoiceSet>(typeof(Voices)).SelectMany(voice => voice.All),
        ];

    /// <summary>
    /// Synthesises the whole bank in the background, one take at a time, so that no first play is late. It is made
    /// backstage, where it leaves the first screens' frames their cores; a take played before the bank has come to it is made
    /// at once.
    /// </summary>
    public static Task PrepareAll() => Task.Run(async () =>
    {
        foreach (var sound in All)
        {
            for (var take = 0; take < sound.Variants; take++)
            {
                await sound.Prepare(take, Backstage.Shared);
            }
        }
    });

    internal static IEnumerable<T> DeclaredIn<T>(Type holder) => holder
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.PropertyType == typeof(T))
        .Select(property => (T)property.GetValue(null)!);

    /// <summary>An effect heard in a stone room, with its peak at that level.</summary>
    internal static Sound Make(
        float seconds, float level, Func<Synth, Signal> layers, int takes = 1, [CallerMemberName] string name = "") =>
        new(name, seconds + RoomTail, take =>
        {
            // The effect is cut and faded in the start of the buffer that its echo rings on in, rather than copied
            // into it: the bank is made while the first screens show, and each copy is a collection sooner there.
            var samples = new float[Signal.SamplesIn(seconds + RoomTail)];
            new Signal(samples, Signal.SamplesIn(seconds)).Add(layers(SynthFor(name, take))).Faded(0.001f, seconds / 12f);
            return [new Signal(samples).InRoom(RoomAmount, 0.6f).High(30f).Faded(0.0005f, RoomTail) * level];
        }, takes);

    /// <summary>A sound without a seam; its layers are asked to run somewhat longer than the loop.</summary>
    private static Sound Loop(float seconds, float level, Func<Synth, float, Signal> layers, [CallerMemberName] string name = "") =>
        new(name, seconds, _ => [layers(SynthFor(name, 0), seconds + 0.4f).High(30f).Looped(seconds) * level]);

    private static Synth SynthFor(string name, int take) => new(name.Aggregate(take, (hash, letter) => (hash * 31) + letter));
}
