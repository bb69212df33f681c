namespace Kelvaroshin.Content.Screens;

/// <summary>
/// The floating stick: pressing anywhere in the play puts it under the finger, and dragging pushes it. It is drawn
/// only while held, with a glow on the side it is pushed toward.
/// </summary>
static class StickScreen
{
    const float Reach = 110;

    public static SceneObject Build()
    {
        var screen = Widgets.Screen("Stick", ScreenOrder.Controls);
        var area = screen.AddLayer("Touch area");
        var stickBase = area.AddChild("Base", LayoutRect.At(LayoutRect.Centre, Vector2.Zero, new(300, 300)));
        stickBase.Add(new Image(Assets.Sprite("Stick/Base")));
        var glow = stickBase
            .AddChild("Glow", LayoutRect.Stretched(-10))
            .Add(new Image(Assets.Sprite("Stick/Glow")) { Glows = true, Material = new() });
        var knob = stickBase.AddChild("Knob", LayoutRect.At(LayoutRect.Centre, Vector2.Zero, new(140, 140)));
        knob.Add(new Image(Assets.Sprite("Stick/Knob")));
        area.Add(
            new FloatingStick
            {
                Base = stickBase.Rect,
                Knob = knob.Rect,
                Reach = Reach,
            }
        );
        area.Add(new HandleJoyStickEffect { glowEffectImage = glow });
        return screen;
    }
}
