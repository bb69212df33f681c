namespace Kelvaroshin.Game.Loot;

/// <summary>The pick-ups of a chapter: what enemies and chests may throw, and how likely each is.</summary>
public sealed class ChapterLootDropTable : DataAsset
{
    public List<LootDrop> lootDrops = [];
}
