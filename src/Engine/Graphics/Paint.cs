namespace Kelvaroshin.Engine.Graphics;

/// <summary>How a quad is filled.</summary>
/// <param name="Clip">The screen pixels that it may touch.</param>
/// <param name="Glows">Whether it adds its light to what is behind instead of covering it.</param>
/// <param name="Swell">For a glyph, how far its shape is grown, in ems.</param>
public readonly record struct Paint(Picture Picture, Color Color, Rect Clip, bool Glows = false, float Swell = 0);
