namespace Kelvaroshin.Content.Screens;

/// <summary>An ability's name on one line over what it does, left-aligned beside its picture.</summary>
static class AbilityText
{
    /// <summary>Adds the two labels, each from a top edge given down from the parent's.</summary>
    /// <param name="left">Where both begin, from the parent's left edge.</param>
    /// <param name="right">Their margin to the parent's right edge.</param>
    /// <param name="bottom">The description's margin to the parent's bottom edge.</param>
    /// <param name="descriptionSize">The description's text size, where it fits; a longer one is set smaller.</param>
    public static (Label Name, Label Description) AddAbilityText(
        this SceneObject parent,
        float nameSize,
        (float Left, float Right) sides,
        float nameTop,
        float descriptionTop,
        float bottom,
        float descriptionSize = FitsOneLine.Least
    )
    {
        var width = -sides.Left - sides.Right;
        var name = parent.AddLabel(
            "",
            nameSize,
            new LayoutRect
            {
                AnchorMin = new(0, 1),
                AnchorMax = Vector2.One,
                Pivot = new(0, 1),
                AnchoredPosition = new(sides.Left, -nameTop),
                SizeDelta = new(width, nameSize * 1.28f),
            }
        );
        name.Alignment = new(0, 0.5f);
        name.Owner.Add(new FitsOneLine(name, nameSize));
        var description = parent.AddLabel(
            "",
            descriptionSize,
            new LayoutRect
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                Pivot = new(0, 1),
                AnchoredPosition = new(sides.Left, -descriptionTop),
                SizeDelta = new(width, -descriptionTop - bottom),
            }
        );
        (description.Alignment, description.Weight) = (new(0, 1), FontWeight.Regular);
        description.Owner.Add(new FitsItsBox(description, descriptionSize));
        return (name, description);
    }
}
