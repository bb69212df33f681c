/*
 * Assembles the boot scene's object tree and hands back its root. Build hangs the managers on
 * children of their own, then adds the store, the boot queue, the after-boot handler and the
 * screens in a fixed order. BootQueue puts the initializer queue and its elements together on one
 * object, which Build adds only after the analytics managers and the store.
 */
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Boot;
using Kelvaroshin.Game.Store;
using Kelvaroshin.Services.Attribution;

namespace Kelvaroshin.Content.Scenes;

/// <summary>Stays loaded for the whole launch: the managers, the boot queue, the splash and the title.</summary>
static class BootScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Boot");
        scene.AddChild("Game state").Add<GameManager>();
        scene.AddChild("Scene loader").Add<ScenesLoaderManager>();
        // One save type is named per call. The last is nested in AfterBootSceneHandler, which the
        // scene adds further down, so moving or renaming that class touches this chain too.
        scene
            .AddChild("Saves")
            .Add<SaveDataManager>()
            .Checking<PlayerInventoryData>()
            .Checking<ResourcesSaveData>()
            .Checking<EquipmentSaveData>()
            .Checking<InventorySaveData>()
            .Checking<FTUEUIItemsSaveData>()
            .Checking<PlayerTalentData>()
            .Checking<HeroStateSaveData>()
            .Checking<EnergyTimeSaveData>()
            .Checking<MainHallGateSaveData>()
            .Checking<AfterBootSceneHandler.FTUEPlayerData>();
        scene.AddChild("Economy").Add<EconomyManager>();
        scene.AddChild("Resources").Add<ResourcesManager>();
        scene.AddChild("Cloud analytics").Add<CloudAnalyticsManager>();

        // Before the queue: the manager finds its providers in its first frame, and the queue's starts them.
        var analytics = scene.AddChild("Analytics");
        analytics.Add<GameEventsManager>();
        analytics.Add<EditorAnalyticsEmptyController>();
        scene.AddChild(BootStore.Build());
        scene.AddChild(BootQueue());

        scene.AddChild("After boot").Add<AfterBootSceneHandler>();
        scene.AddChild("Glory").Add<GloaryTalentHandler>();
        scene.AddChild(TransitionScreen.Build());
        scene.AddChild(TitleScreen.Build());
        scene.AddChild(SplashScreen.Build());
        scene.AddChild(SaveWarning.Build());
        scene.AddChild(SceneSounds.Boot());
        return scene;
    }

    static SceneObject BootQueue()
    {
        var queue = new SceneObject("Boot queue");
        queue.Add<GameInitializerQueue>();
        queue.Add<SaveDataManagerQueueable>();
        queue.Add<GameEventsInitializerQueue>();
        queue.Add<EngineServicesInitializerQueueElement>();
        // The inner Add is evaluated first, so the settings component is already on the queue
        // object when the element that refers to it is created and added.
        queue.Add(new AttributionQueueElement { attributionSettings = queue.Add<AttributionSettings>() });
        queue.Add<ProgressAnalyticsQueueElement>();
        queue.Add<CloudAnalyticsInitializerElementQueue>();
        queue.Add<MediationAdsManagerQueueable>();
        queue.Add<IAPSystemQueueable>();
        return queue;
    }
}
