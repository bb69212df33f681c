/*
 * Checks how MainLevelManager turns experience into levels, keeps them across a restart and pays
 * out rewards. Manager builds one from a list of caps, and each test steps the game once after
 * that before it calls AddExp.
 */
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Tests.Game.Run;

public sealed class HeroLevelTests : IDisposable
{
    readonly GameDriver game = Games.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each cap is the experience needed to leave its level, so 50, 100, 150 gives levels 1 to 3.
    /// </summary>
    static MainLevelManager Manager(params int[] caps)
    {
        var manager = Games
            .Spawn("Hero level")
            .Add(
                new MainLevelManager
                {
                    playerMainLevels = new()
                    {
                        mainLevels = [.. caps.Select((cap, i) => new MainLevels { levelIndex = i + 1, expCap = cap })],
                    },
                }
            );
        return manager;
    }

    /// <summary>
    /// 170 pays 50 and 100 and leaves 20 at level 2. Exactly 50 is enough to pass, with 0 left.
    /// 10,000 also stops at level 2, where the rest is cut to the last cap, 150.
    /// </summary>
    [Theory]
    [InlineData(170, 2, 20)]
    [InlineData(50, 1, 0)]
    [InlineData(0, 0, 0)]
    // The last level is as far as the hero goes, and fills no further than its cap.
    [InlineData(10_000, 2, 150)]
    public void ExperiencePassesAsManyLevelsAsItCovers(int exp, int level, int left)
    {
        game.Step();
        var manager = Manager(50, 100, 150);
        game.Step();
        manager.AddExp(exp);
        Assert.Equal((level, left), (manager.playerLevel, manager.playerCurrentExp));
        Assert.Contains("Finished", game.Logged(LogLevel.Info));
    }

    [Fact]
    public void TheStoredRecordHoldsTheLevelReachedAndComesBackAfterARestart()
    {
        var manager = Manager(50, 100, 150);
        game.Step();
        manager.AddExp(170);
        SaveDataManager.Instance.SaveGame();
        game.Relaunch();
        // The same caps are supplied again, since the levels come from the test; what has to
        // return from the save is the level reached and the experience left.
        var again = Manager(50, 100, 150);
        game.Step();
        Assert.Equal((2, 20), (again.playerLevel, again.playerCurrentExp));
    }

    [Fact]
    public void PassingALevelRunsItsRewardsAndCoinsAreGranted()
    {
        var manager = Manager(50, 100);
        // The reward hangs on the first level, whose cap of 50 is passed by the 60 given below.
        manager.playerMainLevels!.mainLevels[0].rewardsList = [new CoinsReward { coinsAmount = 40 }];
        game.Step();
        // The balance is read beforehand, so the check holds whatever the player starts with.
        var coins = ResourcesManager.Instance.GetResourceData("coin")!.resourceValue;
        manager.AddExp(60);
        Assert.Equal(coins + 40, ResourcesManager.Instance.GetResourceData("coin")!.resourceValue);
    }
}
