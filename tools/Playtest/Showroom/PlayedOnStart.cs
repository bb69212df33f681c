namespace Kelvaroshin.Playtest.Showroom;

/// <summary>Plays an exhibit's particles as its rules would, once or over and over.</summary>
sealed class PlayedOnStart(float every = 0) : Component
{
    float wait;

    protected override void OnFrame()
    {
        if ((wait -= Time.Delta) > 0)
            return;
        wait = every > 0 ? every : float.PositiveInfinity;
        Owner.Find<ParticleEffect>()?.Play();
        foreach (var child in Owner.Children)
            child.Find<ParticleEffect>()?.Play();
    }
}
