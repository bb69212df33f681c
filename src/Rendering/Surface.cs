using Silk.NET.OpenGL;

namespace Kelvaroshin.Rendering;

/// <summary>An off-screen picture to draw into.</summary>
sealed class Surface : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer;
    readonly List<uint> storage = [];

    /// <param name="samples">0 for a plain picture; more for one with depth and smooth edges.</param>
    public Surface(GL gl, int width, int height, int samples)
    {
        (this.gl, Width, Height, framebuffer) = (gl, width, height, gl.GenFramebuffer());
        Bind();
        Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        if (samples > 0)
            Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
    }

    public int Width { get; }

    public int Height { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies this picture into whichever framebuffer is bound, with its bottom left at a pixel.</summary>
    public void CopyToBound(int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            x,
            y,
            x + Width,
            y + Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public Bitmap Read()
    {
        Bind();
        var bitmap = new Bitmap(Width, Height);
        gl.ReadPixels(
            0,
            0,
            (uint)Width,
            (uint)Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            bitmap.Pixels.AsSpan()
        );

        // OpenGL gives the bottom row first: reversing everything and then each row turns it over.
        bitmap.Pixels.AsSpan().Reverse();
        for (var y = 0; y < Height; y++)
            bitmap.Pixels.AsSpan(y * Width, Width).Reverse();
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        storage.ForEach(gl.DeleteRenderbuffer);
    }

    void Attach(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage[^1]);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)samples,
            format,
            (uint)Width,
            (uint)Height
        );
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            attachment,
            RenderbufferTarget.Renderbuffer,
            storage[^1]
        );
    }
}
