using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Game.Loot;

/// <summary>
/// What the run has brought in: the items and coins picked up, which are the player's already, and a few material
/// rolls for each room finished, which are granted when the run ends, once.
/// </summary>
public class LootsCollecterHandler : Component
{
    public List<ItemInstance> gameplayLoots = [];
    public List<GameplayResourcesData> resourcesItems = [];
    public ResourcesDataDropRate? resourcesDropRateData;
    public int coinsCollected;

    /// <summary>The rolled materials have been granted; a run ends only once.</summary>
    public bool granted;

    public void Setup()
    {
        resourcesItems = ResourcesData.Instance.m_ResourcesData.ConvertAll(item => new GameplayResourcesData
        {
            resourcesID = item.ResourcedId,
        });
    }

    public void HandleCollectingDrop(ItemInstance item) => gameplayLoots.Add(item);

    public void HandleCoinsCounts(int amount)
    {
        if (Entry("coin") is { } coins)
            coins.currentValue += amount;
    }

    public void AddResources()
    {
        var rolls = LootDice.Roll.Whole(2, 5);
        foreach (var id in resourcesDropRateData?.GetMultipleDrops(rolls) ?? [])
            if (Entry(id) is { } entry)
                entry.currentValue++;
            else
                Log.Warning($"LootsCollecterHandler-> \"{id}\" is no resource, and was not counted.");
    }

    /// <summary>Grants the rolled materials; coins and items were granted as they were picked up.</summary>
    public void GiveResources()
    {
        if (granted)
            return;
        granted = true;
        foreach (var entry in resourcesItems)
            if (entry.resourcesID != "coin")
                ResourcesManager.Instance.Source(entry.resourcesID, entry.currentValue, "GamePlay", "End Panel");
    }

    public GameplayResourcesData? Entry(string id) => resourcesItems.Find(entry => entry.resourcesID == id);

    protected override void OnCreated() => Setup();

    protected override void OnEnabled()
    {
        CatalogDrops.OnCollectDrop += HandleCollectingDrop;
        CoinsDrops.OnCollectCoinsAmount += HandleCoinsCounts;
        ChapterManager.OnRoomFinishedEvent += AddResources;
        RoomsManager.OnRoomFailedToLoad += GiveResources;
    }

    protected override void OnDisabled()
    {
        CatalogDrops.OnCollectDrop -= HandleCollectingDrop;
        CoinsDrops.OnCollectCoinsAmount -= HandleCoinsCounts;
        ChapterManager.OnRoomFinishedEvent -= AddResources;
        RoomsManager.OnRoomFailedToLoad -= GiveResources;
    }
}
