namespace Kelvaroshin.Content.Screens;

/// <summary>Narrows a grid to the row that its shown cells fill, so that a short row stands centred.</summary>
sealed class NarrowsToRow(LayoutRect grid, float stride, float widest) : Component
{
    protected override void OnLateFrame()
    {
        var shown = grid.Owner.Children.Count(child => child.IsSwitchedOn);
        var width = Math.Clamp(shown * stride, stride, widest);
        if (grid.SizeDelta.X != width)
            grid.SizeDelta = grid.SizeDelta with { X = width };
    }
}
