using System.Runtime.CompilerServices;

namespace Kelvaroshin.Content.Sounds.Synth;

/// <summary>The plucked instruments: the lute with its round wooden belly, and the bright zither laid on the knees.</summary>
static class Strings
{
    /// <summary>The lute: each note is damped when the next is stopped on the string; long notes are held by tremolo.</summary>
    public static float[] Oud(Mixdown mix, IEnumerable<Note> notes, WhiteNoise noise, float brightness = 0.45f)
    {
        var part = mix.Part();
        foreach (var note in notes)
            Strike(part, note, noise, brightness, ring: Math.Clamp(400 / note.Frequency, 0.8f, 3.5f), let: 0.06f);
        // The belly's wood and air: a boom low down, a warmth in the middle, and no fizz.
        foreach (
            var body in (Filter[])
                [Filter.HighPass(55), Filter.Peak(190, 1.2f, 5), Filter.Peak(520, 1.5f, 2), Filter.LowPass(5000)]
        )
            body.Run(part);
        return part;
    }

    /// <summary>The zither: brighter, and its strings ring on under the next notes.</summary>
    public static float[] Qanun(Mixdown mix, IEnumerable<Note> notes, WhiteNoise noise, float brightness = 0.7f)
    {
        var part = mix.Part();
        foreach (var note in notes)
            Strike(part, note, noise, brightness, ring: Math.Clamp(700 / note.Frequency, 1.2f, 3), let: 0.5f);
        foreach (var body in (Filter[])[Filter.HighPass(110), Filter.Peak(2800, 1, 3), Filter.LowPass(9000)])
            body.Run(part);
        return part;
    }

    /// <summary>
    /// The weight under the bass lute's notes: a round low tone at each note's pitch that swells with the pluck and
    /// dies with the note, as a low string's fundamental fills a room.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Bottom(Mixdown mix, IEnumerable<Note> notes)
    {
        var part = mix.Part();
        foreach (var note in notes)
        {
            var (from, held) = (Wave.Frames(note.Start), Wave.Frames(note.Length));
            var (phase, step) = (0f, note.Frequency / Wave.Rate);
            var ring = MathF.Exp(-6.9f / (Math.Min(note.Length + 0.3f, 1.6f) * Wave.Rate));
            var damp = MathF.Exp(-6.9f / (0.08f * Wave.Rate));
            var level = note.Velocity;
            for (var i = 0; from + i < part.Length && level > 1e-4f; i++)
            {
                level *= i < held ? ring : damp;
                phase += step;
                part[from + i] += level * MathF.Sin(2 * MathF.PI * phase) * Math.Min(1, i / 200f);
            }
        }
        return part;
    }

    static void Strike(float[] part, Note note, WhiteNoise noise, float brightness, float ring, float let)
    {
        if (!note.Tremolo)
        {
            Plectrum(part, Wave.Frames(note.Start), note.Velocity, noise);
            Pluck.Add(
                part,
                Wave.Frames(note.Start),
                note.Frequency,
                note.Velocity,
                noise,
                brightness,
                ring,
                note.Length + let
            );
            return;
        }
        // Down and up strokes, the up a little softer, quickening as a player's hand does.
        var stroke = 0;
        for (var time = note.Start; time < note.End; time += 0.068f, stroke++)
        {
            var strength = note.Velocity * (stroke % 2 == 0 ? 0.8f : 0.62f) * (stroke == 0 ? 1.25f : 1);
            Plectrum(part, Wave.Frames(time), strength * 0.6f, noise);
            Pluck.Add(part, Wave.Frames(time), note.Frequency, strength, noise, brightness, ring, held: 0.075f);
        }
    }

    /// <summary>The tick of the quill on the string.</summary>
    static void Plectrum(float[] part, int at, float velocity, WhiteNoise noise)
    {
        var click = Filter.HighPass(3000);
        for (var i = 0; i < Wave.Frames(0.004f) && at + i < part.Length; i++)
            part[at + i] += 0.25f * velocity * click.Next(noise.Next()) * (1 - i / (0.004f * Wave.Rate));
    }
}
