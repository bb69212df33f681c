/*
 * Walks through the hall's panels in one fixed order and writes pictures of them, from the header,
 * energy and inventory through the forge, talents, settings and info to the shop. WriteHall sets
 * up a window and a game for this alone, while the full tour grants the finds itself and calls
 * ShootHallPanels in a game already running. The steps share that game's state: the forge merges
 * finds granted beforehand, and the coins and gems are handed out just ahead of the purchases, so
 * a step moved or dropped can upset those after it.
 */
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Desktop;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Forge;
using Kelvaroshin.Game.Store;
using Kelvaroshin.Playtest.Harness;

namespace Kelvaroshin.Playtest;

sealed partial class Gallery
{
    /// <summary>The hall's panels alone, straight from the title into the hall.</summary>
    public static void WriteHall(string folder)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(visible: false);
        using var game = new GameDriver(new() { ScreenSize = Display.ReferenceSize });
        game.ClickThroughTitle();
        // From a new save the title leads into a run and not the hall, so the run's scene is
        // swapped for the hall's by hand.
        ScenesLoaderManager.Instance.UnloadGameplayScene(1);
        ScenesLoaderManager.Instance.LoadGamePlayScene(0);
        game.StepUntil(() => Stage.LoadedScenes.Any(scene => scene.Root.Name == "Hall"));
        // Long enough for the hero to have landed in the hall before the first picture.
        game.StepSeconds(3);
        // The finds come before any panel opens: the inventory's pictures need a helmet and a bow,
        // and the forge needs three copies.
        GrantFinds();
        game.Step();
        new Gallery(game, window, folder).ShootHallPanels();
    }

    /// <summary>A chest's worth of finds, some of them copies that the forge can merge.</summary>
    static void GrantFinds()
    {
        // The three common hornbows are what ShootHallPanels picks by index in the forge, so fewer
        // than three would make it fail there.
        foreach (
            var id in (string[])
                [
                    "weapon.sunbow.rare",
                    "weapon.hornbow.common",
                    "weapon.hornbow.common",
                    "weapon.hornbow.common",
                    "armorchest.scale.epic",
                    "armorhelmet.helm.great",
                    "armorhelmet.hood.common",
                    "armorlegs.sandals.perfectepic",
                    "weapon.sunbow.legendary",
                    "armorchest.linen.great",
                ]
        )
            InventoryManager.Instance.GrantItem($"io.quelfin.kelvaroshin.{id}", null, null, "");
        ResourcesManager.Instance.Source("materialcommon", 10, "Gallery", "Gallery");
    }

    /// <summary>Each of the hall's panels as its building opens it.</summary>
    void ShootHallPanels()
    {
        Shoot("hall-header");
        // ShootShapes leaves the display at its narrowest, and it stays so through the clicks and
        // waits that follow until the next Shoot sets a size.
        ShootShapes("hall-header");
        // This closes its own panel and gives back the energy it took, so the inventory opens over
        // the plain hall.
        ShootHallEnergy();
        UIManager.Instance.OpenPanel(UIPanel.InventoryPanel);
        game.StepSeconds(0.5f);
        Shoot("hall-inventory");
        ShootShapes("hall-inventory");
        // A helmet, of which none is worn, alone; the best bow beside the one worn.
        foreach (var (kind, name) in ((ItemType, string)[])[(ItemType.helmet, "item"), (ItemType.weapon, "compare")])
            if (
                InventoryUIHandler.instance?.currentUIItems.Find(tile =>
                    tile.Owner.IsActive && tile.itemType == kind
                ) is
                { } tile
            )
            {
                // When no active tile of the kind is found, the pair is passed over without a
                // picture, and the later pictures' numbers come out one lower.
                game.Click(tile);
                game.StepSeconds(0.5f);
                Shoot($"hall-inventory-{name}");
                // The item's own panel is closed, not the inventory under it, as the next tile is
                // still to be clicked there.
                Stage.FindAll<InventoryEquipHandler>().Single().ClosePanel();
                game.StepSeconds(0.3f);
            }
        UIManager.Instance.OpenPanel(UIPanel.BlackSmithPanel);
        game.StepSeconds(0.5f);
        Shoot("hall-forge");
        // The tiles are gathered once, before any click, so the three indices below keep to the
        // same tiles whatever the clicks do to the panel's list.
        var copies = BlackSmithUIPanelHandler
            .instance!.currentUIItems.FindAll(tile => tile.currentItemInstace!.ItemId.EndsWith("hornbow.common"))
            .ToList();
        game.Click(copies[0]);
        game.Click(copies[1]);
        game.Step();
        Shoot("hall-forge-chosen");
        ShootShapes("hall-forge-chosen");
        // The third copy goes in only after the picture of the forge part filled, and completes
        // the set before the merge is asked for.
        game.Click(copies[2]);
        game.Step();
        game.Click(Stage.FindAll<MergeSystemUIHandler>().Single().mergeButton);
        // Under a second in, the strike is still playing; the forged item is taken three seconds
        // later.
        game.StepSeconds(0.95f);
        Shoot("hall-forge-strike");
        game.StepSeconds(3);
        Shoot("hall-forge-forged");
        UIManager.Instance.CloseCurrentPanel();
        game.StepSeconds(0.3f);

        // The coins are there before the panel opens, for the talent bought in it.
        ResourcesManager.Instance.Source("coin", 5000, "Gallery", "Gallery");
        UIManager.Instance.OpenPanel(UIPanel.TalentPanel);
        game.StepSeconds(0.6f);
        Shoot("hall-talents");
        var talents = Stage.FindAll<TalentPanel>().Single();
        // One click gives both pictures: at 0.45 seconds the choice is still running, and by 2.95
        // seconds the talent is learnt.
        game.Click(talents.PurchaseTalentUI!);
        game.StepSeconds(0.45f);
        Shoot("hall-talents-choosing");
        game.StepSeconds(2.5f);
        Shoot("hall-talents-learnt");
        UIManager.Instance.CloseCurrentPanel();
        game.StepSeconds(0.3f);

        game.Click(Stage.FindAll<Button>().Single(button => button.Owner.Name == "Hud/settings"));
        game.StepSeconds(0.3f);
        Shoot("hall-settings");
        ShootShapes("hall-settings");
        UIManager.Instance.CloseCurrentPanel();
        game.StepSeconds(0.3f);

        // The info opens from the coin counter itself, whose button sits on the parent of the
        // count's text.
        game.Click(Stage.FindAll<CoinsUIMainHall>().Single().coinsValueText!.Owner.Parent!.Get<Button>());
        game.StepSeconds(0.3f);
        Shoot("hall-info");
        ShootShapes("hall-info");
        // A click in the middle puts the info away, where the panels before it were closed through
        // the UIManager.
        game.Click(Display.ReferenceSize / 2);
        game.StepSeconds(0.3f);

        ShootShop();
    }

    /// <summary>
    /// The shop's tabs as the shop's stall opens it, a chest's drop rates, and purchases through the cards' buttons
    /// with what answers each of them.
    /// </summary>
    void ShootShop()
    {
        UIManager.Instance.OpenPanel(UIPanel.IAPPanel);
        game.StepSeconds(0.3f);
        var shop = Stage.FindAll<IAPPanel>().Single();
        Shoot("hall-shop-chests");
        ShootShapes("hall-shop-chests");
        // The chests' tab needs no click for its picture, as the shop opens on it.
        foreach (var (tab, name) in (ReadOnlySpan<(string, string)>)[("Packs", "packs"), ("Gems", "gems")])
        {
            game.Click(Tab(shop, tab));
            game.Step();
            Shoot($"hall-shop-{name}");
            ShootShapes($"hall-shop-{name}");
        }
        // Back to the chests, whose cards are clicked next.
        game.Click(Tab(shop, "Chests"));
        game.Step();

        game.Click(Part<Button>(shop, StoreProductEnum.ChestLegendary, "Hud/info"));
        game.StepSeconds(0.6f);
        Shoot("hall-shop-rates");
        ShootShapes("hall-shop-rates");
        game.Click(On(Stage.FindAll<IAPRatesHandler>().Single().panel, "Hud/close"));
        game.StepSeconds(0.6f);

        // The amount is weighed against the purchases below: the ten epic chests and the one
        // legendary must go through, and the ten legendary ones at the end must be refused. A
        // change here or in the prices can turn one answer into the other.
        ResourcesManager.Instance.Source("gem", 1800, "Gallery", "Gallery");
        game.Click(Part<PurchaseButton>(shop, StoreProductEnum.ChestEpicX10));
        game.StepSeconds(0.6f);
        Shoot("hall-shop-chest-contents");
        ShootShapes("hall-shop-chest-contents");
        // The grant panel is collected and given time to go before the next card is clicked.
        game.Click(On(Stage.FindAll<IAPGrantPanelHandle>().Single().panel, "Collect"));
        game.StepSeconds(0.6f);

        game.Click(Part<PurchaseButton>(shop, StoreProductEnum.ChestLegendary));
        game.StepSeconds(0.6f);
        Shoot("hall-shop-chest-one-find");
        game.Click(On(Stage.FindAll<IAPGrantPanelHandle>().Single().panel, "Collect"));
        game.StepSeconds(0.6f);

        game.Click(Tab(shop, "Gems"));
        game.Step();
        game.Click(Part<PurchaseButton>(shop, StoreProductEnum.Gem3));
        game.StepSeconds(0.6f);
        Shoot("hall-shop-simulated-purchase");
        // The simulated store's question is answered with a purchase here, where ShootHallPurchase
        // cancels it.
        game.Click(Stage.FindAll<SimulatedPurchaseView>().Single().buy);
        game.StepSeconds(0.6f);
        Shoot("hall-shop-bought");
        ShootShapes("hall-shop-bought");
        // Despite its name, this panel also answers a purchase that went through, and the refusal
        // below comes on it too.
        game.Click(On(Stage.FindAll<IAPFailedPanelHandler>().Single().panel, "OK"));
        game.StepSeconds(0.6f);

        game.Click(Tab(shop, "Chests"));
        game.Step();
        game.Click(Part<PurchaseButton>(shop, StoreProductEnum.ChestLegendaryX10));
        game.StepSeconds(0.6f);
        Shoot("hall-shop-not-bought");
        game.Click(On(Stage.FindAll<IAPFailedPanelHandler>().Single().panel, "OK"));
        game.StepSeconds(0.6f);
        UIManager.Instance.CloseCurrentPanel();
        game.StepSeconds(0.3f);
    }

    /// <summary>The button of that name on one of the shop's small panels.</summary>
    static Button On(CanvasGroup panel, string name) =>
        panel.Owner.FindAllInTree<Button>().Single(button => button.Owner.Name == name);

    /// <summary>
    /// Single makes a tab that is missing, or named twice, fail at once instead of clicking the
    /// wrong one.
    /// </summary>
    static IAPCategoryUIButton Tab(IAPPanel shop, string name) =>
        shop.Owner.FindAllInTree<IAPCategoryUIButton>().Single(button => button.Owner.Name == name);

    /// <summary>
    /// Looks only within the product's own card. Without a name the first part of that type is
    /// taken, which does for the purchase button; the rates' button is a plain Button and is told
    /// apart by its name, "Hud/info". First throws when nothing fits.
    /// </summary>
    static T Part<T>(IAPPanel shop, StoreProductEnum product, string? name = null)
        where T : Component =>
        shop.UIElementsMap[product.ToFriendlyString()]
            .Owner.FindAllInTree<T>()
            .First(part => name is null || part.Owner.Name == name);
}
