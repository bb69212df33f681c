namespace Kelvaroshin.Content.Screens;

/// <summary>The run's loot on an end panel: a row for each resource gathered, then each item, best first.</summary>
static class LootList
{
    public static LootsCollecterUIHandler Build(SceneObject parent, LayoutRect rect)
    {
        var panel = parent.AddPanel("Loot", rect);
        // Inside the brass rim, so that what the scroll shows last is seen whole.
        var view = panel.AddChild("View", LayoutRect.Stretched(Widgets.PanelRim + 4));
        var row = view.AddChild(
            "Row",
            new LayoutRect
            {
                AnchorMin = new(0, 0),
                AnchorMax = new(0, 1),
                Pivot = new(0, 0.5f),
            }
        );
        row.Add(
            new StackLayout(Axis.Horizontal)
            {
                Spacing = 10,
                Padding = 8,
                FitsContent = true,
                Alignment = new(0, 0.5f),
            }
        );
        view.Add(new ScrollView(Axis.Horizontal) { Content = row.Rect });
        return panel.Add(
            new LootsCollecterUIHandler
            {
                itemUIElementPrefab = ItemTile.Loot,
                resourcesUIElementPrefab = ItemTile.Resource,
                parent = row,
            }
        );
    }
}
