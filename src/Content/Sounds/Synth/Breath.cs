using System.Runtime.CompilerServices;

namespace Kelvaroshin.Content.Sounds.Synth;

/// <summary>
/// A reed flute played with the breath: a soft tone and the air that is heard through it, gliding from note to note,
/// with a vibrato that grows on long notes and a puff of air at each new breath.
/// </summary>
static class Breath
{
    const float GlideSeconds = 0.035f;
    const float AttackSeconds = 0.07f;
    const float ReleaseSeconds = 0.14f;

    /// <summary>The reed flute, with the hollow ring of its bore and none of the rumble of the player's chest.</summary>
    public static float[] Ney(Mixdown mix, IReadOnlyList<Note> notes, WhiteNoise noise, float air = 0.5f)
    {
        var part = mix.Part();
        Add(part, notes, noise, air);
        foreach (var bore in (Filter[])[Filter.HighPass(180), Filter.Peak(1400, 1.5f, 2), Filter.LowPass(8000)])
            bore.Run(part);
        return part;
    }

    /// <summary>Plays a line of notes that do not overlap into a buffer of the piece's length.</summary>
    /// <param name="air">How much of the breath is heard beside the tone.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> into, IReadOnlyList<Note> notes, WhiteNoise noise, float air = 0.5f)
    {
        if (notes.Count == 0)
            return;
        var (near, twice, hiss) = (Filter.BandPass(440, 14), Filter.BandPass(880, 9), Filter.HighPass(1500));
        var glide = 1 - MathF.Exp(-1 / (GlideSeconds * Wave.Rate));
        var rise = 1 - MathF.Exp(-1 / (AttackSeconds * Wave.Rate));
        var fall = 1 - MathF.Exp(-1 / (ReleaseSeconds * Wave.Rate));
        var (current, pitch, level, phase, puff, drift) = (-1, MathF.Log2(notes[0].Frequency), 0f, 0f, 0f, 0f);
        var frequency = notes[0].Frequency;
        var first = Math.Max(0, Wave.Frames(notes[0].Start) - Wave.Frames(0.05f));
        var last = Math.Min(into.Length, Wave.Frames(notes[^1].End + 1));
        for (var n = first; n < last; n++)
        {
            var time = Wave.Seconds(n);
            while (current + 1 < notes.Count && notes[current + 1].Start <= time)
            {
                current++;
                var joined = current > 0 && notes[current].Start - notes[current - 1].End < 0.02f && level > 0.05f;
                // A new breath puffs; a slurred note only dips a little.
                if (joined)
                    level *= 0.8f;
                else
                    puff = 1;
            }
            var note = current >= 0 ? notes[current] : notes[0];
            var sounding = current >= 0 && time < note.End;
            pitch += (MathF.Log2(note.Frequency) - pitch) * (sounding || level > 0.01f ? glide : 1);
            level += ((sounding ? note.Velocity : 0) - level) * (sounding ? rise : fall);
            if (level < 1e-4f && !sounding)
            {
                phase = 0;
                continue;
            }

            // The pitch and the filters that follow it move slowly enough to be worked out every sixteenth sample.
            if ((n & 15) == 0)
            {
                var age = time - note.Start;
                var depth = 0.022f * Math.Clamp((age - 0.22f) / 0.5f, 0, 1);
                frequency =
                    MathF.Exp(pitch * MathF.Log(2))
                    * (1 + depth * MathF.Sin(2 * MathF.PI * 5.3f * age) + 0.004f * drift);
                if ((n & 63) == 0)
                {
                    near.Tune(frequency);
                    twice.Tune(2 * frequency);
                }
            }
            drift += (noise.Next() * 0.5f - drift) * 0.0005f;
            phase += frequency / Wave.Rate;
            phase -= MathF.Floor(phase);
            var (s, c) = MathF.SinCos(2 * MathF.PI * phase);
            var tone = s + 0.3f * 2 * s * c + 0.14f * (3 * s - 4 * s * s * s) + 0.06f * (4 * s * c * (1 - 2 * s * s));

            var white = noise.Next();
            var breath = 10 * near.Next(white) + 5 * twice.Next(white) + 0.45f * hiss.Next(white) * (1 + 3 * puff);
            puff *= 0.9994f;
            into[n] += level * (0.75f * tone + air * breath);
        }
    }
}
