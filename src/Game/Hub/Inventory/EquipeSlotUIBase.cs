/*
 * Keeps one equipment slot's picture in step with the shared equipment record, which decides what
 * is worn. Setup reads the record and copies the look of the matching grid tile, so the
 * inventory's tiles must exist first. SetItemSlot empties the slot, shows the new tile and then
 * writes and saves the record; a tap on a filled slot goes through OnUnEquip. Both ways
 * recalculate the hall hero's stats and raise static events, by which the grid and the stat labels
 * refresh.
 */
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Hub;

/// <summary>
/// One equipment slot of the inventory: shows what the equipment record holds for it, takes an item, and gives it
/// back when tapped.
/// </summary>
public class EquipeSlotUIBase : Component
{
    public const string SlotPrefix = "io.quelfin.kelvaroshin.equipslot.";

    public SceneObject defaultSlot = null!;
    public SceneObject equipSlot = null!;
    public SceneObject? lockedSlot;
    public ItemType itemType;
    /// <summary>
    /// Tells whether the slot is filled; itemUIElementBase can't, as ShowEmpty leaves the last tile
    /// in it.
    /// </summary>
    public bool isEquipped;
    public bool locked;
    public ItemUIElementBase? itemUIElementBase;
    public Image frameImage = null!;
    public Image backgroundElement = null!;
    public Image icon = null!;
    public Label levelTextValue = null!;
    public SceneObject levelSection = null!;
    public string slotID = SlotPrefix;

    /// <summary>Not read: what the slot holds is in the equipment record.</summary>
    public ItemInstance? saveCurrentItem;

    /// <summary>Not read: a slot tells nothing of itself in a pop-up.</summary>
    public PopUpInfo? popUpInfo;
    public string itemID = "";

    public static event Action? OnFinishedEquip;
    public static event Action? OnEquipEvent;
    public static event Action? OnDeEquip;

    static List<EquipmentElementData> Records => EquipmentSaveData.Data.GetData();

    public void Setup()
    {
        ShowEmpty();
        if (Records.Find(entry => entry is not null && entry.elementType == itemType) is not { } ofKind)
            return;
        // A record of the starter grant carries no slot yet: the first slot of its kind claims it.
        if (string.IsNullOrWhiteSpace(ofKind.slotID))
            ofKind.slotID = slotID;
        // Looked up again by slot, as the first record of the kind may belong to a sibling. With
        // two slots of one kind, the second finds the first's record above, leaves its slotID
        // alone and then takes only the record bearing its own.
        if (Records.Find(entry => entry?.slotID == slotID)?.itemInstance is not { } item)
            return;
        var tile = InventoryUIHandler.instance?.currentUIItems.Find(tile =>
            tile.currentItemInstace?.ItemInstanceId == item.ItemInstanceId
        );
        // Without a tile for the item there are no sprites to copy, so the slot stays empty on
        // screen while the record remains.
        if (tile is null)
            return;
        ShowFilled(tile);
    }

    public void SetItemSlot(ItemUIElementBase tile)
    {
        // Clears the old record and picture first: after ShowFilled it would wipe the new tile's
        // picture, and after SaveInSaveData its record.
        OnUnEquip();
        itemID = tile.currentItemInstace?.ItemId ?? "";
        ShowFilled(tile);
        SaveInSaveData();
    }

    public void OnUnEquip()
    {
        EquipmentSaveData.Data.RemoveItem(Records.Find(entry => entry?.slotID == slotID));
        Setup();
        OnFinishedEquip?.Invoke();
        OnDeEquip?.Invoke();
        Recalculate();
    }

    public void SaveInSaveData()
    {
        // Relies on ShowFilled having set the tile just before.
        var item = itemUIElementBase!.currentItemInstace!;
        // A record already bearing this slotID is changed in place, so the slot doesn't gain a
        // second one that Find would not reach.
        if (Records.Find(entry => entry?.slotID == slotID) is { } record)
            record.itemInstance = item;
        else
            EquipmentSaveData.Data.AddItem(
                new()
                {
                    itemInstance = item,
                    slotID = slotID,
                    elementType = itemType,
                }
            );
        EquipmentSaveData.SaveData();
        EquipmentSaveData.RaiseOnAddingItem();
        OnEquip();
    }

    public void OnEquip()
    {
        OnEquipEvent?.Invoke();
        // The stats come before OnFinishedEquip, whose listeners write them into the labels.
        Recalculate();
        OnFinishedEquip?.Invoke();
    }

    public void OnButtonClick()
    {
        if (isEquipped)
            OnUnEquip();
    }

    public bool IsEquiped() => isEquipped;

    public bool CanEquiped(ItemUIElementBase tile) => tile.itemType == itemType;

    public bool IsLocked() => locked;

    public ItemUIElementBase? GetItemUIElement() => itemUIElementBase;

    public ItemType GetItemType() => itemType;

    public void ShowItemOnSlot() =>
        levelTextValue.Text =
            itemUIElementBase?.currentItemInstace?.inventoryItemDatas.Find(data => data.key == "Level")?.value ?? "";

    protected override void OnCreated()
    {
        ShowEmpty();
        lockedSlot?.SetActive(false);
        if (Owner.Find<Button>() is { } button)
            button.Clicked += OnButtonClick;
    }

    void ShowEmpty()
    {
        isEquipped = false;
        defaultSlot.SetActive(true);
        equipSlot.SetActive(false);
        levelSection.SetActive(false);
        backgroundElement.Owner.SetActive(false);
    }

    void ShowFilled(ItemUIElementBase tile)
    {
        itemUIElementBase = tile;
        frameImage.Sprite = tile.elementFrame.Sprite;
        icon.Sprite = tile.elementIcon.Sprite;
        backgroundElement.Sprite = tile.elementBackGround.Sprite;
        levelTextValue.Text = tile.elementLevel.Text;
        defaultSlot.SetActive(false);
        equipSlot.SetActive(true);
        levelSection.SetActive(true);
        backgroundElement.Owner.SetActive(true);
        isEquipped = true;
    }

    /// <summary>
    /// Does nothing while the hall has no hero stats.
    /// </summary>
    static void Recalculate() => MainHallManager.Instance.currentCharacterCore?.CaclulatePlayerStates();
}
