using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>One equipment slot and the item worn in it, if any.</summary>
public class EquipmentElementData
{
    public string slotID = "";
    public ItemType elementType;
    public ItemInstance? itemInstance;
}
