using System.Runtime.CompilerServices;

namespace Kelvaroshin.Content.Sounds.Synth;

/// <summary>
/// A plucked string: a burst of noise circulating in a delay line one period long, losing a little of its highs at
/// every pass, as a real string does.
/// </summary>
static class Pluck
{
    /// <summary>Adds one note to a buffer, from its start to where it has died away or was damped.</summary>
    /// <param name="brightness">0 is a thumb on gut, 1 a quill near the bridge.</param>
    /// <param name="ring">Seconds to fall by 60 dB while the string rings freely.</param>
    /// <param name="held">Seconds before a finger damps it; it then dies within a few hundredths.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(
        Span<float> into,
        int at,
        float frequency,
        float velocity,
        WhiteNoise noise,
        float brightness = 0.5f,
        float ring = 2,
        float held = float.MaxValue
    )
    {
        var period = (float)Wave.Rate / frequency;
        var weight = 0.5f + 0.42f * brightness;
        var delay = (int)MathF.Floor(period - (1 - weight) - 0.1f);
        var fraction = period - (1 - weight) - delay;
        var allpass = (1 - fraction) / (1 + fraction);
        var loss = MathF.Pow(10, -3 / (ring * frequency));
        var damping = MathF.Pow(10, -3 / (0.05f * Wave.Rate));
        var line = Excite(delay, velocity, brightness, noise);

        var (index, previous, apIn, apOut, quiet) = (0, 0f, 0f, 0f, 0);
        var heldFrames = held == float.MaxValue ? int.MaxValue : Wave.Frames(held);
        var fade = 1f;
        for (var n = 0; at + n < into.Length; n++)
        {
            var x = line[index];
            var averaged = weight * x + (1 - weight) * previous;
            previous = x;
            var y = allpass * averaged + apIn - allpass * apOut;
            (apIn, apOut) = (averaged, y);
            line[index] = y * loss;
            index = index + 1 == delay ? 0 : index + 1;
            if (n > heldFrames)
                fade *= damping;
            if (at + n >= 0)
                into[at + n] += x * fade;
            // Stops once it has been inaudible for a whole period.
            quiet = MathF.Abs(x * fade) < 1e-4f ? quiet + 1 : 0;
            if (quiet > delay && n > delay * 4)
                break;
        }
    }

    /// <summary>One period of noise, darker for a soft pluck, with the notch of a pluck a seventh of the way along.</summary>
    static float[] Excite(int length, float velocity, float brightness, WhiteNoise noise)
    {
        var burst = new float[length];
        var smoothing = 0.15f + 0.8f * Math.Clamp(velocity * (0.4f + 0.6f * brightness), 0, 1);
        var (state, mean) = (0f, 0f);
        for (var i = 0; i < length; i++)
        {
            state += smoothing * (noise.Next() - state);
            burst[i] = state;
            mean += state / length;
        }
        var pick = Math.Max(1, length / 7);
        var (line, loudest) = (new float[length], 1e-6f);
        for (var i = 0; i < length; i++)
        {
            line[i] = burst[i] - mean - 0.8f * (burst[(i - pick + length) % length] - mean);
            loudest = MathF.Max(loudest, MathF.Abs(line[i]));
        }
        foreach (ref var sample in line.AsSpan())
            sample *= velocity / loudest;
        return line;
    }
}
