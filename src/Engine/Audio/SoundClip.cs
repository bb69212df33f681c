namespace Kelvaroshin.Engine.Audio;

/// <summary>
/// Samples that are made by code rather than read from a file. They are made once per launch, in the background, so
/// that nobody waits for them; until then whatever plays them is silent.
/// </summary>
/// <param name="make">Gives the samples at <see cref="Mixer.SampleRate"/>, left and right in turn if stereo.</param>
public sealed class SoundClip(string name, int channels, Func<float[]> make)
{
    readonly Lock making = new();
    short[] samples = [];
    volatile bool isReady;

    public string Name => name;

    /// <summary>1 or 2.</summary>
    public int Channels => channels;

    public bool IsReady => isReady;

    /// <summary>The length in samples of one channel; 0 until it is made.</summary>
    public int Frames => samples.Length / channels;

    /// <summary>Sixteen bits a sample hold what is heard and take half the memory of a float.</summary>
    internal ReadOnlySpan<short> Samples => samples;

    public float Seconds => (float)Frames / Mixer.SampleRate;

    /// <summary>Makes the samples now, unless they are made already or being made, in which case it waits for them.</summary>
    public void Make()
    {
        if (isReady)
            return;
        lock (making)
        {
            if (isReady)
                return;
            var made = make();
            // Kept for the whole launch, so set where a compacting collection never copies them.
            var stored = GC.AllocateUninitializedArray<short>(made.Length - made.Length % channels, pinned: true);
            for (var i = 0; i < stored.Length; i++)
                stored[i] = (short)MathF.Round(Math.Clamp(made[i], -1, 1) * short.MaxValue);
            samples = stored;
            isReady = true;
        }
    }

    /// <summary>The samples as stored, for whoever wants to look at them.</summary>
    public short[] Copy() => [.. samples];

    /// <summary>Leaves it silent for good.</summary>
    internal void Fail(Exception exception)
    {
        Failure = exception;
        isReady = true;
    }

    /// <summary>What went wrong while it was made in the background, if anything did.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>The sample of a channel at a frame; the clip must be ready.</summary>
    internal float At(int frame, int channel) => samples[frame * channels + channel] * (1f / short.MaxValue);

    public override string ToString() => name;
}
