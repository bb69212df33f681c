/*
 * Relays the Stopped event of the ParticleEffect found through Owner as OnParticleFinished,
 * listening from creation to destruction. If no effect is found on creation, nothing is listened
 * to.
 */
namespace Kelvaroshin.Game.Characters;

/// <summary>Tells when the particle effect on its object has stopped.</summary>
public class ParticleHandler : Component
{
    public ParticleEffect? particle;

    public event Action? OnParticleFinished;

    protected override void OnCreated()
    {
        particle = Owner.Find<ParticleEffect>();
        particle?.Stopped += RaiseOnParticleFinished;
    }

    protected override void OnDestroyed() => particle?.Stopped -= RaiseOnParticleFinished;

    void RaiseOnParticleFinished() => OnParticleFinished?.Invoke();
}
