namespace Kelvaroshin.Engine.Graphics;

/// <summary>A sprite, a glyph, a line of lettering, or plain white if it is none of these.</summary>
/// <param name="Halvings">How often the sprite's own size can be halved and still be sharp where it is shown.</param>
public readonly record struct Picture(
    Sprite? Sprite = null,
    int Halvings = 0,
    Glyph? Glyph = null,
    Lettering? Lettering = null
);
