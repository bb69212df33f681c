namespace Kelvaroshin.Game.Loot;

/// <summary>The equipment that a chest gives, with the chest's look and the pick-up its items fly in.</summary>
public sealed class CatalogItemsDropTable : DropTableBase<CatalogLootItem>
{
    public ChestType chestType;
    public Template<CatalogDrops>? itemDropPrefabe;
}
