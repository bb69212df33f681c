namespace Kelvaroshin.Engine.UI;

/// <summary>Something drawn in its object's layout rectangle. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it keeps the pointer from what is behind, as the backdrop of a panel should.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Multiplies <see cref="Color"/>, so that a button can show its state without touching that.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal abstract void Draw(List<Quad> quads, Color color, Rect clip);
}
