/*
 * Plays a whole game from the first fight to the opened gates and checks the order in which loot,
 * level, skill offer, chest and doors follow each other. Static events write short words into one
 * list, which the test reads in stages. At the end it compares inventory, coins and the run's
 * tally, then relaunches the game to see that coins and items were saved.
 */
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
        game.ComeToTheFirstFight();
        game.StepUntil(() => Hero.isSpawned);
        // The landing's gate opened on the way in.
        heard.Clear();
        Assert.Equal(
            ["io.quelfin.kelvaroshin.weapon.hornbow.common", "io.quelfin.kelvaroshin.armorchest.linen.common"],
            EquipmentSaveData.Data.GetData().Select(entry => entry.itemInstance!.ItemId)
        );

        // Enemies cannot be hurt while they rise from the floor; the hero may strike one down meanwhile.
        var deaths = 0;
        // Counting starts before the three seconds of waiting, so an enemy the hero kills
        // meanwhile is included and the total is three either way.
        EnemiesHandler.OnEnemyDeathEvent += _ => deaths++;
        game.StepSeconds(3);
        // The loop walks a copy, because enemies may leave the current list as they die.
        foreach (var enemy in EnemiesHandler.Instance!.currentEnemies.ToList())
            enemy.OnCharacterTakingDamage(enemy, null, 10_000_000, false, false);
        Assert.Equal(3, deaths);
        // A copy is kept from before the collection starts, so the drops can still be counted and
        // inspected after they have been taken.
        var dropped = LootDropsHandler.Instance.currentDrops.ToList();
        Assert.NotEmpty(dropped);
        // The loot has to lie on the floor for at least this long before it is called in.
        game.StepSeconds(0.9f);
        Assert.DoesNotContain("collect", heard);
        game.StepUntil(() => heard.Contains("offer"), patience: 5);
        var said = heard.ToList();
        // Experience is heard once per drop, in between the other words, so it is filtered out
        // here to check their order and counted separately below.
        Assert.Equal(["collect", "level up", "offer", "all in"], said.Where(line => line != "exp").ToList());
        Assert.Equal(dropped.Count, said.Count(line => line == "exp"));
        Assert.Equal("all in", said[^1]);
        Assert.All(dropped, drop => Assert.False(drop.Owner.IsActive));
        var coins = Coins;
        // A coin drop gives at most nine, so nine times all drops is a ceiling even if each were a
        // coin. The lower bound demands that some coins came in.
        Assert.InRange(coins, 1, 9 * dropped.Count);
        Assert.Equal(1, LevelSystemInRooms.Instance.currentLevel);

        var offer = Stage.FindAll<AbilityPanelHandle>().Single();
        game.StepUntil(() => offer.opened, patience: 5);
        // The chest must hold back while the offer is open; it is looked for again after an
        // ability has been chosen.
        Assert.Empty(Stage.FindAll<LootBoxHandler>());
        game.Click(offer.listOfAbilities[0].elementButton);
        game.StepSeconds(1.5f);
        var chest = Stage.FindAll<LootBoxHandler>().Single();
        Near.Equal(RoomLayout.ChestSpot, chest.Transform.Position);
        game.WalkTo(chest.Transform.Position, () => heard.Contains("opened"));
        game.StepUntil(() => heard.Contains("door opens"), patience: 6);
        // Each gate raises its own door event, so Distinct folds the repeats into one entry.
        Assert.Equal(
            ["chest", "opened", "chest emptied", "door opens"],
            heard.SkipWhile(said => said != "chest").Distinct()
        );
        Assert.True(Coins > coins);
        // Two pieces were equipped at the start, so whatever is held beyond two came from the run
        // and has to match the tally's list.
        var items = PlayerInventoryData.Data.InventoryData.Sum(group => group.itemData.Count);
        Assert.True(items > 2);
        var tally = Stage.FindAll<LootsCollecterHandler>().Single();
        Assert.Equal(items - 2, tally.gameplayLoots.Count);
        Assert.Equal(Coins, tally.Entry("coin")!.currentValue);

        game.Relaunch();
        // The tally was found before the relaunch, so its count serves as the expected value for
        // the balance the new launch loads.
        Assert.Equal(tally.Entry("coin")!.currentValue, Coins);
        Assert.Equal(items, PlayerInventoryData.Data.InventoryData.Sum(group => group.itemData.Count));
    }
}
