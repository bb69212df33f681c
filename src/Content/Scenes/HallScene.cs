using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Content.Scenes;

/// <summary>The temple above the clouds, where the hero stays between runs.</summary>
static class HallScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Hall");
        scene.AddChild("Terrace").Add(new MeshVisual(TerraceModel.Build()));
        scene.AddChild("Clouds").Add(new MeshVisual(TerraceModel.Clouds())).Material.Set(Material.Emission, 0.55f);
        scene.AddChild(CloudSea());
        scene.Add(
            new Lighting
            {
                SunDirection = new(0.65f, -0.7f, 0.3f),
                Sun = new(0.46f, 0.38f, 0.24f),
                SkyFill = new(0.62f, 0.63f, 0.76f),
                GroundFill = new(0.62f, 0.5f, 0.62f),
                Rim = new(0.2f, 0.15f, 0.1f),
            }
        );

        var camera = scene.AddChild("Camera");
        var lens = camera.Add(
            new Camera
            {
                IsOrthographic = true,
                OrthographicSize = 13.5f,
                SkyTop = Color.Hex(0x8F8FE0),
                SkyBottom = Color.Hex(0xFFC9A8),
            }
        );
        camera.Transform.Position = new(0, 32, -40);
        camera.Transform.LookAt(Vector3.Zero);
        var hero = scene.AddChild(HallHero.Build(camera, lens));
        scene.AddChild(HallOpening.Build(hero.Get<MainHallOpeningHandler>()));
        scene.AddChild(HallBuildings.Build());
        scene.AddChild("Hall manager").Add<MainHallManager>();
        scene.AddChild(StickScreen.Build());
        scene.AddChild(HeroLevelBadge.Build());
        scene.AddChild(HallRules.Build());
        var screens = scene.AddChild(HallScreens.Build());
        scene.AddChild(HallShowcase.Build(lens, screens));
        scene.AddChild(RunLoot.Inventory());
        scene.AddChild(SceneSounds.Hall());
        return scene;
    }

    /// <summary>Where each layer of the cloud sea lies from near to far, and its seconds to drift one repeat.</summary>
    static readonly (float Near, float Far, float Pace)[] SeaLayers = [(4, 14, 60), (12, 26, 95)];

    /// <summary>Two layers of cloud far below, drifting at their own paces.</summary>
    static SceneObject CloudSea()
    {
        const float repeat = 24;
        var sea = new SceneObject("Cloud sea");
        sea.Transform.LocalPosition = new(0, -19, 0);
        foreach (var (index, (near, far, pace)) in SeaLayers.Index())
        {
            var layer = sea.AddChild($"Layer {index + 1}");
            var material = layer.Add(new MeshVisual(TerraceModel.CloudLayer(index, repeat, near, far))).Material;
            material.PatternSize = new(repeat, 0);
            material.Set(Material.Emission, 0.6f);
            // A repeat in so many seconds: a slow drift, the nearer layer the quicker.
            layer.Add(new CloudsInfintieOffset { scrollSpeed = 1 / pace });
        }
        return sea;
    }
}
