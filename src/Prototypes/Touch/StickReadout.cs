using System.Globalization;

namespace Kelvaroshin.Prototypes.Touch;

/// <summary>Shows the value that the raw-touch stick writes, which nothing in the game reads.</summary>
public sealed class StickReadout : Component
{
    Vector2? shown;

    public required Label Text { get; init; }

    protected override void OnFrame()
    {
        var value = InputHandler.Instance.movementValue;
        if (value == shown)
            return;
        shown = value;
        Text.Text = string.Create(CultureInfo.InvariantCulture, $"movementValue ({value.X:0.00}, {value.Y:0.00})");
    }
}
