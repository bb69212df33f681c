namespace Kelvaroshin.Engine.UI;

/// <summary>Centres children in equal cells, row by row from the top, with as many to a row as fit.</summary>
public sealed class GridLayout(Vector2 cellSize) : LayoutGroup
{
    private protected override void Arrange()
    {
        var stride = cellSize + new Vector2(Spacing);
        var columns = Math.Max(1, (int)((Inside.Size.X + Spacing) / stride.X + 0.001f));
        var rows = (Items.Count + columns - 1) / columns;
        var block = Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * stride - new Vector2(Spacing));
        FitIfAsked(Axis.Vertical, block.Y);

        var corner = Inside.At(Alignment) - block * Alignment;
        for (var i = 0; i < Items.Count; i++)
        {
            var cell = corner + new Vector2(i % columns, rows - 1 - i / columns) * stride;
            Place(Items[i].Rect, cell + (cellSize - Items[i].Size) / 2);
        }
    }
}
