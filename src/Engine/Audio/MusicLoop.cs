namespace Kelvaroshin.Engine.Audio;

/// <summary>A loop of whole bars that joins its end to its start.</summary>
/// <param name="BeatFrames">The length of a beat, in frames; a bar is <paramref name="BeatsInBar"/> of them.</param>
public sealed record MusicLoop(SoundClip Clip, int BeatFrames, int BeatsInBar = 4)
{
    public int BarFrames => BeatFrames * BeatsInBar;
}
