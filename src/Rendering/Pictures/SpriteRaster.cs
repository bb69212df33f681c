using SkiaSharp;
using Svg.Skia;

namespace Kelvaroshin.Rendering.Pictures;

public static class SpriteRaster
{
    /// <summary>The SVG reader fills shared tables as it goes, and the read-ahead may still be running.</summary>
    static readonly Lock reading = new();

    /// <summary>
    /// Each sprite's SVG as read, by its text: reading takes most of a sprite's first drawing, and drawing what
    /// is read again at another size takes well under a millisecond.
    /// </summary>
    static readonly Dictionary<string, SKPicture> read = [];

    const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="4" height="4">
          <radialGradient id="g"><stop stop-color="#fff" stop-opacity="0"/></radialGradient>
          <circle r="2" fill="url(#g)"/>
          <path d="M0 0Q4 0 4 4Z" stroke="#000"/>
        </svg>
        """;

    /// <summary>Pays the cost of first use ahead of time. It may run on any thread.</summary>
    public static void WarmUp() => Draw(new(nameof(Sample), Sample), 1);

    /// <summary>
    /// Reads sprites ahead of their first drawing, so that a panel first shown in the middle of play does not wait
    /// for its pictures to be read. It may run on any thread; a sprite that cannot be read is left to be reported
    /// when it is drawn.
    /// </summary>
    public static void ReadAhead(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            try
            {
                Read(sprite);
            }
            catch (Exception)
            {
                // Whatever it is, it is met again, and reported, when the sprite is drawn.
            }
        }
    }

    /// <param name="scale">Pixels to a unit of the sprite's own size.</param>
    public static unsafe Bitmap Draw(Sprite sprite, float scale)
    {
        var size = Vector2.Max(new(2), Vector2.Round(sprite.Size * scale));
        var bitmap = new Bitmap((int)size.X, (int)size.Y);
        var drawing = Read(sprite);
        fixed (uint* pixels = bitmap.Pixels)
        {
            using var surface = SKSurface.Create(bitmap.Info, (nint)pixels);
            surface.Canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
            surface.Canvas.DrawPicture(drawing);
        }
        return bitmap;
    }

    static SKPicture Read(Sprite sprite)
    {
        using var turn = reading.EnterScope();
        if (read.TryGetValue(sprite.Svg, out var known))
            return known;
        using var svg = new SKSvg();
        if (svg.FromSvg(sprite.Svg) is not { } drawing)
            throw new AssetException($"{sprite.Name}.svg cannot be drawn.");

        // The reader's model of the document is many times the size of the drawing, and is never wanted again.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
        return read[sprite.Svg] = recorder.EndRecording();
    }
}
