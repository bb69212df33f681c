/*
 * Fills the price list and the twelve talent tables in memory from values written here.
 * GenerateTalentsData runs every step; each step replaces one whole array and reads no other
 * step's result, so one can also be run alone. Rows turns a plain list of values into Talent rows
 * whose position is the level, which is how TalentManager reads them. Nothing here saves the
 * result.
 */
namespace Kelvaroshin.Game.Hub;

// The tables from which an author rebuilds the shipped asset; the game only reads the asset.
public sealed partial class TalentsDataSO
{
    /// <summary>The hand-set prices of the first purchases; later ones follow a curve.</summary>
    static readonly int[] firstPrices =
    [
        200,
        250,
        300,
        330,
        350,
        400,
        450,
        550,
        650,
        750,
        900,
        1100,
        1300,
        1500,
        1800,
        2000,
        2300,
        2600,
        3000,
        3300,
        3600,
        4000,
        4500,
        5000,
        5500,
        6000,
        6500,
        7000,
    ];

    /// <summary>
    /// The tables below hold 211 rows in all and each row allows one purchase, so the indexes 0 to
    /// 210 all find a price.
    /// </summary>
    const int PriceCount = 386;

    /// <summary>
    /// Discards whatever the arrays held before, including rows edited by hand.
    /// </summary>
    public void GenerateTalentsData()
    {
        GenerateTalentPrice();
        GenerateStrengthData();
        GeneratePowerData();
        GenerateRecoverData();
        GenerateBlockData();
        GenerateTankData();
        GenerateAgileData();
        GenerateInspireData();
        GenerateGloryData();
        GenerateDropRateData();
        GenerateEnhancedEqpData();
        GenerateHeroData();
        GenerateHealerHealData();
    }

    /// <summary>
    /// Indexes 0 to 27 take the hand-set prices, ending at 7000. From 28 on the curve applies: 11 *
    /// 784 - 56.4 * 28 + 400 is 7444.8, rounded to 7445. The last, at 385, is 1609161, well within
    /// an int. Adding a hand-set price moves the start of the curve by one, so check that the two
    /// still join without a drop.
    /// </summary>
    public void GenerateTalentPrice() =>
        Talentprices = [
            .. Enumerable
                .Range(0, PriceCount)
                .Select(i => new TalentPrice
                {
                    TalentsIndex = i,
                    Price = i < firstPrices.Length ? firstPrices[i] : (int)Math.Round(11.0 * i * i - 56.4 * i + 400),
                }),
        ];

    /// <summary>
    /// Row 0 is what a talent never bought gives, here 0; the first purchase moves it to row 1,
    /// which is 200.
    /// </summary>
    public void GenerateStrengthData() =>
        strength = Rows(
            TalentType.Strength,
            [
                0,
                200,
                300,
                410,
                530,
                650,
                780,
                930,
                1080,
                1250,
                1430,
                1620,
                1830,
                2050,
                2290,
                2540,
                2800,
                3090,
                3390,
                3710,
                4050,
                4390,
                4750,
                5130,
                5530,
                5950,
            ]
        );

    /// <summary>
    /// Shares its values with the tank table, which copies the first twenty.
    /// </summary>
    public void GeneratePowerData() => power = Rows(TalentType.Power, PowerValues);

    public void GenerateRecoverData() =>
        recover = Rows(
            TalentType.Recover,
            [
                0,
                50,
                100,
                150,
                200,
                260,
                320,
                390,
                460,
                530,
                600,
                680,
                760,
                840,
                930,
                1030,
                1130,
                1230,
                1340,
                1450,
                1570,
                1690,
                1810,
                1940,
                2070,
                2200,
            ]
        );

    public void GenerateBlockData() =>
        block = Rows(
            TalentType.Block,
            [
                0,
                80,
                120,
                160,
                210,
                270,
                330,
                400,
                480,
                570,
                670,
                780,
                900,
                1020,
                1150,
                1300,
                1450,
                1600,
                1750,
                1900,
                2100,
                2300,
                2500,
                2700,
                2900,
                3100,
            ]
        );

    /// <summary>
    /// Takes rows 0 to 19 from PowerValues, ending at 1270, and adds six of its own, for 26 rows
    /// like the power table. Shortening PowerValues below twenty entries would make the slice
    /// throw.
    /// </summary>
    public void GenerateTankData() =>
        tank = Rows(TalentType.Tank, [.. PowerValues[..20], 1410, 1550, 1700, 1850, 2000, 2160]);

    /// <summary>
    /// The first purchase adds 2 and each later one adds 1, up to 11 in row 10.
    /// </summary>
    public void GenerateAgileData() => agile = Rows(TalentType.Agile, [0, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11]);

    /// <summary>
    /// Starts at 5 and not 0, so the talent already counts before it is bought.
    /// </summary>
    public void GenerateInspireData() =>
        inspire = Rows(TalentType.Inspire, [5, 10, 15, 20, 25, 30, 35, 45, 50, 55, 60]);

    /// <summary>
    /// One row allows one purchase: level 0 is below the length 1, level 1 is not. TalentManager
    /// forces that purchase to be the very first.
    /// </summary>
    public void GenerateGloryData() => glory = Rows(TalentType.Glory, [1]);

    /// <summary>
    /// Row 0 is 1, so a talent never bought reads as 1 and not 0.
    /// </summary>
    public void GenerateDropRateData() =>
        dropRate = Rows(TalentType.DropRate, [1, 1.25f, 1.5f, 2, 2.5f, 3, 4, 5, 6, 7]);

    /// <summary>
    /// Row i holds 3 * i, so row 10 gives 30.
    /// </summary>
    public void GenerateEnhancedEqpData() =>
        enhancedEqp = Rows(TalentType.EnhancedEquipment, [0, 3, 6, 9, 12, 15, 18, 21, 24, 27, 30]);

    /// <summary>
    /// Row i holds 4 * i, so row 10 gives 40.
    /// </summary>
    public void GenerateHeroData() => hero = Rows(TalentType.Hero, [0, 4, 8, 12, 16, 20, 24, 28, 32, 36, 40]);

    /// <summary>
    /// Fills the Blessing table, despite the method's name. Its row 0 is 150, so it too gives
    /// something before the first purchase.
    /// </summary>
    public void GenerateHealerHealData() =>
        Blessing = Rows(
            TalentType.Blessing,
            [
                150,
                220,
                255,
                293,
                335,
                377,
                423,
                475,
                528,
                587,
                650,
                717,
                790,
                867,
                951,
                1039,
                1130,
                1231,
                1336,
                1448,
                1567,
                1686,
                1812,
                1945,
                2085,
                2232,
            ]
        );

    /// <summary>
    /// A change to one of the first twenty values alters both power and tank; the last six belong
    /// to power alone.
    /// </summary>
    static readonly float[] PowerValues =
    [
        0,
        50,
        75,
        100,
        130,
        170,
        210,
        250,
        300,
        360,
        420,
        480,
        560,
        640,
        720,
        820,
        920,
        1030,
        1140,
        1270,
        1400,
        1540,
        1680,
        1840,
        2000,
        2180,
    ];

    /// <summary>
    /// Numbers the rows by their place in the list, so the values must be in level order. Putting
    /// one in the middle shifts what players with higher saved levels receive.
    /// </summary>
    static Talent[] Rows(TalentType type, float[] values) =>
        [
            .. values.Select(
                (value, i) =>
                    new Talent
                    {
                        TalentType = type,
                        TalentsIndex = i,
                        values = value,
                    }
            ),
        ];
}
