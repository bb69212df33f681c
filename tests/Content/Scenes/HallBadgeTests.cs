/*
 * Checks when the badges over the hall's keepers appear and go, by changing coins, materials and
 * owned items through the game's managers. xUnit creates the class anew for each test, so each one
 * launches its own hall. After a grant or a payment the badge is read without stepping the game,
 * so the popup handlers have to react within the call itself.
 */
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Tests.Content.Scenes;

public sealed class HallBadgeTests : IDisposable
{
    const string Hood = "io.quelfin.kelvaroshin.armorhelmet.hood.common";

    readonly HallFixture hall = new();

    public void Dispose() => hall.Dispose();

    /// <summary>
    /// Exactly one handler of the type must be in the hall, and its sign must be set, or the lookup
    /// throws.
    /// </summary>
    static bool Shown<T>()
        where T : NpcPopUpHandler => Stage.FindAll<T>().Single().popUpSign!.Owner.IsActive;

    static int Coins => ResourcesSaveData.Data.GetResourceInstance("coin").resourceValue;

    [Fact]
    public void TheFountainsBadgeShowsOnceTheCoinsCoverTheNextTalentExactly()
    {
        var price = TalentManager.Instance.GetTalentPrice(TalentManager.Instance.GetCurruntTalentIndex());
        // Emptying the purse makes the balance known. With a price of 100, the badge must be
        // hidden at 99, shown at 100 and hidden again at 99.
        ResourcesManager.Instance.Sink("coin", Coins, "test", "test");
        Assert.False(Shown<TalentPopupHandler>());
        ResourcesManager.Instance.Source("coin", price - 1, "test", "test");
        Assert.False(Shown<TalentPopupHandler>());
        ResourcesManager.Instance.Source("coin", 1, "test", "test");
        Assert.True(Shown<TalentPopupHandler>());
        ResourcesManager.Instance.Sink("coin", 1, "test", "test");
        Assert.False(Shown<TalentPopupHandler>());
    }

    [Fact]
    public void TheForgesBadgeShowsAtTheThirdCopyWhoseMergeCanBePaidFor()
    {
        // A common merge costs two common materials.
        ResourcesManager.Instance.Source("materialcommon", 2, "test", "test");
        // The material is already in hand, so the number of copies is all that still holds the
        // badge back.
        EconomyManager.Instance.GrantItem(Hood, "test", "test", null);
        EconomyManager.Instance.GrantItem(Hood, "test", "test", null);
        Assert.False(Shown<BlackSmithPopupHandler>());
        EconomyManager.Instance.GrantItem(Hood, "test", "test", null);
        Assert.True(Shown<BlackSmithPopupHandler>());
        var owned = ResourcesSaveData.Data.GetResourceInstance("materialcommon").resourceValue;
        // Leaves one material, one short of the cost, so the badge must go although all three
        // copies are still owned.
        ResourcesManager.Instance.Sink("materialcommon", owned - 1, "test", "test");
        Assert.False(Shown<BlackSmithPopupHandler>());
    }

    [Fact]
    public void VisitingTheWardrobeHidesItsBadgeUntilAnotherItemComes()
    {
        EconomyManager.Instance.GrantItem(Hood, "test", "test", null);
        Assert.True(Shown<InventoryPopupHandler>());
        hall.Put(HallFixture.Doorstep(HallFixture.Building<MainHallInventory>()));
        // Long enough for the hold on the doorstep to finish, which is what counts as a visit.
        hall.Game.StepSeconds(0.8f);
        Assert.False(Shown<InventoryPopupHandler>());
        // The same item again is enough; it need not be of a new kind.
        EconomyManager.Instance.GrantItem(Hood, "test", "test", null);
        Assert.True(Shown<InventoryPopupHandler>());
    }
}
