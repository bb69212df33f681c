using Kelvaroshin.Content.Templates;
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Tests.Game.Loot;

public sealed class RunLootTests
{
    static PlayerCoreController Hero => PlayerSpawnerHandler.Instance.currentPlayer!;

    static int Coins => ResourcesManager.Instance.GetResourceData("coin")!.resourceValue;

    [Fact]
    public void AClearedRoomsLootFliesInGivesALevelThenItsChestOpensToTheHeroAndTheGatesOpen()
    {
        using var game = new GameDriver();
        List<string> heard = [];
        LootDropsHandler.OnStartCollectAllLoot += () => heard.Add("collect");
        LootDropsHandler.OnCollectExp += () => heard.Add("exp");
        LootDropsHandler.OnFinishedCollectAllLoot += () => heard.Add("all in");
        LevelSystemInRooms.OnLevelUpWithoutValue += () => heard.Add("level up");
        LevelSystemInRooms.OnShowSkillPanel += () => heard.Add("offer");
        LootBoxHandler.OnBoxSpawn += () => heard.Add("chest");
        LootBoxHandler.OnBoxOpened += () => heard.Add("opened");
        LootDropsHandler.OnCollectedEveryLootFromBox += () => heard.Add("chest emptied");
        DoorHandler.OnDoorOpen += () => heard.Add("door opens");
        game.ClickThroughTitle();
        game.StepUntil(() => EnemiesHandler.Instance is { currentEnemies.Count: > 0 } && Hero.isSpawned);
        Assert.Equal(
            ["io.quelfin.kelvaroshin.weapon.hornbow.common", "io.quelfin.kelvaroshin.armorchest.linen.common"],
            EquipmentSaveData.Data.GetData().Select(entry => entry.itemInstance!.ItemId)
        );

        // Enemies cannot be hurt while they rise from the floor.
        game.StepSeconds(3);
        var deaths = 0;
        EnemiesHandler.OnEnemyDeathEvent += _ => deaths++;
        foreach (var enemy in EnemiesHandler.Instance!.currentEnemies.ToList())
            enemy.OnCharacterTakingDamage(enemy, null, 10_000_000, false, false);
        Assert.Equal(3, deaths);
        var dropped = LootDropsHandler.Instance.currentDrops.ToList();
        Assert.NotEmpty(dropped);
        game.StepSeconds(0.9f);
        Assert.DoesNotContain("collect", heard);
        game.StepUntil(() => heard.Contains("offer"), patience: 5);
        var said = heard.Where(line => line is not "door opens").ToList();
        Assert.Equal(["collect", "level up", "offer", "all in"], said.Where(line => line != "exp").ToList());
        Assert.Equal(dropped.Count, said.Count(line => line == "exp"));
        Assert.Equal("all in", said[^1]);
        Assert.All(dropped, drop => Assert.False(drop.Owner.IsActive));
        var coins = Coins;
        Assert.InRange(coins, 1, 9 * dropped.Count);
        Assert.Equal(1, LevelSystemInRooms.Instance.currentLevel);

        // The level-up offer has closed.
        Stage.FindAll<RewardBoxController>().Single().InitRewardBox();
        game.StepSeconds(1.5f);
        var chest = Stage.FindAll<LootBoxHandler>().Single();
        Near.Equal(DuneRoomLayout.ChestSpot, chest.Transform.Position);
        WalkTo(game, chest.Transform.Position, until: () => heard.Contains("opened"));
        game.StepUntil(() => heard.Contains("chest emptied"), patience: 6);
        Assert.Equal(["chest", "opened", "chest emptied"], heard.SkipWhile(said => said != "chest"));
        Assert.True(Coins > coins);
        var items = PlayerInventoryData.Data.InventoryData.Sum(group => group.itemData.Count);
        Assert.True(items > 2);
        var tally = Stage.FindAll<LootsCollecterHandler>().Single();
        Assert.Equal(items - 2, tally.gameplayLoots.Count);
        Assert.Equal(Coins, tally.Entry("coin")!.currentValue);

        game.Relaunch();
        Assert.Equal(tally.Entry("coin")!.currentValue, Coins);
        Assert.Equal(items, PlayerInventoryData.Data.InventoryData.Sum(group => group.itemData.Count));
    }

    /// <summary>Steers with the keys straight toward a point.</summary>
    static void WalkTo(GameDriver game, Vector3 point, Func<bool> until)
    {
        for (var t = 0f; t < 6 && !until(); t += 1 / 60f)
        {
            var to = point - Hero.Transform.Position;
            Input.ReportKey(Key.D, to.X > 0.2f);
            Input.ReportKey(Key.A, to.X < -0.2f);
            Input.ReportKey(Key.W, to.Z > 0.2f);
            Input.ReportKey(Key.S, to.Z < -0.2f);
            game.Step();
        }
        foreach (var key in (Key[])[Key.A, Key.D, Key.W, Key.S])
            Input.ReportKey(key, false);
        Assert.True(until());
    }
}
