using SkiaSharp;
using Svg.Skia;

namespace Kelvaroshin.Rendering.Pictures;

public static class SpriteRaster
{
    /// <summary>The SVG reader fills shared tables as it goes, and the warm-up may still be running.</summary>
    static readonly Lock reading = new();

    const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="4" height="4">
          <radialGradient id="g"><stop stop-color="#fff" stop-opacity="0"/></radialGradient>
          <circle r="2" fill="url(#g)"/>
          <path d="M0 0Q4 0 4 4Z" stroke="#000"/>
        </svg>
        """;

    /// <summary>Pays the cost of first use ahead of time. It may run on any thread.</summary>
    public static void WarmUp() => Draw(new(nameof(Sample), Sample), 1);

    /// <param name="scale">Pixels to a unit of the sprite's own size.</param>
    public static unsafe Bitmap Draw(Sprite sprite, float scale)
    {
        var size = Vector2.Max(new(2), Vector2.Round(sprite.Size * scale));
        var bitmap = new Bitmap((int)size.X, (int)size.Y);
        using var turn = reading.EnterScope();
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(sprite.Svg) ?? throw new AssetException($"{sprite.Name}.svg cannot be drawn.");
        fixed (uint* pixels = bitmap.Pixels)
        {
            using var surface = SKSurface.Create(bitmap.Info, (nint)pixels);
            surface.Canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
            surface.Canvas.DrawPicture(drawing);
        }
        return bitmap;
    }
}
