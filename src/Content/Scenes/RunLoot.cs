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
        var loot = new SceneObject("Loot");
        loot.Add(new InventoryManager { ftueData = Assets.Load<FTUECatalogData>("Loot/Starter items") });
        loot.Add<CatalogDataUIConverterSystem>();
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
        return loot;
    }
}
