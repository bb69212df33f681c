/*
 * Buys gems through the in-game store and answers the simulated purchase dialog by its buy or
 * cancel button. The dialog's labels are looked for before, during and after the purchase, and the
 * gem balance shows whether the answer was carried out.
 */
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Store;
using Kelvaroshin.Tests.Game.Store;

namespace Kelvaroshin.Tests.Content.Screens;

public sealed class SimulatedPurchaseScreenTests
{
    static IEnumerable<string> Texts() => Stage.FindAll<Label>().Select(label => label.Text);

    [Theory]
    [InlineData(true, 80)]
    [InlineData(false, 0)]
    public void ThePurchaseAsksWhetherToBuySaysNoMoneyIsTakenAndAnswersItsButtons(bool buy, int gained)
    {
        using var game = Shop.WithTheStore();
        var view = Stage.FindAll<SimulatedPurchaseView>().Single();
        var gems = ResourcesManager.Instance.GetResourceData("gem")!;
        var before = gems.resourceValue;
        Assert.DoesNotContain("Simulated store", Texts());

        InGameStoreSystem.Instance.PurchasePruduct(StoreProductEnum.Gem1.ToFriendlyString());
        game.Step();
        Assert.Contains("Simulated store", Texts());
        Assert.Contains("A handful of gems", Texts());
        Assert.Contains("$0.99", Texts());
        Assert.Contains("No money is taken here, and nothing leaves this machine.", Texts());
        game.Click(buy ? view.buy : view.cancel);
        // The click alone grants nothing; the 80 gems of a bought pack arrive in the step that
        // follows, and a cancelled one leaves the balance as it was.
        Assert.Equal(before, gems.resourceValue);
        game.Step();
        Assert.Equal(before + gained, gems.resourceValue);
        Assert.DoesNotContain("Simulated store", Texts());
    }
}
