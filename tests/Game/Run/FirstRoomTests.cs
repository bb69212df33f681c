/*
 * Starts a new game at the title and follows it through the landing into the first fight. One list
 * of events, never cleared, shows the order of both rooms, after which the hero's place and the
 * enemies' starting values are checked.
 */
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Game.Run;

public sealed class FirstRoomTests
{
    [Fact]
    public void TheRunOpensOnTheLandingWhoseOneGateLeadsToTheFirstFight()
    {
        using var game = new GameDriver();
        // The handlers are attached before the title is clicked through, because the first room is
        // set up and announced on the way in.
        List<string> heard = [];
        RoomsManager.OnRoomFinishedSetupWithData += room => heard.Add($"room {room.roomIndex}");
        TransitionUIHandler.OnTransitionFadeOutFinished += () => heard.Add("clear");
        PlayerSpawnerHandler.OnPlayerSpawned += _ => heard.Add("landed");
        DoorHandler.OnDoorOpen += () => heard.Add("door opens");
        EnemiesHandler.OnSpawnEnemies += enemies => heard.Add($"{enemies.Count} enemies");
        game.ClickThroughTitle();
        game.StepUntil(() => heard.Contains("landed"));

        var landing = ChapterManager.Instance!.roomsManager!.currentRoomGObj!;
        Assert.False(landing.Get<RoomEssentials>().ShowGamePlayBox);
        Assert.Single(landing.FindAllInTree<GateHandler>());
        // The landing has no fight, so its door opens even before the screen has cleared and the
        // hero has landed.
        Assert.Equal(["room 1", "door opens", "clear", "landed"], heard);

        game.WalkToTheFirstFight();
        // The whole list is compared again, which also proves that the hero is not spawned a
        // second time and that the gate of the fighting room stays shut.
        Assert.Equal(["room 1", "door opens", "clear", "landed", "room 2", "clear", "3 enemies"], heard);
        var hero = PlayerSpawnerHandler.Instance.currentPlayer!;
        Near.Equal(RoomLayout.Entrance, hero.Transform.Position);
        // Room 2 fights at level 1, which the balance holds to the first row.
        Assert.Equal(
            [
                ("SkeletonSwordBlue", RoomLayout.SpawnPoints[4], 600, 70),
                ("SkeletonArcherRed", RoomLayout.SpawnPoints[0], 480, 55),
                ("SkeletonMageRed", RoomLayout.SpawnPoints[2], 520, 75),
            ],
            EnemiesHandler.Instance!.currentEnemies.Select(enemy =>
                (enemy.Owner.Name, enemy.Transform.Position, enemy.healthPoints, enemy.damagePerAttack)
            )
        );
    }
}
