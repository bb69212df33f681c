namespace Kelvaroshin.Game.Combat;

/// <summary>The projectile templates made ahead.</summary>
public class AllProjectilesDataInGame : DataAsset
{
    public List<Template<WeaponsProjectileBase>> weaponsProjectiles = [];
}
