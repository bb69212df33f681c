/*
 * Builds a list of catalog items with their rates and draws item ids from it. CreateCatalogList
 * must fill catalogItemDataDrops before GetRandomItem can return anything, and must run again for
 * changed percentages to count. Each draw rebuilds its groups from that list.
 */
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>
/// An author's flat chest table: every catalog item at the percent chance of its rarity. A draw keeps the rates
/// above a random percent and picks one of them, then one of its items, each evenly.
/// </summary>
public sealed class CataLogChestDropsData : DataAsset
{
    public Template<ItemDropBase>? itemDropPrefabe;
    public List<CatalogItemDataDrop> catalogItemDataDrops = [];
    public float commonPercentage;
    public float greatPercentage;
    public float rarePercentage;
    public float epicPercentage;
    public float perfectepicPercentage;
    public float legnedaryPercentage;
    public List<(float Rate, List<string> Ids)> listOfRates = [];
    public Dictionary<float, List<string>> ratesDictionary = [];

    public void CreateCatalogList()
    {
        catalogItemDataDrops = CatalogData.Instance.catalogDatas.ConvertAll(entry =>
        {
            var id = entry.catalogItem.ItemId;
            var drop = new CatalogItemDataDrop { currentItemsID = id };
            // An id with no known ending keeps the default rate of CatalogItemDataDrop, 0.55.
            if (RateOf(id) is { } rate)
                drop.percentageDropRate = rate;
            return drop;
        });
    }

    public string GetRandomItem()
    {
        listOfRates.Clear();
        ratesDictionary.Clear();
        foreach (var drop in catalogItemDataDrops)
        {
            // Items are grouped by the rate's value, so two rarities with equal percentages form
            // one group. The dictionary finds a group and the list holds the same id lists for the
            // draw.
            if (!ratesDictionary.TryGetValue(drop.percentageDropRate, out var ids))
            {
                ratesDictionary[drop.percentageDropRate] = ids = [];
                listOfRates.Add((drop.percentageDropRate, ids));
            }
            ids.Add(drop.currentItemsID);
        }
        var draw = LootDice.Roll.Fraction() * 100;
        // With rates 60, 30 and 10, a draw of 20 keeps 60 and 30, and each then has an even
        // chance. A draw of 70 keeps none and gives the empty text.
        var eligible = listOfRates.Where(rate => rate.Rate > draw).ToList();
        if (eligible.Count == 0)
        {
            Log.Info("No items dropped.");
            return "";
        }
        var group = eligible[LootDice.Roll.Whole(0, eligible.Count)].Ids;
        var id = group[LootDice.Roll.Whole(0, group.Count)];
        Log.Info("Dropped item: " + id);
        return id;
    }

    public bool ShouldDrop(float dropRate) => LootDice.Roll.Fraction() * 100 < dropRate;

    /// <summary>
    /// The perfectepic test must come before epic, because such an id also ends with "epic".
    /// </summary>
    float? RateOf(string id) =>
        id.EndsWith("common", StringComparison.Ordinal) ? commonPercentage
        : id.EndsWith("great", StringComparison.Ordinal) ? greatPercentage
        : id.EndsWith("rare", StringComparison.Ordinal) ? rarePercentage
        : id.EndsWith("perfectepic", StringComparison.Ordinal) ? perfectepicPercentage
        : id.EndsWith("epic", StringComparison.Ordinal) ? epicPercentage
        : id.EndsWith("legendary", StringComparison.Ordinal) ? legnedaryPercentage
        : null;
}
