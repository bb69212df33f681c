namespace Kelvaroshin.Content.Screens;

/// <summary>A scrolling grid of item tiles inside a panel, below the panel's own heading and tabs.</summary>
static class HallGrid
{
    /// <summary>The grid's content, which holds the tiles; it grows with them.</summary>
    public static SceneObject Build(SceneObject panel, float top, float bottom = 0)
    {
        var view = panel.AddChild(
            "Grid",
            new LayoutRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                AnchoredPosition = new(0, (bottom - top) / 2),
                SizeDelta = new(-2 * Widgets.PanelRim - 20, -top - bottom - Widgets.PanelRim),
            }
        );
        return view.AddScrollingContent(
            "Tiles",
            new GridLayout(ItemTile.Size)
            {
                Spacing = HallTiles.Gap,
                FitsContent = true,
                Alignment = LayoutRect.Top,
                Padding = 6,
            }
        );
    }
}
