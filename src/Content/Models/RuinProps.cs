namespace Kelvaroshin.Content.Models;

/// <summary>The pieces that desert ruins are made of.</summary>
static class RuinProps
{
    public const float Course = 0.45f;

    extension(MeshBuilder mesh)
    {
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
            Color? cap = null
        )
        {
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
                    var end = MathF.Min(start + rng.Between(0.7f, 1.3f), length);
                    var (a, b) = (MathF.Max(start, 0), end);
                    start = end;
                    if (courses((a + b) / 2 / length) <= course)
                        continue;
                    var foot = from + along * (a + b) / 2 + Vector3.UnitY * (course * Course - 0.02f);
                    var shade = rng.Between(0.9f, 1.06f);
                    var jut = rng.Between(-0.04f, 0.04f);
                    mesh.At(foot + Vector3.Cross(Vector3.UnitY, along) * jut, yaw + rng.Between(-1.5f, 1.5f))
                        .BevelledBox(new(b - a - 0.03f, Course + 0.02f, thickness), 0.06f, stone.Shaded(shade));
                    var isTopmost = courses((a + b) / 2 / length) == course + 1 && course + 1 == top;
                    if (cap is { } coping && isTopmost)
                        mesh.At(foot.AddToY(Course), yaw)
                            .BevelledBox(new(b - a + 0.01f, 0.13f, thickness + 0.08f), 0.04f, coping.Shaded(shade));
                }
            }
        }

        /// <summary>A block fallen from a wall, tilted where it lies.</summary>
        public void FallenBlock(Rng rng, Vector3 foot, Color stone, float size = 1)
        {
            var dims = new Vector3(rng.Between(0.7f, 1.1f), Course, rng.Between(0.5f, 0.8f)) * size;
            mesh.At(foot.AddToY(-0.08f), rng.Between(0, 180), rng.Between(-8, 8))
                .BevelledBox(dims, 0.07f, stone.Shaded(rng.Between(0.88f, 1)));
        }

        /// <summary>A heap of sand blown against something, as long as <paramref name="size"/>.x.</summary>
        public void SandDrift(Vector3 middle, float yaw, Vector3 size, Color sand) =>
            mesh.At(middle, yaw, scale: size / 2).Ball(10, sand);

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

        /// <summary>A desert shrub: a few spiky leaves from one root.</summary>
        public void Shrub(Rng rng, Vector3 foot, float size, Color leaf)
        {
            var count = rng.Whole(5, 8);
            for (var i = 0; i < count; i++)
            {
                var yaw = i * 360f / count + rng.Between(-15, 15);
                var lean = rng.Between(25, 55);
                var direction = Vector3.Transform(Vector3.UnitY, Rotations.Euler(lean, yaw, 0));
                mesh.At(foot + direction * size * 0.35f, yaw, lean, new Vector3(0.13f, 0.5f, 0.07f) * size)
                    .Ball(5, leaf.Shaded(rng.Between(0.85f, 1.1f)));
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
                .Ball(7, stone.Shaded(rng.Between(0.9f, 1.05f)));
    }
}
