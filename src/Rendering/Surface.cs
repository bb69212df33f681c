/*
 * Wraps a framebuffer with a colour and a depth renderbuffer, both of the size given at
 * construction. A caller binds it, draws, and then copies the colour to another framebuffer or
 * reads it back as a bitmap. Binding also sets the viewport and stays in force, so whoever draws
 * elsewhere next must bind and set the viewport again.
 */
using Silk.NET.OpenGL;

namespace Kelvaroshin.Rendering;

/// <summary>An off-screen picture to draw into.</summary>
sealed class Surface : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer;
    readonly List<uint> storage = [];

    /// <summary>A picture with depth, to draw a world into.</summary>
    public Surface(GL gl, int width, int height)
    {
        (this.gl, Width, Height, framebuffer) = (gl, width, height, gl.GenFramebuffer());
        // Attach works on whichever framebuffer is bound, so the new one is bound first; Width and
        // Height are set by now because both methods read them.
        Bind();
        Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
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
        // Only the read binding changes, which leaves the caller's framebuffer as the target of
        // the blit.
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
        // With rows ab over cd, OpenGL gives cdab; reversing it all makes badc, and reversing each
        // row makes abcd.
        for (var y = 0; y < Height; y++)
            bitmap.Pixels.AsSpan(y * Width, Width).Reverse();
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        storage.ForEach(gl.DeleteRenderbuffer);
    }

    void Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage[^1]);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            attachment,
            RenderbufferTarget.Renderbuffer,
            storage[^1]
        );
    }
}
