/*
 * Stacks the title's art from back to front in the order it is added: sky, clouds and temple,
 * dunes, then the cap's tail and the hero. Drift gives the clouds and temple their endless sway,
 * each with its own distance and time so that they slide past one another.
 */
namespace Kelvaroshin.Content.Screens;

/// <summary>
/// The hero on a dune at dawn, looking up at the floating temple. The layers drift against each other.
/// </summary>
static class TitleBackdrop
{
    /// <summary>
    /// Shared by the temple and its clouds, so they stay grouped when the panel changes shape.
    /// </summary>
    static readonly Vector2 TempleAnchor = new(0.5f, 0.53f);

    public static void AddTo(SceneObject panel)
    {
        panel.AddImage("Title/Sky", LayoutRect.Stretched()).Fit = ImageFit.Cover;
        Drift(panel.AddImage("Title/Cloud", TempleAnchor, new(-430, 190), 0.7f), new(50, 0), 9).Color = Color.Hex(
            0xF2B6D8
        );
        Drift(panel.AddImage("Title/Cloud", TempleAnchor, new(470, 90), 0.85f), new(-60, 0), 11).Color = Color.Hex(
            0xFFCFD6
        );
        Drift(panel.AddImage("Title/Temple", TempleAnchor, new(60, -45)), new(0, 22), 2.8f);
        Drift(panel.AddImage("Title/Cloud", TempleAnchor, new(-300, -170)), new(-40, 0), 6);
        Drift(panel.AddImage("Title/Cloud", TempleAnchor, new(420, -300), 0.9f), new(45, 0), 7);
        panel.AddImage("Title/Dunes", LayoutRect.Bottom, new(0, 320));

        var cap = panel.AddImage("Title/CapTail", LayoutRect.Bottom, new(-235, 702)).Owner.Rect;
        // The tail swings about this point near its right end, not about its middle.
        cap.Pivot = new(0.92f, 0.68f);
        cap.Owner.Add(
            new Flourish(() =>
                cap.TweenSpin(new(0, 0, -9), 1.1f).WithEase(Ease.InOutSine).Looped(LoopMode.BackAndForth)
            )
        );
        panel.AddImage("Title/Hero", LayoutRect.Bottom, new(-155, 527));
    }

    static Image Drift(Image image, Vector2 by, float seconds)
    {
        var rect = image.Owner.Rect;
        // Read once, so the image must already be placed. The temple goes from a height of -45 to
        // -23 in 2.8 seconds, then back.
        var end = rect.AnchoredPosition + by;
        image.Owner.Add(
            new Flourish(() =>
                rect.TweenAnchoredPosition(end, seconds).WithEase(Ease.InOutSine).Looped(LoopMode.BackAndForth)
            )
        );
        return image;
    }
}
