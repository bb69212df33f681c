using System.Runtime.CompilerServices;
using Kelvaroshin.Content.Sounds.Synth;

namespace Kelvaroshin.Content.Sounds.Effects;

/// <summary>
/// A sound effect built up in layers: a body that gives it weight, a transient that tells when it happens, and a tail
/// that lets it go. Each layer starts at a time, in seconds, and is added to what is there.
/// </summary>
sealed class Sfx(float seconds, uint seed)
{
    public float[] Samples { get; } = new float[Wave.Frames(seconds)];

    public WhiteNoise Noise { get; } = new(seed);

    /// <summary>A struck skin or a body falling: a sine that drops in pitch as it fades.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Sfx Thud(float at, float from, float to, float decay, float gain, float drop = 0.04f)
    {
        var phase = 0f;
        for (var n = Wave.Frames(at); n < Samples.Length; n++)
        {
            var t = Wave.Seconds(n) - at;
            phase += (to + (from - to) * MathF.Exp(-t / drop)) / Wave.Rate;
            Samples[n] += gain * MathF.Sin(2 * MathF.PI * phase) * Wave.Strike(t, 0.001f, decay);
        }
        return this;
    }

    /// <summary>Air or sand: noise through a band that moves from one frequency to another, swelling and fading.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Sfx Hiss(
        float at,
        float length,
        float fromHz,
        float toHz,
        float q,
        float gain,
        float attack = 0.01f,
        float? curve = null
    )
    {
        var band = Filter.BandPass(fromHz, q);
        var (start, frames) = (Wave.Frames(at), Wave.Frames(length));
        for (var i = 0; i < frames && start + i < Samples.Length; i++)
        {
            var x = (float)i / frames;
            if ((i & 31) == 0)
                band.Tune(fromHz * MathF.Pow(toHz / fromHz, curve is { } power ? MathF.Pow(x, power) : x));
            var rise = Math.Min(1, Wave.Seconds(i) / attack);
            var fall = MathF.Pow(1 - x, 1.5f);
            Samples[start + i] += gain * band.Next(Noise.Next()) * rise * fall * MathF.Sqrt(q);
        }
        return this;
    }

    /// <summary>A crack: a burst of bright noise that is over almost at once.</summary>
    public Sfx Crack(float at, float decay, float gain, float above = 2000)
    {
        var bright = Filter.HighPass(above);
        for (var n = Wave.Frames(at); n < Samples.Length && n < Wave.Frames(at + decay * 8); n++)
            Samples[n] += gain * bright.Next(Noise.Next()) * MathF.Exp(-(Wave.Seconds(n) - at) / decay);
        return this;
    }

    /// <summary>Metal, glass or wood: partials at the given ratios to a pitch, the higher ones dying sooner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Sfx Ring(float at, float hz, float decay, float gain, params float[] ratios)
    {
        ratios = ratios.Length == 0 ? [1] : ratios;
        for (var k = 0; k < ratios.Length; k++)
        {
            var (frequency, phase) = (hz * ratios[k], Noise.Between(0, 1));
            if (frequency >= Wave.Rate * 0.45f)
                continue;
            var (ring, level) = (decay / (1 + 0.6f * k), gain / (1 + 0.7f * k));
            var end = Math.Min(Samples.Length, Wave.Frames(at + ring * 1.2f));
            for (var n = Wave.Frames(at); n < end; n++)
            {
                var t = Wave.Seconds(n) - at;
                Samples[n] += level * MathF.Sin(2 * MathF.PI * (phase + frequency * t)) * Wave.Strike(t, 0.0008f, ring);
            }
        }
        return this;
    }

    /// <summary>A plucked string, as the music's instruments have.</summary>
    public Sfx Pluck(float at, float hz, float velocity, float brightness = 0.6f, float ring = 1.2f)
    {
        Synth.Pluck.Add(Samples, Wave.Frames(at), hz, velocity, Noise, brightness, ring);
        return this;
    }

    /// <summary>Many small knocks scattered over a while, thinning out: bones, pebbles, drops.</summary>
    public Sfx Grains(float at, float length, int count, float hz, float spread, float decay, float gain)
    {
        for (var i = 0; i < count; i++)
        {
            var x = MathF.Pow(Noise.Between(0, 1), 1.6f);
            Ring(
                at + x * length,
                hz * Noise.Between(1 / spread, spread),
                decay,
                gain * (1 - 0.6f * x) * Noise.Between(0.5f, 1),
                1,
                2.3f
            );
        }
        return this;
    }

    /// <summary>A throat or a beast: a buzzing tone dragged down in pitch, roughened, through a dark filter.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Sfx Growl(float at, float length, float fromHz, float toHz, float gain, float darkness = 900)
    {
        var (dark, phase, rough) = (Filter.LowPass(darkness, 2), 0f, 0f);
        var (start, frames) = (Wave.Frames(at), Wave.Frames(length));
        for (var i = 0; i < frames && start + i < Samples.Length; i++)
        {
            var x = (float)i / frames;
            rough += (Noise.Next() - rough) * 0.02f;
            phase += fromHz * MathF.Pow(toHz / fromHz, x) * (1 + 0.25f * rough) / Wave.Rate;
            phase -= MathF.Floor(phase);
            var buzz = 2 * phase - 1 + 0.3f * Noise.Next();
            Samples[start + i] += gain * dark.Next(buzz) * MathF.Sin(MathF.PI * MathF.Min(1, x * 6)) * (1 - x);
        }
        return this;
    }

    /// <summary>Lets the sound ring in a room, and ends it softly.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Sfx Room(float wet, float size = 0.5f)
    {
        var room = new Reverb(size, 0.5f);
        var last = 0f;
        for (var n = 0; n + 1 < Samples.Length; n += 2)
        {
            var (left, _) = room.Next(0.5f * (Samples[n] + Samples[n + 1]));
            Samples[n] += wet * 2.5f * 0.5f * (last + left);
            Samples[n + 1] += wet * 2.5f * left;
            last = left;
        }
        return this;
    }

    public float[] Done(float peak = 0.9f) => Wave.Normalised(Wave.Edged(Samples, 0.0005f, 0.02f), peak);
}
