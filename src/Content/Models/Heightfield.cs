/*
 * Samples a height function over an x and z grid and turns each cell into two triangles. Build
 * works out the corners through Point and passes them to Triangle, which adds three vertices of
 * its own for each face, so neighbours share no normals and every facet looks flat.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>A flat-shaded sheet over a grid, with a height and a colour for every point.</summary>
static class Heightfield
{
    /// <param name="jitter">How far, in cells, the grid's points stray, so that its rows do not read as lines.</param>
    public static Mesh Build(
        Vector2 min,
        Vector2 max,
        float cell,
        Func<Vector2, float> height,
        Func<Vector3, Vector3, Color> color,
        float jitter = 0
    )
    {
        List<Vertex> vertices = [];
        // The size is rounded to whole cells, so the sheet may stop short of max or pass it: a
        // width of 10 with cells of 3 gives 3 columns, ending at 9.
        var (columns, rows) = ((int)MathF.Round((max.X - min.X) / cell), (int)MathF.Round((max.Y - min.Y) / cell));
        Vector3 Point(int column, int row)
        {
            var at = min + new Vector2(column, row) * cell;
            // Border points never stray, so the sheet keeps its straight outline.
            if (jitter > 0 && column > 0 && row > 0 && column < columns && row < rows)
                at +=
                    new Vector2(
                        Noise.Perlin(at.X * 0.7f, at.Y * 0.7f) - 0.5f,
                        Noise.Perlin(at.Y * 0.7f + 5, at.X * 0.7f) - 0.5f
                    )
                    * 2
                    * jitter
                    * cell;
            return new(at.X, height(at), at.Y);
        }
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var (a, b) = (Point(column, row), Point(column + 1, row));
            var (c, e) = (Point(column + 1, row + 1), Point(column, row + 1));
            // The diagonal alternates like a chessboard, so the creases do not all run one way.
            if ((row + column) % 2 == 0)
            {
                Triangle(vertices, a, e, c, color);
                Triangle(vertices, a, c, b, color);
            }
            else
            {
                Triangle(vertices, a, e, b, color);
                Triangle(vertices, b, e, c, color);
            }
        }
        return new([.. vertices]);
    }

    static void Triangle(List<Vertex> vertices, Vector3 a, Vector3 b, Vector3 c, Func<Vector3, Vector3, Color> color)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        foreach (var point in (ReadOnlySpan<Vector3>)[a, b, c])
            vertices.Add(new(point, normal, color(point, normal).ToRgba()));
    }
}
