/*
 * Builds a floor with pillars and a navigation surface, then two independent trials on it. The
 * crowd's walkers share one CrowdAvoidance and are listed in MovementTestingHandler, whose
 * ChangePositions the Scatter button calls. The wanderer stands apart from that list and is driven
 * by NMAScript alone. The avoidance and the handler are made before the walkers, since each walker
 * needs the first when it is built and is added to the second straight after.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Prototypes.Trials;

namespace Kelvaroshin.Prototypes.Scenes;

/// <summary>
/// A crowd of test walkers among pillars, which a button scatters over the floor, and a walker of its own that wanders
/// to random points, marked by a pole, drawing each way it is given.
/// </summary>
static class NavigationCrowdScene
{
    /// <summary>
    /// Length along x and z, used for both the visible floor and the navigation surface, so that
    /// walkers cannot be sent past the sand or kept short of its edge.
    /// </summary>
    static readonly Vector2 Floor = new(10, 14);

    public static SceneObject Build()
    {
        var scene = PrototypeGround.Build("the navigation crowd", Floor, 25);
        foreach (var (x, z) in new[] { (-2.5f, 2f), (2.5f, -1.5f), (0f, -4.5f), (-3f, -3.5f), (3f, 4f) })
            scene.AddChild(Pillar(new(x, 0, z)));
        scene.AddChild("Surface").Add(new NavigationSurface { Size = Floor, Obstacles = Layers.Obstacles });

        var crowd = scene.AddChild("Crowd").Add<CrowdAvoidance>();
        var handler = scene.AddChild("Movement test").Add<MovementTestingHandler>();
        for (var i = 0; i < 8; i++)
        {
            var walker = scene.AddChild(Walker(crowd, i)).Get<EnemyMovementHandlerTest>();
            // A walker starts with its own position as its destination, so it has nowhere to go
            // until the crowd is scattered; the default would be the origin.
            walker.currentDestination = walker.Transform.Position;
            handler.enemies.Add(walker);
        }
        // Read from the list once the loop has filled it, so the count follows when the number of
        // walkers changes.
        handler.numberOfEnemies = handler.enemies.Count;

        var pole = scene.AddChild("pole");
        pole.Add(
            new MeshVisual(new MeshBuilder().Lathe(8, Palette.Brass, (0.08f, 0), (0.08f, 2.2f), (0, 2.3f)).Build())
        );
        var wanderer = scene.AddChild(Wanderer());

        var screen = scene.AddChild(Widgets.Screen("Navigation crowd", ScreenOrder.Hud));
        var status = screen.AddLabel("", 36, LayoutRect.At(LayoutRect.Top, new(0, -110), new(1000, 56)));
        // The name is the only link to this label: neither it nor the pole is passed to the
        // handler or the wanderer, so take care in renaming either.
        status.Owner.Name = "UIText";
        var scatter = screen.AddButton(
            "Scatter",
            LayoutRect.At(LayoutRect.Bottom, new(0, 120), new(420, 140)),
            ButtonColour.Green
        );
        scatter.Clicked += handler.ChangePositions;
        return scene;
    }

    static SceneObject Pillar(Vector3 at)
    {
        var pillar = new SceneObject("Pillar") { Layer = Layers.Scenery, Tag = Tags.Wall };
        pillar.Transform.Position = at;
        // Mesh and collider are both raised by half the height, so the pillar's own position stays
        // at floor level, where At places it.
        var mesh = new MeshBuilder().At(new(0, 1, 0)).Block(new(1.2f, 2, 1.2f), 0.12f, Palette.Terracotta);
        pillar.Add(new MeshVisual(mesh.ShadeFoot(0.5f, 0.7f).Build()));
        pillar.Add(Collider.Box(new(1.2f, 2, 1.2f), new(0, 1, 0)));
        return pillar;
    }

    static SceneObject Walker(CrowdAvoidance crowd, int index)
    {
        var walker = new SceneObject($"Walker {index}") { Layer = Layers.Enemy };
        // Rows of four, using whole-number division for the row: index 2 stands at x 1, z 5.5, and
        // index 5 at x -1, z 4.
        walker.Transform.Position = new(-3 + index % 4 * 2, 0, 5.5f - index / 4 * 1.5f);
        walker.AddChild(SkeletonSwordBlueModel.Build().Body).Transform.LocalScale = new(0.8f);
        walker.Add(new NavigationAgent { Radius = 0.4f, Speed = 3 });
        // The same 0.4 radius as the agent and the capsule; change them together, or walkers will
        // steer round a size that differs from the one they touch with.
        walker.Add(new NavigationObstacle { Radius = 0.4f });
        walker.Add(Collider.Capsule(0.4f, 1.5f).AsTrigger());
        walker.Add(new EnemyMovementHandlerTest { navAvoidance = crowd });
        return walker;
    }

    static SceneObject Wanderer()
    {
        var wanderer = new SceneObject("Wanderer") { Layer = Layers.Hero };
        wanderer.Transform.Position = new(0, 0, -6);
        wanderer.AddChild(HeroModel.Build().Model);
        wanderer.Add(new NavigationAgent { Radius = 0.4f, Speed = 2.5f });
        wanderer.Add<NMAScript>();
        return wanderer;
    }
}
