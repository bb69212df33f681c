/*
 * Runs a signal through a second-order recursive filter, one sample at a time. The factories fix
 * shape, q and gain, Tune turns a frequency into five coefficients, and Next applies them; Run
 * does so across a buffer. The state carries over from call to call, so each separate signal needs
 * its own instance, fed in order.
 */
using System.Runtime.CompilerServices;

namespace Kelvaroshin.Content.Sounds.Synth;

/// <summary>A two-pole filter of the usual shapes; its frequency may be moved while it runs.</summary>
sealed class Filter
{
    readonly Shape shape;
    readonly float q;
    readonly float gainDb;
    float b0,
        b1,
        b2,
        a1,
        a2;
    /// <summary>
    /// Tune leaves these alone, so the frequency can move mid-signal without restarting the filter
    /// from silence.
    /// </summary>
    float z1,
        z2;

    Filter(Shape shape, float frequency, float q, float gainDb)
    {
        (this.shape, this.q, this.gainDb) = (shape, q, gainDb);
        Tune(frequency);
    }

    enum Shape
    {
        LowPass,
        HighPass,
        BandPass,
        Peak,
    }

    public static Filter LowPass(float frequency, float q = 0.707f) => new(Shape.LowPass, frequency, q, 0);

    public static Filter HighPass(float frequency, float q = 0.707f) => new(Shape.HighPass, frequency, q, 0);

    /// <summary>Passes its frequency at full strength; the higher <paramref name="q"/>, the narrower.</summary>
    public static Filter BandPass(float frequency, float q) => new(Shape.BandPass, frequency, q, 0);

    public static Filter Peak(float frequency, float q, float gainDb) => new(Shape.Peak, frequency, q, gainDb);

    public void Tune(float frequency)
    {
        // The upper limit keeps w at or below 0.9 pi, so sin, and with it alpha, stays positive
        // for a positive q.
        var w = 2 * MathF.PI * Math.Clamp(frequency, 10, 0.45f * Wave.Rate) / Wave.Rate;
        var (sin, cos) = MathF.SinCos(w);
        var alpha = sin / (2 * q);
        // Dividing by 40 gives the square root of the peak's gain, since numerator and denominator
        // each contribute one factor: 3 dB makes a about 1.19, and 1.19 * 1.19 is about 1.41 at
        // the centre.
        var a = MathF.Pow(10, gainDb / 40);
        var (n0, n1, n2, d0, d1, d2) = shape switch
        {
            Shape.LowPass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha),
            Shape.HighPass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha),
            Shape.BandPass => (alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha),
            _ => (1 + alpha * a, -2 * cos, 1 - alpha * a, 1 + alpha / a, -2 * cos, 1 - alpha / a),
        };
        (b0, b1, b2, a1, a2) = (n0 / d0, n1 / d0, n2 / d0, d1 / d0, d2 / d0);
    }

    public float Next(float x)
    {
        var y = b0 * x + z1;
        // Reads z2 before the next line replaces it; swapping the two would lose a sample of
        // delay.
        z1 = b1 * x - a1 * y + z2;
        z2 = b2 * x - a2 * y;
        return y;
    }

    /// <summary>Filters a whole buffer in place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Run(Span<float> samples)
    {
        foreach (ref var sample in samples)
            sample = Next(sample);
    }
}
