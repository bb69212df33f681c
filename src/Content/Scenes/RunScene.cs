/*
 * Assembles the whole run scene as one tree, which Build returns. RunFlow makes the part that
 * holds the rooms, chapter, enemies and shot markers; Build sets loot, camera, screens and sounds
 * beside it, then passes the flow's RoomsManager to the place arrival.
 */
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Scenes;

/// <summary>Where the rooms of a run are fought.</summary>
static class RunScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Run");
        var flow = scene.AddChild(RunFlow());
        scene.AddChild(RunLoot.Build());
        scene.AddChild(ElementTemplates.Managers());
        scene.AddChild(DamageNumbers.Build());
        scene
            .AddChild("Projectiles")
            .Add(
                new ProjectailElementsPoolHandler
                {
                    allProjectilesData = Assets.Load<AllProjectilesDataInGame>("Projectiles/All projectiles"),
                }
            );
        // The dune's daylight, which the run scene starts in.
        scene.Add(PlaceLook.Of(Place.Dune).Light());

        // Not added to the scene here: RunHero.Cameras makes it a child of its own tree and gives
        // it the CameraBrain that ties it to the rig's view.
        var camera = new SceneObject("Camera");
        camera.Add(
            new Camera
            {
                FieldOfView = 40,
                SkyTop = Palette.Sand,
                SkyBottom = Palette.Sand,
            }
        );
        scene.AddChild(RunHero.Cameras(camera));
        scene.AddChild(StickScreen.Build());
        scene.AddChild(RunHud.Build());
        scene.AddChild(RunPanels.Build());
        scene.AddChild(SceneSounds.Run());

        // Names the same place as the light above; change one without the other and the banner
        // would not match the daylight.
        var (title, remark) = PlaceArrival.Names(Place.Dune);
        scene.AddChild(PlaceBanner.Build(title, remark)).Add<ClearsAfterLanding>();
        // The null-forgiving mark rests on RunFlow adding a RoomsManager.
        scene.AddChild("Place arrival").Add(new PlaceArrival { rooms = flow.Find<RoomsManager>()! });
        return scene;
    }

    /// <summary>The chapter's rooms, one after another, and who fights in them.</summary>
    static SceneObject RunFlow()
    {
        var flow = new SceneObject("Run flow");
        flow.AddChild(RunHero.Spawner());
        var rooms = flow.Add<RoomsManager>();
        // RunLoot loads this same chapter by name for its drops, so a change of chapter has to be
        // made in both.
        flow.Add(
            new ChapterManager { dataSO = Assets.Load<ChapterDataSO>("Chapters/Chapter 1"), roomsManager = rooms }
        );
        flow.Add<RoomHandler>();
        flow.Add<GamePlayManager>();
        var enemies = flow.AddChild("Enemies");
        // The initialiser runs before the outer Add, so the CrowdAvoidance and the target ring are
        // already on the enemies object when the handler joins it.
        enemies.Add(
            new EnemiesHandler
            {
                enemySpawnTransformParent = enemies.Transform,
                navAvoidance = enemies.Add<CrowdAvoidance>(),
                targetVisual = RunHero.TargetRing(enemies),
            }
        );
        var markers = flow.AddChild("Markers");
        markers.Add(
            new WeaponsPointerHandler
            {
                pointer = EnemyShotTemplates.Marker.As<ProjectilePointer>(),
                parentOfDrops = markers.Transform,
            }
        );
        return flow;
    }
}
