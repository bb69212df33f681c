namespace Kelvaroshin.Content.Sounds.Music;

/// <summary>A tempo whose beat is a whole number of samples, so that loops of whole bars join exactly.</summary>
readonly record struct Tempo(int BeatsPerMinute, int BeatsInBar = 4)
{
    public int BeatFrames => 60 * Mixer.SampleRate / BeatsPerMinute;

    public float Sixteenth => BeatFrames / 4f / Mixer.SampleRate;

    public float BarSeconds => BeatsInBar * BeatFrames / (float)Mixer.SampleRate;

    public float Bars(int count) => count * BarSeconds;

    public MusicLoop Loop(SoundClip clip) => new(clip, BeatFrames, BeatsInBar);
}
