/*
 * Carries a merge from tapped tiles to a granted item. HandleIncomingElement fills currentInstance
 * first and then resourcesElements; once enough copies are in, canMerge turns true and the merge
 * button's event leads to StartFusing. That checks, pays, takes the copies and asks for the next
 * item, with GrantedItemInstance as the callback, which takes the main item, clears the selection
 * and wears the new item in the slot noted in idOfEquiped. The screens follow through the static
 * events raised on the way, and their taps come back through the handlers hooked in OnEnabled.
 */
using System.Globalization;
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Game.Forge;

/// <summary>
/// The forge's merge: a main item and further copies of the same item, with the cost of its rarity, give one item
/// of the next rarity, worn where the main item or a copy was worn.
/// </summary>
public sealed class MergeSystemHandler : Component
{
#pragma warning disable CS0067 // Kept for the forge's screens; no merge finishes it.
    public static event Action? OnForgeComplete;
#pragma warning restore CS0067

    public ItemInstance currentInstance = new();
    public List<ItemInstance> resourcesElements = [];

    /// <summary>How many copies besides the main item one merge takes.</summary>
    public int numberOfRequirmentResources = 1;
    public string currentItemsID = "";
    public List<string> currentList = [];

    public static event Action<Dictionary<ResourcesEnum, int>?>? OnSetValuesForResources;
    public static event Action? OnResetValuesForResources;
    public static event Action<ItemUIElementBase>? OnSetCurrentMergeItem;
    public static event Action<ItemUIElementBase>? OnSetOtherElemenets;
    public static event Action<bool>? OnCanMerge;
    public static event Action? OnRefreshUI;
    public static event Action? OnGrantedItem;
    public static event Action<ItemInstance>? OnMergeSuccessfuly;
    public static event Action<ItemInstance>? OnRemoveFade;
    public static event Action? OnRemoveFadeOnMain;

    /// <summary>
    /// Follows the value last sent with OnCanMerge. StartFusing tests it again, so a merge does not
    /// depend on the button's state alone.
    /// </summary>
    public bool canMerge;
    public ItemInstance? newForgedItem;
    /// <summary>
    /// StartFusing sets this with idOfEquiped from the worn records it is about to drop, and
    /// GrantedItemInstance reads both. The slot id has a meaning while this is true.
    /// </summary>
    public bool equipIt;
    public string idOfEquiped = "";

    /// <summary>
    /// Rests on a new ItemInstance having an empty id, since OnResetEverything clears the main item
    /// by putting a new one in its place.
    /// </summary>
    bool HasMain => currentInstance.ItemInstanceId != "";

    static ItemsResorucesCostData Costs => ItemsResorucesCostData.Instance;

    static List<EquipmentElementData> Worn => EquipmentSaveData.Data.GetData();

    /// <summary>
    /// Forgets the selection and leaves the inventory alone. It runs when the panel is set up or
    /// closed, and through RemoveCurrentFusingElement when the main item is taken out or a merge
    /// has ended.
    /// </summary>
    public void OnResetEverything()
    {
        resourcesElements.Clear();
        OnResetValuesForResources?.Invoke();
        OnCanMerge?.Invoke(false);
        canMerge = false;
        currentInstance = new();
    }

    /// <summary>The first tap picks the main item, the next ones its copies. A legendary item takes no part.</summary>
    public void HandleIncomingElement(ItemUIElementBase tile)
    {
        if (tile.elementRarity == ItemRarity.legendary || tile.GetItemData() is not { } item)
            return;
        if (HasMain)
        {
            // With a main item in place a tap can only offer a copy, so changing the main item
            // takes a reset first.
            SetSecondItemToFuse(tile);
            return;
        }
        currentInstance = item;
        if (
            InventoryManager.Instance.GetInventoryInstanceDataByID(currentItemsID) is { } chosen
            && GetNextRarity(currentItemsID) != ""
        )
        {
            currentInstance = chosen;
            equipIt = false;
        }
        OnSetCurrentMergeItem?.Invoke(tile);
        OnSetValuesForResources?.Invoke(Costs.GetItemWithMaterialsCost(currentInstance.ItemId));
    }

