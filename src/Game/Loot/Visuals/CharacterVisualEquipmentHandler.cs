/*
 * Switches the model's pieces on and off to match the equipment record. Adding or removing an item
 * raises an event that leads to RefreshEquipments, which shows pieces by worn item id and then
 * calls CheckForDefault to settle the kinds with nothing worn. That order matters, because the
 * second pass overrides the first for those kinds.
 */
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>
/// Dresses the hero's model in what it wears: the pieces of the worn items show, and for a kind with nothing worn
/// its default pieces do. It follows every change of the equipment record.
/// </summary>
public class CharacterVisualEquipmentHandler : Component
{
    public List<CharacterVisualEquipmentElement> characterVisualEquipmentElements = [];
    public Dictionary<ItemType, ItemInstance?> dicOfEquiped = [];
    public Dictionary<ItemType, List<CharacterVisualEquipmentElement>> dicOfTypesVisuals = [];

    /// <summary>
    /// The argument only fits the method to the events; the whole record is read again each time.
    /// </summary>
    public void RefreshEquipments(EquipmentElementData? ignored)
    {
        var records = EquipmentSaveData.Data.GetData();
        // A piece that lists no ids matches nothing and is switched off here, so only the default
        // pass can show it.
        foreach (var element in characterVisualEquipmentElements)
            element.Owner.SetActive(
                records.Exists(record => record?.itemInstance is { } item && element.elementIDs.Contains(item.ItemId))
            );
        CheckForDefault();
    }

    public void CheckForDefault()
    {
        var records = EquipmentSaveData.Data.GetData();
        if (records.Count == 0)
        {
            foreach (var element in characterVisualEquipmentElements)
                element.Owner.SetActive(element.isDefault);
            return;
        }
        // Starting each kind at null makes a kind without a record count as not worn, just like a
        // record without an item.
        dicOfEquiped = Enum.GetValues<ItemType>().ToDictionary(kind => kind, _ => (ItemInstance?)null);
        foreach (var record in records)
            if (record is not null)
                dicOfEquiped[record.elementType] = record.itemInstance;
        dicOfTypesVisuals = [];
        foreach (var element in characterVisualEquipmentElements)
        {
            // The first listed id decides the kind, and itemType counts only for a piece without
            // ids.
            var kind = element.elementIDs.Count > 0 ? element.GetTypeByID() : element.itemType;
            if (!dicOfTypesVisuals.TryGetValue(kind, out var list))
                dicOfTypesVisuals[kind] = list = [];
            list.Add(element);
        }
        // Kinds that have an item are passed over, so the pieces shown for worn items stay as they
        // are.
        foreach (var (kind, item) in dicOfEquiped)
            if (item is null && dicOfTypesVisuals.TryGetValue(kind, out var elements))
                foreach (var element in elements)
                    element.Owner.SetActive(element.isDefault);
    }

    /// <summary>
    /// Pieces are hidden by being switched off, so a search without those would miss any that start
    /// hidden.
    /// </summary>
    protected override void OnCreated() =>
        characterVisualEquipmentElements = Owner.FindAllInTree<CharacterVisualEquipmentElement>(
            includeSwitchedOff: true
        );

    protected override void OnEnabled()
    {
        EquipmentSaveData.OnAddingItem += RefreshEquipments;
        EquipmentSaveData.OnRemovingItem += RefreshEquipments;
    }

    protected override void OnDisabled()
    {
        EquipmentSaveData.OnAddingItem -= RefreshEquipments;
        EquipmentSaveData.OnRemovingItem -= RefreshEquipments;
    }

    /// <summary>
    /// The events tell only of changes, so the equipment already worn needs this first pass.
    /// </summary>
    protected override void OnFirstFrame() => RefreshEquipments(null);
}
