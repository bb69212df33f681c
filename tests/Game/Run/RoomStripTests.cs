/*
 * Drives the room progress strip through gate entries in a small chapter of 55 rooms and checks
 * where its row, arrow and panel end up. The constructor builds the data first, then the chapter
 * manager, then the strip, and counts OnFinished so that a test can tell when a showing is over.
 * xUnit makes a new instance for each test, so the strip and the count start fresh.
 */
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Tests.Game.Run;

public sealed class RoomStripTests : IDisposable
{
    const int Rooms = 55;

    static readonly Template Plain = new("Crate", () => new SceneObject("Room").Add<RoomEssentials>().Owner);

    readonly GameDriver game;
    readonly GamePlayProgressUIHandler strip;
    readonly List<RoomDataSO> rooms;
    int finished;

    public RoomStripTests()
    {
        var names = Enumerable.Range(1, Rooms).Select(i => $"'Rooms/{i}'");
        var files = Enumerable
            .Range(1, Rooms)
            .Select(i => ($"Rooms/{i}", $"{{ '$type': 'NormalRoomData', 'roomTemplate': 'Crate', 'roomIndex': {i} }}"))
            .Append(
                (
                    "Chapter",
                    $"{{ '$type': 'ChapterDataSO', 'chapterSection': [{{ 'roomDatas': [{string.Join(',', names)}] }}] }}"
                )
            );
        game = Games.WithData([.. files], [Plain]);
        Games.Spawn("Chapter").Add(new ChapterManager { dataSO = Assets.Load<ChapterDataSO>("Chapter") });
        var canvas = Widgets.Screen("Hud", ScreenOrder.Hud);
        canvas.AddChild(RoomStrip.Build());
        strip = Stage.Spawn(canvas).FindAllInTree<GamePlayProgressUIHandler>()[0];
        rooms = Assets.Load<ChapterDataSO>("Chapter")!.chapterSection[0].roomDatas;
        GamePlayProgressUIHandler.OnFinished += () => finished++;
        game.Step();
    }

    public void Dispose() => game.Dispose();

    float Arrow => strip.arrowTransformContent.AnchoredPosition.X;

    [Fact]
    public void EachGateEntryScrollsToItsRoomGrowsItsTileAndPullsBackOnce()
    {
        Assert.Equal(Rooms, strip.rectTransforms.Count);
        Assert.Equal(new Vector2(0, 2000), strip.parentUI.AnchoredPosition);
        Assert.True(strip.moveSize.X > 0);

        // The room entered, the tile under the row's scroll, and the arrow's slot among the last five tiles.
        (int Room, int Tile, int Slot)[] entries =
        [
            (1, 0, 0),
            (45, 44, 0),
            (46, 45, 0),
            (48, 45, 2),
            (53, 45, 4),
            (3, 2, 4),
        ];
        // Up to room 46 the tile is the room's number less one. Past it the row stays on tile 45
        // and the arrow makes up the rest: room 48 gives 47 - 45 = 2, while room 53 would give 7
        // but stops at 4. The order matters, as room 3 expects the arrow where room 53 left it.
        foreach (var (room, tile, slot) in entries)
        {
            // Taken before ShowUI, so that the wait ends on this showing's finish and not on an
            // earlier one.
            var before = finished;
            strip.ShowUI(rooms[room - 1]);
            var seconds = game.StepUntil(() => finished > before, patience: 5);
            Assert.InRange(seconds, 2.1f, 2.3f);
            Assert.Equal(before + 1, finished);
            Assert.Equal(tile, strip.currentRoomIndex);
            Assert.Equal(-tile * strip.moveSize.X, strip.roomsElementTransformContent.AnchoredPosition.X, 0.01f);
            Assert.Equal(slot * strip.moveSize.X, Arrow, 0.01f);
            Near.Equal(new Vector3(1.2f), strip.rectTransforms[tile].LocalScale);
            Assert.Equal(new Vector2(0, 2000), strip.parentUI.AnchoredPosition);
        }
    }

    [Fact]
    public void AGateWithoutARoomSlidesTheStripInAndLeavesItThere()
    {
        strip.ShowUI(null);
        // Four seconds is well past the 2.1 to 2.3 of a full showing, so a finish would have been
        // counted by now.
        game.StepSeconds(4);
        Assert.Equal(0, finished);
        Assert.Equal(Vector2.Zero, strip.parentUI.AnchoredPosition);
        Assert.Equal(1, strip.arrowParent!.Alpha);
    }
}
