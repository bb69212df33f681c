namespace Kelvaroshin.Game.Audio;

/// <summary>
/// An emitter of a leaving sound: the event of entering stops it and arms it, and it then plays once, however many
/// events of leaving follow.
/// </summary>
public abstract class LatchingSoundEmitter : EventSoundEmitter
{
    public bool playSound;

    public override void PlayEmitter()
    {
        if (!playSound)
            return;
        playSound = false;
        base.PlayEmitter();
    }

    public override void StopEmitter()
    {
        playSound = true;
        base.StopEmitter();
    }
}
