using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>Every pick-up of the run, made ahead and reused; the pool grows only when a kind is all in use.</summary>
public class LootDropsPoolHandler : SceneSingleton<LootDropsPoolHandler>
{
    public List<ItemDropBase> allDrops = [];
    public Transform parentOfDrops = null!;
    public CatalogData? catalogData;
    public Template<CatalogDrops>? catalogDropPrefab;

    /// <summary>A put-away pick-up of the template's kind, or a new one when all are out.</summary>
    public ItemDropBase GetElement(Template<ItemDropBase> template)
    {
        var kind = template.Dormant;
        var free = allDrops.Find(drop =>
            drop.GetType() == kind.GetType() && drop.typeOfItem == kind.typeOfItem && !drop.Owner.IsSwitchedOn
        );
        return free ?? Make(template);
    }

    public ItemDropBase GetElement(Template<CatalogDrops> template) =>
        GetElement(new Template<ItemDropBase>(template.Source));

    /// <summary>Five of each pick-up of the chapter and five of each piece of equipment, all put away.</summary>
    public void Fill(ChapterLootDropTable? table)
    {
        foreach (var drop in table?.lootDrops ?? [])
            for (var i = 0; i < 5; i++)
                Make(drop.lootItem).Setup("");
        if (catalogDropPrefab is null)
            return;
        var catalog = (catalogData ?? CatalogData.Instance).catalogDatas;
        foreach (var entry in catalog.Where(entry => ItemIds.IsEquipment(entry.catalogItem.ItemId)))
            for (var i = 0; i < 5; i++)
                Make(new Template<ItemDropBase>(catalogDropPrefab.Source)).Setup(entry.catalogItem.ItemId);
    }

    ItemDropBase Make(Template<ItemDropBase> template)
    {
        var drop = template.Build();
        drop.Owner.SetActive(false);
        (parentOfDrops ?? Transform).Owner.AddChild(drop.Owner);
        allDrops.Add(drop);
        return drop;
    }
}
