namespace Kelvaroshin.Content.Screens;

/// <summary>Names the place that a scene shows.</summary>
static class PlaceBanner
{
    public static SceneObject Build(string place, string remark)
    {
        var screen = Widgets.Screen("Place banner", ScreenOrder.Scene);
        // High and slim, over the far wall's top rather than the floor where the enemies rise.
        var panel = screen.AddImage("Frames/Panel", LayoutRect.At(LayoutRect.Top, new(0, -262), new(760, 184))).Owner;
        var title = panel.AddLabel(place, 64, LayoutRect.At(LayoutRect.Centre, new(0, 26), new(680, 80)));
        title.Color = Palette.Brass;
        // A long name is set smaller rather than wrapped out of the panel.
        title.Owner.Add(new FitsOneLine(title, 64));
        panel.AddLabel(remark, 36, LayoutRect.At(LayoutRect.Centre, new(0, -38), new(680, 46))).Weight =
            FontWeight.Regular;
        return screen;
    }
}
