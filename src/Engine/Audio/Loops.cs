namespace Kelvaroshin.Engine.Audio;

/// <summary>
/// Plays one of several loops at a time, until it is stopped. At each bar line it asks which loop is wanted; for
/// another, the old one fades out over a beat while the new one starts from its top, so that the music changes on the
/// beat. Until a loop is made, it is silent, and it waits for the bar line as if it were playing.
/// </summary>
/// <param name="wanted">Which loop should play, read at each bar line, usually from <see cref="Mixer.Parameter"/>.</param>
public sealed class Loops(IReadOnlyList<MusicLoop> loops, Func<int> wanted) : IVoice
{
    /// <summary>Long enough for a loop's first sample to come in without a click.</summary>
    const int FadeInFrames = Mixer.SampleRate / 100;

    int current = -1;
    int position;
    int leaving = -1;
    int leavingPosition;
    int leavingLeft;
    int leavingFrames;
    int fadeIn;
    bool heard;

    public Loops(MusicLoop loop)
        : this([loop], static () => 0) { }

    public bool IsEndless => true;

    public void Rewind() => (current, leaving) = (-1, -1);

    public bool Render(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            if (current < 0 || position % loops[current].BarFrames == 0)
                AtBarLine();
            // A loop made in the middle of a bar waits for the next to start from its top.
            heard |= position == 0 && current >= 0 && loops[current].Clip.IsReady;
            if (heard)
            {
                var clip = loops[current].Clip;
                var gain = fadeIn < FadeInFrames ? (float)fadeIn++ / FadeInFrames : 1;
                Add(stereo, i, clip, position % clip.Frames, gain);
            }
            if (current >= 0)
                position = (position + 1) % LengthOf(current);
            if (leaving >= 0)
            {
                Add(stereo, i, loops[leaving].Clip, leavingPosition, (float)leavingLeft / leavingFrames);
                leavingPosition = (leavingPosition + 1) % loops[leaving].Clip.Frames;
                if (--leavingLeft <= 0)
                    leaving = -1;
            }
        }
        return true;
    }

    void AtBarLine()
    {
        var next = Math.Clamp(wanted(), 0, loops.Count - 1);
        if (next == current)
            return;
        if (current >= 0 && loops[current].Clip.IsReady)
            (leaving, leavingPosition, leavingFrames) = (current, position, loops[current].BeatFrames);
        leavingLeft = leavingFrames;
        (current, position, fadeIn, heard) = (next, 0, 0, false);
    }

    /// <summary>A loop that is not made yet still counts its bars.</summary>
    int LengthOf(int loop) => loops[loop].Clip.IsReady ? loops[loop].Clip.Frames : loops[loop].BarFrames;

    static void Add(Span<float> stereo, int i, SoundClip clip, int frame, float gain)
    {
        stereo[i] += clip.At(frame, 0) * gain;
        stereo[i + 1] += clip.At(frame, clip.Channels - 1) * gain;
    }
}
