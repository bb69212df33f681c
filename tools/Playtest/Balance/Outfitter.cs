using Kelvaroshin.Economy.Items;
using Kelvaroshin.Game.Boot;
using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest.Balance;

/// <summary>
/// Makes a new save into a seasoned one in the hall: talents bought one at a time by the game's own purchase, which
/// picks them by its own rules, and gear granted and put on through the inventory's slots.
/// </summary>
public static class Outfitter
{
    /// <summary>From the title of a new save, which opens on a run, to the hall with the outfit on.</summary>
    public static void Dress(GameDriver game, Outfit outfit)
    {
        ScenesLoaderManager.Instance.UnloadGameplayScene(GameplayScenes.Run);
        ScenesLoaderManager.Instance.LoadGamePlayScene(GameplayScenes.Hall);
        game.StepUntil(() =>
            Stage.FindAll<PlayerMainHallSpawnerHandler>().FirstOrDefault()?.currentPlayer is { isSpawned: true }
        );
        for (var i = 0; i < outfit.Talents; i++)
            _ =
                TalentManager.Instance.PurchaseRandomTalent()
                ?? throw new InvalidOperationException($"only {i} talents could be bought");
        List<ItemInstance> granted = [];
        foreach (var id in outfit.ItemIds)
            InventoryManager.Instance.GrantItem(id, null, granted.Add, "Balance");
        if (granted.Count == 0)
            return;
        UIManager.Instance.OpenPanel(UIPanel.InventoryPanel);
        game.StepSeconds(1);
        var inventory = InventoryUIHandler.instance!;
        foreach (var item in granted)
        {
            var tile =
                inventory.currentUIItems.Find(tile => tile.currentItemInstace?.ItemInstanceId == item.ItemInstanceId)
                ?? throw new InvalidOperationException($"the inventory shows no tile of {item.ItemId}");
            inventory.equipeUIHandler.EquipItem(tile);
            game.StepSeconds(0.5f);
        }
        var worn = EquipmentSaveData.Data.GetData().Select(entry => entry?.itemInstance?.ItemInstanceId).ToHashSet();
        if (granted.Find(item => !worn.Contains(item.ItemInstanceId)) is { } left)
            throw new InvalidOperationException($"{left.ItemId} was not put on");
        UIManager.Instance.CloseCurrentPanel();
        game.StepSeconds(1);
    }
}
