using System.Runtime.InteropServices;
using Kelvaroshin.Rendering.Pictures;
using Silk.NET.OpenGL;

namespace Kelvaroshin.Rendering;

/// <summary>
/// Draws sprites and text, with one draw call for each stretch that shares a page and a clip. Without a graphics card
/// a shader pays for every branch that it has, taken or not, so a stretch of sprites alone or of lettering alone is
/// filled by a shader of its own.
/// </summary>
sealed class QuadPass
{
    readonly GL gl;
    readonly Atlas atlas;
    readonly (ShaderProgram Program, Uniform ToClip)[] programs;
    readonly VertexBuffer<QuadVertex> buffer;
    readonly List<QuadVertex> vertices = [];
    readonly List<(AtlasPage Page, Rect Clip, int First, Kinds Kinds)> batches = [];
    int indexedQuads;

    public QuadPass(GL gl, Atlas atlas)
    {
        (this.gl, this.atlas) = (gl, atlas);
        programs = [.. ((string[])["quad", "quad-sprite", "quad-lettering"]).Select(Program)];
        buffer = new(gl, 3, 2, 0, 1, 2, 4, 0, 1);
    }

    [Flags]
    enum Kinds
    {
        Sprites = 1,
        Glyphs = 2,
        Lettering = 4,
    }

    /// <summary>Returns the number of draw calls.</summary>
    public int Draw(List<Quad> quads, Matrix4x4 projection)
    {
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
        {
            var paint = quad.Paint;
            var kind =
                paint.Picture.Glyph is not null ? Kinds.Glyphs
                : paint.Picture.Lettering is not null ? Kinds.Lettering
                : Kinds.Sprites;
            var (uv, ink) = Begin(paint.Picture, paint.Clip, kind);
            var color = paint.Color;
            var rgba = (color.Shaded(color.A) with { A = paint.Glows ? 0 : color.A }).ToRgba();
            var swollen = 0.5f - paint.Swell * GlyphRaster.SlopePerEm;
            var edge =
                paint.Picture.Glyph is not null ? swollen
                : paint.Picture.Lettering is not null ? 0.5f
                : 0;
            var (outline, outlineEdge) = paint.Picture.Lettering is null
                ? (0u, 0f)
                : (paint.Outline.Shaded(paint.Outline.A).ToRgba(), swollen);
            var drop =
                paint.Picture.Glyph is { } glyph && paint.Drop > 0
                    ? new Vector2(0, paint.Drop / Typeface.Shared.Measure(glyph).Cell.Size.Y * uv.Size.Y)
                    : Vector2.Zero;
            var bounds = new Vector4(
                Vector2.Min(uv.Min, uv.Max),
                Vector2.Max(uv.Min, uv.Max).X,
                Vector2.Max(uv.Min, uv.Max).Y
            );
            var shown = kind == Kinds.Sprites ? Trimmed(quad, ink) : quad;
            foreach (var corner in (ReadOnlySpan<Corner>)[shown.A, shown.B, shown.C, shown.D])
                vertices.Add(new(corner.Position, uv.At(corner.Uv), rgba, edge, drop, bounds, outline, outlineEdge));
        }
        return Flush(projection);
    }

    /// <summary>Fills the whole picture, at the far end of the depth. Returns the number of draw calls.</summary>
    public int DrawGradient(Color top, Color bottom)
    {
        var white = Begin(default, Rect.Everywhere, Kinds.Sprites).Uv.Min;
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
            vertices.Add(
                new(
                    new(x, y, 1),
                    white,
                    (y > 0 ? top : bottom).ToRgba(),
                    0,
                    Vector2.Zero,
                    new(white, white.X, white.Y),
                    0,
                    0
                )
            );
        return Flush(Matrix4x4.Identity);
    }

    (ShaderProgram, Uniform) Program(string fragment)
    {
        var program = new ShaderProgram(gl, "quad", fragment);
        program.Use();
        program.Uniform("fieldSlope").Set(GlyphRaster.SlopePerEm * Atlas.PageSize / GlyphRaster.PixelsPerEm);
        program.Uniform("letteringSlope").Set(GlyphRaster.SlopePerEm * Atlas.PageSize / LetteringRaster.PixelsPerEm);
        return (program, program.Uniform("toClip"));
    }

