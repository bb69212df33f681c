using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kelvaroshin.Desktop;

/// <summary>
/// Hands the mix to the sound device whenever the device asks for more, on the device's own thread, so that a long
/// frame leaves no gap in the music. Without a device the sound plays unheard.
/// </summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>Kept queued beyond what the device asks for: little enough that a hit is heard when it is seen.</summary>
    const float AheadSeconds = 0.025f;

    static readonly float[] samples = new float[2 * (int)(Mixer.SampleRate * AheadSeconds) + 8192];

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
        var opened = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);
        if (opened is not null)
            SDL_ResumeAudioStreamDevice(opened);
        return opened;
    }

    /// <summary>Called by the device's thread with the bytes that it needs now.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint _, SDL_AudioStream* stream, int needed, int __)
    {
        var queued = Math.Max(0, SDL_GetAudioStreamQueued(stream)) / sizeof(float);
        var ahead = 2 * (int)(Mixer.SampleRate * AheadSeconds);
        var left = (needed / sizeof(float) + Math.Max(0, ahead - queued)) / 2 * 2;
        while (left > 0)
        {
            var span = samples.AsSpan(0, Math.Min(left, samples.Length));
            try
            {
                Mixer.Mix(span);
            }
            catch (Exception)
            {
                // An exception must not leave this thread, or it takes the game with it; the gap is heard instead.
                span.Clear();
            }
            fixed (float* first = span)
                SDL_PutAudioStreamData(stream, (nint)first, span.Length * sizeof(float));
            left -= span.Length;
        }
    }
}
