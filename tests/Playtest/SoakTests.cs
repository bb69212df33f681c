/*
 * Tests long automatic play: a short soak of back-to-back runs, the watch that fails a soak when
 * counts or memory grow, and the hall bot that walks between runs. The soak test reads the results
 * that Soak gathers, one census per run and one diary per stay in the hall. The bot tests drive
 * HallBot by calling Act before each step until a condition holds, then read its Diary.
 */
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Store;
using Kelvaroshin.Playtest.Bot;
using Kelvaroshin.Playtest.Soak;
using Kelvaroshin.Tests.Game.Store;

namespace Kelvaroshin.Tests.Playtest;

public sealed class SoakTests
{
    /// <summary>A short soak, of three launches at 60, 30 and 144 frames a second, with four stays in the hall.</summary>
    [Fact]
    public void WholeRunsPlayBackToBackThroughTheHallWithoutAnErrorOrAStall()
    {
        List<string> told = [];
        var soak = new Soak(runs: 7, firstSeed: 100) { Tell = told.Add };
        // Run returns null when the soak went through, and otherwise something that describes the
        // failure.
        Assert.Null(soak.Run());
        Assert.Equal(7, told.Count(line => line.StartsWith("run ", StringComparison.Ordinal)));
        // Seven runs over three launches leave four places where one run follows another within a
        // launch.
        Assert.Equal(4, soak.Halls.Count);
        Assert.Equal(7, soak.Censuses.Count);
        // A census of zeros could never show growth, so each count has to be above zero.
        Assert.All(soak.Censuses, census => Assert.True(census is { Handlers: > 0, Objects: > 0, Tweens: > 0 }));
        Assert.All(soak.Halls, stay => Assert.Equal("gate", stay.Visited[^1]));
        // The buildings have to be covered by the stays taken together, not by each stay.
        Assert.All(
            (string[])["wardrobe", "forge", "talents", "shrine"],
            building => Assert.Contains(soak.Halls, stay => stay.Visited.Contains(building))
        );
    }

    [Theory]
    [InlineData(0, 0, 0, 0, null)]
    [InlineData(1, 0, 0, 0, "handlers grew from 200 to 201")]
    [InlineData(0, 8, 8, 0, null)]
    [InlineData(0, 9, 0, 0, "scene objects grew from 1100 to 1109")]
    [InlineData(0, 0, 9, 0, "tweens grew from 30 to 39")]
    [InlineData(0, 0, 0, 24, null)]
    [InlineData(0, 0, 0, 25, "managed memory grew from 90 MB to 115 MB")]
    public void TheSoakFailsOnWhatGrowsFromRunToRun(int handlers, int objects, int tweens, int megabytes, string? grew)
    {
        var first = new Census(200, 1200, 30, 90L << 20, 300L << 20);
        var watch = new GrowthWatch { SettleIn = 2 };
        Assert.Null(watch.Check(first));
        // A lower reading while things settle must not become the baseline: the messages above
        // still count memory from 90 MB, not from 80.
        Assert.Null(watch.Check(first with { ManagedBytes = 80L << 20 }));

        // A new launch starts its counts afresh, but the process keeps its memory.
        watch.NewLaunch();
        // Differs from the first launch so that the message shows which count is the baseline:
        // scene objects are measured from 1100, not from 1200.
        var start = first with { Objects = 1100 };
        Assert.Null(watch.Check(start));
        var later = new Census(
            first.Handlers + handlers,
            start.Objects + objects,
            first.Tweens + tweens,
            first.ManagedBytes + ((long)megabytes << 20),
            first.ResidentBytes
        );
        // Handlers may not grow at all, scene objects and tweens by up to 8, and memory by up to
        // 24 MB. So 1108 objects pass and 1109 are reported.
        Assert.Equal(grew, watch.Check(later));
    }

    [Fact]
    public void ShortOfEnergyTheHallBotEarnsItAndWalksThroughTheGate()
    {
        using var game = new GameDriver();
        game.ClickThroughTitle();
        // Goes from the run to the hall directly, without playing the run to its end.
        ScenesLoaderManager.Instance.UnloadGameplayScene(1);
        ScenesLoaderManager.Instance.LoadGamePlayScene(0);
        game.StepUntil(() => Stage.LoadedScenes.Any(scene => scene.Root.Name == "Hall"));
        game.StepSeconds(0.5f);
        // Leaves too little energy for the gate, so the bot's first try has to fail.
        GameplayEnergySystem.Instance.ConsumeEnergy(19);

        var bot = new HallBot(seed: 5) { GoesRound = false };
        game.StepUntil(
            () =>
            {
                bot.Act();
                return Stage.LoadedScenes.Any(scene => scene.Root.Name == "Run");
            },
            patience: 60
        );
        // Whether the shrine's ad or the energy panel's offer paid for it, the gate was tried once in vain.
        Assert.Equal("gate", bot.Diary.Visited[^1]);
        Assert.Equal(1, bot.Diary.Short);
        Assert.Equal(1, ResourcesManager.Instance.GetResourceData("energy")!.resourceValue);
    }

    [Fact]
    public void TheHallBotAnswersTheSimulatedStoreThroughItsButtons()
    {
        using var game = Shop.InTheHall();
        var bot = new HallBot(seed: 3) { GoesRound = false };
        var store = Shop.Store;
        // Whether the bot buys or declines is its own choice, so the test asks several times and
        // checks the sum, not the split.
        for (var asked = 0; asked < 4; asked++)
        {
            InGameStoreSystem.Instance.PurchasePruduct(StoreProductEnum.Gem1.ToFriendlyString());
            game.StepUntil(
                () =>
                {
                    bot.Act();
                    return store.Pending is null;
                },
                patience: 5
            );
            game.Step();
        }
        Assert.Equal(4, bot.Diary.Bought + bot.Diary.Declined);
        // The save starts with 15 gems and each Gem1 adds 80, so two purchases and two refusals
        // would end at 175.
        Assert.Equal(15 + 80 * bot.Diary.Bought, ResourcesManager.Instance.GetResourceData("gem")!.resourceValue);
    }
}
