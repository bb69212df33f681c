namespace Kelvaroshin.Engine.UI;

/// <summary>Lines children up at their own sizes, from left to right or from the top down.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    private protected override void Arrange()
    {
        var along = (int)axis;
        var length = Spacing * Math.Max(0, Items.Count - 1) + Items.Sum(item => item.Size[along]);
        FitIfAsked(axis, length);

        var inside = Inside;
        var start = inside.At(Alignment)[along] - length * Alignment[along];
        var used = 0f;
        foreach (var (rect, size) in Items)
        {
            var offset = axis == Axis.Horizontal ? used : length - used - size.Y;
            Place(rect, (inside.At(Alignment) - size * Alignment).WithElement(along, start + offset));
            used += size[along] + Spacing;
        }
    }
}
