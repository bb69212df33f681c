namespace Kelvaroshin.Engine.UI;

/// <summary>
/// Lays children out at their own sizes from left to right, as words on a page: a child that would run past the
/// right edge begins the next line down, and so does one of another height than the line's, so that like tiles
/// keep to lines of their own. Each line is placed across by the alignment.
/// </summary>
public sealed class FlowLayout : LayoutGroup
{
    private protected override void Arrange()
    {
        var inside = Inside;
        List<(int First, int Count, float Width, float Height)> lines = [];
        var (first, width, height) = (0, 0f, 0f);
        for (var i = 0; i < Items.Count; i++)
        {
            var size = Items[i].Size;
            var wider = width + (i > first ? Spacing : 0) + size.X;
            if (i > first && (wider > inside.Size.X || size.Y != height))
            {
                lines.Add((first, i - first, width, height));
                (first, wider, height) = (i, size.X, 0);
            }
            (width, height) = (wider, MathF.Max(height, size.Y));
        }
        if (Items.Count > first)
            lines.Add((first, Items.Count - first, width, height));

        var length = lines.Sum(line => line.Height) + Spacing * Math.Max(0, lines.Count - 1);
        FitIfAsked(Axis.Vertical, length);
        inside = Inside;

        var top = inside.At(Alignment).Y + length * (1 - Alignment.Y);
        foreach (var (start, count, lineWidth, lineHeight) in lines)
        {
            var x = inside.At(Alignment).X - lineWidth * Alignment.X;
            for (var i = start; i < start + count; i++)
            {
                var (rect, size) = Items[i];
                Place(rect, new(x, top - lineHeight / 2 - size.Y / 2));
                x += size.X + Spacing;
            }
            top -= lineHeight + Spacing;
        }
    }
}
