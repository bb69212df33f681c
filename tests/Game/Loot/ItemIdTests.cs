/*
 * Fixes how an item id is read as text: its kind, its rarity, and the id of the same item one
 * rarity higher. The cases include ids with two kind words, an unexpected capital and no dots at
 * all.
 */
namespace Kelvaroshin.Tests.Game.Loot;

public sealed class ItemIdTests
{
    /// <summary>
    /// Where two kind words occur, weapon beats ring, ring beats armorhelmet and armorchest beats
    /// ring. Matching is case-sensitive, so ".Legendary" reads as common and has no next id. Ids
    /// without a known kind give TBA, common and an empty next id.
    /// </summary>
    [Theory]
    [InlineData(
        "io.quelfin.kelvaroshin.weapon.hornbow.perfectepic",
        ItemType.weapon,
        ItemRarity.perfectEpic,
        "io.quelfin.kelvaroshin.weapon.hornbow.legendary"
    )]
    [InlineData(
        "io.quelfin.kelvaroshin.ring.amber.epic",
        ItemType.ring,
        ItemRarity.epic,
        "io.quelfin.kelvaroshin.ring.amber.perfectepic"
    )]
    [InlineData("io.quelfin.kelvaroshin.armorlegs.treads.legendary", ItemType.boots, ItemRarity.legendary, "")]
    [InlineData("io.quelfin.kelvaroshin.armorchest.scale.Legendary", ItemType.bodyarmor, ItemRarity.common, "")]
    [InlineData("x.ringweapon.great", ItemType.weapon, ItemRarity.great, "x.ringweapon.rare")]
    [InlineData("x.armorhelmet.ring.rare", ItemType.ring, ItemRarity.rare, "x.armorhelmet.ring.epic")]
    [InlineData("x.armorchest.ring.common", ItemType.bodyarmor, ItemRarity.common, "x.armorchest.ring.great")]
    [InlineData("io.quelfin.noads", ItemType.TBA, ItemRarity.common, "")]
    [InlineData("nodots", ItemType.TBA, ItemRarity.common, "")]
    public void AnIdSaysItsKindRarityAndNextRarity(string id, ItemType kind, ItemRarity rarity, string next)
    {
        Assert.Equal((kind, rarity, next), (ItemIds.Kind(id), ItemIds.Rarity(id), ItemIds.NextRarityId(id)));
        Assert.Equal(kind != ItemType.TBA, ItemIds.IsEquipment(id));
    }

    [Fact]
    public void TheNextRarityFrameGoesRoundFromLegendaryToCommon()
    {
        // The enum step wraps round, unlike NextRarityId, which returns an empty string for a
        // legendary id.
        Assert.Equal(ItemRarity.common, ItemIds.NextRarity(ItemRarity.legendary));
        Assert.Equal(ItemRarity.legendary, ItemIds.NextRarity(ItemRarity.perfectEpic));
    }
}
