namespace Kelvaroshin.Engine.Audio;

/// <summary>A handle on a sound, made once and then started and stopped at will.</summary>
public sealed class SoundInstance
{
    readonly EventSlot? slot;

    /// <summary>An empty path gives a silent instance; so does an unknown one, with an error in the log.</summary>
    public SoundInstance(string eventPath) => slot = eventPath == "" ? null : Mixer.FindEvent(eventPath);

    /// <summary>Whether it has been started, and has neither ended nor been stopped.</summary>
    public bool IsPlaying => slot is not null && Mixer.IsPlaying(this);

    /// <summary>Plays from the start. An earlier playing rings out beside it, unless it is a loop.</summary>
    public void Start()
    {
        if (slot is not null)
            Mixer.Start(slot, this);
    }

    public void Stop(bool fadeOut)
    {
        if (slot is not null)
            Mixer.Stop(this, fadeOut ? slot.Sound.FadeOutSeconds : 0);
    }
}
