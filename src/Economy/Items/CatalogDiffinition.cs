/*
 * Pairs an item's catalog entry with the sprites and template that show it.
 */
namespace Kelvaroshin.Economy.Items;

public sealed class CatalogDiffinition
{
    public CatalogItemEngineData catalogItemEngineData = new();
    public CatalogItem catalogItem = new();
}
