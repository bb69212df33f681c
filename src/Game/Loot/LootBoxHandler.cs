namespace Kelvaroshin.Game.Loot;

/// <summary>The reward chest itself. Its animation clips call the receivers below at their moments.</summary>
public class LootBoxHandler : Component
{
    /// <summary>The chest's animator, on the chest's own object, where its clips' events find this component.</summary>
    public Animator controller = null!;

    public ParticleEffect? spawningParticle;
    public ParticleEffect? slamedParticle;

    /// <summary>The opening animation has reached the moment when the loot should come out.</summary>
    public static event Action? OnBoxOpened;

    /// <summary>The appearance has begun.</summary>
    public void BoxStartedAnimation() => PlayParticle(spawningParticle);

    /// <summary>The falling chest has struck the floor.</summary>
    public void OnBoxHitGround()
    {
        // Only a scene with the run's camera can shake; a chest on show elsewhere just lands.
        if (CameraFeedBack.IsInitialized)
            CameraFeedBack.Instance.ShakeCamera();
        PlayParticle(slamedParticle);
    }

    public void SpawnLoot() => OnBoxOpened?.Invoke();

    /// <summary>The disappearance is over.</summary>
    public void OnBoxFinishedLifted() => Owner.SetActive(false);

    public static void PlayParticle(ParticleEffect? particle)
    {
        if (particle is null)
            return;
        if (particle.IsPlaying)
            particle.Stop();
        particle.Play();
    }
}
