/*
 * Synthesises drum strokes sample by sample: each method fills a new buffer with decaying sine
 * partials and filtered noise, then edges and normalises it. The caller's WhiteNoise supplies the
 * randomness, so the order and number of draws shape the result. Filters and phases carry state
 * from one sample to the next, so they are made afresh for each stroke and the samples must be
 * computed in order.
 */
using System.Runtime.CompilerServices;

namespace Kelvaroshin.Content.Sounds.Synth;

/// <summary>Strokes on frame drums and a goblet drum, each made once and then laid into a piece where it is played.</summary>
static class Drum
{
    /// <summary>
    /// Partial frequencies relative to the lowest. Doum uses all six; Tek uses entries 1 to 4, so
    /// the list must hold at least five.
    /// </summary>
    static readonly float[] skinRatios = [1, 1.59f, 2.14f, 2.3f, 2.65f, 2.92f];
    /// <summary>
    /// Doum pairs these with the ratios by index, so this list must be no shorter than that one.
    /// </summary>
    static readonly float[] skinLevels = [1, 0.4f, 0.25f, 0.18f, 0.12f, 0.08f];

    /// <summary>
    /// The deep stroke in the middle of the skin: it rings low, sags in pitch as it does, thumps, and on a frame drum
    /// with a snare behind its skin, buzzes.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Doum(
        WhiteNoise noise,
        float pitch = 82,
        float decay = 0.5f,
        float snare = 0.3f,
        float seconds = 0.9f
    )
    {
        var samples = new float[Wave.Frames(seconds)];
        var phases = new float[skinRatios.Length];
        var (thump, buzz) = (Filter.LowPass(260), Filter.BandPass(2400, 0.7f));
        for (var n = 0; n < samples.Length; n++)
        {
            var t = Wave.Seconds(n);
            // The pitch starts 18% high and settles with a 25 ms time constant: at 82 Hz it begins
            // near 97 Hz and is near 87 Hz after 25 ms.
            var sag = 1 + 0.18f * MathF.Exp(-t / 0.025f);
            var skin = 0f;
            for (var mode = 0; mode < skinRatios.Length; mode++)
            {
                // Phase is summed in cycles because the frequency keeps changing; multiplying the
                // current frequency by t would bend the pitch wrongly.
                phases[mode] += pitch * skinRatios[mode] * sag / Wave.Rate;
                // Higher partials get shorter decays: with 0.5 the first has 0.5, the second about
                // 0.26 and the sixth about 0.09.
                skin +=
                    skinLevels[mode]
                    * MathF.Sin(2 * MathF.PI * phases[mode])
                    * Wave.Decay(t, decay / (1 + mode * 0.9f));
            }
            var white = noise.Next();
            var hit = 2.5f * thump.Next(white) * MathF.Exp(-t / 0.012f);
            // The buzz swells with the skin's movement but keeps half its strength when the skin
            // crosses zero; a snare of 0 removes it.
            var rattle = snare * buzz.Next(white) * MathF.Exp(-t / 0.11f) * (0.5f + 0.5f * MathF.Abs(skin));
            // The skin fades in over 1.5 ms while the hit starts at once. The rattle is added
            // after saturation, so the loud skin does not squash it.
            samples[n] = Wave.Saturate(1.3f * skin * Math.Min(1, t / 0.0015f) + hit) + 3 * rattle;
        }
        return Wave.Normalised(Wave.Edged(samples));
    }

    /// <summary>The stroke at the rim: a short high ring and a crack.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Tek(
        WhiteNoise noise,
        float pitch = 650,
        float decay = 0.08f,
        float crack = 1,
        float seconds = 0.3f
    )
    {
        var samples = new float[Wave.Frames(seconds)];
        var phases = new float[4];
        var (snap, body) = (Filter.HighPass(1800), Filter.BandPass(3400, 1.2f));
        for (var n = 0; n < samples.Length; n++)
        {
            var t = Wave.Seconds(n);
            var ringing = 0f;
            for (var mode = 0; mode < phases.Length; mode++)
            {
                // Dividing by entry 1 makes that partial the given pitch: 650 Hz gives about 650,
                // 875, 940 and 1083 Hz, each starting 6% sharp.
                phases[mode] +=
                    pitch * skinRatios[mode + 1] / skinRatios[1] * (1 + 0.06f * MathF.Exp(-t / 0.01f)) / Wave.Rate;
                // Levels are read from entry 0, not shifted like the ratios, so the lowest partial
                // sounds at full level.
                ringing +=
                    skinLevels[mode]
                    * MathF.Sin(2 * MathF.PI * phases[mode])
                    * Wave.Decay(t, decay / (1 + mode * 0.5f));
            }
            var white = noise.Next();
            // Two layers share one noise sample: a snap gone within a few milliseconds and a body
            // that lasts about six times longer.
            var noiseBurst =
                crack
                * (1.6f * snap.Next(white) * MathF.Exp(-t / 0.004f) + 1.4f * body.Next(white) * MathF.Exp(-t / 0.025f));
            samples[n] = ringing * Math.Min(1, t / 0.0008f) + noiseBurst;
        }
        return Wave.Normalised(Wave.Edged(samples, 0.0003f));
    }

    /// <summary>A shake of the jingles in a tambourine's frame: bright metal partials that do not agree.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Jingles(WhiteNoise noise, float decay = 0.2f, float seconds = 0.4f)
    {
        var samples = new float[Wave.Frames(seconds)];
        var air = Filter.HighPass(6500);
        for (var hit = 0; hit < 2; hit++)
        {
            // The first hit lands at 0 whatever is drawn; the second follows 6 to 14 ms later, at
            // 0.6 of the level.
            var at = hit * Wave.Frames(noise.Between(0.006f, 0.014f));
            for (var partial = 0; partial < 7; partial++)
            {
                // Draws run in the order frequency, phase, ring, level; reordering them changes
                // the sound for the same seed.
                var (frequency, phase) = (noise.Between(3200, 11000), noise.Between(0, 1));
                var (ring, level) = (noise.Between(0.4f, 1) * decay, noise.Between(0.4f, 1) * (hit == 0 ? 1 : 0.6f));
                for (var n = at; n < samples.Length; n++)
                {
                    var t = Wave.Seconds(n - at);
                    // The frequency is fixed here, so phase comes straight from the time since
                    // this hit, and both hits add into the same buffer.
                    samples[n] += level * MathF.Sin(2 * MathF.PI * (phase + frequency * t)) * Wave.Decay(t, ring);
                }
            }
        }
        for (var n = 0; n < samples.Length; n++)
            samples[n] += 3 * air.Next(noise.Next()) * MathF.Exp(-Wave.Seconds(n) / 0.04f);
        return Wave.Normalised(Wave.Edged(samples, 0.0005f));
    }

    /// <summary>A big drum's boom, felt more than heard.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Boom(WhiteNoise noise, float pitch = 52, float seconds = 1.5f)
    {
        var samples = new float[Wave.Frames(seconds)];
        var (phase, thump) = (0f, Filter.LowPass(400));
        for (var n = 0; n < samples.Length; n++)
        {
            var t = Wave.Seconds(n);
            // Falls from 2.2 times the pitch, about 114 Hz for 52, and is near 75 Hz after 45 ms.
            phase += pitch * (1 + 1.2f * MathF.Exp(-t / 0.045f)) / Wave.Rate;
            // The decay does not follow the length, so a smaller seconds cuts the ring off sooner
            // rather than shortening it.
            var tone = MathF.Sin(2 * MathF.PI * phase) * Wave.Decay(t, 1.1f);
            var hit = 3 * thump.Next(noise.Next()) * MathF.Exp(-t / 0.02f);
            samples[n] = Wave.Saturate(2 * tone + hit);
        }
        return Wave.Normalised(Wave.Edged(samples));
    }
}
