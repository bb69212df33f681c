using Kelvaroshin.Economy.Items;
using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest;

sealed partial class Gallery
{
    /// <summary>The cleared room's loot on the floor and in flight, then its chest landed, opened and spilling.</summary>
    void ShootLoot()
    {
        game.ComeToTheFirstFight();
        game.StepUntil(() => PlayerSpawnerHandler.Instance.currentPlayer is { isSpawned: true });
        // Enemies cannot be hurt while they rise from the floor.
        game.StepSeconds(3);
        foreach (var enemy in EnemiesHandler.Instance!.currentEnemies.ToList())
            enemy.OnCharacterTakingDamage(enemy, null, int.MaxValue / 2, false, false);
        game.StepSeconds(0.9f);
        Shoot("run-loot");
        game.StepSeconds(0.9f);
        Shoot("run-loot-flying");
        var chests = Stage.FindAll<RewardBoxController>().Single();
        var offer = Stage.FindAll<AbilityPanelHandle>().Single();
        game.StepUntil(() => offer.opened || chests.currentBox is { Owner.IsActive: true }, 8);
        if (offer.opened)
            game.Click(offer.listOfAbilities[0].elementButton);
        game.StepUntil(() => chests.currentBox is { Owner.IsActive: true }, 4);
        game.StepSeconds(1.5f);
        Shoot("run-chest");
        var chest = chests.currentBox!;
        game.WalkTo(chest.Transform.Position - new Vector3(0, 0, 1.2f), () => chest.entered);
        game.StepSeconds(1.1f);
        Shoot("run-chest-open");
        game.StepUntil(() => LootDropsHandler.Instance.collectedItemsBox, 8);
    }

    /// <summary>What a run might have brought in, for the end panels to list.</summary>
    static void FillTally()
    {
        var tally = Stage.FindAll<LootsCollecterHandler>().Single();
        tally.HandleCoinsCounts(137);
        foreach (var rarity in (string[])["rare", "common", "legendary", "great", "epic"])
            InventoryManager.Instance.GrantItem(
                $"io.quelfin.kelvaroshin.ring.amber.{rarity}",
                null,
                tally.HandleCollectingDrop,
                ""
            );
        for (var room = 0; room < 4; room++)
            tally.AddResources();
    }
}
