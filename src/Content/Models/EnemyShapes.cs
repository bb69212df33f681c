namespace Kelvaroshin.Content.Models;

/// <summary>Shapes that the enemies need and the kit lacks, kept cheap: a character is drawn many times a frame.</summary>
static class EnemyShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A ball of few facets round the origin, for the small round things: knuckles, eyes, knobs.</summary>
        public MeshBuilder Bead(int sides, Color color) =>
            mesh.Lathe(sides, color, (0, -1), (0.75f, -0.62f), (1, 0), (0.75f, 0.62f), (0, 1));

        /// <summary>
        /// A row of teeth cut from one flat strip about the origin, their points toward -y: turn it over for a lower jaw.
        /// </summary>
        public MeshBuilder Teeth(float width, float height, int count, float depth, Color color)
        {
            var outline = new Vector2[count * 2 + 2];
            var step = width / count;
            for (var i = 0; i < count; i++)
            {
                outline[i * 2] = new(-width / 2 + step * (i + 0.5f), -height);
                outline[i * 2 + 1] = new(-width / 2 + step * (i + 1), -height * 0.35f);
            }
            outline[^2] = new(width / 2, 0);
            outline[^1] = new(-width / 2, 0);
            // The first gap starts at the left edge.
            outline[count * 2 - 1] = new(width / 2, -height * 0.35f);
            return mesh.Extrude([new(-width / 2, -height * 0.35f), .. outline], depth, color);
        }
    }
}
