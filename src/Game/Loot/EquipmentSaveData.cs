namespace Kelvaroshin.Game.Loot;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

/// <summary>The save record of the worn items.</summary>
public class EquipmentSaveData : SavableDataSimple<EquipmentSaveData>
{
    public List<EquipmentElementData>? equipmentElementDatas = [];

    /// <summary>Raised after an item was worn and the record saved; the argument is always none.</summary>
    public static event Action<EquipmentElementData?>? OnAddingItem;

    /// <summary>Raised after an entry was removed, with the entry asked for.</summary>
    public static event Action<EquipmentElementData?>? OnRemovingItem;

    public List<EquipmentElementData> GetData() => equipmentElementDatas ??= [];

    public static void RaiseOnAddingItem() => OnAddingItem?.Invoke(null);
}
