namespace Kelvaroshin.Game.Audio;

/// <summary>An emitter whose every trigger fades out the sound still playing and starts it afresh.</summary>
public abstract class RestartingSoundEmitter : EventSoundEmitter
{
    public override void PlayEmitter()
    {
        if (m_Emitter is { IsPlaying: true })
        {
            m_Emitter.AllowFadeOut = true;
            m_Emitter.Stop();
        }
        m_Emitter?.Play();
    }
}
