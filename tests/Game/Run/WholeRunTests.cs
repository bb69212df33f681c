using Kelvaroshin.Game.Boot;
using Kelvaroshin.Playtest.Bot;

namespace Kelvaroshin.Tests.Game.Run;

/// <summary>
/// Whole runs in one launch, with the bot at the stick and every enemy struck down as it comes, so that the road
/// itself is what is tried: gate to gate to the chapter's end, and again from the hall, twice.
/// </summary>
public sealed class WholeRunTests
{
    [Fact]
    public void ARunWinsTheChapterRoomByRoomAndTheNextTwoRunsGoTheSameWay()
    {
        using var game = new GameDriver(new() { Seed = 3 });
        var bot = new RunBot(3) { Pauses = false, GoesHome = false };
        List<int> rooms = [];
        var finished = 0;
        RoomsManager.OnRoomFinishedSetupWithData += room => rooms.Add(room.roomIndex);
        ChapterManager.OnFinishedChapter += () => finished++;
        var (won, continued) = (0, 0);
        WinPanelHandler.OnShowPanel += () => won++;
        WinPanelHandler.OnContinueClicked += () => continued++;
        var last = ChapterRooms();
        List<ChapterManager> managers = [];

        for (var run = 0; run < 3; run++)
        {
            if (run > 0)
            {
                game.StepSeconds(3);
                ScenesLoaderManager.Instance.UnloadGameplayScene(GameplayScenes.Hall);
                ScenesLoaderManager.Instance.LoadGamePlayScene(GameplayScenes.Run);
            }
            rooms.Clear();
            (finished, won, continued) = (0, 0, 0);
            game.StepUntil(
                () =>
                {
                    StrikeDown();
                    bot.Act();
                    return finished > 0;
                },
                // Each room takes a few seconds of walking, opening and fading.
                patience: 24 * last
            );
            var manager = ChapterManager.Instance!;
            managers.Add(manager);
            Assert.Equal(1, rooms[0]);
            Assert.Equal(last, rooms[^1]);
            // Each gate leads one or two rooms on, and each room is set up once.
            Assert.All(rooms.Zip(rooms.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 2));
            Assert.Equal(rooms[^1], manager.currentRoomIndex);
            // The win panel comes up, and the bot presses its way back to the hall.
            game.StepUntil(
                () =>
                {
                    bot.Act();
                    return Stage.LoadedScenes.Any(scene => scene.Root.Name == "Hall");
                },
                patience: 30
            );
            Assert.Equal((1, 1, 1), (finished, won, continued));
            Assert.True(manager.IsDestroyed);
        }
        Assert.Equal(3, managers.Distinct().Count());
    }

    /// <summary>Every enemy that has come into the room falls at once.</summary>
    static void StrikeDown()
    {
        foreach (var enemy in EnemiesHandler.Instance?.currentEnemies.ToList() ?? [])
            if (enemy is { isSpawned: true, isDead: false })
                enemy.OnCharacterTakingDamage(enemy, null, int.MaxValue / 2, false, false);
    }

    static int ChapterRooms() => Assets.Load<ChapterDataSO>("Chapters/Chapter 1")!.chapterSection[0].roomDatas.Count;
}
