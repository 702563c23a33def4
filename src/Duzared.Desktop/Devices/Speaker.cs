/*
 * Opens a stream on the default audio device and lets SDL pull sound through it: whenever the
 * stream runs short, SDL calls Supply, which has the static Mixer fill blocks and queues them. The
 * stream starts paused, so nothing is heard until SetPlaying(true). Mixer.HasOutput tells the rest
 * of the game whether a stream is open.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Duzared.Desktop.Devices;

/// <summary>Feeds the mixer's output to the default audio device. Without one the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int SamplesPerBlock = 512 * Channels;

    /// <summary>
    /// Stays null if audio could not be started or the device not opened; the methods then do
    /// without it.
    /// </summary>
    private readonly SDL_AudioStream* _stream;

    public Speaker()
    {
        // Must come before audio is started, as that is when ALSA would complain.
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);
        }

        Mixer.HasOutput = _stream is not null;
        if (_stream is null)
        {
            Log.Info($"There is no sound: {SDL_GetError()}");
        }
    }

    public void SetPlaying(bool playing)
    {
        if (_stream is not null)
        {
            _ = playing ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        Mixer.HasOutput = false;
        SDL_DestroyAudioStream(_stream);
    }

    /// <summary>Without a sound card ALSA fills the terminal with complaints; the log says the same in one line.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            // ALSA passes arguments that the handler does not declare; under cdecl the caller
            // clears them away.
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    /// <summary>
    /// SDL calls this on its own audio thread, not on the game's.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BytesPerBlock = SamplesPerBlock * sizeof(float);
        var block = stackalloc float[SamplesPerBlock];
        // Whole blocks of 4096 bytes are queued, so a request for 5000 gets 8192; the surplus
        // waits in the stream. SDL copies the data, so one block can be reused.
        for (; bytesWanted > 0; bytesWanted -= BytesPerBlock)
        {
            Mixer.Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, BytesPerBlock);
        }
    }
}
