/*
 * Builds a titled box and returns its PopUpInfo, which holds the two labels and the canvas group.
 * The box starts both switched off and at zero alpha, so opening it takes undoing both.
 */
namespace Kelvaroshin.Content.Screens;

/// <summary>A small panel of a title and a few words, hidden until something opens it.</summary>
static class InfoPopUp
{
    public static PopUpInfo Build(SceneObject parent, LayoutRect rect)
    {
        var box = parent.AddPanel("Info", rect);
        var group = box.Add(new CanvasGroup { Alpha = 0 });
        // With a height of 60 and its middle 30 under the rim, the title begins right at the rim's
        // inner edge.
        var title = box.AddLabel(
            "",
            44,
            new LayoutRect
            {
                AnchorMin = new(0, 1),
                AnchorMax = new(1, 1),
                AnchoredPosition = new(0, -Widgets.PanelRim - 30),
                SizeDelta = new(-2 * Widgets.PanelRim - 20, 60),
            }
        );
        title.Color = Palette.Brass;
        title.Owner.Add(new FitsOneLine(title, 44));
        // Fills what the title leaves: from 80 under the top rim, 20 below the title, down to the
        // bottom rim.
        var description = box.AddLabel(
            "",
            34,
            new LayoutRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                AnchoredPosition = new(0, -40),
                SizeDelta = new(-2 * Widgets.PanelRim - 20, -2 * Widgets.PanelRim - 80),
            }
        );
        box.SetActive(false);
        return box.Add(
            new PopUpInfo
            {
                titleText = title,
                descriptionText = description,
                canvasGroup = group,
            }
        );
    }
}
