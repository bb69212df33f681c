using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Game.Loot;

/// <summary>
/// The run's loot on an end panel: a row for each resource gathered and a tile for each item, best first. Showing
/// it grants the rolled materials.
/// </summary>
public class LootsCollecterUIHandler : Component
{
    public List<ItemUIElementBase> poolOfUICatalogItems = [];
    public List<ResourcesUIElement> poolOfUIResourceItems = [];
    public Template<ItemUIElementBase> itemUIElementPrefab = null!;
    public Template<ResourcesUIElement> resourcesUIElementPrefab = null!;
    public SceneObject parent = null!;
    public LootsCollecterHandler? lootsCollecterHandler;

    /// <summary>How many tiles are made ahead.</summary>
    public int tilesAhead = 100;

    public void Setup()
    {
        // The resources lead, so that the coins are seen however many items follow.
        foreach (var resource in ResourcesData.Instance.m_ResourcesData)
        {
            var row = Hidden(resourcesUIElementPrefab);
            row.Setup(resource.ResourcedId, 0, resource.resourcesEngineData.ResourcesSprite);
            poolOfUIResourceItems.Add(row);
        }
        for (var i = 0; i < tilesAhead; i++)
            poolOfUICatalogItems.Add(Hidden(itemUIElementPrefab));
    }

    public void ShowElement()
    {
        var tally = lootsCollecterHandler ??= Stage.FindAll<LootsCollecterHandler>().FirstOrDefault();
        if (tally is null)
            return;
        tally.GiveResources();
        foreach (var row in poolOfUIResourceItems)
        {
            row.SetValue(tally.Entry(row.GetResourceID())?.currentValue ?? 0);
            row.Owner.SetActive(row.currentValue > 0);
        }
        foreach (var tile in poolOfUICatalogItems)
            tile.Owner.SetActive(false);
        foreach (var item in InventoryManager.Instance.SortList(tally.gameplayLoots))
        {
            var tile = GetFromPool();
            tile.Owner.SetActive(true);
            tile.SetupNew(item, CatalogDataUIConverterSystem.Instance.Of(item.ItemId));
        }
    }

    public ItemUIElementBase GetFromPool()
    {
        if (poolOfUICatalogItems.Find(tile => !tile.Owner.IsSwitchedOn) is { } free)
            return free;
        var made = Hidden(itemUIElementPrefab);
        poolOfUICatalogItems.Add(made);
        return made;
    }

    protected override void OnCreated() => Setup();

    T Hidden<T>(Template<T> template)
        where T : Component
    {
        var made = template.Build();
        made.Owner.SetActive(false);
        parent.AddChild(made.Owner);
        return made;
    }
}
