/*
 * Keeps a picture in memory as one flat array, where pixel (x, y) is at y * width + x, and can
 * write it out as a PNG.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelvaroshin.Rendering;

/// <summary>Premultiplied pixels, top row first, each packed as by <see cref="Color.ToRgba"/>.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public uint[] Pixels { get; } = new uint[width * height];

    internal SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void SavePng(string path)
    {
        // The numbers go over as raw bytes, so red must be each one's lowest byte on a
        // little-endian processor.
        using var image = SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(Pixels.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