    public void SetSecondItemToFuse(ItemUIElementBase tile)
    {
        if (tile.GetItemData() is not { } item)
            return;
        // The item ids must match, while the instance ids must differ, or the main item could
        // serve as its own copy. With the default requirement of 1, the first matching copy is
        // taken and a second is ignored, because 1 >= 1.
        if (
            resourcesElements.Count >= numberOfRequirmentResources
            || resourcesElements.Contains(item)
            || item.ItemInstanceId == currentInstance.ItemInstanceId
            || item.ItemId != currentInstance.ItemId
        )
            return;
        resourcesElements.Add(item);
        OnSetOtherElemenets?.Invoke(tile);
        if (resourcesElements.Count == numberOfRequirmentResources)
        {
            OnCanMerge?.Invoke(true);
            canMerge = true;
        }
    }

    public void RemoveCurrentFusingElement()
    {
        OnResetEverything();
        OnRemoveFadeOnMain?.Invoke();
    }

    public void RemoveFusingElement(ItemInstance item)
    {
        // A missing item is logged, but the rest still runs, so the button state and the tile's
        // dimming are brought up to date either way.
        if (!resourcesElements.Remove(item))
            Log.Error("Not Found");
        if (resourcesElements.Count < numberOfRequirmentResources)
        {
            canMerge = false;
            OnCanMerge?.Invoke(false);
        }
        OnRemoveFade?.Invoke(item);
    }

    public void StartFusing()
    {
        // The order matters: HandleResourcesCost spends as it succeeds, so it comes last, after
        // the tests that can still refuse the merge without a loss.
        if (!canMerge || !CanBeMerged(currentInstance.ItemId) || !HandleResourcesCost(currentInstance.ItemId))
            return;
        idOfEquiped = "";
        foreach (var copy in resourcesElements)
        {
            // The worn record holds the slot id, so it is read before the copy and its record are
            // removed.
            var worn = WornRecord(copy);
            if (worn is not null)
                (equipIt, idOfEquiped) = (true, worn.slotID);
            PlayerInventoryHandler.Instance.RemoveInventoryItemByID(copy.ItemInstanceId);
            EquipmentSaveData.Data.RemoveItem(worn);
        }
        // Looked at after the copies, so the main item's slot wins when both were worn: a copy in
        // slot A and the main item in slot B give B. The main item itself stays owned until the
        // grant calls back.
        if (WornRecord(currentInstance) is { } main)
            (equipIt, idOfEquiped) = (true, main.slotID);
        InventoryManager.Instance.GrantItem(GetNextRarity(currentInstance.ItemId), null, GrantedItemInstance, "");
    }

    /// <summary>Checks every amount first, and pays only when all of them are owned.</summary>
    public bool HandleResourcesCost(string itemId)
    {
        // A rarity without a cost would count as free here; StartFusing keeps such items out
        // through CanBeMerged before it calls this.
        var cost = Costs.GetItemWithMaterialsCost(itemId) ?? [];
        // A resource without a record counts as 0, so a cost of 0 passes and a cost of 5 refuses
        // the merge with nothing spent.
        foreach (var (resource, amount) in cost)
            if ((Owned(resource)?.resourceValue ?? 0) < amount)
                return false;
        foreach (var (resource, amount) in cost)
            if (Owned(resource) is { } entry)
                ResourcesManager.Instance.Sink(entry.resourceId, amount, "Fuse", "BlackSmith");
        ResourcesManager.Instance.SaveData();
        return true;
    }

    public void GrantedItemInstance(ItemInstance newItem)
    {
        OnMergeSuccessfuly?.Invoke(newItem);
        // The main item's record has to be found before RemoveCurrentFusingElement below, which
        // replaces currentInstance with an empty one.
        var worn = WornRecord(currentInstance);
        PlayerInventoryHandler.Instance.RemoveInventoryItemByID(currentInstance.ItemInstanceId);
        if (worn is not null)
            EquipmentSaveData.Data.RemoveItem(worn);
        RemoveCurrentFusingElement();
        OnCanMerge?.Invoke(false);
        OnGrantedItem?.Invoke();
        canMerge = false;
        if (equipIt)
        {
            // The old record has left the equipment by now, so the new item takes over the slot
            // rather than sharing it. Saving comes before the event, so listeners act on stored
            // data.
            EquipmentSaveData.Data.AddItem(
                new()
                {
                    itemInstance = newItem,
                    slotID = idOfEquiped,
                    elementType = ItemIds.Kind(newItem.ItemId),
                }
            );
            EquipmentSaveData.SaveData();
            EquipmentSaveData.RaiseOnAddingItem();
            equipIt = false;
        }
        // Raised last, when inventory and equipment are final, because the grid rebuilds itself
        // from them. The merge area answers with OnMainRemoved, which resets this handler once
        // more; that path does not raise OnRefreshUI, so it ends there.
        OnRefreshUI?.Invoke();
    }

