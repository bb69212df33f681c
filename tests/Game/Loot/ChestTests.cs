/*
 * Times a room's chest from the level's call to the opening of the gates, with an empty drop
 * table, a failing drop and no chest at all. The constructor wires the loot pool, drops handler
 * and chest controller together and records their events, the gates with the time. Enter prepares
 * both handlers with a room and then asks for the chest; without a chest the gates open by
 * themselves, otherwise the hero's touch leads there.
 */
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Game.Loot;

/// <summary>The chest of a fighting room, from the level's say to the gates, in a bare scene.</summary>
public sealed class ChestTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly List<string> heard = [];
    readonly RewardBoxController chests;

    public ChestTests()
    {
        var loot = Games.Spawn("Loot");
        loot.Add(new LootDropsPoolHandler { parentOfDrops = loot.Transform });
        loot.Add<LootDropsHandler>();
        chests = loot.Add(new RewardBoxController { boxPrefab = LootTemplates.Chest });
        LootBoxHandler.OnBoxSpawn += () => heard.Add("chest");
        LootBoxHandler.OnBoxOpened += () => heard.Add("opened");
        RewardBoxController.OnCollectAllRewards += () => heard.Add("rewards");
        RewardBoxController.OnFinished += () => heard.Add("finished");
        LootDropsHandler.OnCollectedEveryLootFromBox += () => heard.Add($"gates at {Time.Now:0.00}");
        // Lets the components start before a test gives them a room.
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The chest spot is moved off the origin so that a test can tell that the chest is placed
    /// there and not at a default position.
    /// </summary>
    static NormalRoomData Room(bool showsChest, CatalogItemsDropTable? table)
    {
        var essentials = new SceneObject("Room").Add(new RoomEssentials { ShowGamePlayBox = showsChest });
        essentials.boxTransform = essentials.Owner.AddChild("Chest spot").Transform;
        essentials.boxTransform.LocalPosition = new(1, 0, 4);
        return new() { roomEssential = essentials, dropsData = table };
    }

    /// <summary>Sets a room up and lets its level have its say at 1 s.</summary>
    void Enter(RoomDataSO room)
    {
        // Both handlers need the room before InitRewardBox is called, as the controller decides on
        // the chest and the drops handler on the loot.
        chests.InitRoom(room);
        LootDropsHandler.Instance.InitRoom(room);
        game.StepSeconds(1);
        chests.InitRewardBox();
    }

    [Fact]
    public void ARoomWithoutAChestOpensItsGatesAtOnceAndAnotherSayChangesNothing()
    {
        Enter(Room(showsChest: false, new CatalogItemsDropTable()));
        chests.InitRewardBox();
        game.StepSeconds(1);
        // The gates follow the call by about a quarter of a second. The second InitRewardBox adds
        // no further entry.
        Assert.Equal(["gates at 1.27"], heard);
        Assert.Null(chests.currentBox);
    }

    [Fact]
    public void AnEmptyChestOpensOnceToTheHeroAloneAndStillOpensTheGates()
    {
        Enter(Room(showsChest: true, new CatalogItemsDropTable { chestType = ChestType.epic }));
        var chest = chests.currentBox!;
        Near.Equal(new Vector3(1, 0, 4), chest.Transform.Position);
        Assert.Equal(
            [ChestType.epic],
            chest
                .visualHandler!.lootBoxTypeVisualElements.Where(look => look.Owner.IsSwitchedOn)
                .Select(look => look.chestType)
        );
        game.StepSeconds(1);

        // This collider's object lacks the "Player" tag, so its touch must not count as entering.
        var stranger = Games.Spawn("Stranger").Add(Collider.Sphere(1));
        chest.boxInteract!.OnContactBegan(stranger);
        Assert.False(chest.entered);
        var hero = Stage.Spawn(new SceneObject("Hero") { Tag = "Player" });
        chest.boxInteract.OnContactBegan(hero.Add(Collider.Sphere(1)));
        // The second touch must not open the chest again, so "opened" is expected once.
        chest.boxInteract.OnContactBegan(hero.Find<Collider>()!);
        // Its clip lets the loot out 0.32 s after the touch; the loot is asked for 1 s later and sent 1 s after that.
        game.StepSeconds(4);
        // The touch comes at about 2 s; 0.32 + 1 + 1 s bring it to about 4.3, and the gates' own
        // quarter second plus frame rounding gives 4.62.
        Assert.Equal(["chest", "opened", "rewards", "finished", "gates at 4.62"], heard);
        Assert.False(chest.Owner.IsActive);
    }

    [Fact]
    public void AChestWhoseDropFailsSaysSoAndStillOpensTheGates()
    {
        Enter(Room(showsChest: true, new CatalogItemsDropTable()));
        // An entry without a loot item makes the drop fail.
        LootDropsHandler.Instance.currentChapterDropTable = new() { lootDrops = [new()] };
        // Calling the controller directly skips the touch and its clip, so "opened" is missing and
        // the gates come about 0.32 s sooner after the start. The repeated call must not hand out
        // rewards twice.
        chests.OnLootBoxOpened();
        chests.OnLootBoxOpened();
        game.StepSeconds(3);
        game.ClaimError("Error In Drop Loot From Box");
        Assert.Equal(["chest", "rewards", "finished", "gates at 3.28"], heard);
    }

    [Fact]
    public void AChestThrowsOutFromTheRoomsLeastCoinsToOneShortOfItsMost()
    {
        var handler = LootDropsHandler.Instance;
        handler.currentChapterDropTable = new() { lootDrops = [new() { lootItem = LootTemplates.Coin }] };
        var chest = Games.Spawn("Chest").Transform;
        HashSet<int> counts = [];
        // With five possible counts, 300 draws make it practically certain that each one turns up,
        // so the exact set can be compared.
        for (var i = 0; i < 300; i++)
        {
            handler.DropLootForBox(chest, new NormalRoomData());
            counts.Add(handler.itemsToCollect);
            // Clears the count and the dropped loot before the next draw.
            handler.OnReset();
        }
        Assert.Equal([5, 6, 7, 8, 9], counts.Order());
    }
}
