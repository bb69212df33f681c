namespace Kelvaroshin.Game.Characters;

public class CharacterFeedBackAnimationHandler : Component
{
    public ActionAnimationKeyFrameHandler? frameHandler;
    public ParticleEffect? hitParticlesEffect;
    public ParticleEffect? movementCloudParticlesEffect;

    public void CloudEffect() => throw new NotImplementedException();

    public void HitEffect() => throw new NotImplementedException();
}
