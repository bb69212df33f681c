namespace Kelvaroshin.Content.Screens;

/// <summary>Names the place that a scene shows.</summary>
static class PlaceBanner
{
    public static SceneObject Build(string place, string remark)
    {
        var screen = Widgets.Screen("Place banner", ScreenOrder.Scene);
        var panel = screen.AddImage("Frames/Panel", LayoutRect.At(LayoutRect.Top, new(0, -310), new(760, 220))).Owner;
        panel.AddLabel(place, 68, LayoutRect.At(LayoutRect.Centre, new(0, 38), new(680, 90))).Color = Palette.Brass;
        panel.AddLabel(remark, 38, LayoutRect.At(LayoutRect.Centre, new(0, -38), new(680, 50))).Weight =
            FontWeight.Regular;
        return screen;
    }
}
