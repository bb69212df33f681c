namespace Kelvaroshin.Game.Loot;

/// <summary>A pick-up template of a chapter's loot, with its chance in percent.</summary>
public class LootDrop
{
    public Template<ItemDropBase> lootItem = null!;
    public float chance;
}
