namespace Kelvaroshin.Game.Run;

/// <summary>An enemy, where it comes, and what felling it is worth.</summary>
public class EnemiesWithLocation
{
    public Template<EnemyCoreBase>? enemy;
    public Vector3 spawnLocation;
    public int expGainFromKilling = 75;
    public CoinsDropItem? coinsDrop;
    public List<DropItemBase> dropItems = [];
}
