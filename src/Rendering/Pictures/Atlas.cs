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
    readonly List<AtlasPage> letteringPages = [];
    readonly LetteringRaster lettering = new();
    float scale;

    /// <summary>Draws everything anew if the display has grown or shrunk by enough to matter.</summary>
    public void FitDisplay()
    {
        var wanted = MathF.Min(MathF.Ceiling(Display.CanvasScale * 8) / 8, MostPixelsPerUnit);
        if (wanted == scale)
            return;
        scale = wanted;
        foreach (var page in entries.Values.Select(entry => entry.Page).Union(sharedPages).Union(letteringPages))
            page.Dispose();
        entries.Clear();
        sharedPages.Clear();
        letteringPages.Clear();
    }

    public Entry Find(Picture picture)
    {
        if (!entries.TryGetValue(picture, out var entry))
            entries[picture] = entry = picture.Lettering is { } line ? StoreLettering(line) : Store(Draw(picture));
        entry.LastFrame = Time.Frame;
        return entry;
    }

    public void ReleaseUnused()
    {
        foreach (var (picture, entry) in entries)
        {
            if (entry.LastFrame == Time.Frame || sharedPages.Contains(entry.Page) || entry.Shelf >= 0)
                continue;
            entry.Page.Dispose();
            entries.Remove(picture);
        }
    }

    Bitmap Draw(Picture picture)
    {
        if (picture.Glyph is { } glyph)
            return lettering.Field(glyph);
        if (picture.Sprite is { } sprite)
            return SpriteRaster.Draw(sprite, scale / (1 << picture.Halvings));
        var white = new Bitmap(2, 2);
        Array.Fill(white.Pixels, uint.MaxValue);
        return white;
    }

    Entry Store(Bitmap bitmap)
    {
        var ink = InkOf(bitmap);
        var isShared = bitmap.Pixels.Length <= LargestShared && Math.Max(bitmap.Width, bitmap.Height) <= PageSize;
        foreach (var shared in sharedPages)
            if (isShared && shared.TryAdd(bitmap) is { } uv)
                return new(shared, uv) { Ink = ink };

        var page = isShared ? new AtlasPage(gl, PageSize, PageSize) : new AtlasPage(gl, bitmap.Width, bitmap.Height);
        if (isShared)
            sharedPages.Add(page);
        return new(page, page.TryAdd(bitmap)!.Value) { Ink = ink };
    }

    /// <summary>
    /// The part of a picture, as fractions of it from its bottom left, outside which it is clear even where it is
    /// sampled between pixels.
    /// </summary>
    static Rect InkOf(Bitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (width < 2 || height < 2)
            return Rect.Unit;
        var (left, right, top, bottom) = (width, -1, height, -1);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            if (bitmap.Pixels[y * width + x] >> 24 != 0)
                (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), y);
        if (right < 0)
            return Rect.Unit;
        // The uv runs from the first pixel's centre to the last one's, and a pixel reaches its neighbours' centres.
        var (last, lowest) = (width - 1f, height - 1f);
        return new(
            new(Math.Max(left - 1, 0) / last, 1 - Math.Min(bottom + 1, lowest) / lowest),
            new(Math.Min(right + 1, last) / last, 1 - Math.Max(top - 1, 0) / lowest)
        );
    }

    /// <summary>
    /// Lettering has pages of its own, as each number shown needs a picture: when they are full, the shelf that has
    /// gone unused longest is emptied for it. Only if every shelf was used in this frame is another page begun.
    /// </summary>
    Entry StoreLettering(Lettering line)
    {
        var size = lettering.Draw(line, out var pixels);
        while (true)
        {
            foreach (var page in letteringPages)
                if (page.TryAdd(size, pixels, out var shelf) is { } uv)
                    return new(page, uv) { Shelf = shelf };
            if (!EmptyOldestShelf())
                break;
        }
        var added = new AtlasPage(gl, PageSize, PageSize);
        letteringPages.Add(added);
        return new(added, added.TryAdd(size, pixels, out var first)!.Value) { Shelf = first };
    }

    /// <summary>Returns whether there was a shelf that this frame has not used.</summary>
    bool EmptyOldestShelf()
    {
        var oldest = entries
            .Where(pair => pair.Value.Shelf >= 0)
            .GroupBy(pair => (pair.Value.Page, pair.Value.Shelf))
            .MinBy(shelf => shelf.Max(pair => pair.Value.LastFrame));
        if (oldest is null || oldest.Max(pair => pair.Value.LastFrame) == Time.Frame)
            return false;
        foreach (var (picture, _) in oldest)
            entries.Remove(picture);
        oldest.Key.Page.Empty(oldest.Key.Shelf);
        return true;
    }

    /// <param name="Shelf">For lettering, which shelf of its page it is on.</param>
    public sealed record Entry(AtlasPage Page, Rect Uv)
    {
        public long LastFrame { get; set; }

        public int Shelf { get; init; } = -1;

        /// <summary>Where the picture is not clear, as fractions of it from its bottom left.</summary>
        public Rect Ink { get; init; } = Rect.Unit;
    }
}
