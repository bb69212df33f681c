using Kelvaroshin.Services;
using Kelvaroshin.Services.Haptics;

namespace Kelvaroshin.Game.Loot;

/// <summary>
/// Throws the pick-ups of dying enemies and of the opened chest, sends them to the hero once the room is cleared
/// or the chest is emptied, counts their arrivals, and says when the room's loot and the chest's are all in.
/// </summary>
public class LootDropsHandler : SceneSingleton<LootDropsHandler>
{
    public ChapterDataSO? currentChapterData;
    public ChapterLootDropTable? currentChapterDropTable;
    public List<ItemDropBase> currentDrops = [];
    public int collectedItems;
    public int itemsToCollect;
    public Transform? playerTrans;
    public bool allCollected;
    public bool collectedItemsBox;
    public bool bossRoom;

    /// <summary>1 s after the room's last enemy died, before any pick-up moves.</summary>
    public static event Action? OnStartCollectAllLoot;

    /// <summary>The room's last pick-up has arrived, or at once when the room dropped nothing.</summary>
    public static event Action? OnFinishedCollectAllLoot;

    /// <summary>
    /// 0.25 s after the chest's last pick-up arrived; also when the room has no chest to give, or the chest gave
    /// nothing, so that the room's gates always open.
    /// </summary>
    public static event Action? OnCollectedEveryLootFromBox;

    /// <summary>Once for each of the room's pick-ups that arrives; once in all when the room dropped nothing.</summary>
    public static event Action? OnCollectExp;

    public List<ItemDropBase> GetCurrentDrops() => currentDrops;

    public void InitRoom(RoomDataSO room)
    {
        bossRoom = room is BossRoomData;
        (allCollected, collectedItemsBox) = (false, false);
    }

    public void InitRoomBoss() => (allCollected, collectedItemsBox) = (false, false);

    public void DropLootFromEnemies(EnemyCoreBase enemy)
    {
        foreach (var drop in Table)
        {
            var rolls = drop.lootItem.Dormant.typeOfItem switch
            {
                TypeOfItemDrop.Coins => bossRoom ? 20 : 2,
                TypeOfItemDrop.Health => 1,
                _ => 0,
            };
            for (var i = 0; i < rolls; i++)
                if (LootDice.Roll.Fraction() < drop.chance / 100)
                    Drop(drop.lootItem, enemy.Transform, inFront: false);
        }
    }

    public void CollectAllLoot() => After(1, DelayCollecting);

    /// <summary>Throws the chest's coins, health and equipment out around it.</summary>
    /// <exception cref="InvalidOperationException">The room is not one that is fought, and so has no chest.</exception>
    public void DropLootForBox(Transform chest, RoomDataSO? room)
    {
        if (room is not ActionRoomData fight)
            throw new InvalidOperationException($"The room {room?.AssetName} has no chest to open.");
        foreach (var drop in Table)
        {
            var count = drop.lootItem.Dormant.typeOfItem switch
            {
                TypeOfItemDrop.Coins => fight.GetNumberOfCoins(),
                TypeOfItemDrop.Health => LootDice.Roll.Fraction() < drop.chance / 100 ? 1 : 0,
                _ => 0,
            };
            for (var i = 0; i < count; i++)
                Drop(drop.lootItem, chest, inFront: false);
        }
        if (fight.dropsData is { itemDropPrefabe: { } template } table)
        {
            var draws = LootDice.Roll.Whole(fight.minDropItems, fight.maxDropItems);
            foreach (var id in table.GetMultipleDrops(draws))
            {
                var item = Drop(new(template.Source), chest, inFront: true);
                item.Setup(id);
            }
        }
        Haptic();
    }

    public void CollectAllBoxLoot() => After(1, DelayCollectingBox);

    /// <summary>Throws five to nine coins out in front of a point.</summary>
    public void GenerateCoins(Transform target)
    {
        if (CoinTemplate is not { } coin)
            return;
        for (int i = 0, count = LootDice.Roll.Whole(5, 10); i < count; i++)
            Drop(coin, target, inFront: true);
    }

    /// <summary>The same, one coin at a time, with a short pause after each.</summary>
    public void GenerateCoinsWithDelay(Transform target) => Run(CoinsOneByOne(target));

    /// <summary>Throws a room's chest coins around a point for every coin pick-up of the chapter.</summary>
    public void GenerateChestCoins(Transform target, RoomDataSO room)
    {
        if (room is not ActionRoomData fight)
            return;
        foreach (var drop in Table)
            if (drop.lootItem.Dormant.typeOfItem == TypeOfItemDrop.Coins)
                for (int i = 0, count = fight.GetNumberOfCoins(); i < count; i++)
                    Drop(drop.lootItem, target, inFront: false);
    }

