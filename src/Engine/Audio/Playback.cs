namespace Kelvaroshin.Engine.Audio;

/// <summary>A voice in the mix.</summary>
sealed class Playback(SoundInstance source, IVoice voice, Bus bus)
{
    /// <summary>The quickest change of gain; anything quicker clicks.</summary>
    const float RampSeconds = 0.005f;

    float busGain = bus.Gain;
    float level = 1;
    float fadePerFrame;
    bool hasEnded;

    public SoundInstance Source => source;

    public bool IsEndless => voice.IsEndless;

    public bool IsStopping => fadePerFrame > 0;

    public bool IsOver => hasEnded || level <= 0;

    public void Stop(float fadeSeconds) =>
        fadePerFrame = MathF.Max(fadePerFrame, 1 / (MathF.Max(fadeSeconds, RampSeconds) * Mixer.SampleRate));

    public void AddTo(Span<float> mix, Span<float> scratch)
    {
        const float rampPerFrame = 1 / (RampSeconds * Mixer.SampleRate);
        scratch.Clear();
        hasEnded = !voice.Render(scratch);
        var wanted = bus.Gain;
        for (var i = 0; i < mix.Length; i += 2)
        {
            busGain += Math.Clamp(wanted - busGain, -rampPerFrame, rampPerFrame);
            level = MathF.Max(0, level - fadePerFrame);
            mix[i] += scratch[i] * busGain * level;
            mix[i + 1] += scratch[i + 1] * busGain * level;
        }
    }
}
