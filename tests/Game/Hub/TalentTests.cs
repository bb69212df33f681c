/*
 * Pins the talent shop: which talents come first, what each purchase costs, how levels are clamped
 * to the data, and what happens when nothing is left. The tests run against a fresh game and the
 * shared TalentManager, and they set levels directly in the saved data where buying up to them
 * would take too long. Disposing the game ends each test.
 */
namespace Kelvaroshin.Tests.Game.Hub;

public sealed class TalentTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly TalentManager talents = TalentManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstFivePurchasesRaiseAKnownTalentEachAndCostMoreEveryTime()
    {
        List<(TalentType, int)> bought = [];
        for (var i = 0; i < 6; i++)
        {
            // The price is read before buying, because the purchase itself moves the total index
            // that selects the price.
            var price = talents.GetTalentPrice(talents.GetCurruntTalentIndex());
            bought.Add((talents.PurchaseRandomTalent()!.talentType, price));
        }
        TalentType[] forced = [TalentType.Glory, TalentType.Power, TalentType.Recover, TalentType.Strength];
        Assert.Equal([.. forced, TalentType.Block], bought.Take(5).Select(entry => entry.Item1));
        Assert.Equal([200, 250, 300, 330, 350, 400], bought.Select(entry => entry.Item2));
        // The sixth pick is not pinned; it only has to differ from Glory, which was bought first.
        Assert.NotEqual(TalentType.Glory, bought[5].Item1);
        Assert.Equal(6, talents.GetCurruntTalentIndex());
    }

    [Fact]
    public void ALevelIsClampedToTheRowsThereAre()
    {
        Assert.Equal(1, talents.GetCurruntTalent(TalentType.Glory).values);
        PlayerTalentData.Data.gloryData.Talentindex = 1;
        Assert.Equal(1, talents.GetCurruntTalent(TalentType.Glory).values);
        // Glory reads 1 at levels 0 and 1 alike; Strength at 26 must likewise give a row's value
        // instead of running off its table.
        PlayerTalentData.Data.strengthData.Talentindex = 26;
        Assert.Equal(5950, talents.GetCurruntTalent(TalentType.Strength).values);
        Assert.Equal(150, talents.GetCurruntTalent(TalentType.Blessing).values);
        Assert.Equal((7445, 8608), (talents.GetTalentPrice(28), talents.GetTalentPrice(30)));
    }

    [Fact]
    public void WhenEveryTalentIsBoughtOutThereIsNothingToBuy()
    {
        foreach (var type in Enum.GetValues<TalentType>())
            talents.GetTalentSaveData(type)!.Talentindex = talents.GetTalentArrayLength(type);
        Assert.Equal(211, talents.GetCurruntTalentIndex());
        Assert.Null(talents.PurchaseRandomTalent());
        Assert.Equal(-1, talents.GetTalentPrice(386));
        Assert.Contains("All talents are maxed out.", game.Logged(LogLevel.Warning));
        Assert.Contains("Invalid talent index for talent type: 386", game.Logged(LogLevel.Warning));
    }

    [Fact]
    public void LevelsAreKeptAcrossLaunches()
    {
        // The first purchase is always Glory, so the saved level can be checked without
        // controlling the random draw.
        talents.PurchaseRandomTalent();
        SaveDataManager.Instance.SaveGame();
        game.Relaunch();
        // The instance is fetched again here, since the field was filled before the relaunch.
        Assert.Equal(1, TalentManager.Instance.GetTalentSaveData(TalentType.Glory)!.Talentindex);
    }
}
