using SDL;
using static SDL.SDL3;

namespace Zorv.Desktop;

/// <summary>Plays one sound, given as 16-bit samples, until it ends or is disposed.</summary>
sealed unsafe class Speaker : IDisposable
{
    public const int Channels = 2;
    public const int SampleRate = 48_000;

    readonly SDL_AudioStream* stream;

    Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Absent on a machine without sound, where the film is simply silent.</summary>
    public static Speaker? Play(ReadOnlySpan<byte> samples)
    {
        // Without a sound card ALSA would fill the terminal with complaints; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio,dummy");
        if (samples.IsEmpty || !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = Channels, freq = SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            return null;
        fixed (byte* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length);
        SDL_FlushAudioStream(stream);
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
