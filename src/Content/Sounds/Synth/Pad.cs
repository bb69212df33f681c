/*
 * Builds a sustained part by summing four detuned sawtooths per note under a slow envelope, then
 * darkening the whole sum with two filters. The result is the buffer lent by the mixdown, so it
 * must be added to the mix before another part is requested.
 */
using System.Runtime.CompilerServices;

namespace Kelvaroshin.Content.Sounds.Synth;

/// <summary>A soft bowed drone under the music: a few strings a hair apart in tuning, their edge taken off.</summary>
static class Pad
{
    /// <summary>
    /// Offsets are fractions of the note's frequency, so -0.5 sounds an octave below; each pairs by
    /// index with a level.
    /// </summary>
    static readonly float[] detunes = [-0.006f, 0, 0.0045f, -0.5f];
    static readonly float[] levels = [0.7f, 1, 0.7f, 0.5f];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Drone(Mixdown mix, IEnumerable<Note> notes, float swellSeconds = 0.9f)
    {
        var part = mix.Part();
        foreach (var note in notes)
        {
            var phases = new float[detunes.Length];
            var (from, to) = (Wave.Frames(note.Start), Math.Min(part.Length, Wave.Frames(note.End + swellSeconds)));
            var (rise, hold) = (1 / (swellSeconds * Wave.Rate), Wave.Frames(note.Length));
            // Since exp(-6.9) is about 0.001, the release falls 60 dB in swellSeconds, just where
            // the loop ends.
            var release = MathF.Exp(-6.9f / (swellSeconds * Wave.Rate));
            var level = 0f;
            for (var n = from; n < to; n++)
            {
                // A note shorter than the swell releases from wherever it got to: 0.45 s against
                // 0.9 s peaks near 0.5.
                level = n - from < hold ? MathF.Min(1, level + rise) : level * release;
                var sum = 0f;
                for (var i = 0; i < detunes.Length; i++)
                {
                    var step = note.Frequency * (1 + detunes[i]) / Wave.Rate;
                    phases[i] += step;
                    if (phases[i] >= 1)
                        phases[i] -= 1;
                    sum += levels[i] * Saw(phases[i], step);
                }
                part[n] += note.Velocity * level * sum * 0.3f;
            }
        }
        var (dark, shine) = (Filter.LowPass(900, 0.9f), Filter.Peak(350, 1, 3));
        dark.Run(part);
        shine.Run(part);
        return part;
    }

    /// <summary>A sawtooth with its step smoothed over one sample, which keeps it from whistling.</summary>
    static float Saw(float phase, float step)
    {
        var value = 2 * phase - 1;
        // Around the wrap, both branches bend the wave to meet at 0 instead of jumping from 1 to
        // -1; the correction fades to nothing one step away.
        if (phase < step)
        {
            var x = phase / step;
            value -= x + x - x * x - 1;
        }
        else if (phase > 1 - step)
        {
            var x = (phase - 1) / step;
            value -= x * x + x + x + 1;
        }
        return value;
    }
}
