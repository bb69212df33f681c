/*
 * Runs the inventory's grid of owned items. OnSetup, called when the inventory opens, binds the
 * item list to tiles, reusing those in currentUIItems and taking the rest from a pool, then
 * announces them so that the equipment slots can fill. Equipping events lead to RefreshItems,
 * which recalculates the hero's stats and sorts again through OnSorting. A tapped tile reaches
 * OnClickedElement, which opens the single or the comparing panel. The slots search currentUIItems
 * as well, so worn tiles are hidden but stay in it.
 */
using System.Globalization;
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Hub;

/// <summary>
/// The inventory's grid: a tile for every owned item, worn ones hidden, best first, filtered by the category tabs.
/// </summary>
public class InventoryUIHandler : Component
{
    public ItemsUIDataContainer itemsUIData = null!;
    public CatalogData catalogData = null!;
    public List<InventoryItemUIElementBase> currentUIItems = [];
    public SceneObject parentOfContent = null!;
    public InventoryItemUIElementBase? currentElement;
    public ItemInstance? currentItemData;
    public ItemInstance? compareItemData;
    public EquipeUIHandler equipeUIHandler = null!;
    public InventoryEquipHandler inventoryCompare = null!;

    public static event Action? OnItemsFinishedSpawn;

    public static InventoryUIHandler? instance;

    public static event Action? OnEverythingShowing;
#pragma warning disable CS0067 // The tabs filter through ShowTypeOnly; nothing announces a single type.
    public static event Action<CategoryType>? OnTypeShowing;
#pragma warning restore CS0067

    public List<InventoryItemUIElementBase> poolOfItems = [];
    public List<CategoryButtonBase> categoryButtons = [];

    ItemTilePool? tiles;

    /// <summary>
    /// Built at first use, since poolOfItems and parentOfContent belong to the instance and can be
    /// assigned after construction.
    /// </summary>
    ItemTilePool Tiles => tiles ??= new(poolOfItems, parentOfContent);

    static InventoryUIHandler() => StaticSlots.AtShutdown(() => instance = null);

    public void ShowTypeOnly(CategoryType type)
    {
        foreach (var tab in categoryButtons)
            if (tab.type != type)
                tab.ResetElementUI();
        if (type == CategoryType.allItems)
            OnEverythingShowing?.Invoke();
        // Worn tiles stay hidden under every tab: unworn boots show under Armors and not under
        // Rings, worn boots under neither.
        foreach (var tile in currentUIItems)
            tile.Owner.SetActive(!tile.isItEquiped && Shows(type, tile.itemType));
    }

    public void ShowAllTypes() => ShowTypeOnly(CategoryType.allItems);

    public void ShowWeapons() => ShowTypeOnly(CategoryType.Weapons);

    public void ShowArmors() => ShowTypeOnly(CategoryType.Armors);

    public void ShowRings() => ShowTypeOnly(CategoryType.Rings);

    public void RefreshItems()
    {
        foreach (var tile in currentUIItems)
            tile.RefreshItem();
        if (MainHallManager.Instance.currentCharacterCore is { } stats)
            stats.CaclulatePlayerStates();
        OnSorting();
    }

    /// <summary>Worn first, then the higher rarity, then the higher level; equal tiles keep their order.</summary>
    public void OnSorting()
    {
        var worn = EquipmentSaveData.Data.GetData();
        // Worn is judged by the equipment record through the item's instance id, so two items with
        // the same ItemId count separately.
        var keyed = currentUIItems
            .Select(tile =>
                (
                    Tile: tile,
                    Worn: worn.Exists(entry =>
                        entry?.itemInstance?.ItemInstanceId == tile.currentItemInstace?.ItemInstanceId
                    )
                        ? 1
                        : 0,
                    Rank: itemsUIData.RankOf(tile.currentItemInstace?.ItemId ?? ""),
                    Level: LevelOf(tile.currentItemInstace)
                )
            )
            .ToList();
        // Each key only breaks ties of the one before: rank 3 level 2 comes before rank 3 level 1,
        // and both before rank 2 level 9.
        var sorted = keyed
            .OrderByDescending(key => key.Worn)
            .ThenByDescending(key => key.Rank)
            .ThenByDescending(key => key.Level)
            .ToList();
        currentUIItems = sorted.ConvertAll(key => key.Tile);
        for (var i = 0; i < sorted.Count; i++)
        {
            var tile = sorted[i].Tile;
            // Worn tiles take the first places but are hidden: with two worn of ten, the first
            // tile seen has index 2.
            tile.Owner.SetActive(sorted[i].Worn == 0);
            tile.Owner.SiblingIndex = i;
            // Removed before it is added, so repeated sorts leave one subscription and a tap opens
            // the panel once.
            tile.OnItemElementClick -= OnClickedElement;
            if (tile.Owner.IsSwitchedOn)
                tile.OnItemElementClick += OnClickedElement;
        }
    }

