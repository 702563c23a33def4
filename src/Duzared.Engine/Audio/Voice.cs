namespace Duzared.Engine.Audio;

/// <summary>One sound being played.</summary>
internal sealed class Voice(SoundSource source, Sound sound, bool loops, float gain, float startSeconds)
{
    // Gain changes are spread over a few milliseconds, so that stopping or muting never clicks.
    private const float GainChangePerSample = 1f / (0.006f * Mixer.SampleRate);

    // Sounds started this close together are heard as struck at once.
    private const double TogetherSeconds = 0.05;

    private (int Variant, Task<Waveform[]> Samples) _take = Pick(sound);
    private readonly double _startedAt = Time.RealClock;
    private double _position = startSeconds * Mixer.SampleRate;
    private float? _level;

    public SoundSource Source => source;

    public Sound Sound => sound;

    public Task Synthesis => _take.Samples;

    public bool IsStopping { get; set; }

    public bool HasJustStarted => Time.RealClock - _startedAt < TogetherSeconds;

    /// <summary>Adds the next stretch to the stereo output; false once the voice has ended.</summary>
    public bool MixInto(Span<float> output)
    {
        var samples = _take.Samples;
        if (!samples.IsCompletedSuccessfully)
        {
            return !IsStopping && !samples.IsCompleted;
        }

        var channels = samples.Result;
        if (channels[0].IsLost || channels[^1].IsLost)
        {
            if (IsStopping)
            {
                return false;
            }

            // The place played on is kept, and the track comes in again there once it is made.
            _take.Samples = sound.MakeAgain(_take.Variant, samples);
            return !IsStopping;
        }

        var length = channels[0].Length;
        Span<float> left = stackalloc float[Waveform.BlockLength + 1];
        Span<float> right = stackalloc float[Waveform.BlockLength + 1];
        var unpacked = -1;
        var target = IsStopping ? 0f : gain * source.Gain * Mixer.GetLevel(source.Group);
        var level = _level ?? target;
        var pitch = MathF.Max(source.Pitch, 0f);
        for (var i = 0; i + 1 < output.Length; i += 2, _position += pitch)
        {
            if (_position >= length)
            {
                if (!loops || length == 0)
                {
                    return false;
                }

                var loopStart = Math.Min(sound.LoopStart, length - 1);
                _position = loopStart + ((_position - length) % (length - loopStart));
            }

            var (block, here) = Math.DivRem((int)_position, Waveform.BlockLength);
            if (block != unpacked)
            {
                unpacked = block;
                channels[0].Unpack(block, left);
                channels[^1].Unpack(block, right);
            }

            var between = (float)(_position - (int)_position);
            level = Scalars.MoveTowards(level, target, GainChangePerSample);
            output[i] += level * float.Lerp(left[here], left[here + 1], between);
            output[i + 1] += level * float.Lerp(right[here], right[here + 1], between);
        }

        _level = level;
        return !IsStopping || level > 0f;
    }

    private static (int, Task<Waveform[]>) Pick(Sound sound)
    {
        var variant = Random.Shared.Next(sound.Variants);
        return (variant, sound.Prepare(variant));
    }
}
