namespace Kelvaroshin.Content.Sounds.Synth;

/// <summary>
/// A drummer's strokes, a few takes of each, and a way to lay down a rhythm written one letter to the sixteenth:
/// "D" and "d" the deep stroke loud and soft, "T", "t" and "k" the rim from loud to a finger's tap, "S" and "s" the
/// jingles, "B" a big drum, "r" a roll of taps, "." a rest. Bar lines and spaces are only for the reader.
/// </summary>
sealed class Kit(float[][] doums, float[][] teks, float[][] jingles, float[][] booms)
{
    /// <summary>The frame drum with a snare behind its skin, and the tambourine's jingles.</summary>
    public static Kit FrameDrum => frameDrum.Value;

    /// <summary>The goblet drum: a rounder low stroke and a sharp, ringing rim, and a big drum beside it.</summary>
    public static Kit Goblet => goblet.Value;

    static readonly Lazy<Kit> frameDrum = new(() => MakeFrameDrum(new(101)));
    static readonly Lazy<Kit> goblet = new(() => MakeGoblet(new(202)));

    static Kit MakeFrameDrum(WhiteNoise noise, float pitch = 82, float snare = 0.35f) =>
        new(
            [.. Enumerable.Range(0, 3).Select(i => Drum.Doum(noise, pitch * (1 + 0.015f * i), snare: snare))],
            [.. Enumerable.Range(0, 3).Select(i => Drum.Tek(noise, 520 + 30 * i, decay: 0.1f, crack: 0.8f))],
            [.. Enumerable.Range(0, 3).Select(_ => Drum.Jingles(noise))],
            [Drum.Boom(noise)]
        );

    static Kit MakeGoblet(WhiteNoise noise) =>
        new(
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(i => Drum.Doum(noise, 96 + 3 * i, decay: 0.32f, snare: 0, seconds: 0.6f)),
            ],
            [.. Enumerable.Range(0, 3).Select(i => Drum.Tek(noise, 1150 + 40 * i, decay: 0.07f, crack: 1.2f))],
            [.. Enumerable.Range(0, 3).Select(_ => Drum.Jingles(noise, 0.15f))],
            [.. Enumerable.Range(0, 2).Select(i => Drum.Boom(noise, 50 + 4 * i))]
        );

    public void Lay(float[] part, string rhythm, float sixteenth, WhiteNoise noise, float start = 0, float gain = 1)
    {
        var step = 0;
        foreach (var stroke in rhythm)
        {
            if (stroke is '|' or ' ' or '\n' or '\r')
                continue;
            // A stroke a hair early would lose its attack at the top of a loop, so none comes before the start.
            var time = Math.Max(start, start + step++ * sixteenth + noise.Between(-0.004f, 0.004f));
            var human = gain * noise.Between(0.88f, 1.05f);
            if (stroke == 'r')
                for (var tap = 0; tap < 2; tap++)
                    Wave.Add(part, Pick(teks, noise), Wave.Frames(time + tap * sixteenth / 2), 0.3f * human);
            else if (Sample(stroke, noise) is ({ } sound, var level))
                Wave.Add(part, sound, Wave.Frames(time), level * human);
        }
    }

    (float[]?, float) Sample(char stroke, WhiteNoise noise) =>
        stroke switch
        {
            'D' => (Pick(doums, noise), 1),
            'd' => (Pick(doums, noise), 0.6f),
            'T' => (Pick(teks, noise), 0.75f),
            't' => (Pick(teks, noise), 0.5f),
            'k' => (Pick(teks, noise), 0.28f),
            'S' => (Pick(jingles, noise), 0.5f),
            's' => (Pick(jingles, noise), 0.28f),
            'B' => (Pick(booms, noise), 1.2f),
            _ => (null, 0),
        };

    static float[] Pick(float[][] takes, WhiteNoise noise) => takes[noise.Whole(0, takes.Length)];
}
