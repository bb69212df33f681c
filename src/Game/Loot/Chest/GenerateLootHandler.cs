/*
 * Throws a random number of coins around a chest, taking each from LootDropsPoolHandler and
 * switching it on before it is dropped. Between coins it calls
 * ItemDropsHandler.CollectAllBoxDrops. Without a coin template nothing is thrown.
 */
namespace Kelvaroshin.Game.Loot;

/// <summary>A burst of coins around a chest, which each ask the older handler to collect the chest's loot.</summary>
public class GenerateLootHandler : Component
{
    public List<ItemDropBase> listOfDrops = [];
    public List<ItemDropBase> currentDrops = [];
    public int maxNumberToGenerate = 10;
    public int currentRandomNumberToGenerate;
    public Transform? posToSpawnFrom;
    public Transform? player;

    public void GenerateLootAround(LootBoxHandler chest)
    {
        player = EnemiesHandler.Instance?.playerTransform;
        // The upper bound is exclusive, so the default of 10 gives 5 to 9 coins.
        currentRandomNumberToGenerate = LootDice.Roll.Whole(5, maxNumberToGenerate);
        if (DropableItemSettings.Instance?.GetCurrencyItem(CurrencyType.Coins)?.GetDropObject() is not { } coin)
            return;
        for (var i = 0; i < currentRandomNumberToGenerate; i++)
        {
            var drop = LootDropsPoolHandler.Instance.GetElement(coin);
            drop.Owner.SetActive(true);
            drop.OnDroppingItem(chest.Transform);
            currentDrops.Add(drop);
            // The last coin makes no call, so 7 coins ask for 6 collections.
            if (i < currentRandomNumberToGenerate - 1)
                ItemDropsHandler.Instance.CollectAllBoxDrops();
        }
    }
}
