/*
 * Writes each take of the wanted sounds as a 16-bit WAV file. Draw waits for a take's samples,
 * turns them into whole numbers and passes them to WriteWave, which writes the header and then the
 * data.
 */
namespace Duzared.Tools;

/// <summary>Every take of every effect, and every track, as a WAV file.</summary>
public sealed class SoundGallery() : Gallery("sounds")
{
    private const short BytesPerSample = 2;

    public override void Draw(Studio studio)
    {
        foreach (var sound in Sfx.All.Concat(Music.All).Where(sound => studio.Wants(sound.Name)))
        {
            for (var take = 0; take < sound.Variants; take++)
            {
                var name = sound.Variants == 1 ? sound.Name : $"{sound.Name}-{take + 1}";
                // Scales by 32767 and drops the fraction: 0.5 becomes 16383.
                var samples = Array.ConvertAll(sound.Samples(take).Result, sample => (short)(sample * short.MaxValue));
                WriteWave(studio.AddFile($"{name}.wav"), samples, (short)sound.Channels);
            }

            // Only after the last take, since the loop above still asks the sound for samples.
            sound.Release();
        }
    }

    private static void WriteWave(string path, short[] samples, short channels)
    {
        // The bytes between the size field and the samples: 4 for "WAVE", 8 + 16 for the format
        // chunk and 8 for the data chunk's header.
        const int headerAfterSize = 36;
        const int formatSize = 16;
        const short wholeNumbers = 1;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerAfterSize + (samples.Length * BytesPerSample));
        file.Write("WAVEfmt "u8);
        file.Write(formatSize);
        file.Write(wholeNumbers);
        file.Write(channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * channels * BytesPerSample);
        file.Write((short)(channels * BytesPerSample));
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples)
        {
            file.Write(sample);
        }
    }
}
