namespace Duzared.Engine.Audio;

/// <summary>One sound being played.</summary>
internal sealed class Voice(SoundSource source, Sound sound, bool loops, float gain, float startSeconds)
{
    // Gain changes are spread over a few milliseconds, so that stopping or muting never clicks.
    private const float GainChangePerSample = 1f / (0.006f * Mixer.SampleRate);
    private const float FullScale = 1f / short.MaxValue;

    private readonly Task<short[]> _samples = sound.Prepare(Random.Shared.Next(sound.Variants));
    private double _position = startSeconds * Mixer.SampleRate;
    private float? _level;

    public SoundSource Source => source;

    public Sound Sound => sound;

    public bool IsStopping { get; set; }

    /// <summary>Adds the next stretch to the stereo output; false once the voice has ended.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!_samples.IsCompletedSuccessfully)
        {
            return !IsStopping && !_samples.IsCompleted;
        }

        var samples = _samples.Result;
        var channels = sound.Channels;
        var length = samples.Length / channels;
        var target = IsStopping ? 0f : gain * source.Gain * Mixer.GetVolume(source.Group);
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

                _position %= length;
            }

            var frame = (int)_position;
            var (here, next) = (frame * channels, (frame + 1) % length * channels);
            var between = (float)(_position - frame);
            level = Scalars.MoveTowards(level, target, GainChangePerSample);
            output[i] += level * FullScale * float.Lerp(samples[here], samples[next], between);
            output[i + 1] += level * FullScale * float.Lerp(samples[here + channels - 1], samples[next + channels - 1], between);
        }

        _level = level;
        return !IsStopping || level > 0f;
    }
}
