/*
 * Loads all shipped data, keeps the chest drop tables and checks their weights and item ids
 * against the catalog.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Tests.Game.Loot;

public sealed class ShippedLootTests
{
    [Fact]
    public void EveryShippedChestNamesCatalogItemsWithWeightsOfAHundredAtBothLevels()
    {
        using var game = Games.Empty();
        var chests = GameContent.DataPaths.Select(Assets.Load<DataAsset>).OfType<CatalogItemsDropTable>().ToList();
        // Sorting makes the load order irrelevant, and the equality demands exactly one table per
        // chest type, so a missing or doubled type fails.
        Assert.Equal(Enum.GetValues<ChestType>(), chests.Select(chest => chest.chestType).Order());
        foreach (var chest in chests)
        {
            // With both levels adding up to 100, a weight can be read as a percentage.
            Assert.Equal(100, chest.categories.Sum(category => category.weight));
            Assert.All(chest.categories, category => Assert.Equal(100, category.items.Sum(item => item.weight)));
            Assert.All(
                chest.categories.SelectMany(category => category.items),
                item => Assert.NotNull(CatalogData.Instance.GetItem(item.itemID))
            );
        }
    }
}
