using System.Runtime.CompilerServices;

namespace Kelvaroshin.Content.Sounds.Synth;

/// <summary>Small helpers for samples in buffers.</summary>
static class Wave
{
    public const int Rate = Mixer.SampleRate;

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Seconds(int frame) => (float)frame / Rate;

    /// <summary>The frequency of a note counted in semitones from A4.</summary>
    public static float Hz(float semitonesFromA4) => 440 * MathF.Pow(2, semitonesFromA4 / 12);

    /// <summary>Falls by 60 dB over <paramref name="seconds"/>.</summary>
    public static float Decay(float time, float seconds) => MathF.Exp(-6.9f * time / seconds);

    /// <summary>A quick rise and a fall of 60 dB: the shape of a struck thing.</summary>
    public static float Strike(float time, float attack, float decay) =>
        time < attack ? time / attack : Decay(time - attack, decay);

    /// <summary>Scales the buffer so that its loudest sample is <paramref name="peak"/>.</summary>
    public static float[] Normalised(float[] samples, float peak = 0.9f)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        if (loudest > 0)
            foreach (ref var sample in samples.AsSpan())
                sample *= peak / loudest;
        return samples;
    }

    /// <summary>Eases the very start and end, which would otherwise click.</summary>
    public static float[] Edged(float[] samples, float inSeconds = 0.001f, float outSeconds = 0.01f)
    {
        var (rise, fall) = (
            Math.Min(Frames(inSeconds), samples.Length / 2),
            Math.Min(Frames(outSeconds), samples.Length / 2)
        );
        for (var i = 0; i < rise; i++)
            samples[i] *= (float)i / rise;
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= (float)i / fall;
        return samples;
    }

    /// <summary>Adds a buffer into another from a frame on, as much as fits.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> into, ReadOnlySpan<float> sound, int at, float gain = 1)
    {
        for (var i = Math.Max(0, -at); i < sound.Length && at + i < into.Length; i++)
            into[at + i] += sound[i] * gain;
    }

    /// <summary>Rounds off loud samples, as an overdriven skin or string does; quiet ones pass nearly as they are.</summary>
    public static float Saturate(float x) => MathF.Tanh(x);
}
