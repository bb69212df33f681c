/*
 * Plays the whole game from the title onwards and checks how the hero arrives, changes rooms,
 * steers and dies. Each test clicks or fights its way to the moment it needs, mostly by stepping
 * until a condition holds, and then compares positions and counts of static events. The run and
 * the main hall have spawners of their own, so the hall test finds its hero through the hall's
 * handler and not through the Hero property.
 */
namespace Kelvaroshin.Tests.Game.Characters;

public sealed class HeroInTheRunTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up anew at each use, so it follows whichever hero the spawner holds at that moment.
    /// It can still be null early on, which is why one wait below uses a pattern that also copes
    /// with null.
    /// </summary>
    static PlayerCoreController Hero => PlayerSpawnerHandler.Instance.currentPlayer!;

    [Fact]
    public void TheHeroDropsInHalfASecondAfterTheTapAndLandsHalfASecondLater()
    {
        var landings = 0;
        PlayerSpawnerHandler.OnPlayerSpawned += _ => landings++;
        game.WaitForTitle();
        Assert.False(Hero.Owner.IsSwitchedOn);
        game.ClickThroughTitle();
        // StepUntil returns the time it waited, so the first value runs from the tap to the hero's
        // appearance and the second from there to the landing: about one second in all.
        var shown = game.StepUntil(() => Hero.Owner.IsSwitchedOn);
        var landed = game.StepUntil(() => Hero.isSpawned);
        Assert.Equal(0.5f, shown, 0.05f);
        Assert.Equal(0.5f, landed, 0.05f);
        Assert.Equal(1, landings);
        Near.Equal(new(0, 0, -6.5f), Hero.Transform.Position);

        Input.ReportKey(Key.W, true);
        game.StepSeconds(0.5f);
        // From the landing point at -6.5 this is a run of 3.5 to 4.5 units in half a second.
        Assert.InRange(Hero.Transform.Position.Z, -3, -2);
    }

    [Fact]
    public void ALaterRoomTakesTheHeroToItsEntranceAtOnceWithoutASecondDrop()
    {
        var landings = 0;
        PlayerSpawnerHandler.OnPlayerSpawned += _ => landings++;
        game.ClickThroughTitle();
        game.StepUntil(() => Hero is { isSpawned: true });

        var room = Games.Spawn("Next room");
        var entrance = room.AddChild("Entrance");
        entrance.Transform.LocalPosition = new(2, 0, -5);
        var next = new RoomDataSO
        {
            roomEssential = room.Add(new RoomEssentials { enterTransform = entrance.Transform }),
        };
        var spawner = PlayerSpawnerHandler.Instance;
        spawner.SpawnPlayer(next);
        spawner.SetPlayerSpawnPoint(next);
        // No frame is stepped before this check, so the move to the entrance has to happen within
        // the calls themselves.
        Near.Equal(new(2, 0, -5), Hero.Transform.Position);
        // Two seconds is twice what the first arrival took from tap to landing, so a second drop
        // would have been counted by now.
        game.StepSeconds(2);
        Assert.Equal(1, landings);
        Assert.True(Hero.isSpawned);
    }

    [Fact]
    public void InTheHallTheHeroIsAnnouncedAsItsDropBeginsAndSteersOnceLanded()
    {
        game.ClickThroughTitle();
        game.StepSeconds(2.5f);
        // The first launch leads into a run; after the relaunch the same tap leads to the hall.
        // The handlers below are attached after it, so they hear this launch alone.
        game.Relaunch();
        List<string> heard = [];
        PlayerMainHallSpawnerHandler.OnPlayerSpawned += hero => heard.Add($"spawned {hero.Owner.IsSwitchedOn}");
        PlayerBaseStatsSO? announced = null;
        PlayerMainHallSpawnerHandler.OnSetStatsSpawned += stats =>
        {
            announced = stats;
            heard.Add("stats");
        };
        game.ClickThroughTitle();
        var hero = Stage.FindAll<PlayerMainHallSpawnerHandler>().Single();
        game.StepUntil(() => hero.currentPlayer is { isSpawned: true });
        // The False shows that the hero is announced while still switched off, with its stats
        // following after.
        Assert.Equal(["spawned False", "stats"], heard);
        Assert.Same(hero.currentPlayer!.GetStats<PlayerBaseStatsSO>(), announced);
        Assert.False(hero.currentPlayer!.Owner.Get<PlayerHealthSystem>().showHealth);

        Input.ReportKey(Key.A, true);
        game.StepSeconds(0.4f);
        Assert.InRange(hero.currentPlayer.Transform.Position.X, -4, -2);
    }

    [Fact]
    public void TheRoomsEnemiesCanKillTheHeroWhoThenNoLongerSteers()
    {
        var deaths = 0;
        PlayerCoreController.OnPlayerDeathEvent += () => deaths++;
        game.ComeToTheFirstFight();
        // A hero who never shoots, so that the room wins.
        Hero.Owner.Get<PlayerActionController>().Enabled = false;
        // Health is cut to 150 so that the enemies can finish the hero within the patience given
        // below.
        Hero.characterHealth!.InitializeCharacterHealth(150);
        game.StepUntil(() => Hero.isDead, patience: 60);
        var fallen = Hero.Transform.Position;
        Input.ReportKey(Key.W, true);
        game.StepSeconds(1);
        Assert.Equal(1, deaths);
        // Half a second of W carries a living hero several units, so staying within 0.05 over a
        // full second means the key has no effect. The deaths are counted after that second too,
        // so a repeated event would show.
        Assert.Equal(0, Vector3.Distance(fallen, Hero.Transform.Position), 0.05f);
    }
}
