/*
 * Checks how a chapter's room is made, announced and shown, and what happens when making it fails.
 * Both tests assemble the run by hand from an EnemiesHandler, a RoomsManager and a ChapterManager,
 * and read chapter and rooms from JSON in the test's own library. The enemy pool is left without
 * settings, so the first test decides itself when the room may go on.
 */
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Tests.Game.Run;

public sealed class RoomFlowTests
{
    /// <summary>
    /// The smallest room the manager can work with here: the essentials and an entrance. The three
    /// axis values come back in the camera event, as "camera -3 4 1".
    /// </summary>
    static readonly Template TestRoom = new(
        "Test room",
        () =>
        {
            var room = new SceneObject("Test room");
            var essentials = room.Add(
                new RoomEssentials
                {
                    minimumZAxis = -3,
                    maximumZAxis = 4,
                    posXAxis = 1,
                }
            );
            essentials.enterTransform = room.AddChild("Entrance").Transform;
            essentials.enterTransform.LocalPosition = new(0, 0, -5);
            return room;
        }
    );

    /// <summary>
    /// Puts the test's template and data on top of the bare library; any other path is passed on to
    /// it, so its own assets still load.
    /// </summary>
    static GameDriver Game() =>
        new(
            new()
            {
                Library = Games.Bare with
                {
                    Templates = [.. Games.Bare.Templates, TestRoom],
                    ReadData = path =>
                        path switch
                        {
                            "Rooms/Fight" =>
                                """{ "$type": "NormalRoomData", "roomTemplate": "Test room", "roomIndex": 1 }""",
                            "Rooms/Boss" =>
                                """{ "$type": "BossRoomData", "roomTemplate": "Test room", "roomIndex": 2 }""",
                            "Chapter" =>
                                """{ "$type": "ChapterDataSO", "chapterSection": [{ "roomDatas": ["Rooms/Fight", "Rooms/Boss"] }] }""",
                            _ => Games.Bare.ReadData(path),
                        },
                },
            }
        );

    [Fact]
    public void TheFirstRoomIsMadeAnnouncedAndFadedInOnceTheEnemyPoolIsReady()
    {
        using var game = Game();
        List<string> heard = [];
        RoomEssentials.OnChangeCameraAxis += (min, max, x) => heard.Add($"camera {min} {max} {x}");
        // The event carries a number for the music: below 2 is taken for a fight, anything else
        // for the boss.
        RoomsManager.OnActionRoomStartEmitter += loop => heard.Add(loop < 2 ? "fight music" : "boss music");
        RoomsManager.OnCheckIfBossRoom += boss => heard.Add($"boss {boss}");
        RoomsManager.OnRoomFinishedSetupWithData += room => heard.Add($"set up {room.roomIndex}");
        RoomsManager.OnRoomFinishedSetup += () => heard.Add("ready");
        TransitionUIHandler.OnTransitionFadeOutFinished += () => heard.Add($"clear at {Time.Now:0.0}");

        Stage.Spawn(TransitionScreen.Build());
        var run = Games.Spawn("Run");
        var enemies = run.Add<EnemiesHandler>();
        // An empty pool, so that the room waits for the test to declare it filled.
        enemies.enemiesSettings = null;
        var rooms = run.Add<RoomsManager>();
        run.Add(new ChapterManager { dataSO = Assets.Load<ChapterDataSO>("Chapter") });
        game.StepSeconds(0.5f);
        // Half a second in, the room is set up and announced, but neither ready nor the end of the
        // fade is heard, as the pool has not been declared filled.
        Assert.Equal(["camera -3 4 1", "fight music", "boss False", "set up 1"], heard);
        var first = rooms.currentRoomGObj!;
        // Nothing may stand above the room's parent, if it has one, and the room must already be
        // active while the screen is still covered.
        Assert.Equal((null, true), (first.Parent?.Parent, first.IsActive));

        enemies.allEnemiesFinished = true;
        game.StepSeconds(1.5f);
        // The first four entries were checked above. The pool was declared ready at 0.5 seconds,
        // so the fade is over about 0.9 seconds later.
        Assert.Equal(["ready", "clear at 1.4"], heard[4..]);

        heard.Clear();
        rooms.OnSetupRoom(Assets.Load<RoomDataSO>("Rooms/Boss"));
        rooms.SpawnRoom();
        // The second call comes while the room is already being made and must not make another:
        // each event is expected once below.
        rooms.SpawnRoom();
        game.StepSeconds(0.2f);
        // Ready follows without a wait this time, because the pool is still marked as finished. No
        // clear is heard, since this change runs without a fade.
        Assert.Equal(["camera -3 4 1", "boss music", "boss True", "set up 2", "ready"], heard);
        Assert.True(first.IsDestroyed && rooms.currentRoomGObj!.IsActive);
    }

    [Fact]
    public void ARoomThatCannotBeMadeIsReportedAndTheRunGoesHome()
    {
        // The template throws when it is built, so the failure comes from making the room and not
        // from reading its data.
        var broken = new Template("Broken room", () => throw new InvalidOperationException("no floor"));
        using var game = new GameDriver(
            new()
            {
                Library = Games.Bare with
                {
                    Templates = [.. Games.Bare.Templates, broken],
                    ReadData = path =>
                        path switch
                        {
                            "Rooms/Broken" =>
                                """{ "$type": "NormalRoomData", "roomTemplate": "Broken room", "roomIndex": 1 }""",
                            "Chapter" =>
                                """{ "$type": "ChapterDataSO", "chapterSection": [{ "roomDatas": ["Rooms/Broken"] }] }""",
                            _ => Games.Bare.ReadData(path),
                        },
                },
            }
        );
        var failed = 0;
        RoomsManager.OnRoomFailedToLoad += () => failed++;
        Stage.Spawn(TransitionScreen.Build());
        Stage.Spawn(TitleScreen.Build());
        var run = Games.Spawn("Run");
        run.Add<EnemiesHandler>().enemiesSettings = null;
        run.Add<RoomsManager>();
        // Kept in a variable so that the test can see whether the tally paid out although no room
        // was ever finished.
        var tally = run.Add<LootsCollecterHandler>();
        run.Add(new ChapterManager { dataSO = Assets.Load<ChapterDataSO>("Chapter") });
        game.StepSeconds(2);
        // The failure must also have been logged, with these words in the message.
        game.ClaimError("could not be made");
        // What the run gathered is the player's all the same.
        Assert.Equal((1, true), (failed, tally.granted));
        // Being home is judged by the loaded scene whose root is named Hall.
        Assert.Contains(Stage.LoadedScenes, scene => scene.Root.Name == "Hall");
    }
}
