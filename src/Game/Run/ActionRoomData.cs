using Kelvaroshin.Game.Loot;

namespace Kelvaroshin.Game.Run;

/// <summary>A room that is fought: a normal or a boss room.</summary>
public class ActionRoomData : RoomDataSO
{
    /// <summary>The equipment table of the room's chest, which also gives the chest its look.</summary>
    public CatalogItemsDropTable? dropsData;
    public int maxDropItems;
    public int minDropItems;
    public int expReward = 50;
    public int minDropCoins = 5;
    public int maxDropCoins = 10;
    public int enemiesCount = 4;
    public int hitsDamage = 10;
    public int roomDamage = 160;
    public int roomHealth = 3000;
    public List<Template<EnemyCoreBase>> selectedEnemyObjects = [];

    /// <summary>The enemy handler's name for <see cref="selectedEnemyObjects"/>: the same list.</summary>
    public List<Template<EnemyCoreBase>> selectedGameObjects => selectedEnemyObjects;

    public int GetTotalExpReward() => expReward;

    /// <summary>The coins of the room's chest: from the least up to, but not including, the most.</summary>
    public int GetNumberOfCoins() => LootDice.Roll.Whole(minDropCoins, maxDropCoins);
}
