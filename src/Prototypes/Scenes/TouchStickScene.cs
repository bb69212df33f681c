using Kelvaroshin.Content.Screens;
using Kelvaroshin.Prototypes.Touch;

namespace Kelvaroshin.Prototypes.Scenes;

/// <summary>
/// The raw-touch stick on its own: a finger in the lower half of the screen puts it down, and a drag pushes its knob;
/// a line tells the value that it writes.
/// </summary>
static class TouchStickScene
{
    public static SceneObject Build()
    {
        var scene = PrototypeStage.Build("the touch stick");
        scene.AddChild("Input").Add<InputHandler>();

        var screen = scene.AddChild(Widgets.Screen("Touch stick", ScreenOrder.Controls));
        screen.AddLabel(
            "Press in the lower half and drag",
            44,
            LayoutRect.At(LayoutRect.Top, new(0, -160), new(1000, 70))
        );
        var readout = screen.AddLabel("", 40, LayoutRect.At(LayoutRect.Top, new(0, -250), new(1000, 60)));
        screen.Add(new StickReadout { Text = readout });

        var pixels = screen.AddChild("Pixels", new LayoutRect());
        pixels.Add<PixelSpace>();
        var frame = pixels.AddChild("Frame", LayoutRect.At(Vector2.Zero, Vector2.Zero, new(250, 250)));
        frame.Add(new Image(Assets.Sprite("Stick/Base")));
        var knob = frame.AddChild("Knob", LayoutRect.At(LayoutRect.Centre, Vector2.Zero, new(110, 110)));
        knob.Add(new Image(Assets.Sprite("Stick/Knob")));
        frame.SetActive(false);
        pixels.Add(new JoyStickHandler { parentRectTransform = frame.Rect, circleRectTransform = knob.Rect });
        return scene;
    }
}
