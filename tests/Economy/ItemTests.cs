/*
 * Checks granting, consuming and buying items against a two-item catalog. The constructor
 * subscribes to the economy's events, and both these and the Called callback write to the list
 * heard, so a test can compare the order of announcements as plain text. Owned reads the live
 * inventory, which LoadData or a relaunch replaces with what was really stored.
 */
using System.Globalization;
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Tests.Economy;

public sealed class ItemTests : IDisposable
{
    readonly GameDriver game = Games.WithData(
        (
            "CatalogData",
            """
            { '$type': 'CatalogData', 'catalogDatas': [
              { 'catalogItem': { 'ItemId': 'bow', 'DisplayName': 'Bow', 'ItemClass': 'weapon', 'CatalogVersion': '1',
                                 'VirtualCurrencyPrices': { 'gem': 10, 'energy': 5 } } },
              { 'catalogItem': { 'ItemId': 'cap', 'VirtualCurrencyPrices': { 'gem': 1, 'coin': 1 } } } ] }
            """
        )
    );
    readonly List<string> heard = [];

    public ItemTests()
    {
        EconomyManager.OnItemGranted += item => heard.Add($"granted {item.ItemId}");
        EconomyManager.OnItemConumed += item => heard.Add($"consumed {item?.ItemId}");
    }

    static EconomyManager Economy => EconomyManager.Instance;

    static List<InventroyInstance> Owned => PlayerInventoryData.Data.InventoryData;

    /// <summary>
    /// Remembered because one theory changes the thread's culture, which Dispose puts back for the
    /// tests that follow.
    /// </summary>
    readonly CultureInfo machine = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = machine;
        game.Dispose();
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void AGrantedItemIsStoredInItsExactFormatInEveryLanguage(string language)
    {
        // Set before the grant, because the purchase date is turned into text there and must read
        // the same under other languages and calendars.
        CultureInfo.CurrentCulture = new(language);
        Economy.GrantItem("bow", "", "", [new() { key = "Level", value = "1" }]);
        game.Relaunch();

        var item = Owned[0].itemData[0];
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", item.ItemInstanceId);
        Assert.Null(item.RemainingUses);
        // The instance id differs from run to run, so the item's own is spliced in after its shape
        // was checked above. Removing the line endings joins the expected text into the single
        // line that is stored.
        Assert.Equal(
            $$"""
            {"InventoryData":[{"itemID":"bow","itemData":[{"Annotation":"","CatalogVersion":"1","DisplayName":"Bow",
            "Expiration":"","ItemClass":"weapon","ItemId":"bow","ItemInstanceId":"{{item.ItemInstanceId}}",
            "PurchaseDate":"Saturday, March 14, 2026","UnitCurrency":"","UnitPrice":0,
            "inventoryItemDatas":[{"key":"Level","value":"1"}]}]}]}
            """.ReplaceLineEndings(""),
            SaveDataManager.PlayerStateSaveData.Load("PlayerInventoryData")
        );
    }

    [Fact]
    public void CopiesShareAGroupThatOutlivesThem()
    {
        foreach (var id in (string[])["cap", "bow", "cap"])
            Economy.GrantItem(id, "", "", null);
        var (first, second) = (Owned[0].itemData[0], Owned[0].itemData[1]);
        heard.Clear();

        // The second copy is consumed twice. By the second time it is no longer owned, so callback
        // and event both receive null and leave an empty name.
        foreach (var item in (ItemInstance[])[second, second, first])
            Economy.ConsumeItem(item, "", "", Called);
        Economy.LoadData();
        // The cap group stays with a count of 0 and keeps its place before the bow.
        Assert.Equal([("cap", 0), ("bow", 1)], Owned.Select(group => (group.itemID, group.itemData.Count)));
        Assert.Equal(["called cap", "consumed cap", "called ", "consumed ", "called cap", "consumed cap"], heard);
    }

    /// <summary>
    /// A new player has 15 gems and no coins. The bow costs 10 gems and some energy, leaving 5. For
    /// the cap the gem is there but the coin is not, so the gem is not taken either and the
    /// callback receives null.
    /// </summary>
    [Theory]
    [InlineData("bow", true, 5, "granted bow, called bow")]
    [InlineData("cap", false, 15, "called ")]
    public void APurchasePaysEveryPriceOrNone(string id, bool bought, int gemsLeft, string announced)
    {
        Assert.Equal(bought, Economy.TryPurchaseItem(id, "", "", null, Called));
        Assert.Equal(gemsLeft, ResourcesManager.Instance.GetResourceData("gem")!.resourceValue);
        Assert.Equal(announced, string.Join(", ", heard));
    }

    [Fact]
    public void AnIdOutsideTheCatalogIsAnErrorAndGrantsNothing()
    {
        Economy.GrantItem("axe", "", "", null, Called);
        Assert.False(Economy.TryPurchaseItem("club", "", "", null));
        game.ClaimError("axe");
        game.ClaimError("club");
        Assert.Empty(Owned);
        // Unlike a purchase that cannot be paid for, an unknown id does not even reach the
        // callback.
        Assert.Empty(heard);
    }

    void Called(ItemInstance? item) => heard.Add($"called {item?.ItemId}");
}
