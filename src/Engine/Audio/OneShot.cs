namespace Kelvaroshin.Engine.Audio;

/// <summary>
/// Plays one of a few takes of a sound once, each time a little higher or lower, so that a sound heard again and again
/// never sounds like a copy of itself.
/// </summary>
/// <param name="takes">Made alike, and told apart by small differences.</param>
/// <param name="pitchSpread">The most a playing goes up or down, in semitones.</param>
/// <param name="waitSeconds">
/// How long a playing waits for its take to be made; an effect heard late is worse than none, a sting is not.
/// </param>
public sealed class OneShot(IReadOnlyList<SoundClip> takes, float pitchSpread = 0.6f, float waitSeconds = 0) : IVoice
{
    SoundClip? playing;
    double position;
    double rate = 1;
    int waiting;

    public bool IsEndless => false;

    public void Rewind()
    {
        playing = takes[takes.Count > 1 ? Mixer.Variation.Whole(0, takes.Count) : 0];
        rate = MathF.Pow(2, Mixer.Variation.Between(-pitchSpread, pitchSpread) / 12);
        (position, waiting) = (0, (int)(waitSeconds * Mixer.SampleRate));
    }

    public bool Render(Span<float> stereo)
    {
        if (playing is null)
            return false;
        if (!playing.IsReady)
        {
            waiting -= stereo.Length / 2;
            return waiting > 0;
        }
        var last = playing.Frames - 1;
        var right = playing.Channels - 1;
        for (var i = 0; i < stereo.Length && position < last; i += 2)
        {
            var index = (int)position;
            var blend = (float)(position - index);
            stereo[i] = float.Lerp(playing.At(index, 0), playing.At(index + 1, 0), blend);
            stereo[i + 1] = float.Lerp(playing.At(index, right), playing.At(index + 1, right), blend);
            position += rate;
        }
        return position < last;
    }
}
