namespace Kelvaroshin.Content.Screens;

/// <summary>The run's loot on an end panel: a row for each resource gathered, then each item, best first.</summary>
static class LootList
{
    public static LootsCollecterUIHandler Build(SceneObject parent, LayoutRect rect)
    {
        var panel = parent.AddPanel("Loot", rect);
        // Inside the brass rim, so that what the scroll shows last is seen whole.
        var view = panel.AddChild("View", LayoutRect.Stretched(Widgets.PanelRim + 4));
        // The tiles wrap into lines, so that all of a usual run's loot is seen whole; a long haul scrolls down.
        var row = view.AddScrollingContent(
            "Row",
            new FlowLayout
            {
                Spacing = 14,
                Padding = 8,
                FitsContent = true,
                Alignment = LayoutRect.Top,
            }
        );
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
