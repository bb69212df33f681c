using System.Runtime;
using System.Runtime.InteropServices;
using Kelvaroshin.Rendering.Pictures;
using Silk.NET.OpenGL;

namespace Kelvaroshin.Rendering;

/// <summary>
/// Turns draw lists into pixels with OpenGL 3.3: the world, and the canvases on top, into one picture. All that it
/// holds is freed with the OpenGL context.
/// </summary>
public sealed class Renderer : IDrawTarget
{
    readonly GL gl;
    readonly Atlas atlas;
    readonly MeshPass meshes;
    readonly QuadPass quads;
    Surface picture;

    /// <param name="findFunction">Looks up an OpenGL function of the current context.</param>
    public Renderer(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);
        atlas = new(gl);
        meshes = new(gl);
        quads = new(gl, atlas);
        picture = new(gl, 1, 1);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.ProvokingVertex(VertexProvokingMode.FirstVertexConvention);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(DrawList frame)
    {
        FitDisplay();
        DrawCalls = 0;
        if (frame.Camera is { } camera)
        {
            DrawWorld(frame, camera);
            DrawCalls += quads.Draw(frame.OverlayQuads, camera.ViewProjection);
        }
        else
        {
            picture.Bind();
            Clear(Color.Black);
        }

        var pixelsToClip =
            Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Display.Size, 0))
            * Matrix4x4.CreateTranslation(-1, -1, 0);
        DrawCalls += quads.Draw(frame.ScreenQuads, pixelsToClip);

        if (frame.ReleaseUnused)
        {
            meshes.ReleaseAllBut(frame.Meshes);
            atlas.ReleaseUnused();

            // Asked for behind the fade of a change of scene: what the old scene held goes back to the system
            // now, rather than keeping the heap at its peak for the rest of the launch.
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    /// <summary>Copies the last frame to the window, with its bottom left at a pixel and black round it.</summary>
    public void Present(Vector2 corner)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Clear(Color.Black);
        picture.CopyToBound((int)corner.X, (int)corner.Y);
    }

    /// <summary>Waits until the last frame has been drawn, as a benchmark must.</summary>
    public void Finish() => gl.Finish();

    /// <summary>The last frame.</summary>
    public Bitmap Capture() => picture.Read();

    void DrawWorld(DrawList frame, Camera camera)
    {
        picture.Bind();
        gl.DepthMask(true);
        Clear(camera.SkyTop, ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        var all = CollectionsMarshal.AsSpan(frame.Meshes);
        var opaque = 0;
        while (opaque < all.Length && !all[opaque].SortKey.SeeThrough)
            opaque++;
        DrawCalls += meshes.Draw(all[..opaque], frame.Bones, camera, frame.Lighting);
        gl.DepthMask(false);

        // Behind everything: only where nothing solid stands is the sky filled, which in a room is nowhere.
        if (camera.SkyBottom != camera.SkyTop)
        {
            gl.DepthFunc(DepthFunction.Lequal);
            DrawCalls += quads.DrawGradient(camera.SkyTop, camera.SkyBottom);
            gl.DepthFunc(DepthFunction.Less);
        }
        // In software the picture is filled by other threads only once it is handed to them: the solid world, most of
        // the pixels, is filled while the rest of the frame is still being prepared.
        gl.Flush();
        DrawCalls += meshes.Draw(all[opaque..], frame.Bones, camera, frame.Lighting);
        gl.DepthMask(false);
        DrawCalls += quads.Draw(frame.WorldQuads, camera.ViewProjection);
        DrawCalls += quads.Draw(frame.EffectQuads, camera.ViewProjection);
        gl.Disable(EnableCap.DepthTest);
    }

    void Clear(Color color, ClearBufferMask also = 0)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | also);
    }

    void FitDisplay()
    {
        atlas.FitDisplay();
        var (width, height) = ((int)Display.Size.X, (int)Display.Size.Y);
        if ((width, height) == (picture.Width, picture.Height))
            return;
        picture.Dispose();
        picture = new(gl, width, height);
    }
}
