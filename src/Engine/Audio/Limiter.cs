namespace Kelvaroshin.Engine.Audio;

/// <summary>
/// Keeps the mix under its ceiling without clipping. The mix is heard a little late, so that the gain can come down
/// smoothly before a peak arrives; it goes back up over a fraction of a second.
/// </summary>
sealed class Limiter
{
    /// <summary>How early it sees a peak, in frames: 2 ms.</summary>
    const int Ahead = 96;
    const float Ceiling = 0.89f;
    const float ReleaseSeconds = 0.12f;

    static readonly float release = 1 - MathF.Exp(-1 / (ReleaseSeconds * Mixer.SampleRate));

    // The heard frames, Ahead of them.
    readonly float[] delayed = new float[2 * Ahead];

    // The least gain needed over the last Ahead + 1 frames, kept as a rising queue of (frame, gain).
    readonly long[] queueFrames = new long[Ahead + 2];
    readonly float[] queueGains = new float[Ahead + 2];
    int queueFirst;
    int queueCount;

    // The mean of the last Ahead gains, which turns steps into ramps.
    readonly float[] recent = new float[Ahead];
    double recentSum;

    float envelope = 1;
    long frame;

    public void Reset()
    {
        Array.Clear(delayed);
        Array.Fill(recent, 1);
        (queueFirst, queueCount, recentSum, envelope, frame) = (0, 0, Ahead, 1, 0);
    }

    public Limiter() => Reset();

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var (left, right) = (stereo[i], stereo[i + 1]);
            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            Push(peak > Ceiling ? Ceiling / peak : 1);
            while (queueFrames[queueFirst] <= frame - (Ahead + 1))
                Pop();
            var least = queueGains[queueFirst];
            envelope = MathF.Min(least, envelope + (1 - envelope) * release);
            // Once let go, the mix passes through untouched.
            if (envelope > 0.9999f)
                envelope = MathF.Min(least, 1);

            var slot = (int)(frame % Ahead);
            recentSum += envelope - recent[slot];
            recent[slot] = envelope;
            var gain = (float)(recentSum / Ahead);

            stereo[i] = Math.Clamp(delayed[2 * slot] * gain, -1, 1);
            stereo[i + 1] = Math.Clamp(delayed[2 * slot + 1] * gain, -1, 1);
            (delayed[2 * slot], delayed[2 * slot + 1]) = (left, right);
            frame++;
        }
    }

    void Push(float gain)
    {
        // A newer frame that needs as little gain makes older ones irrelevant.
        while (queueCount > 0 && queueGains[Last] >= gain)
            queueCount--;
        var at = (queueFirst + queueCount) % queueGains.Length;
        (queueFrames[at], queueGains[at]) = (frame, gain);
        queueCount++;
    }

    void Pop() => (queueFirst, queueCount) = ((queueFirst + 1) % queueGains.Length, queueCount - 1);

    int Last => (queueFirst + queueCount - 1) % queueGains.Length;
}
