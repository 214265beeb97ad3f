using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vellmoor.Desktop;

/// <summary>Plays the mixer's stream on the default audio device, which pulls from a thread of its own.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;
    private bool _isPaused = true;

    private AudioOutput(SDL_AudioStream* stream, GCHandle mixer)
    {
        _stream = stream;
        _mixer = mixer;
    }

    /// <summary>Null on a machine without an audio device: the game is then silent.</summary>
    public static AudioOutput? TryOpen(AudioMixer mixer)
    {
        // Without a sound card only a sound server can help, and ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is not null)
            return new AudioOutput(stream, handle);

        Log.Info($"There is no audio device, so the game is silent. {SDL_GetError()}");
        handle.Free();
        return null;
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused == _isPaused)
            return;

        _isPaused = isPaused;
        _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        for (int left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left, ChunkSamples);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
