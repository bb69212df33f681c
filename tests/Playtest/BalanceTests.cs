/*
 * Tests the balance table from both ends: that its rows judge a set of run records correctly, and
 * that a dressed save really carries its talents and gear into a run. The judging tests use
 * made-up records from the Run helper and need no game; the last one plays from the title through
 * the hall until the hero has spawned.
 */
using Kelvaroshin.Playtest.Balance;
using Kelvaroshin.Playtest.Bot;

namespace Kelvaroshin.Tests.Playtest;

public sealed class BalanceTests
{
    /// <summary>Each row's judge against thirty runs that differ only where it looks.</summary>
    [Theory]
    [InlineData("new", 12, 0, 0, true)]
    [InlineData("new", 12, 0, 1, false)]
    [InlineData("new", 5, 0, 0, false)]
    [InlineData("new", 21, 0, 0, false)]
    [InlineData("new, still", 9, 0, 0, true)]
    [InlineData("new, still", 10, 0, 0, false)]
    [InlineData("20 talents, rare", 30, 0, 0, true)]
    [InlineData("20 talents, rare", 29, 0, 0, false)]
    [InlineData("60 talents, epic", 51, 16, 0, true)]
    [InlineData("60 talents, epic", 51, 15, 0, false)]
    public void ARowHoldsOnlyWhenItsRunsBearItOut(
        string name,
        int medianRoom,
        int wins,
        int firstFightsLost,
        bool holds
    )
    {
        // Half the runs end four rooms short of the median room, and the other half there or further.
        var runs = Enumerable
            .Range(0, 30)
            .Select(i => Run(i < 15 ? medianRoom - 4 : medianRoom + i - 15, won: i < wins, i >= firstFightsLost))
            .ToList();
        // With thirty runs the median lies between the 15th and 16th. For a median room of 12 this
        // leaves fourteen runs at 8, two at 12 and the rest at 13 to 26, so both middle values are
        // 12; without it they would be 8 and 12.
        runs[14] = runs[14] with { Reached = medianRoom };
        var row = BalanceRow.All.Single(row => row.Name == name);
        // Rows of the data sit on either side of a limit: 16 wins in 30 hold for "60 talents,
        // epic", and 15 do not.
        Assert.Equal(holds, row.Judge(runs).Holds);
    }

    [Fact]
    public void ARunThatFailedMissesTheTable()
    {
        // The failed run has no record of its own; it reaches the table as a line of text beside
        // the records.
        var runs = BalanceRow.All.ToDictionary(row => row, _ => new List<RunRecord> { Run(12, won: false, true) });
        var table = BalanceTable.Write(runs, ["new, seed 3: stuck"]);
        Assert.Contains("MISS   | new, seed 3: stuck", table.Text);
        Assert.False(table.AllHold);
    }

    [Fact]
    public void ADressedSaveTakesItsTalentsAndGearThroughTheGateIntoTheRun()
    {
        using var game = new GameDriver(new() { Seed = 3 });
        game.ClickThroughTitle();
        Outfitter.Dress(game, new(20, "rare"));
        Assert.Equal(20, TalentManager.Instance.GetCurruntTalentIndex());
        // Read before the run starts, as it is part of the health expected at the end.
        var strength = TalentManager.Instance.GetCurruntTalent(TalentType.Strength).values;

        var hall = new HallBot(3) { GoesRound = false };
        game.StepUntil(
            () =>
            {
                hall.Act();
                return PlayerSpawnerHandler.IsInitialized
                    && PlayerSpawnerHandler.Instance.currentPlayer is { isSpawned: true };
            },
            patience: 180
        );
        // The base health, the strength talent, and the rare hood, scale armour and sandals.
        var health = PlayerSpawnerHandler.Instance.currentPlayer!.characterHealth!.MaxHealth;
        // With the gear this asks for at least 883 plus the strength talent, so a piece or talent
        // lost at the gate would show.
        Assert.True(health >= 600 + strength + 108 + 81 + 94, $"the hero has {health} health");
    }

    /// <summary>
    /// Fixes what these tests do not vary.
    /// </summary>
    static RunRecord Run(int reached, bool won, bool firstFight) =>
        new(1, reached, won, firstFight, true, [], [3, 4], 300, 200, 100);
}
