using SDL;
using static SDL.SDL3;

namespace Kelvaroshin.Desktop;

/// <summary>Keeps the sound device supplied from the mixer. Without a device the sound plays unheard.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>Enough to ride out a slow frame, and little enough that a hit is heard when it is seen.</summary>
    const float QueuedSeconds = 0.06f;

    readonly float[] samples = new float[2 * (int)(Mixer.SampleRate * QueuedSeconds)];
    readonly SDL_AudioStream* stream = Open();

    public Speaker()
    {
        if (stream is not null)
            return;
        Log.Info($"There is no sound device; playing silently. {SDL_GetError()}");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        stream = Open();
    }

    public void Feed()
    {
        var queued = Math.Max(0, SDL_GetAudioStreamQueued(stream)) / sizeof(float);
        var wanted = samples.AsSpan(0, Math.Max(0, samples.Length - queued) / 2 * 2);
        if (wanted.IsEmpty)
            return;
        Mixer.Mix(wanted);
        fixed (float* first = wanted)
            SDL_PutAudioStreamData(stream, (nint)first, wanted.Length * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    static SDL_AudioStream* Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        var opened = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (opened is not null)
            SDL_ResumeAudioStreamDevice(opened);
        return opened;
    }
}
