namespace Duzared.Engine.Audio;

/// <summary>Sums all playing sounds into one stereo stream.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 48;
    private const int MostVoicesOfOneSound = 4;
    private const float TogetherFalloff = 0.6f;
    private const float Ceiling = 0.95f;
    private const float EffectsHeadroom = 0.5f; // -6 dB
    private const float MusicHeadroom = 0.63f; // -4 dB
    private const float LimiterRecoveryPerSample = 1f / (0.4f * SampleRate);

    private static readonly List<Voice> Voices = [];
    private static readonly float[] Volumes = [1f, 1f];

    // Each group sits this far below full scale, so that a busy fight stays under the ceiling and the limiter
    // only catches rare peaks; the music keeps its place under the effects.
    private static readonly float[] Headroom = [EffectsHeadroom, MusicHeadroom];

    private static float _limiter = 1f;
    private static float _lowestLimiter = 1f;

    static Mixer() => StaticState.OnReset(() =>
    {
        lock (Voices)
        {
            Voices.Clear();
        }

        Array.Fill(Volumes, 1f);
        (Played, Listener, _limiter, _lowestLimiter) = (null, null, 1f, 1f);
    });

    /// <summary>Raised for every sound that starts, heard or not.</summary>
    public static event Action<Sound>? Played;

    /// <summary>Set by whoever calls <see cref="Mix"/>. Without an output nothing is synthesised.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>Where sources with a range are heard from.</summary>
    public static Transform? Listener { get; set; }

    public static float GetVolume(MixerGroup group) => Volumes[(int)group];

    /// <summary>The group's volume as the mix applies it, below the player's setting by the group's headroom.</summary>
    internal static float GetLevel(MixerGroup group) => Volumes[(int)group] * Headroom[(int)group];

    public static void SetVolume(MixerGroup group, float volume) => Volumes[(int)group] = volume;

    /// <summary>0 is full volume, and -80 or less is silence.</summary>
    public static void SetDecibels(MixerGroup group, float decibels) =>
        SetVolume(group, decibels <= -80f ? 0f : MathF.Pow(10f, decibels / 20f));

    /// <summary>Has a long sound synthesised now, so that it starts on time when it is played.</summary>
    public static void Expect(Sound sound)
    {
        if (HasOutput)
        {
            _ = sound.Prepare();
        }
    }

    /// <summary>Fills interleaved stereo samples. Safe to call from the audio thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Voices)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(output))
                {
                    Voices.RemoveAt(i);
                }
            }
        }

        var lowest = _lowestLimiter;
        foreach (ref var sample in output)
        {
            _limiter = MathF.Min(MathF.Min(1f, _limiter + LimiterRecoveryPerSample), Ceiling / MathF.Abs(sample));
            lowest = MathF.Min(lowest, _limiter);
            sample *= _limiter;
        }

        _lowestLimiter = lowest;
    }

    /// <summary>The lowest gain the limiter has set since the last call: 1 while it has left the mix alone.</summary>
    public static float TakeLowestLimiterGain()
    {
        var lowest = _lowestLimiter;
        _lowestLimiter = 1f;
        return lowest;
    }

    /// <summary>Waits until every voice has its samples, as the mix sounds when synthesis keeps up with it.</summary>
    public static void AwaitSynthesis()
    {
        Task[] pending;
        lock (Voices)
        {
            pending = [.. Voices.Select(voice => voice.Synthesis).Where(task => !task.IsCompleted)];
        }

        Task.WaitAll(pending);
    }

    internal static Voice? Start(SoundSource source, Sound sound, bool loops, float gain, float startSeconds = 0f)
    {
        Played?.Invoke(sound);
        if (!HasOutput)
        {
            return null;
        }

        lock (Voices)
        {
            var (same, together) = (0, 0);
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (Voices[i].Sound == sound)
                {
                    Voices[i].IsStopping |= !loops && ++same >= MostVoicesOfOneSound;
                    together += Voices[i].HasJustStarted ? 1 : 0;
                }
            }

            // One blow that lands on a crowd plays its sound for each; together they are louder, but not that many times.
            gain *= MathF.Pow(TogetherFalloff, together);

            if (Voices.Count >= MostVoices && !loops && source.Group == MixerGroup.Effects)
            {
                return null;
            }

            Voices.Add(new Voice(source, sound, loops, gain, startSeconds));
            return Voices[^1];
        }
    }

    internal static void StopAllOf(SoundSource source)
    {
        lock (Voices)
        {
            foreach (var voice in Voices)
            {
                voice.IsStopping |= voice.Source == source;
            }
        }
    }
}
