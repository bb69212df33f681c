/*
 * Sets up a dash by hand: a hero that stands still as the target and a dabb that carries a Motor
 * and EnemyDabbMeleeDashTest. Build gives the test the hero's transform and leaves the keys and
 * the movement to it; the label only tells which keys to press.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Prototypes.Trials;

namespace Kelvaroshin.Prototypes.Scenes;

/// <summary>A dabb on its motor that turns to the hero and rushes at it at the press of Space, and stops at S.</summary>
static class DashScene
{
    public static SceneObject Build()
    {
        var scene = PrototypeGround.Build("the dash", new(8, 12), 15);

        var hero = scene.AddChild(new SceneObject("Hero") { Layer = Layers.Hero, Tag = Tags.Player });
        hero.Transform.Position = new(1.5f, 0, 3.5f);
        hero.Transform.Rotation = Rotations.Yaw(200);
        hero.AddChild(HeroModel.Build().Model);
        hero.Add(Collider.Capsule(0.4f, 1.6f));

        var dabb = scene.AddChild(new SceneObject("Dabb") { Layer = Layers.Enemy });
        dabb.Transform.Position = new(-2, 0, -3.5f);
        // Turned along the x axis while the hero is 3.5 along x and 7 along z away, so a dash has
        // to begin with a visible turn.
        dabb.Transform.Rotation = Rotations.Yaw(90);
        dabb.AddChild(DabbYellowModel.Build().Body);
        dabb.Add(Collider.Capsule(0.45f, 0.9f));
        dabb.Add<Motor>();
        dabb.Add(new EnemyDabbMeleeDashTest { targetObject = hero.Transform });

        var screen = scene.AddChild(Widgets.Screen("Dash", ScreenOrder.Hud));
        screen.AddLabel("Space to dash, S to stop", 40, LayoutRect.At(LayoutRect.Bottom, new(0, 140), new(1000, 60)));
        return scene;
    }
}
