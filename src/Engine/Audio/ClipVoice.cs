/*
 * Steps through the samples by the pitch, blending neighbours into both channels; the position
 * carries over between renders until a rewind.
 */
namespace Kelvaroshin.Engine.Audio;

/// <summary>Plays mono samples made at <see cref="Mixer.SampleRate"/>.</summary>
/// <param name="pitch">2 is an octave up, and twice as fast.</param>
public sealed class ClipVoice(float[] samples, bool loops = false, float pitch = 1) : IVoice
{
    double position;

    public bool IsEndless => loops;

    public void Rewind() => position = 0;

    public bool Render(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length && position < samples.Length; i += 2)
        {
            var index = (int)position;
            // The last sample blends into the first in a loop, otherwise into silence.
            var next =
                index + 1 < samples.Length ? samples[index + 1]
                : loops ? samples[0]
                : 0;
            stereo[i] = stereo[i + 1] = float.Lerp(samples[index], next, (float)(position - index));
            position += pitch;
            // Keeps the overshoot, so the seam stays in time: with 100 samples at pitch 1.5, 99
            // steps to 100.5 and wraps to 0.5.
            if (loops && position >= samples.Length)
                position %= samples.Length;
        }
        return position < samples.Length;
    }
}
