namespace Kelvaroshin.Game.Loot;

/// <summary>The rarity beams over an equipment pick-up, of which one shows at a time.</summary>
public class LootParticleHandler : Component
{
    public List<LootParticleElement> lootParticles = [];

    /// <summary>Shows the beams of one rarity and hides the others.</summary>
    public void ShowParticle(ItemRarity rarity)
    {
        foreach (var element in lootParticles)
        {
            element.OnHide();
            if (element.itemRarity == rarity)
                element.OnShow();
        }
    }

    public void HideParticle()
    {
        foreach (var element in lootParticles)
            element.OnHide();
    }
}
