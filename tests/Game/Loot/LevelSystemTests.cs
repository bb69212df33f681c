/*
 * Traces how a cleared room's experience turns into levels, a skill offer or a chest. The test
 * table has caps of 50, 30 and 40, and the constructor logs the level system's events in order.
 * Collect plays one room in the required sequence: set the reward, set the drops that divide it,
 * prepare, add one share per pick-up, then finish. Finishing decides between the offer and the
 * chest.
 */
namespace Kelvaroshin.Tests.Game.Loot;

public sealed class LevelSystemTests : IDisposable
{
    readonly GameDriver game = Games.WithData(
        (
            "Loot/Test levels",
            "{ '$type': 'LevelsInRoomsSO', 'levelDatas': [ { 'levelExpCap': 50 }, { 'levelExpCap': 30 }, { 'levelExpCap': 40 } ] }"
        )
    );
    readonly List<string> heard = [];
    readonly LevelSystemInRooms levels;

    public LevelSystemTests()
    {
        levels = Games
            .Spawn("Levels")
            .Add(new LevelSystemInRooms { levelsSO = Assets.Load<LevelsInRoomsSO>("Loot/Test levels") });
        LevelSystemInRooms.OnLevelUpWithValue += () => heard.Add("heal");
        LevelSystemInRooms.OnLevelUpWithoutValue += () => heard.Add("level");
        LevelSystemInRooms.OnUpdateData += () => heard.Add($"bar {levels.currentLevel}:{levels.currentExp}");
        LevelSystemInRooms.OnFinishedGettingExps += up => heard.Add($"all in {up}");
        LevelSystemInRooms.OnShowSkillPanel += () => heard.Add("offer");
        LevelSystemInRooms.OnNoLevelUpOpenDoor += () => heard.Add("chest");
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>A cleared room whose experience arrives with so many pick-ups.</summary>
    void Collect(int exp, int pickups)
    {
        levels.OnSetRoomRewards(new NormalRoomData { expReward = exp });
        // The number of drops sets the number of shares, so the list is filled before
        // SetUpForCollecting.
        LootDropsHandler.Instance.currentDrops = [.. Enumerable.Range(0, pickups).Select(_ => new CoinsDrops())];
        levels.SetUpForCollecting();
        // A room without pick-ups still makes one call, which hands over the whole amount.
        for (var i = 0; i < Math.Max(1, pickups); i++)
            levels.IncreaseExp();
        levels.OnFinishedCollectingExp();
    }

    [Fact]
    public void ARoomWithoutPickUpsHandsOutItsWholeExperienceAtOnceAndExactlyTheCapGivesALevel()
    {
        // 50 meets the first cap exactly: the level rises to 1 and nothing is carried over.
        Collect(50, 0);
        Assert.Equal(["heal", "level", "bar 1:0", "all in True", "offer"], heard);
    }

    [Fact]
    public void LevelsGainedWhileTheSharesArriveOpenOneOfferAfterTheLast()
    {
        // Shares of 25 reach 50 at the second, giving level 1, and pass 30 at the fourth, giving
        // level 2. The offer waits until the collecting is finished.
        Collect(100, 4);
        Assert.Equal(2, heard.Count(line => line == "level"));
        Assert.Equal(["all in True", "offer"], heard[^2..]);
        Assert.Equal(100, levels.totalPercentage);
    }

    [Fact]
    public void ExperienceOverTwoCapsGivesTwoLevelsButOneOffer()
    {
        // 85 pays for 50 and 30; the 5 left over is dropped at the top, so the bar shows 0.
        Collect(85, 1);
        Assert.Equal(["heal", "level", "heal", "level", "bar 2:0", "all in True", "offer"], heard);
        Assert.True(levels.IsAtTop);
        Assert.Null(levels.ShownLevel);
    }

    [Fact]
    public void AtTheTopExperienceIsDroppedUnlessOneRoomReachesTheLastCap()
    {
        // 80 is 50 + 30, which lands exactly on the last row.
        Collect(80, 1);
        heard.Clear();
        // One short of the last cap of 40: nothing is kept towards the next room, and the chest
        // opens.
        Collect(39, 1);
        Assert.Equal((2, 0), (levels.currentLevel, levels.currentExp));
        Assert.Equal(["bar 2:0", "all in False", "chest"], heard);

        heard.Clear();
        // A full 40 in one room does pass the last cap. The level then jumps to PastTheTable,
        // 10000, instead of 3.
        Collect(40, 1);
        Assert.Equal(LevelSystemInRooms.PastTheTable, levels.currentLevel);
        Assert.Equal(["heal", "level", "bar 10000:0", "all in True", "offer"], heard);

        heard.Clear();
        // Past the table even 500 changes nothing, and not even a bar update is raised.
        Collect(500, 1);
        Assert.Equal(["all in False", "chest"], heard);
    }

    [Fact]
    public void ARoomThatIsNotFoughtHasNoExperience()
    {
        levels.OnSetRoomRewards(new RewardRoomData());
        Assert.Equal(0, levels.totalExpToCollect);
    }
}
