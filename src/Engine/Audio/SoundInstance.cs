namespace Kelvaroshin.Engine.Audio;

/// <summary>A handle on a sound, made once and then started and stopped at will.</summary>
public sealed class SoundInstance
{
    readonly SoundEvent? sound;

    /// <summary>An empty path gives a silent instance; so does an unknown one, with an error in the log.</summary>
    public SoundInstance(string eventPath) => sound = eventPath == "" ? null : Mixer.FindEvent(eventPath);

    /// <summary>Whether it has been started, and has neither ended nor been stopped.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var playback in Mixer.Playbacks)
                if (playback.Source == this && !playback.IsStopping)
                    return true;
            return false;
        }
    }

    /// <summary>Plays from the start. An earlier playing rings out beside it, unless it is a loop.</summary>
    public void Start()
    {
        if (sound is null)
            return;
        foreach (var playback in Mixer.Playbacks)
            if (playback.Source == this && playback.IsEndless && !playback.IsStopping)
                playback.Stop(0);
        Mixer.Playbacks.Add(new(this, sound.StartVoice(), Mixer.FindBus(sound.Bus)!));
    }

    public void Stop(bool fadeOut)
    {
        foreach (var playback in Mixer.Playbacks)
            if (playback.Source == this)
                playback.Stop(fadeOut ? sound!.FadeOutSeconds : 0);
    }
}
