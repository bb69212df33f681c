using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Game.Loot;

/// <summary>An entry that yields a unit of a resource.</summary>
public sealed class ResourcesLootItem : LootItemBase
{
    public override List<string> GetIds() =>
        currentList = ResourcesData.Instance.m_ResourcesData.ConvertAll(item => item.ResourcedId);
}
