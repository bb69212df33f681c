using Kelvaroshin.Content.Sounds.Synth;

namespace Kelvaroshin.Content.Sounds.Effects;

/// <summary>The temple's sounds: a hold on a doorstep, the clouds parting and the fountain.</summary>
static class HallSounds
{
    /// <summary>A glimmer that climbs while the ring fills, and chimes when it is full.</summary>
    public static float[] Hold(int take) =>
        new Sfx(1.3f, 4000 + (uint)take)
            .Hiss(0, 0.6f, 500, 3000, 4, 0.35f, attack: 0.5f, curve: 1)
            .Pluck(0, 523.3f, 0.3f, 0.7f, 1.2f)
            .Pluck(0.2f, 622.3f, 0.35f, 0.7f, 1.2f)
            .Pluck(0.4f, 784, 0.4f, 0.7f, 1.2f)
            .Ring(0.6f, 1568, 0.6f, 0.35f, 1, 2, 3)
            .Room(0.3f)
            .Done();

    public static float[] Leave(int take) =>
        new Sfx(0.5f, 4100 + (uint)take).Hiss(0, 0.3f, 2000, 500, 2, 0.35f, attack: 0.02f).Pluck(0, 392, 0.35f).Done();

    public static float[] Clouds(int take) =>
        new Sfx(3, 4200 + (uint)take)
            .Hiss(0, 2.6f, 300, 900, 0.6f, 0.6f, attack: 0.9f)
            .Hiss(0.2f, 2.4f, 1200, 3500, 1.5f, 0.3f, attack: 1)
            .Ring(1, 2093, 1.6f, 0.12f, 1, 1.5f, 2, 3)
            .Room(0.5f, 0.9f)
            .Done();

    /// <summary>
    /// The fountain running: a rush of water and drops falling into the basin, as a loop whose end is laid over its
    /// start so that it goes round without a seam.
    /// </summary>
    public static float[] Water(int take)
    {
        const float seconds = 4;
        const float overlap = 0.5f;
        var sound = new Sfx(seconds + overlap, 4300 + (uint)take);
        var samples = sound.Samples;
        var (rush, spray) = (Filter.BandPass(600, 0.6f), Filter.BandPass(2500, 0.8f));
        for (var n = 0; n < samples.Length; n++)
            samples[n] += 0.3f * rush.Next(sound.Noise.Next()) + 0.12f * spray.Next(sound.Noise.Next());
        // Drops fall evenly over the whole stretch, each a little ring that rises as a drop's bubble does.
        for (var drop = 0; drop < 60; drop++)
            sound.Ring(
                sound.Noise.Between(0, seconds + overlap - 0.05f),
                sound.Noise.Between(700, 1900),
                0.035f,
                sound.Noise.Between(0.08f, 0.22f),
                1,
                1.6f
            );
        var (length, blend) = (Wave.Frames(seconds), Wave.Frames(overlap));
        var loop = samples[..length];
        for (var i = 0; i < blend; i++)
        {
            var x = (float)i / blend;
            loop[i] = loop[i] * MathF.Sqrt(x) + samples[length + i] * MathF.Sqrt(1 - x);
        }
        return Wave.Normalised(loop, 0.7f);
    }

    public static float[] WaterSettle(int take) =>
        new Sfx(0.85f, 4400 + (uint)take)
            .Hiss(0, 0.5f, 1500, 500, 0.8f, 0.5f, attack: 0.01f)
            .Grains(0.05f, 0.6f, 14, 1200, 1.6f, 0.03f, 0.3f)
            .Done();
}
