namespace Kelvaroshin.Content.Screens;

/// <summary>
/// Makes a panel as tall as the rows of tiles that it shows, up to a most, beyond which its grid scrolls: a single
/// find does not sit alone in a tall empty panel.
/// </summary>
sealed class GrowsWithRows(LayoutRect panel, SceneObject tiles, int columns, float row, int most, float around)
    : Component
{
    protected override void OnLateFrame()
    {
        var shown = tiles.Children.Count(child => child.IsSwitchedOn);
        var rows = Math.Clamp((shown + columns - 1) / columns, 1, most);
        var height = around + rows * row;
        if (panel.SizeDelta.Y != height)
            panel.SizeDelta = panel.SizeDelta with { Y = height };
    }
}
