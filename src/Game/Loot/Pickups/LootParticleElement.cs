/*
 * Plays and stops the particle effects under one object along with the object itself.
 * LootParticleHandler hides each element first, then shows those whose rarity matches.
 */
namespace Kelvaroshin.Game.Loot;

/// <summary>The beam of one rarity.</summary>
public class LootParticleElement : Component
{
    public ItemRarity itemRarity;
    public List<ParticleEffect> particleSystems = [];

    public void OnShow()
    {
        // An empty list is searched for again, switched-off children included, before anything is
        // played.
        if (particleSystems.Count == 0)
            particleSystems = Owner.FindAllInTree<ParticleEffect>(includeSwitchedOff: true);
        Owner.SetActive(true);
        foreach (var particles in particleSystems)
            particles.Play();
    }

    public void OnHide()
    {
        foreach (var particles in particleSystems)
            particles.Stop();
        Owner.SetActive(false);
    }

    protected override void OnCreated() =>
        particleSystems = Owner.FindAllInTree<ParticleEffect>(includeSwitchedOff: true);
}
