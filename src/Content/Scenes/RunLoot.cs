using Kelvaroshin.Content.Screens;
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Scenes;

/// <summary>
/// The run's loot and levels: what dying enemies and the chest throw, its flight to the hero, the experience it
/// shares out, the chest, the owned items and the tally that the end panels show.
/// </summary>
static class RunLoot
{
    public static SceneObject Build()
    {
        var loot = Inventory();
        var pickups = loot.AddChild("Pick-ups");
        // The pool is made before its handler, which fills it as it is made.
        loot.Add(
            new LootDropsPoolHandler { parentOfDrops = pickups.Transform, catalogDropPrefab = LootTemplates.Equipment }
        );
        loot.Add(new LootDropsHandler { currentChapterData = Assets.Load<ChapterDataSO>("Chapters/Chapter 1") });
        loot.Add(new LevelSystemInRooms { levelsSO = Assets.Load<LevelsInRoomsSO>("Loot/Run levels") });
        loot.Add(new RewardBoxController { boxPrefab = LootTemplates.Chest });
        loot.Add(
            new LootsCollecterHandler { resourcesDropRateData = Assets.Load<ResourcesDataDropRate>("Loot/Materials") }
        );
        loot.AddChild(LevelUpText());
        return loot;
    }

    /// <summary>The owned items, with the starter items for a new player, and their pictures.</summary>
    public static SceneObject Inventory()
    {
        var loot = new SceneObject("Loot");
        loot.Add(new InventoryManager { ftueData = Assets.Load<FTUECatalogData>("Loot/Starter items") });
        loot.Add<CatalogDataUIConverterSystem>();
        return loot;
    }

    /// <summary>"Level up!" rising over the hero at every level gained.</summary>
    static SceneObject LevelUpText()
    {
        var screen = Widgets.Screen("Level up", ScreenOrder.Hud);
        var text = screen.AddLabel("Level up!", 80, LayoutRect.At(LayoutRect.Centre, new(0, 200), new(700, 110)));
        text.Color = Palette.Brass;
        text.Owner.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        screen.Add(
            new LevelUpUITextWorld
            {
                levelUpText = text,
                startAnchoredPosition = new(0, 200, 0),
                endLocalPosition = new(0, 330, 0),
            }
        );
        return screen;
    }
}