    public void OnSetup()
    {
        var list = InventoryManager.Instance.GetCurrentList();
        // The tiles shown last time are filled again where they stand: switching hundreds of them off and on again
        // was most of what opening the inventory cost.
        var kept = Math.Min(list.Count, currentUIItems.Count);
        // Tiles beyond the new list are hidden: with 8 tiles and 5 items, 5 are refilled and 3
        // dropped; with 5 tiles and 8 items, 3 more are taken from the pool. Unsubscribing them
        // here keeps the subscription below from doubling.
        for (var i = 0; i < currentUIItems.Count; i++)
        {
            currentUIItems[i].OnItemElementClick -= OnClickedElement;
            if (i >= kept)
                currentUIItems[i].Owner.SetActive(false);
        }
        currentUIItems.RemoveRange(kept, currentUIItems.Count - kept);
        for (var i = 0; i < list.Count; i++)
        {
            var tile = i < kept ? currentUIItems[i] : Take();
            tile.SetupNew(
                list[i],
                CatalogDataUIConverterSystem.Instance.DictionaryOfUIElementsData.GetValueOrDefault(list[i].ItemId)
            );
            // A kept tile may have been hidden last time as worn or by a tab, so it is switched on
            // again.
            tile.Owner.SetActive(true);
            if (i >= kept)
                currentUIItems.Add(tile);
            // The grid shows its tiles in the order of the list, best first.
            if (tile.Owner.SiblingIndex != i)
                tile.Owner.SiblingIndex = i;
            tile.OnItemElementClick += OnClickedElement;
        }
        // Raised once all tiles carry their items, because each slot's Setup searches them by
        // instance id. With no items it isn't raised, and the slots aren't set up from here.
        if (list.Count > 0)
            OnItemsFinishedSpawn?.Invoke();
        foreach (var tile in currentUIItems)
            if (tile.isItEquiped)
            {
                tile.OnItemElementClick -= OnClickedElement;
                tile.Owner.SetActive(false);
            }
    }

    public void OnClickedElement(ItemUIElementBase tile)
    {
        currentElement = tile as InventoryItemUIElementBase;
        if (tile.isItEquiped)
            return;
        // The slot's state must be asked first, as GetEquipedElement still returns the last tile
        // after a slot is emptied.
        if (equipeUIHandler.IsSlotEquip(tile) && equipeUIHandler.GetEquipedElement(tile.itemType) is { } worn)
            inventoryCompare.ShowComparing(tile, worn);
        else
            inventoryCompare.ShowSingleEquip(tile);
    }

    public List<InventoryItemUIElementBase> GetCurrentElementsList() => currentUIItems;

    public void OnShowPanel(ItemUIElementBase tile) => OnClickedElement(tile);

    protected override void OnCreated()
    {
        // The newest grid wins: the older one's object is destroyed, and the check in OnDestroyed
        // keeps it from clearing the new reference.
        if (instance.IsAlive() && instance != this)
            instance.Owner.Destroy();
        instance = this;
        itemsUIData = ItemsUIDataContainer.Instance;
        catalogData = CatalogData.Instance;
        equipeUIHandler = Owner.Get<EquipeUIHandler>();
        inventoryCompare = Owner.Get<InventoryEquipHandler>();
        Tiles.Fill();
    }

    protected override void OnEnabled()
    {
        CategoryButtonBase.OnShowTypeOnly += ShowTypeOnly;
        CategoryButtonBase.OnShowAll += ShowAllTypes;
        InventoryPanel.OnOpenEvent += OnSetup;
        EquipeUIHandler.OnEquipItem += RefreshItems;
        EquipeSlotUIBase.OnFinishedEquip += RefreshItems;
        ShowTypeOnly(CategoryType.allItems);
        // Also puts back, through OnSorting, the tap handlers that OnDisabled took off the tiles.
        RefreshItems();
    }

    protected override void OnDisabled()
    {
        CategoryButtonBase.OnShowTypeOnly -= ShowTypeOnly;
        CategoryButtonBase.OnShowAll -= ShowAllTypes;
        InventoryPanel.OnOpenEvent -= OnSetup;
        EquipeUIHandler.OnEquipItem -= RefreshItems;
        EquipeSlotUIBase.OnFinishedEquip -= RefreshItems;
        foreach (var tile in currentUIItems)
            tile.OnItemElementClick -= OnClickedElement;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Which kinds of item a tab shows.</summary>
    public static bool Shows(CategoryType type, ItemType kind) =>
        type switch
        {
            CategoryType.Weapons => kind == ItemType.weapon,
            CategoryType.Armors => kind is ItemType.bodyarmor or ItemType.boots or ItemType.helmet or ItemType.arm,
            CategoryType.Rings => kind == ItemType.ring,
            _ => true,
        };

    InventoryItemUIElementBase Take() => Tiles.Take();

    /// <summary>
    /// A level of "12" gives 12; a missing, non-numeric or too large value gives 0, so such a tile
    /// sorts as level 0.
    /// </summary>
    static int LevelOf(ItemInstance? item) =>
        item?.inventoryItemDatas.Find(data => data.key == "Level") is { } level
        && int.TryParse(level.value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;
}