    /// <summary>The chest is done with: after a moment the gates may open. It happens once a room.</summary>
    public void CompleteBox()
    {
        if (collectedItemsBox)
            return;
        collectedItemsBox = true;
        OnReset();
        After(0.25f, () => OnCollectedEveryLootFromBox?.Invoke());
    }

    public void OnReset()
    {
        (collectedItems, itemsToCollect) = (0, 0);
        currentDrops.Clear();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        currentChapterDropTable ??= currentChapterData?.currentChapterDropTable;
        currentDrops = [];
        LootDropsPoolHandler.Instance.Fill(currentChapterDropTable);
    }

    protected override void OnEnabled()
    {
        EnemiesHandler.OnEnemyDeathEvent += DropLootFromEnemies;
        EnemiesHandler.OnAllEnemiesDead += CollectAllLoot;
        RewardBoxController.OnCollectAllRewards += CollectAllBoxLoot;
        PlayerSpawnerHandler.OnPlayerSpawned += SetPlayer;
        RoomsManager.OnRoomFinishedSetupWithData += InitRoom;
    }

    protected override void OnDisabled()
    {
        EnemiesHandler.OnEnemyDeathEvent -= DropLootFromEnemies;
        EnemiesHandler.OnAllEnemiesDead -= CollectAllLoot;
        RewardBoxController.OnCollectAllRewards -= CollectAllBoxLoot;
        PlayerSpawnerHandler.OnPlayerSpawned -= SetPlayer;
        RoomsManager.OnRoomFinishedSetupWithData -= InitRoom;
    }

    List<LootDrop> Table => currentChapterDropTable?.lootDrops ?? [];

    void SetPlayer(Transform hero) => playerTrans = hero;

    static Template<ItemDropBase>? CoinTemplate =>
        DropableItemSettings.Instance?.GetCurrencyItem(CurrencyType.Coins)?.GetDropObject();

    IEnumerable<Wait> CoinsOneByOne(Transform target)
    {
        if (CoinTemplate is not { } coin)
            yield break;
        for (int i = 0, count = LootDice.Roll.Whole(5, 10); i < count; i++)
        {
            Drop(coin, target, inFront: true);
            yield return Wait.Seconds(LootDice.Roll.Between(0, 0.2f));
        }
    }

    ItemDropBase Drop(Template<ItemDropBase> template, Transform from, bool inFront)
    {
        var drop = LootDropsPoolHandler.Instance.GetElement(template);
        drop.Owner.SetActive(true);
        if (inFront)
            drop.OnDroppingInfront(from);
        else
            drop.OnDroppingItem(from);
        currentDrops.Add(drop);
        itemsToCollect++;
        return drop;
    }

    void DelayCollecting()
    {
        OnStartCollectAllLoot?.Invoke();
        if (currentDrops.Count == 0)
        {
            OnCollectExp?.Invoke();
            allCollected = true;
            OnFinishedCollectAllLoot?.Invoke();
            OnReset();
            return;
        }
        foreach (var drop in currentDrops.ToList())
        {
            drop.OnCollected += CountCollectedDrops;
            drop.CollectItem(Hero(drop));
        }
    }

    void CountCollectedDrops(ItemDropBase drop)
    {
        drop.OnCollected -= CountCollectedDrops;
        Haptic();
        collectedItems++;
        OnCollectExp?.Invoke();
        if (collectedItems < itemsToCollect || allCollected)
            return;
        allCollected = true;
        OnFinishedCollectAllLoot?.Invoke();
        OnReset();
    }

    void DelayCollectingBox()
    {
        // An empty chest, or one whose drop failed, would otherwise keep the gates shut.
        if (currentDrops.Count == 0)
        {
            CompleteBox();
            return;
        }
        foreach (var drop in currentDrops.ToList())
        {
            drop.OnCollected += CountCollectedDropsFromChest;
            drop.CollectItem(Hero(drop));
        }
    }

    void CountCollectedDropsFromChest(ItemDropBase drop)
    {
        drop.OnCollected -= CountCollectedDropsFromChest;
        collectedItems++;
        Haptic();
        if (collectedItems >= itemsToCollect)
            CompleteBox();
    }

    Transform Hero(ItemDropBase drop) => playerTrans ?? drop.Transform;

    static void Haptic() => PlatformServices.Current.Haptics.Play(HapticPreset.LightImpact);
}
