/*
 * Checks how enemy stats are looked up by kind and level, and how a row of the balance sheet gets
 * its kind and family from its name. `Balance` builds a small asset whose numbers make the chosen
 * row and scale band visible in the result. A level picks both a row and a band, and the row's
 * attack and health are multiplied by the band's scale and by `fullScale`.
 */
namespace Kelvaroshin.Tests.Game.Characters;

public sealed class EnemyBalanceTests
{
    static EnemyesDataSO Balance() =>
        new()
        {
            fullScale = 0.5f,
            HPScale = [1, 2, 3, 4, 5, 6],
            AtkScale = [10, 20, 30, 40, 50, 60],
            enemyStatsList =
            [
                new()
                {
                    enemiesTypes = EnemiesTypes.DabbYellow,
                    Levels =
                    [
                        .. Enumerable
                            .Range(0, 13)
                            .Select(i => new LevelStats
                            {
                                Level = i,
                                ATK = i,
                                HP = 100 * i,
                            }),
                    ],
                },
            ],
        };

    /// <summary>
    /// The row is the level held between 1 and 12, so levels 0 and -3 take row 1 although a row 0
    /// exists. The band is the level divided by ten, rounded up and held between 0 and 5. Level 35
    /// takes row 12 and band 4: attack 50 * 0.5 * 12 = 300 and health 5 * 0.5 * 1200 = 3000.
    /// </summary>
    [Theory]
    [InlineData(-3, 1, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(10, 10, 1)]
    [InlineData(11, 11, 2)]
    [InlineData(12, 12, 2)]
    [InlineData(35, 12, 4)]
    [InlineData(41, 12, 5)]
    [InlineData(400, 12, 5)]
    public void ALevelTakesItsRowScaledByItsBand(int level, int row, int band)
    {
        var balance = Balance();
        var stats = balance.GetEnemyLevelStatesByType(EnemiesTypes.DabbYellow, level)!;
        Assert.Equal(band, balance.GetMappedValue(level));
        Assert.Equal(
            (row, (int)(balance.AtkScale[band] * 0.5f * row), (int)(balance.HPScale[band] * 0.5f * 100 * row)),
            (stats.Level, stats.ATK, stats.HP)
        );
        // The asset's own row must keep its unscaled health; scaling it in place would compound
        // with each lookup.
        Assert.Equal(100 * row, balance.enemyStatsList[0].Levels[row].HP);
    }

    [Fact]
    public void AKindWithoutRowsOrAMissingAssetGivesNoRow()
    {
        var balance = Balance();
        balance.TestMappedValue(EnemiesTypes.DabbYellow, 11);
        // Level 11 falls in band 2, so the scales are 3 * 0.5 = 1.5 and 30 * 0.5 = 15.
        Assert.Equal((1.5f, 15f, 11), (balance.testHpScale, balance.TestAtkScale, balance.testLevelStats!.Level));
        Assert.Null(balance.GetEnemyLevelStatesByType(EnemiesTypes.GhoulRed, 3));
        Assert.Null(new EnemyesDataSO().GetEnemyLevelStatesByType(EnemiesTypes.DabbYellow, 3));
        // The row sets no category and is still found as Undead, the default value; the list holds
        // the row itself and not a copy.
        Assert.Same(balance.enemyStatsList[0], Assert.Single(balance.GetAllEnemyByCategory(EnemyCategory.Undead)));
    }

    [Theory]
    [InlineData("SkeletonMageRed", EnemyCategory.Undead)]
    [InlineData("DabbGreenEvo", EnemyCategory.Animals)]
    [InlineData("CobraRed", EnemyCategory.Animals)]
    [InlineData("GaintGhoulBoss", EnemyCategory.Jinn)]
    [InlineData("Palis", EnemyCategory.Jinn)]
    public void ARowFromTheSheetTakesItsKindAndFamilyFromItsName(string name, EnemyCategory family)
    {
        var row = new EnemyStats { EnemyType = name };
        row.TryParseEnemyTypes();
        // `Enum.Parse` throws on an unknown name, so the names above must be spelled just as the
        // enum spells them.
        Assert.Equal((Enum.Parse<EnemiesTypes>(name), family), (row.enemiesTypes, row.enemiesCategory));
    }

    [Fact]
    public void ANameThatIsNoKindChangesNothing()
    {
        using var game = Games.Empty();
        var row = new EnemyStats { EnemyType = "Sandworm", enemiesTypes = EnemiesTypes.Hinn };
        row.TryParseEnemyTypes();
        // The kind set beforehand survives. `DetermineCategory` is called here, before the log is
        // counted, so its warning is among the two.
        Assert.Equal((EnemiesTypes.Hinn, EnemyCategory.Undead), (row.enemiesTypes, row.DetermineCategory("Sandworm")));
        Assert.Equal(
            2,
            game.Logged(LogLevel.Warning).Count(line => line.Contains("Sandworm") || line.Contains("parse"))
        );
    }
}
