namespace Kelvaroshin.Engine.Audio;

/// <summary>One of the voices that an event keeps, and how it is playing in the mix.</summary>
sealed class Playback(EventSlot slot, IVoice voice)
{
    /// <summary>The quickest change of gain; anything quicker clicks.</summary>
    const float RampSeconds = 0.005f;

    float busGain;
    float level;
    float fadePerFrame;
    bool hasEnded;

    public EventSlot Slot => slot;

    public SoundInstance? Source { get; private set; }

    /// <summary>When it was started, counted in starts, so that the oldest can make way.</summary>
    public long StartedAt { get; private set; }

    public bool InMix { get; set; }

    public bool IsEndless => voice.IsEndless;

    public bool IsStopping => fadePerFrame > 0;

    public bool IsOver => hasEnded || level <= 0;

    /// <summary>How far it has faded: 1 until it is stopped, 0 once it is silent.</summary>
    public float Level => level;

    /// <summary>Whether any of it has been mixed since it was started.</summary>
    public bool IsHeard { get; private set; }

    public void Begin(SoundInstance source, long startedAt)
    {
        voice.Rewind();
        (Source, StartedAt) = (source, startedAt);
        (busGain, level, fadePerFrame, hasEnded, IsHeard) = (slot.Bus.Gain, 1, 0, false, false);
    }

    public void Stop(float fadeSeconds) =>
        fadePerFrame = MathF.Max(fadePerFrame, 1 / (MathF.Max(fadeSeconds, RampSeconds) * Mixer.SampleRate));

    /// <summary>Lets go of its instance once it has left the mix.</summary>
    public void Release() => (Source, InMix) = (null, false);

    public void AddTo(Span<float> mix, Span<float> scratch)
    {
        const float rampPerFrame = 1 / (RampSeconds * Mixer.SampleRate);
        scratch.Clear();
        IsHeard = true;
        hasEnded = !voice.Render(scratch);
        var wanted = slot.Bus.Gain;
        var volume = slot.Sound.Volume;
        for (var i = 0; i < mix.Length; i += 2)
        {
            busGain += Math.Clamp(wanted - busGain, -rampPerFrame, rampPerFrame);
            level = MathF.Max(0, level - fadePerFrame);
            var gain = busGain * level * volume;
            mix[i] += scratch[i] * gain;
            mix[i + 1] += scratch[i + 1] * gain;
        }
    }
}
