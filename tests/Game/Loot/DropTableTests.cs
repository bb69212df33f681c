/*
 * Tests weighted drops, the rebalancing of item weights and the log of drop counts. Two small
 * tables are supplied as JSON data, the first naming the second as its guaranteed extra. Their
 * weights are mostly 0 or sole positives, so that random draws have outcomes that can be asserted
 * exactly.
 */
namespace Kelvaroshin.Tests.Game.Loot;

public sealed class DropTableTests : IDisposable
{
    /// <summary>
    /// The category weights of 70, 30 and 0 mean that the first or second is picked and the third
    /// never. In the first category only 'b' has weight; in the second nothing has, so picking it
    /// yields no item.
    /// </summary>
    readonly GameDriver game = Games.WithData(
        (
            "Loot/Test table",
            """
            { '$type': 'CatalogItemsDropTable', 'haveGuaranteeItem': true, 'guaranteedDropTable': 'Loot/Test extra',
              'categories': [
                { 'weight': 70, 'items': [ { 'itemID': 'a', 'weight': 0 }, { 'itemID': 'b', 'weight': 5 }, { 'itemID': 'c', 'weight': 0 } ] },
                { 'weight': 30, 'items': [ { 'itemID': 'z', 'weight': 0 } ] },
                { 'weight': 0, 'items': [ { 'itemID': 'never', 'weight': 100 } ] } ] }
            """
        ),
        (
            "Loot/Test extra",
            "{ '$type': 'CatalogItemsDropTable', 'categories': [ { 'weight': 1, 'items': [ { 'itemID': 'extra', 'weight': 1 } ] } ] }"
        )
    );

    public void Dispose() => game.Dispose();

    static CatalogItemsDropTable Table => Assets.Load<CatalogItemsDropTable>("Loot/Test table")!;

    [Fact]
    public void DrawsOnlyFromWeightAndAddTheGuaranteedOneLast()
    {
        for (var i = 0; i < 200; i++)
        {
            var drops = Table.GetMultipleDrops(3);
            // Three draws give between none and three 'b', and the guaranteed item is added after
            // them, hence 1 to 4. Repeating this 200 times exercises both categories.
            Assert.InRange(drops.Count, 1, 4);
            Assert.Equal("extra", drops[^1]);
            Assert.All(drops.SkipLast(1), id => Assert.Equal("b", id));
        }
        // The guaranteed item does not depend on the number of draws, so it comes even for zero; a
        // table with no categories and no guarantee gives an empty list.
        Assert.Equal(["extra"], Table.GetMultipleDrops(0));
        Assert.Empty(new CatalogItemsDropTable().GetMultipleDrops(5));
    }

    /// <summary>
    /// Weights 2, 3, 5 total 10, so each is multiplied by 10. If all are zero there is nothing to
    /// scale, and each gets an equal whole share: 100 / 3 becomes 33 and 100 / 7 becomes 14, so the
    /// sum may fall short of 100. An empty category stays empty.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 2, 3, 5 }, new float[] { 20, 30, 50 })]
    [InlineData(new float[] { 0, 0, 0 }, new float[] { 33, 33, 33 })]
    [InlineData(new float[] { 0, 0, 0, 0, 0, 0, 0 }, new float[] { 14, 14, 14, 14, 14, 14, 14 })]
    [InlineData(new float[0], new float[0])]
    public void RebalancingScalesTheWeightsToAHundred(float[] weights, float[] balanced)
    {
        var category = new DropCategory<CatalogLootItem>
        {
            items = [.. weights.Select(w => new CatalogLootItem { weight = w })],
        };
        category.Refresh();
        Assert.Equal(balanced, category.items.Select(item => item.weight), (a, b) => Math.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void TheDropCountLogCountsAnIdWithBothWordsAsCommonOnly()
    {
        // The first argument is the number of draws asked for, so 5 is reported against 4 ids.
        // "great_common_sword" holds both words and counts as common, which leaves the two bows as
        // the great ones.
        Table.DebugDrops(5, ["great_common_sword", "great_bow", "great_bow", "plain"]);
        Assert.Equal(
            [
                "Item: great_common_sword, Count: 1",
                "Item: great_bow, Count: 2",
                "Item: plain, Count: 1",
                "Out Of : 5, Only Droped : 4",
                "Out Of  : 5, Only Droped numberOfCommon : 1",
                "Out Of  : 5, Only Droped numberOfGreat : 2",
            ],
            game.Logged(LogLevel.Info).TakeLast(6)
        );
    }
}
