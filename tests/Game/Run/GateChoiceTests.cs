/*
 * Checks which gates a room shows, where they lead and whether they stand open. Game builds a
 * small chapter out of room kinds, all with the same template, and Gates sets up one of its rooms
 * and reports the result. Because the rooms are set up directly, without the usual loader or a
 * fight, any room of the chapter can be looked at in any order.
 */
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Content.Templates;
using Kelvaroshin.Game.Boot;

namespace Kelvaroshin.Tests.Game.Run;

public sealed class GateChoiceTests
{
    /// <summary>
    /// Room numbers start at 1, so the entry at index 4, the reward room, is room 5 and the boss is
    /// room 7. The expected gate targets rest on this order.
    /// </summary>
    static readonly string[] Kinds =
    [
        "StarterRoomData",
        "NormalRoomData",
        "NormalRoomData",
        "NormalRoomData",
        "RewardRoomData",
        "NormalRoomData",
        "BossRoomData",
    ];

    static GameDriver Game(params string[] kinds)
    {
        // The asset path and roomIndex both come from i + 1, so Rooms/3 is room 3 and the chapter
        // lists the rooms in the order of the arguments.
        var rooms = kinds.Select(
            (kind, i) =>
                (
                    $"Rooms/{i + 1}",
                    $"{{ '$type': '{kind}', 'roomTemplate': 'Dune room', 'roomType': '{Type(kind)}', 'roomIndex': {i + 1} }}"
                )
        );
        var names = string.Join(',', Enumerable.Range(1, kinds.Length).Select(i => $"'Rooms/{i}'"));
        var chapter = ("Chapter", $"{{ '$type': 'ChapterDataSO', 'chapterSection': [{{ 'roomDatas': [{names}] }}] }}");
        var game = Games.WithData([.. rooms, chapter], [RoomTemplates.Dune]);
        Games.Spawn("Chapter").Add(new ChapterManager { dataSO = Assets.Load<ChapterDataSO>("Chapter") });
        Stage.Spawn(TitleScreen.Build()).Find<LoadingScreenSystem>()!.firstTimePressed = true;
        return game;
    }

    /// <summary>
    /// Kinds without a type of their own fall back to the normal one: StarterRoomData gives
    /// normalRoom as well.
    /// </summary>
    static string Type(string kind) =>
        kind switch
        {
            "BossRoomData" => "BossRoom",
            "RewardRoomData" => "RewardRoom",
            _ => "normalRoom",
        };

    /// <summary>Sets the room up as the room loader would, and tells what its gates show after a second.</summary>
    static List<(int? To, RoomChoicesType Icon, bool Open)> Gates(GameDriver game, int room)
    {
        var made = RoomTemplates.Dune.Instantiate();
        game.Step();
        made.Get<GatesManager>().SetupGates(Assets.Load<RoomDataSO>($"Rooms/{room}")!);
        // This is long enough for gates that open by themselves to finish, so a false Open means
        // that the gate is waiting for something.
        game.StepSeconds(1.2f);
        var shown = made.Get<GatesManager>().gatesHandlers;
        // The values are copied into a list before the room is destroyed below, so the caller
        // holds nothing that belongs to it.
        var result = shown
            .Select(gate =>
                (gate.enterRoomData?.roomIndex, gate.doorHandler.choicesHandler!.currentSelectedChoice, gate.gateOpened)
            )
            .ToList();
        Assert.All(shown, gate => Assert.True(gate.Owner.IsActive));
        made.Destroy();
        game.Step();
        return result;
    }

    [Fact]
    public void EachKindOfRoomShowsTheGatesThatLeadOnFromIt()
    {
        using var game = Game(Kinds);
        // Starter and reward rooms have nothing to fight, so their gates open by themselves. In
        // the fighting rooms below they stay shut, and a shut gate shows no icon yet.
        Assert.Equal([(2, RoomChoicesType.none, true)], Gates(game, 1));
        Assert.Equal([(6, RoomChoicesType.normalRoom, true)], Gates(game, 5));
        // Before a reward room there are always two ways: into it, or past it.
        Assert.Equal([(5, RoomChoicesType.none, false), (6, RoomChoicesType.none, false)], Gates(game, 4));
        // Before the boss, and at the chapter's end, there is only one.
        Assert.Equal([(7, RoomChoicesType.none, false)], Gates(game, 6));
        // No room follows the last one, so its gate has no target.
        Assert.Equal([(null, RoomChoicesType.none, false)], Gates(game, 7));
    }

    [Fact]
    public void ASecondGateIsNeverShownWhereItsRoomWouldLiePastTheChaptersEnd()
    {
        using var game = Game("StarterRoomData", "NormalRoomData", "NormalRoomData");
        // Whether a second gate appears can differ from one setup to the next, so the check is
        // repeated. From room 2 a second gate would lead to room 4 of three.
        for (var draw = 0; draw < 12; draw++)
        {
            Assert.Equal([3], Gates(game, 2).Select(gate => gate.To));
            Assert.Equal([null], Gates(game, 3).Select(gate => gate.To));
        }
    }

    [Fact]
    public void TheShownGatesCanBeSwungOpenAtOnceAndShutAgain()
    {
        using var game = Game(Kinds);
        var (opened, closed) = (0, 0);
        DoorHandler.OnDoorOpen += () => opened++;
        DoorHandler.OnCloseDoor += () => closed++;
        var room = RoomTemplates.Dune.Instantiate();
        game.Step();
        var gates = room.Get<GatesManager>();
        // Room 4 lies before the reward room and so has two gates for certain, which fixes the
        // counts of two below.
        gates.SetupGates(Assets.Load<RoomDataSO>("Rooms/4")!);
        game.StepSeconds(1);
        Assert.Equal([false, false], gates.gatesHandlers.Select(gate => gate.gateOpened));

        gates.OpenGatesInside();
        game.StepSeconds(0.6f);
        Assert.Equal(2, opened);
        Assert.Equal([true, true], gates.gatesHandlers.Select(gate => gate.gateOpened));
        var door = gates.gatesHandlers[0].doorHandler;
        // The dot product of two unit rotations is near 1 when they are alike. Below 0.99 the door
        // has left the stored pose, and above 0.9999 it is back in it, so the stored value serves
        // as the shut pose here.
        Assert.True(Quaternion.Dot(door.leftDoor.Transform.Rotation, door.oldLeftDoorOpenRotateValue) < 0.99f);

        gates.CloseGatesInside();
        game.StepSeconds(0.6f);
        Assert.Equal(2, closed);
        Assert.True(Quaternion.Dot(door.leftDoor.Transform.Rotation, door.oldLeftDoorOpenRotateValue) > 0.9999f);
    }
}
