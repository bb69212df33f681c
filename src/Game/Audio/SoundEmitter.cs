namespace Kelvaroshin.Game.Audio;

/// <summary>
/// Plays or stops the one sound of the emitter on its object. Each kind of emitter hears its game events in its enable
/// hook and lets go of them in its disable hook.
/// </summary>
public class SoundEmitter : Component
{
    public AudioEventEmitter? m_Emitter;

    public virtual void PlayEmitter() => m_Emitter?.Play();

    public virtual void StopEmitter() => m_Emitter?.Stop();

    /// <summary>At creation rather than in the first frame, so that an event of the frame the scene arrives in is heard.</summary>
    protected override void OnCreated() => m_Emitter = Owner.Find<AudioEventEmitter>();
}
