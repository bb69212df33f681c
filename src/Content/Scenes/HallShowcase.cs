using Kelvaroshin.Content.Clips;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Content.Scenes;

/// <summary>
/// The hero shown in the inventory: a model dressed in what is worn, on a pedestal far off the terrace, seen by a
/// camera of its own that takes over while the inventory is open. A drag across the clear place over it spins it.
/// </summary>
static class HallShowcase
{
    /// <summary>Out of the hall camera's sight.</summary>
    static readonly Vector3 Stage = new(300, 0, 0);

    /// <summary>The hero stands in the inventory's clear place, above the middle of the screen.</summary>
    const float ShownAbove = 1.05f;

    public static SceneObject Build(Camera hallLens, SceneObject screens)
    {
        var showcase = new SceneObject("Showcase");
        showcase.Transform.LocalPosition = Stage;
        showcase.AddChild("Pedestal").Add(new MeshVisual(Pedestal()));

        var hero = HeroModel.Build();
        HeroGear.Dress(hero);
        HeroClips.Animator(hero);
        // Every bow is drawn as the one bow, as the run's hero holds it.
        hero.WeaponParent.Owner.AddChild(BowModel.Build().Bow);
        var model = showcase.AddChild(hero.Model);
        model.Transform.LocalPosition = new(0, 0.12f, 0);

        var eye = showcase.AddChild("Camera");
        var look = new Vector3(0, 0.9f - ShownAbove, 0);
        eye.Transform.LocalPosition = look + new Vector3(0, 1.6f, 8);
        eye.Transform.LookAt(Stage + look);
        eye.Add(
            new Camera
            {
                IsOrthographic = true,
                OrthographicSize = 3.8f,
                SkyTop = Palette.Night,
                SkyBottom = Palette.Indigo,
            }
        );
        var view = eye.AddChild("View");
        var brain = eye.Add(new CameraBrain(view.Add<VirtualCamera>()));

        showcase.Add(
            new MainMenuCameraManager { mainBrain = hallLens.Owner.Get<CameraBrain>(), characterUIViusalBrain = brain }
        );
        showcase.Add(new ModelUIHandler { camerasParent = eye.Transform, visulasParent = model.Transform });
        if (screens.FindAllInTree<InventoryPanel>(includeSwitchedOff: true).FirstOrDefault() is { } inventory)
            inventory.Owner.Children.First(child => child.Name == InventoryScreen.HeroPlace).Add<ObjectRotator>();
        return showcase;
    }

    static Mesh Pedestal() =>
        new MeshBuilder()
            .Lathe(16, Palette.Brass, (1.1f, 0), (1.15f, 0.06f), (1.05f, 0.1f))
            .Lathe(16, Palette.Turquoise, (1.05f, 0.1f), (0.95f, 0.12f), (0, 0.12f))
            .Build();
}
