namespace Kelvaroshin.Engine.Graphics;

/// <summary>Four corners of a picture, in order round its edge. Two equal corners make a triangle.</summary>
public readonly record struct Quad(Paint Paint, Corner A, Corner B, Corner C, Corner D)
{
    /// <summary>The whole picture, given its middle and the ways from there to its right and top edges.</summary>
    public static Quad Around(in Paint paint, Vector3 middle, Vector3 right, Vector3 up) =>
        new(
            paint,
            new(middle - right - up, Vector2.Zero),
            new(middle + right - up, Vector2.UnitX),
            new(middle + right + up, Vector2.One),
            new(middle - right + up, Vector2.UnitY)
        );

    /// <summary>An upright rectangle of an object's own space, showing a piece of the picture.</summary>
    public static Quad Of(in Paint paint, in Matrix4x4 toWorld, Rect area, Rect piece) =>
        new(
            paint,
            Corner.Of(toWorld, area.Min, piece.Min),
            Corner.Of(toWorld, new(area.Max.X, area.Min.Y), new(piece.Max.X, piece.Min.Y)),
            Corner.Of(toWorld, area.Max, piece.Max),
            Corner.Of(toWorld, new(area.Min.X, area.Max.Y), new(piece.Min.X, piece.Max.Y))
        );
}
