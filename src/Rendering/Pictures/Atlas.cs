using Silk.NET.OpenGL;

namespace Kelvaroshin.Rendering.Pictures;

/// <summary>Sprites and glyphs as textures, each drawn on first use at the sharpness that the display needs.</summary>
sealed class Atlas(GL gl)
{
    public const int PageSize = 2048;

    /// <summary>
    /// A picture with more pixels, such as a backdrop, gets a page to itself so that it can be freed.
    /// </summary>
    const int LargestShared = 400 * 400;

    const float MostPixelsPerUnit = 1.5f;

    readonly Dictionary<Picture, Entry> entries = [];
    readonly List<AtlasPage> sharedPages = [];
    float scale;

    /// <summary>Draws everything anew if the display has grown or shrunk by enough to matter.</summary>
    public void FitDisplay()
    {
        var wanted = MathF.Min(MathF.Ceiling(Display.CanvasScale * 8) / 8, MostPixelsPerUnit);
        if (wanted == scale)
            return;
        scale = wanted;
        foreach (var page in entries.Values.Select(entry => entry.Page).Union(sharedPages))
            page.Dispose();
        entries.Clear();
        sharedPages.Clear();
    }

    public Entry Find(Picture picture)
    {
        if (!entries.TryGetValue(picture, out var entry))
            entries[picture] = entry = Store(Draw(picture));
        entry.LastFrame = Time.Frame;
        return entry;
    }

    public void ReleaseUnused()
    {
        foreach (var (picture, entry) in entries)
        {
            if (entry.LastFrame == Time.Frame || sharedPages.Contains(entry.Page))
                continue;
            entry.Page.Dispose();
            entries.Remove(picture);
        }
    }

    Bitmap Draw(Picture picture)
    {
        if (picture.Glyph is { } glyph)
            return GlyphRaster.Draw(glyph);
        if (picture.Sprite is { } sprite)
            return SpriteRaster.Draw(sprite, scale / (1 << picture.Halvings));
        var white = new Bitmap(2, 2);
        Array.Fill(white.Pixels, uint.MaxValue);
        return white;
    }

    Entry Store(Bitmap bitmap)
    {
        var isShared = bitmap.Pixels.Length <= LargestShared && Math.Max(bitmap.Width, bitmap.Height) <= PageSize;
        foreach (var shared in sharedPages)
            if (isShared && shared.TryAdd(bitmap) is { } uv)
                return new(shared, uv);

        var page = isShared ? new AtlasPage(gl, PageSize, PageSize) : new AtlasPage(gl, bitmap.Width, bitmap.Height);
        if (isShared)
            sharedPages.Add(page);
        return new(page, page.TryAdd(bitmap)!.Value);
    }

    public sealed record Entry(AtlasPage Page, Rect Uv)
    {
        public long LastFrame { get; set; }
    }
}
