using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Korvane.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Korvane.PelorinRush.Desktop;

/// <summary>The default sound card. It pulls on its own thread, so a slow frame never breaks the music.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    // About 11 ms.
    private const int BufferFrames = 512;

    private static AudioOutput? _output;

    private readonly SDL_AudioStream* _stream;

    private AudioDevice(SDL_AudioStream* stream)
    {
        _stream = stream;
        _output = new AudioOutput(waitsForClips: false);
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <returns>Null if there is no device; the game then runs silent.</returns>
    public static AudioDevice? TryOpen()
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // Without a card only a sound server can play, and trying ALSA would fill the terminal with errors.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioOutput.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"Running without sound: {SDL_GetError()}");
            return null;
        }

        return new AudioDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _output?.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var frames = stackalloc Vector2[BufferFrames];
        while (bytesWanted > 0)
        {
            int count = Math.Clamp(bytesWanted / sizeof(Vector2), 1, BufferFrames);
            _output!.Read(new Span<Vector2>(frames, count));
            SDL_PutAudioStreamData(stream, (nint)frames, count * sizeof(Vector2));
            bytesWanted -= count * sizeof(Vector2);
        }
    }
}
