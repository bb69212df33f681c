/*
 * Routes the equip buttons of both item panels to a slot, and refills the slots from the equipment
 * record when the grid announces its tiles. The subscriptions last only while the component is
 * enabled.
 */
namespace Kelvaroshin.Game.Hub;

/// <summary>The inventory's equipment slots: an item asked to be worn goes to the first free slot of its kind.</summary>
public class EquipeUIHandler : Component
{
    public List<EquipeSlotUIBase> equipeSlotBases = [];

    public static event Action? OnEquipItem;

    public void SetUpSlots()
    {
        foreach (var slot in equipeSlotBases)
            slot.Setup();
    }

    public void EquipItem(ItemUIElementBase tile)
    {
        var slots = equipeSlotBases.FindAll(slot => slot.itemType == tile.itemType);
        // With all slots of the kind filled the first is replaced; with no such slot the request
        // is dropped before any event.
        if ((slots.Find(slot => !slot.isEquipped) ?? slots.FirstOrDefault()) is not { } target)
            return;
        OnEquipItem?.Invoke();
        target.SetItemSlot(tile);
    }

    /// <summary>
    /// Asks the first slot of the kind, the same one GetEquipedElement reads, so the two answers
    /// belong together.
    /// </summary>
    public bool IsSlotEquip(ItemUIElementBase tile) =>
        equipeSlotBases.Find(slot => slot.itemType == tile.itemType) is { isEquipped: true };

    public ItemUIElementBase? GetEquipedElement(ItemType kind) =>
        equipeSlotBases.Find(slot => slot.itemType == kind)?.itemUIElementBase;

    protected override void OnEnabled()
    {
        InventoryComparingPanel.OnEquip += EquipItem;
        InventoryEquipPanel.OnEquip += EquipItem;
        InventoryUIHandler.OnItemsFinishedSpawn += SetUpSlots;
    }

    protected override void OnDisabled()
    {
        InventoryComparingPanel.OnEquip -= EquipItem;
        InventoryEquipPanel.OnEquip -= EquipItem;
        InventoryUIHandler.OnItemsFinishedSpawn -= SetUpSlots;
    }
}
