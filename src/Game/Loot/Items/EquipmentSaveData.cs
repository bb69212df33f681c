namespace Kelvaroshin.Game.Loot;

/// <summary>The save record of the worn items, in the order in which they were put on.</summary>
public class EquipmentSaveData : SavableDataSimple<EquipmentSaveData>
{
    public List<EquipmentElementData>? equipmentElementDatas = [];

    /// <summary>Raised after an item was worn and the record saved; the argument is always none.</summary>
    public static event Action<EquipmentElementData?>? OnAddingItem;

    /// <summary>Raised after an entry was removed, with the entry asked for.</summary>
    public static event Action<EquipmentElementData?>? OnRemovingItem;

    public List<EquipmentElementData> GetData() => equipmentElementDatas ??= [];

    /// <summary>Appends an entry. The caller saves and then raises <see cref="OnAddingItem"/>.</summary>
    public void AddItem(EquipmentElementData element) => GetData().Add(element);

    /// <summary>Removes an entry if it is there, and tells the listeners either way.</summary>
    public void RemoveItem(EquipmentElementData? element)
    {
        if (element is not null)
            GetData().Remove(element);
        OnRemovingItem?.Invoke(element);
    }

    public static void RaiseOnAddingItem() => OnAddingItem?.Invoke(null);
}
