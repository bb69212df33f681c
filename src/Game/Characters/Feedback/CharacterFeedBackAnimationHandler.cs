namespace Kelvaroshin.Game.Characters;

/// <summary>Plays a character's particle effects on its clips' key frames.</summary>
public class CharacterFeedBackAnimationHandler : Component
{
    public ActionAnimationKeyFrameHandler? frameHandler;
    public ParticleEffect? hitParticlesEffect;
    public ParticleEffect? movementCloudParticlesEffect;

    ActionAnimationKeyFrameHandler? heardRelay;

    /// <summary>Dust kicked up by a footfall.</summary>
    public void CloudEffect() => Replay(movementCloudParticlesEffect);

    public void HitEffect() => Replay(hitParticlesEffect);

    /// <summary>Plays an effect from its start, cutting short a play that is still going.</summary>
    protected virtual void Replay(ParticleEffect? effect)
    {
        if (effect is null)
            return;
        if (effect.IsPlaying)
            effect.Stop();
        effect.Play();
    }

    protected override void OnCreated() =>
        frameHandler = Owner.Find<CharacterAnimationController>()?.GetAnimationKeyFrameHandler();

    protected override void OnEnabled()
    {
        heardRelay = frameHandler;
        heardRelay?.OnMovementEffect += CloudEffect;
    }

    protected override void OnDisabled()
    {
        heardRelay?.OnMovementEffect -= CloudEffect;
        heardRelay = null;
    }
}
