/*
 * Builds a floor with a hero at its edge, a counter label and a handful of coins, and hands all of
 * them to DropRingTrial, which runs the show. Build only sets things up: the trial throws the
 * coins, waits for them to rest, calls them to the hero and starts again once all are inactive.
 * The coins are made once and reused for each throw, so a coin must be able to go from inactive to
 * thrown any number of times.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Prototypes.Loot;

namespace Kelvaroshin.Prototypes.Scenes;

/// <summary>
/// Coins thrown by the physics: a trial kicks five up from the middle of the floor, lets them bounce to rest, and
/// then calls them to the archer, again and again.
/// </summary>
static class BouncingDropsScene
{
    const int Coins = 5;

    public static SceneObject Build()
    {
        var scene = PrototypeGround.Build("the bouncing drops", new(8, 8), 11, floorTag: "Eniv");
        var hero = scene.AddChild(new SceneObject("Archer") { Layer = Layers.Hero, Tag = Tags.Player });
        hero.Transform.Position = new(0, 0, -2.6f);
        hero.AddChild(HeroModel.Build().Model).Transform.Rotation = Rotations.Yaw(180);
        hero.Add(Collider.Capsule(0.4f, 1.6f).AsTrigger());

        var screen = scene.AddChild(Widgets.Screen("Bouncing drops", ScreenOrder.Hud));
        var caught = screen.AddLabel("", 44, LayoutRect.At(LayoutRect.Bottom, new(0, 200), new(900, 70)));
        // ToList runs the query once; left lazy, each walk over the list would build new coins and
        // add them to the scene.
        var drops = Enumerable.Range(0, Coins).Select(_ => scene.AddChild(Coin()).Get<DropTest>()).ToList();
        scene.Add(
            new DropRingTrial
            {
                drops = drops,
                hero = hero.Transform,
                caughtText = caught,
            }
        );
        return scene;
    }

    static SceneObject Coin()
    {
        var coin = new SceneObject("Bouncing coin") { Layer = Layers.Bones };
        coin.Add(Collider.Sphere(CoinModel.Radius));
        // Kinematic from the start, so gravity does not move the coin before a throw.
        var body = coin.Add(new RigidBody { IsKinematic = true });
        var visuals = coin.AddChild("Visuals");
        visuals.AddChild(CoinModel.Build()).Transform.LocalPosition = new(0, -CoinModel.Radius, 0);
        var drop = coin.Add(
            new DropTest
            {
                visuals = visuals.Transform,
                rigidbody = body,
                idleMovingY = 0.3f,
                minRangeDrop = new(-0.6f, 4, -0.6f),
                maxRangeDrop = new(0.6f, 6, 0.6f),
            }
        );
        // A wider trigger on a child with its own layer, so that reach and bouncing can meet
        // different things.
        var reach = coin.AddChild(new SceneObject("Reach") { Layer = Layers.Pickup });
        reach.Add(Collider.Sphere(0.5f).AsTrigger());
        reach.Add(new DropTestReach { drop = drop });
        coin.SetActive(false);
        return coin;
    }
}
