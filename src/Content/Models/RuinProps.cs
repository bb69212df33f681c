namespace Kelvaroshin.Content.Models;

/// <summary>The pieces that desert ruins are made of.</summary>
static class RuinProps
{
    public const float Course = 0.55f;

    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// A cheap block for scenery that is seen from afar: four sides and a top, twelve triangles, or twenty with its
        /// top edges cut, where a bevelled box takes forty.
        /// </summary>
        /// <param name="cut">Whether its top edges are cut, which only shows where nothing lies on it.</param>
        public MeshBuilder Brick(
            Vector3 foot,
            float yaw,
            Vector3 size,
            Color color,
            float pitch = 0,
            bool cut = true,
            float roll = 0
        )
        {
            // A four-sided lathe of radius 1 is a square of half side 1 / sqrt 2.
            mesh.At(foot, yaw, pitch, new(size.X * MathF.Sqrt(0.5f), 1, size.Z * MathF.Sqrt(0.5f)), roll);
            if (!cut)
                return mesh.Lathe(4, color, (1, 0), (1, size.Y), (0, size.Y));
            var edge = MathF.Min(0.07f, size.Y / 3);
            var inset = 1 - 0.1f / MathF.Min(size.X, size.Z);
            return mesh.Lathe(4, color, (1, 0), (1, size.Y - edge), (inset, size.Y), (0, size.Y));
        }

        /// <summary>A flat paving slab's face, four triangles.</summary>
        public MeshBuilder Slab(Vector3 middle, float yaw, Vector2 size, Color color) =>
            mesh.At(middle, yaw, scale: new(size.X * MathF.Sqrt(0.5f), 1, size.Y * MathF.Sqrt(0.5f)))
                .Lathe(4, color, (1, 0), (0, 0));

        /// <summary>
        /// Courses of dressed blocks from one foot to another, as many at each point as <paramref name="courses"/>
        /// gives for the fraction of the way along. A full-height stretch is capped.
        /// </summary>
        public void BlockWall(
            Rng rng,
            Vector3 from,
            Vector3 to,
            float thickness,
            Func<float, int> courses,
            Color stone,
            Color? cap = null,
            (Color Warm, Color Pale)? veins = null
        )
        {
            // Some blocks were cut from a warmer bed of stone, and some have bleached.
            var (warm, pale) = veins ?? (Palette.Terracotta, Palette.Cream);
            var (along, length) = ((to - from).Unit(), Vector3.Distance(from, to));
            var yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Z)) - 90;
            var top = 0;
            for (var t = 0f; t <= 1; t += 0.05f)
                top = Math.Max(top, courses(t));
            for (var course = 0; course < top; course++)
            {
                var start = course % 2 == 0 ? 0 : -rng.Between(0.3f, 0.6f);
                while (start < length - 0.05f)
                {
                    var end = MathF.Min(start + rng.Between(0.9f, 1.7f), length);
                    var (a, b) = (MathF.Max(start, 0), end);
                    start = end;
                    if (courses((a + b) / 2 / length) <= course)
                        continue;
                    var foot = from + along * (a + b) / 2 + Vector3.UnitY * (course * Course - 0.02f);
                    var shade = rng.Between(0.9f, 1.06f);
                    var tint = Color.Lerp(stone, rng.Fraction() < 0.5f ? warm : pale, rng.Between(0, 0.22f));
                    var jut = rng.Between(-0.04f, 0.04f);
                    var isTopmost = courses((a + b) / 2 / length) == course + 1;
                    mesh.Brick(
                        foot + Vector3.Cross(Vector3.UnitY, along) * jut,
                        yaw + rng.Between(-1.5f, 1.5f),
                        new(b - a - 0.03f, Course + 0.02f, thickness),
                        tint.Shaded(shade),
                        cut: isTopmost
                    );
                    isTopmost &= course + 1 == top;
                    if (cap is { } coping && isTopmost)
                        mesh.Brick(
                            foot.AddToY(Course),
                            yaw,
                            new(b - a + 0.01f, 0.13f, thickness + 0.08f),
                            coping.Shaded(shade)
                        );
                }
            }
        }

        /// <summary>A block fallen from a wall, tilted where it lies.</summary>
        public void FallenBlock(Rng rng, Vector3 foot, Color stone, float size = 1)
        {
            var dims = new Vector3(rng.Between(0.7f, 1.1f), Course, rng.Between(0.5f, 0.8f)) * size;
            mesh.Brick(
                foot.AddToY(-0.08f),
                rng.Between(0, 180),
                dims,
                stone.Shaded(rng.Between(0.88f, 1)),
                rng.Between(-8, 8)
            );
        }

        /// <summary>A heap of sand blown against something, as long as <paramref name="size"/>.x.</summary>
        public void SandDrift(Vector3 middle, float yaw, Vector3 size, Color sand) =>
            mesh.At(middle, yaw, scale: size / 2).Ball(5, sand);

        /// <summary>A tall clay jar with a lip, on its foot.</summary>
        public void Urn(Vector3 foot, float height, Color clay, float tilt = 0) =>
            mesh.At(foot, 0, tilt, new(height))
                .Lathe(
                    8,
                    clay,
                    (0.12f, 0),
                    (0.3f, 0.22f),
                    (0.34f, 0.45f),
                    (0.25f, 0.72f),
                    (0.14f, 0.84f),
                    (0.19f, 0.92f),
                    (0.14f, 0.95f),
                    (0, 0.9f)
                );

        /// <summary>A desert shrub: a few spiky blades from one root.</summary>
        public void Shrub(Rng rng, Vector3 foot, float size, Color leaf)
        {
            var count = rng.Whole(5, 8);
            for (var i = 0; i < count; i++)
            {
                var yaw = i * 360f / count + rng.Between(-15, 15);
                var lean = rng.Between(25, 55);
                mesh.At(foot, yaw, lean, new(size))
                    .Extrude(
                        [new(-0.09f, 0), new(0.09f, 0), new(0, 0.75f)],
                        0.04f,
                        leaf.Shaded(rng.Between(0.85f, 1.1f))
                    );
            }
        }

        /// <summary>A weathered boulder, flattish and faceted.</summary>
        public void Rock(Rng rng, Vector3 foot, float size, Color stone) =>
            mesh.At(
                    foot.AddToY(size * 0.2f),
                    rng.Between(0, 180),
                    rng.Between(-10, 10),
                    new Vector3(rng.Between(0.8f, 1.2f), rng.Between(0.45f, 0.7f), rng.Between(0.7f, 1)) * size
                )
                .Ball(6, stone.Shaded(rng.Between(0.9f, 1.05f)));
    }
}
