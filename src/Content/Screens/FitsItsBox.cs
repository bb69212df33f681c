namespace Kelvaroshin.Content.Screens;

/// <summary>
/// Keeps a wrapped label inside its rectangle: a text with too many lines for it is set smaller, down to the least
/// size that screens allow.
/// </summary>
sealed class FitsItsBox(Label label, float largest) : Component
{
    (string Text, Vector2 Box) fitted;

    protected override void OnLateFrame()
    {
        var box = label.Owner.Rect.Size;
        if (fitted == (label.Text, box))
            return;
        fitted = (label.Text, box);
        label.Size = largest;
        while (label.Size > FitsOneLine.Least && label.TextSize.Y > box.Y)
            label.Size = MathF.Max(FitsOneLine.Least, label.Size - 1);
    }
}
