using Kelvaroshin.Desktop;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Forge;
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
        ScenesLoaderManager.Instance.UnloadGameplayScene(1);
        ScenesLoaderManager.Instance.LoadGamePlayScene(0);
        game.StepUntil(() => Stage.LoadedScenes.Any(scene => scene.Root.Name == "Hall"));
        game.StepSeconds(3);
        GrantFinds();
        game.Step();
        new Gallery(game, window, folder).ShootHallPanels();
    }

    /// <summary>A chest's worth of finds, some of them copies that the forge can merge.</summary>
    static void GrantFinds()
    {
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
        ShootHallEnergy();
        UIManager.Instance.OpenPanel(UIPanel.InventoryPanel);
        game.StepSeconds(0.5f);
        Shoot("hall-inventory");
        // A helmet, of which none is worn, alone; the best bow beside the one worn.
        foreach (var (kind, name) in ((ItemType, string)[])[(ItemType.helmet, "item"), (ItemType.weapon, "compare")])
            if (
                InventoryUIHandler.instance?.currentUIItems.Find(tile =>
                    tile.Owner.IsActive && tile.itemType == kind
                ) is
                { } tile
            )
            {
                game.Click(tile);
                game.StepSeconds(0.5f);
                Shoot($"hall-inventory-{name}");
                Stage.FindAll<InventoryEquipHandler>().Single().ClosePanel();
                game.StepSeconds(0.3f);
            }
        UIManager.Instance.OpenPanel(UIPanel.BlackSmithPanel);
        game.StepSeconds(0.5f);
        Shoot("hall-forge");
        var copies = BlackSmithUIPanelHandler
            .instance!.currentUIItems.FindAll(tile => tile.currentItemInstace!.ItemId.EndsWith("hornbow.common"))
            .ToList();
        game.Click(copies[0]);
        game.Click(copies[1]);
        game.Step();
        Shoot("hall-forge-chosen");
        game.Click(copies[2]);
        game.Step();
        game.Click(Stage.FindAll<MergeSystemUIHandler>().Single().mergeButton);
        game.StepSeconds(0.95f);
        Shoot("hall-forge-strike");
        game.StepSeconds(3);
        Shoot("hall-forge-forged");
        UIManager.Instance.CloseCurrentPanel();
        game.StepSeconds(0.3f);

        ResourcesManager.Instance.Source("coin", 5000, "Gallery", "Gallery");
        UIManager.Instance.OpenPanel(UIPanel.TalentPanel);
        game.StepSeconds(0.6f);
        Shoot("hall-talents");
        var talents = Stage.FindAll<TalentPanel>().Single();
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

        game.Click(Stage.FindAll<CoinsUIMainHall>().Single().coinsValueText!.Owner.Parent!.Get<Button>());
        game.StepSeconds(0.3f);
        Shoot("hall-info");
        ShootShapes("hall-info");
        game.Click(Display.ReferenceSize / 2);
        game.StepSeconds(0.3f);
    }
}