    public string GetNextRarity(string itemId) => Costs.GetNextItemByID(itemId) ?? "";

    /// <summary>The highest "Level" among the main item and its copies.</summary>
    public List<InventoryItemData> SetMovingData()
    {
        // An item without a readable level counts as 0, so levels 3, 5 and none give "5".
        var level = resourcesElements.Prepend(currentInstance).Max(LevelOf);
        return [new() { key = "Level", value = level.ToString(CultureInfo.InvariantCulture) }];
    }

    public ItemRarity GetItemRarityByID(string text)
    {
        // The first rarity in enum order whose name occurs in the text wins, with case respected;
        // a text naming none falls back to common.
        foreach (var rarity in Enum.GetValues<ItemRarity>())
            if (text.Contains(rarity.ToString(), StringComparison.Ordinal))
                return rarity;
        return ItemRarity.common;
    }

    public string StripIDFromRarity(string text)
    {
        foreach (var rarity in Enum.GetValues<ItemRarity>())
        {
            // Cuts out one occurrence of the first rarity found and leaves any separators:
            // "sword_legendary" becomes "sword_". A text without a rarity comes back as it was.
            var at = text.IndexOf(rarity.ToString(), StringComparison.Ordinal);
            if (at >= 0)
                return text.Remove(at, rarity.ToString().Length);
        }
        return text;
    }

    /// <summary>
    /// Each handler added here needs its partner in OnDisabled: the events are static, so a
    /// leftover handler would keep a disabled component reacting to taps.
    /// </summary>
    protected override void OnEnabled()
    {
        BlackSmithPanel.OnSetup += OnResetEverything;
        BlackSmithPanel.OnCloseAction += OnResetEverything;
        BlackSmithUIPanelHandler.OnItemClicked += HandleIncomingElement;
        MergeSystemUIHandler.OnMergeButtonClicked += StartFusing;
        MergeSystemUIHandler.OnMainRemoved += RemoveCurrentFusingElement;
        MergeSystemUIHandler.OnRemoveElement += RemoveFusingElement;
    }

    protected override void OnDisabled()
    {
        BlackSmithPanel.OnSetup -= OnResetEverything;
        BlackSmithPanel.OnCloseAction -= OnResetEverything;
        BlackSmithUIPanelHandler.OnItemClicked -= HandleIncomingElement;
        MergeSystemUIHandler.OnMergeButtonClicked -= StartFusing;
        MergeSystemUIHandler.OnMainRemoved -= RemoveCurrentFusingElement;
        MergeSystemUIHandler.OnRemoveElement -= RemoveFusingElement;
    }

    /// <summary>
    /// A rarity without a cost, or an item with no next one in the catalog, would take the items and give nothing,
    /// so such a merge is refused before anything is paid.
    /// </summary>
    static bool CanBeMerged(string itemId)
    {
        if (Costs.GetItemWithMaterialsCost(itemId) is null)
        {
            Log.Warning($"The forge has no cost for a merge of {itemId}.");
            return false;
        }
        // The next id is empty for a legendary item, and a non-empty id may still be missing from
        // the catalog; both are refused.
        if (ItemIds.NextRarityId(itemId) is var next && (next == "" || CatalogData.Instance.GetItem(next) is null))
        {
            Log.Warning($"The forge has nothing to make of {itemId}.");
            return false;
        }
        return true;
    }

    static EquipmentElementData? WornRecord(ItemInstance item) =>
        Worn.Find(entry => entry?.itemInstance?.ItemInstanceId == item.ItemInstanceId);

    /// <summary>
    /// Matches by the enum name being part of the resource id, and takes the first hit, so the
    /// names must be distinct within the ids.
    /// </summary>
    static ResourceInstance? Owned(ResourcesEnum resource) =>
        ResourcesSaveData.Data.ResourcesDatas.Find(entry =>
            entry.resourceId.Contains(resource.ToString(), StringComparison.Ordinal)
        );

    static int LevelOf(ItemInstance item) =>
        item.inventoryItemDatas.Find(data => data.key == "Level") is { } level
        && int.TryParse(level.value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;
}
