using Silk.NET.OpenGL;

namespace Kelvaroshin.Rendering.Pictures;

/// <summary>A texture that pictures are packed into, shelf by shelf.</summary>
sealed class AtlasPage : IDisposable
{
    readonly GL gl;
    readonly uint texture;
    readonly (int Width, int Height) size;
    readonly List<(int Top, int Height, int Used)> shelves = [];

    public unsafe AtlasPage(GL gl, int width, int height)
    {
        (this.gl, texture, size) = (gl, gl.GenTexture(), (width, height));
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    /// <summary>Stores a picture and returns its texture coordinates, if there is room.</summary>
    public Rect? TryAdd(Bitmap bitmap) => TryAdd(bitmap, out _);

    public Rect? TryAdd(Bitmap bitmap, out int shelf) =>
        TryAdd((bitmap.Width, bitmap.Height), bitmap.Pixels, out shelf);

    /// <param name="pixels">As in a <see cref="Bitmap"/>.</param>
    /// <param name="shelf">Which shelf it went on, for <see cref="Empty"/>.</param>
    public Rect? TryAdd((int Width, int Height) bitmap, ReadOnlySpan<uint> pixels, out int shelf)
    {
        if (Reserve(bitmap.Width, bitmap.Height, out shelf) is not var (x, y))
            return null;
        Bind();
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            x,
            y,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );

        // From texel centre to texel centre, so that no neighbour bleeds in; upside down, as the top row came first.
        var page = new Vector2(size.Width, size.Height);
        return new Rect(
            new Vector2(x + 0.5f, y + bitmap.Height - 0.5f) / page,
            new Vector2(x + bitmap.Width - 0.5f, y + 0.5f) / page
        );
    }

    /// <summary>Makes a shelf's whole width free again, for pictures that are no longer wanted.</summary>
    public void Empty(int shelf) => shelves[shelf] = shelves[shelf] with { Used = 0 };

    public void Dispose() => gl.DeleteTexture(texture);

    (int X, int Y)? Reserve(int width, int height, out int index)
    {
        index = shelves.FindIndex(shelf =>
            height <= shelf.Height && 2 * height > shelf.Height && shelf.Used + width <= size.Width
        );
        if (index < 0)
        {
            var top = shelves.Sum(shelf => shelf.Height);
            if (top + height > size.Height || width > size.Width)
                return null;
            index = shelves.Count;
            shelves.Add((top, Math.Min((height + 15) / 16 * 16, size.Height - top), 0));
        }
        var chosen = shelves[index];
        shelves[index] = chosen with { Used = chosen.Used + width };
        return (chosen.Used, chosen.Top);
    }
}
