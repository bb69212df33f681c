/*
 * Gives each product a fixed number and ties it to its product id through FriendlyName, which
 * ToFriendlyString reads by reflection. Shop cards and buy buttons hold a member and pass its id
 * on. IAPPanel matches that id against the catalogue's keys, so an id changed on one side only
 * leaves its card with the price it was built with.
 */
namespace Kelvaroshin.Game.Store;

/// <summary>Every product the shop sells, each standing for its product id.</summary>
public enum StoreProductEnum
{
    [FriendlyName("io.quelfin.cash.rewarded")]
    CashRewarded = 0,

    [FriendlyName("io.quelfin.cash1")]
    Cash1 = 1,

    [FriendlyName("io.quelfin.cash2")]
    Cash2 = 2,

    [FriendlyName("io.quelfin.cash3")]
    Cash3 = 3,

    [FriendlyName("io.quelfin.cash4")]
    Cash4 = 4,

    [FriendlyName("io.quelfin.cash5")]
    Cash5 = 5,

    [FriendlyName("io.quelfin.kelvaroshin.gemads")]
    GemAds = 6,

    [FriendlyName("io.quelfin.kelvaroshin.gem1")]
    Gem1 = 7,

    [FriendlyName("io.quelfin.kelvaroshin.gem2")]
    Gem2 = 8,

    [FriendlyName("io.quelfin.kelvaroshin.gem3")]
    Gem3 = 9,

    [FriendlyName("io.quelfin.kelvaroshin.gem4")]
    Gem4 = 10,

    [FriendlyName("io.quelfin.kelvaroshin.gem5")]
    Gem5 = 11,

    /// <summary>
    /// For a chest to show its drop rates, its id must also be a key of lootBoxData, where
    /// IAPPanelUIHandler and IAPRatesHandler look it up.
    /// </summary>
    [FriendlyName("io.quelfin.chest.normal")]
    ChestNormal = 12,

    [FriendlyName("io.quelfin.chest.normalads")]
    ChestNormalAds = 13,

    [FriendlyName("io.quelfin.chest.epic")]
    ChestEpic = 14,

    [FriendlyName("io.quelfin.chest.epicx10")]
    ChestEpicX10 = 15,

    [FriendlyName("io.quelfin.chest.legendary")]
    ChestLegendary = 16,

    [FriendlyName("io.quelfin.chest.legendaryx10")]
    ChestLegendaryX10 = 17,

    [FriendlyName("io.quelfin.kelvaroshin.pack1")]
    KelvaroshinPack1 = 18,

    [FriendlyName("io.quelfin.kelvaroshin.pack2")]
    KelvaroshinPack2 = 19,

    [FriendlyName("io.quelfin.kelvaroshin.pack3")]
    KelvaroshinPack3 = 20,

    [FriendlyName("io.quelfin.kelvaroshin.pack4")]
    KelvaroshinPack4 = 21,
}
