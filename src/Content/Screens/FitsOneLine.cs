namespace Kelvaroshin.Content.Screens;

/// <summary>
/// Keeps a label on one line inside its rectangle: a text too long for it is set smaller, down to the least size
/// that screens allow.
/// </summary>
sealed class FitsOneLine(Label label, float largest) : Component
{
    public const float Least = 34;

    /// <summary>
    /// Sets the label's size at once, as the component does each frame: a label built on a hidden panel fits before
    /// the panel first shows.
    /// </summary>
    public static void Fit(Label label, float largest)
    {
        label.Wraps = false;
        var ems = label.TextSize.X / label.Size;
        var width = label.Owner.Rect.Size.X;
        label.Size = ems > 0 && width > 0 ? Math.Clamp(width / ems, Least, largest) : largest;
    }

    protected override void OnLateFrame() => Fit(label, largest);
}
