using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>Marks one of the hero's optional pieces with the items whose wearing shows it.</summary>
public class CharacterVisualEquipmentElement : Component
{
    public List<string> elementIDs = [];

    /// <summary>Shown while nothing of its kind is worn.</summary>
    public bool isDefault;
    public List<string> currentList = [];

    /// <summary>The piece's kind when it lists no ids.</summary>
    public ItemType itemType;

    /// <summary>Every item id of the catalog, for an author picking the ids.</summary>
    public virtual void GetItemID()
    {
        currentList = [.. CatalogData.Instance.catalogDatas.Select(entry => entry.catalogItem.ItemId)];
    }

    public ItemType GetTypeByID() => ItemIds.Kind(elementIDs.Count > 0 ? elementIDs[0] : null);
}
