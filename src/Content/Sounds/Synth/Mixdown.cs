using System.Runtime.CompilerServices;

namespace Kelvaroshin.Content.Sounds.Synth;

/// <summary>
/// Where the parts of a piece are laid side by side, each at its place between the ears and with its share of the
/// room. A loop's room rings on past its end and is folded back onto its start, so that the join cannot be heard.
/// </summary>
sealed class Mixdown(float seconds, float tailSeconds, Reverb room)
{
    readonly float[] left = new float[Wave.Frames(seconds + tailSeconds)];
    readonly float[] right = new float[Wave.Frames(seconds + tailSeconds)];
    readonly float[] send = new float[Wave.Frames(seconds + tailSeconds)];
    readonly float[] part = new float[Wave.Frames(seconds + tailSeconds)];

    public int Frames { get; } = Wave.Frames(seconds);

    /// <summary>
    /// A silent mono buffer as long as the piece and its tail, for a part to be played into. It is lent: the next part
    /// gets the same buffer, so a part is added before the next is asked for, and a piece makes little garbage.
    /// </summary>
    public float[] Part()
    {
        Array.Clear(part);
        return part;
    }

    /// <param name="pan">-1 is the left ear only, 1 the right.</param>
    /// <param name="wet">The part's share sent to the room.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(ReadOnlySpan<float> part, float gain, float pan = 0, float wet = 0.2f, int at = 0)
    {
        var (leftGain, rightGain) = (
            gain * MathF.Cos((pan + 1) * MathF.PI / 4),
            gain * MathF.Sin((pan + 1) * MathF.PI / 4)
        );
        for (var i = Math.Max(0, -at); i < part.Length && at + i < left.Length; i++)
        {
            var sample = part[i];
            left[at + i] += sample * leftGain;
            right[at + i] += sample * rightGain;
            send[at + i] += sample * gain * wet;
        }
    }

    /// <summary>Left and right in turn, at a loudness of <paramref name="rms"/>, its loudest moments rounded off.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float[] Finish(float rms, bool loops)
    {
        // The room runs at half the rate, which its dark walls do not miss, and its answer is drawn in between.
        var (lastLeft, lastRight) = (0f, 0f);
        for (var i = 0; i + 1 < send.Length; i += 2)
        {
            var (wetLeft, wetRight) = room.Next(0.5f * (send[i] + send[i + 1]));
            left[i] += 2.5f * 0.5f * (lastLeft + wetLeft);
            right[i] += 2.5f * 0.5f * (lastRight + wetRight);
            left[i + 1] += 2.5f * wetLeft;
            right[i + 1] += 2.5f * wetRight;
            (lastLeft, lastRight) = (wetLeft, wetRight);
        }
        var length = loops ? Frames : left.Length;
        if (loops)
            for (var i = Frames; i < left.Length; i++)
            {
                left[i - Frames] += left[i];
                right[i - Frames] += right[i];
            }
        var power = 0d;
        for (var i = 0; i < length; i++)
            power += left[i] * left[i] + right[i] * right[i];
        var gain = rms / MathF.Sqrt((float)(power / (2 * length)) + 1e-12f);
        var stereo = new float[2 * length];
        for (var i = 0; i < length; i++)
        {
            stereo[2 * i] = 0.95f * Wave.Saturate(left[i] * gain / 0.95f);
            stereo[2 * i + 1] = 0.95f * Wave.Saturate(right[i] * gain / 0.95f);
        }
        return stereo;
    }
}
