namespace Kelvaroshin.Content.Models;

/// <summary>
/// Capital letters cut as raised bars into a flat face, for the words that the scenery says. Only the letters that
/// some inscription uses are drawn; any other is left as a gap.
/// </summary>
static class Inscription
{
    const float Width = 0.6f;
    const float Advance = 0.84f;
    const float Stroke = 0.17f;

    /// <summary>Each letter as bars between points, on a grid one unit high and <see cref="Width"/> wide.</summary>
    static readonly Dictionary<char, (float, float, float, float)[]> glyphs = new()
    {
        ['A'] = [(0, 0, 0.3f, 1), (0.3f, 1, 0.6f, 0), (0.13f, 0.38f, 0.47f, 0.38f)],
        ['D'] =
        [
            (0, 0, 0, 1),
            (0, 1, 0.32f, 1),
            (0.32f, 1, 0.6f, 0.72f),
            (0.6f, 0.72f, 0.6f, 0.28f),
            (0.6f, 0.28f, 0.32f, 0),
            (0.32f, 0, 0, 0),
        ],
        ['H'] = [(0, 0, 0, 1), (0.6f, 0, 0.6f, 1), (0, 0.5f, 0.6f, 0.5f)],
        ['I'] = [(0.3f, 0, 0.3f, 1), (0.08f, 1, 0.52f, 1), (0.08f, 0, 0.52f, 0)],
        ['L'] = [(0, 1, 0, 0), (0, 0, 0.58f, 0)],
        ['N'] = [(0, 0, 0, 1), (0, 1, 0.6f, 0), (0.6f, 0, 0.6f, 1)],
        ['O'] = [(0, 0, 0, 1), (0, 1, 0.6f, 1), (0.6f, 1, 0.6f, 0), (0.6f, 0, 0, 0)],
        ['S'] = [(0.6f, 1, 0, 1), (0, 1, 0, 0.5f), (0, 0.5f, 0.6f, 0.5f), (0.6f, 0.5f, 0.6f, 0), (0.6f, 0, 0, 0)],
        ['T'] = [(0, 1, 0.6f, 1), (0.3f, 1, 0.3f, 0)],
    };

    /// <summary>How wide a line of text is, at a letter height of one.</summary>
    public static float WidthOf(string text) => text.Length * Advance - (Advance - Width);

    /// <summary>
    /// Cuts a line of text, centred on the origin, into the plane y = 0 of the current placement, reading along +x with
    /// its letters' tops toward +z, standing <paramref name="relief"/> proud.
    /// </summary>
    public static void Carve(MeshBuilder mesh, string text, float height, float relief, Color color)
    {
        var left = -WidthOf(text) * height / 2;
        foreach (var (i, letter) in text.Index())
        {
            if (!glyphs.TryGetValue(char.ToUpperInvariant(letter), out var bars))
                continue;
            var origin = new Vector2(left + i * Advance * height, -height / 2);
            foreach (var (x0, y0, x1, y1) in bars)
                Bar(
                    mesh,
                    origin + new Vector2(x0, y0) * height,
                    origin + new Vector2(x1, y1) * height,
                    height,
                    relief,
                    color
                );
        }
    }

    /// <summary>A bar from one point to another, its ends squared off past them so that corners join.</summary>
    static void Bar(MeshBuilder mesh, Vector2 from, Vector2 to, float height, float relief, Color color)
    {
        var stroke = Stroke * height;
        var way = to - from;
        var length = way.Length();
        var along = way / length;
        var start = from - along * stroke / 2;
        var yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Y));
        mesh.Brick(
            new(start.X, 0, start.Y),
            yaw,
            new(stroke, length + stroke, 2 * relief),
            color,
            pitch: 90,
            cut: false
        );
    }
}
