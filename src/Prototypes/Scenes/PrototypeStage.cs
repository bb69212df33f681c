using Kelvaroshin.Content;
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Prototypes.Scenes;

/// <summary>What every prototype scene stands on: the title's dawn behind it, a camera to shake, and its name.</summary>
static class PrototypeStage
{
    public static SceneObject Build(string name)
    {
        var scene = new SceneObject(name);
        var rig = scene.AddChild("Camera rig");
        var view = rig.Add<VirtualCamera>();
        rig.Add<CameraNoise>();
        rig.Add(new CameraFeedBack { intensity = 0.12f, shakeTime = 0.25f });
        scene.AddChild("Camera").Add(new CameraBrain(view)).Owner.Add(new Camera());

        var backdrop = scene.AddChild(Widgets.Screen("Backdrop", ScreenOrder.Scene));
        TitleBackdrop.AddTo(backdrop.AddLayer("Dawn"));
        var caption = backdrop.AddLabel(
            $"Prototype: {name}",
            40,
            LayoutRect.At(LayoutRect.Top, new(0, -40), new(1000, 60))
        );
        caption.Color = Palette.Brass;
        return scene;
    }

    /// <summary>
    /// A button at the foot of the scene that tells the older drop handler that a chest's loot is in; with none to
    /// bring, it opens the level-up offer at once, as it did in a run.
    /// </summary>
    public static Button AddLevelUp(SceneObject scene)
    {
        var drops = scene.AddChild("Drops").Add<ItemDropsHandler>();
        var screen = scene.Children.Single(child => child.Name == "Backdrop");
        var button = screen.AddButton(
            "Level up",
            LayoutRect.At(LayoutRect.Bottom, new(0, 100), new(480, 140)),
            ButtonColour.Green
        );
        button.Clicked += drops.CollectAllBoxDrops;
        return button;
    }

    /// <summary>The ribbon that a heading's label is written on, to be grown or faded as one.</summary>
    public static SceneObject Ribbon(Label heading) => heading.Owner.Parent!.Parent!;
}
