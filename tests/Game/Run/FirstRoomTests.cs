using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Game.Run;

public sealed class FirstRoomTests
{
    [Fact]
    public void TheRunOpensIntoTheDuneRoomWhoseEnemiesComeOnceTheHeroHasLanded()
    {
        using var game = new GameDriver();
        List<string> heard = [];
        RoomsManager.OnRoomFinishedSetupWithData += room => heard.Add($"room {room.roomIndex}");
        TransitionUIHandler.OnTransitionFadeOutFinished += () => heard.Add("clear");
        PlayerSpawnerHandler.OnPlayerSpawned += _ => heard.Add("landed");
        EnemiesHandler.OnSpawnEnemies += enemies => heard.Add($"{enemies.Count} enemies");
        game.ClickThroughTitle();
        game.StepUntil(() => EnemiesHandler.Instance is { currentEnemies.Count: > 0 });

        Assert.Equal(["room 1", "clear", "landed", "3 enemies"], heard);
        var hero = PlayerSpawnerHandler.Instance.currentPlayer!;
        Near.Equal(DuneRoomLayout.Entrance, hero.Transform.Position);
        // Room 1 fights at level 0, which takes the first row of the balance.
        Assert.Equal(
            [
                ("SkeletonSwordBlue", DuneRoomLayout.SpawnPoints[4], 600, 70),
                ("SkeletonArcherRed", DuneRoomLayout.SpawnPoints[0], 480, 55),
                ("SkeletonMageRed", DuneRoomLayout.SpawnPoints[2], 520, 75),
            ],
            EnemiesHandler.Instance!.currentEnemies.Select(enemy =>
                (enemy.Owner.Name, enemy.Transform.Position, enemy.healthPoints, enemy.damagePerAttack)
            )
        );
    }
}