    /// <summary>
    /// A quad that shows a whole picture, with its clear margins cut away: what is never seen is not filled, and the
    /// soft round pictures of effects are clear at their corners. Only a parallelogram is cut, which a cut leaves one.
    /// </summary>
    static Quad Trimmed(in Quad quad, Rect ink)
    {
        var (a, b, c, d) = (quad.A, quad.B, quad.C, quad.D);
        var isWhole = a.Uv == Vector2.Zero && b.Uv == Vector2.UnitX && c.Uv == Vector2.One && d.Uv == Vector2.UnitY;
        var side = b.Position - a.Position;
        if (
            ink == Rect.Unit
            || !isWhole
            || (a.Position + c.Position - b.Position - d.Position).LengthSquared() > 1e-6f * side.LengthSquared()
        )
            return quad;
        var up = d.Position - a.Position;
        Corner At(Vector2 fraction) => new(a.Position + side * fraction.X + up * fraction.Y, fraction);
        return quad with
        {
            A = At(ink.Min),
            B = At(new(ink.Max.X, ink.Min.Y)),
            C = At(ink.Max),
            D = At(new(ink.Min.X, ink.Max.Y)),
        };
    }

    (Rect Uv, Rect Ink) Begin(Picture picture, Rect clip, Kinds kind)
    {
        var entry = atlas.Find(picture);
        var (page, uv) = entry;
        if (batches.Count == 0 || batches[^1].Page != page || batches[^1].Clip != clip)
            batches.Add((page, clip, vertices.Count, kind));
        else
            CollectionsMarshal.AsSpan(batches)[^1].Kinds |= kind;
        return (uv, entry.Ink);
    }

    /// <summary>The shader for a stretch: the one that can fill everything, unless a narrower one will do.</summary>
    int ProgramFor(Kinds kinds) =>
        kinds switch
        {
            Kinds.Sprites => 1,
            Kinds.Lettering => 2,
            _ => 0,
        };

    int Flush(Matrix4x4 projection)
    {
        var count = batches.Count;
        if (count == 0)
            return 0;
        foreach (var (program, toClip) in programs)
        {
            program.Use();
            toClip.Set(projection);
        }
        buffer.Upload(CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        Cover(vertices.Count / 4);
        gl.Enable(EnableCap.ScissorTest);
        for (var i = 0; i < count; i++)
        {
            var (page, clip, first, kinds) = batches[i];
            programs[ProgramFor(kinds)].Program.Use();
            clip = new Rect(Vector2.Round(clip.Min), Vector2.Round(clip.Max)).Intersect(
                new(Vector2.Zero, Display.Size)
            );
            gl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (uint)clip.Size.X, (uint)clip.Size.Y);
            page.Bind();
            var end = i + 1 < count ? batches[i + 1].First : vertices.Count;
            buffer.DrawIndexed(first / 4 * 6, (end - first) / 4 * 6);
        }
        gl.Disable(EnableCap.ScissorTest);
        vertices.Clear();
        batches.Clear();
        return count;
    }

    /// <summary>
    /// Makes the shared indices reach over at least this many quads. Without a graphics card every vertex is shaded on
    /// the processor: four corners a quad shade a third fewer than two triangles of their own.
    /// </summary>
    void Cover(int quadCount)
    {
        if (quadCount <= indexedQuads)
            return;
        indexedQuads = Math.Max(quadCount, 2 * indexedQuads);
        ReadOnlySpan<uint> corners = [0, 1, 2, 0, 2, 3];
        var indices = new uint[6 * indexedQuads];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / 6 * 4) + corners[i % 6];
        buffer.UploadIndices(indices);
    }

    /// <param name="DropUv">Where a glyph's lower copy is sampled, from the glyph itself.</param>
    /// <param name="Bounds">The picture's place in the atlas, which a trimmed or dropped glyph must not sample past.</param>
    /// <param name="OutlineEdge">For lettering, where its outline's field is cut; 0 for anything else.</param>
    readonly record struct QuadVertex(
        Vector3 Position,
        Vector2 Uv,
        uint Rgba,
        float GlyphEdge,
        Vector2 DropUv,
        Vector4 Bounds,
        uint OutlineRgba,
        float OutlineEdge
    );
}
