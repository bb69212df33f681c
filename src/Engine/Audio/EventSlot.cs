namespace Kelvaroshin.Engine.Audio;

/// <summary>An event as the mixer holds it: its bus and the voices that it has made so far.</summary>
sealed class EventSlot(SoundEvent sound, Bus bus)
{
    public SoundEvent Sound => sound;

    public Bus Bus => bus;

    /// <summary>Enough for the most that may sound at once and as many again fading out.</summary>
    public int MostKept => 2 * Math.Max(1, sound.MostVoices) + 1;

    public List<Playback> Kept { get; } = [];
}
