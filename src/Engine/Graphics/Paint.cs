namespace Kelvaroshin.Engine.Graphics;

/// <summary>How a quad is filled.</summary>
/// <param name="Clip">The screen pixels that it may touch.</param>
/// <param name="Glows">Whether it adds its light to what is behind instead of covering it.</param>
/// <param name="Swell">For a glyph, how far its shape is grown, in ems.</param>
/// <param name="Drop">For a glyph, how far below it a second copy is drawn under it, in ems.</param>
/// <param name="Outline">For lettering, the colour of its outline, which is <see cref="Swell"/> wide.</param>
public readonly record struct Paint(
    Picture Picture,
    Color Color,
    Rect Clip,
    bool Glows = false,
    float Swell = 0,
    float Drop = 0,
    Color Outline = default
);
