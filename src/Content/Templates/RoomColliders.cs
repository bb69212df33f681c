namespace Kelvaroshin.Content.Templates;

/// <summary>
/// What stops feet and shots in a room. Every box is a face: its forward axis is the normal of the face that
/// a bouncing shot meets, so the walls face inward and each side of a piece of cover is a box of its own.
/// </summary>
static class RoomColliders
{
    /// <summary>How tall the walls are to what touches them, whatever their stones show.</summary>
    const float Height = 4;

    public static void Build(SceneObject room, RoomPlan plan)
    {
        var (w, d) = (plan.HalfWidth, plan.HalfDepth);
        var walls = room.AddChild("Walls");
        var length = 2 * d + 2;
        Face(walls, "West wall", new(-w, 0, 0), Vector3.UnitX, length, Height, 1);
        Face(walls, "East wall", new(w, 0, 0), -Vector3.UnitX, length, Height, 1);
        Face(walls, "South wall", new(0, 0, -d), Vector3.UnitZ, 2 * w + 2, Height, 1);

        // The far wall is broken by the gates, whose barriers close them.
        var edges = new List<float> { -w - 1 };
        foreach (var gate in plan.Gates)
            edges.AddRange([gate.X - RoomLayout.GateWidth / 2, gate.X + RoomLayout.GateWidth / 2]);
        edges.Add(w + 1);
        for (var i = 0; i + 1 < edges.Count; i += 2)
            Face(
                walls,
                $"North wall {i / 2 + 1}",
                new((edges[i] + edges[i + 1]) / 2, 0, d),
                -Vector3.UnitZ,
                edges[i + 1] - edges[i],
                Height,
                1.2f
            );

        var cover = room.AddChild("Cover");
        foreach (var (index, obstacle) in plan.Cover.Index())
            if (obstacle.Kind == ObstacleKind.Water)
                Pool(cover.AddChild(new SceneObject($"Water {index + 1}") { Layer = Layers.Water }), obstacle);
            else
                Cover(cover.AddChild($"{obstacle.Kind} {index + 1}"), obstacle);

        var floor = room.AddChild(new SceneObject("Floor") { Layer = Layers.Ground });
        floor.Transform.LocalPosition = new(0, -0.5f, 0);
        floor.Add(Collider.Box(new(2 * w + 4, 1, 2 * d + 4)));
    }

    /// <summary>A gate's barrier: a face across its opening, and a back wall behind that keeps feet in the arch.</summary>
    public static void Gate(SceneObject gate, SceneObject barrier)
    {
        const float width = RoomLayout.GateWidth + 0.2f;
        Face(barrier, "Barrier face", new(0, 0, 0.35f), -Vector3.UnitZ, width, Height, 0.5f);
        Face(gate, "Back", new(0, 0, 1.6f), -Vector3.UnitZ, width, Height, 0.5f);
    }

    /// <summary>
    /// One block over a pool, as tall as the walls, that only feet meet: shots pass through it, so no face of it
    /// ever turns one.
    /// </summary>
    static void Pool(SceneObject pool, Obstacle obstacle)
    {
        pool.Transform.LocalPosition = obstacle.Foot + Vector3.UnitY * (Height / 2 - 0.5f);
        pool.Add(Collider.Box(new(obstacle.Size.X, Height, obstacle.Size.Z)));
    }

    /// <summary>
    /// Four faces round a box on the floor. The two along its length fill it between them; the two at its ends are
    /// thin slabs that stand a hair proud of the ends and a hair inside the sides, so that whichever face a shot meets
    /// first is the one it turns off.
    /// </summary>
    static void Cover(SceneObject parent, Obstacle obstacle)
    {
        const float hair = 0.01f;
        var height = MathF.Max(obstacle.Size.Y, 1.6f);
        var half = obstacle.Size.xz() / 2;
        var alongX = half.X >= half.Y;
        var (longHalf, shortHalf) = alongX ? (half.X, half.Y) : (half.Y, half.X);
        var (across, along) = alongX ? (Vector3.UnitZ, Vector3.UnitX) : (Vector3.UnitX, Vector3.UnitZ);
        var foot = obstacle.Foot;
        foreach (var side in (float[])[-1, 1])
        {
            var name = side < 0 ? "Back" : "Front";
            Face(
                parent,
                name,
                foot + across * side * shortHalf,
                across * side,
                2 * (longHalf - hair),
                height,
                shortHalf
            );
            name = side < 0 ? "Left end" : "Right end";
            Face(parent, name, foot + along * side * longHalf, along * side, 2 * (shortHalf - hair), height, 0.15f);
        }
    }

    /// <param name="face">The middle of the face at floor level.</param>
    /// <param name="normal">The way the face looks; the box lies behind it.</param>
    static void Face(
        SceneObject parent,
        string name,
        Vector3 face,
        Vector3 normal,
        float width,
        float height,
        float depth
    )
    {
        var wall = parent.AddChild(new SceneObject(name) { Layer = Layers.Scenery, Tag = Tags.Wall });
        wall.Transform.LocalPosition = face - normal * depth / 2 + Vector3.UnitY * (height / 2 - 0.5f);
        wall.Transform.LocalRotation = Rotations.Facing(normal);
        wall.Add(Collider.Box(new(width, height, depth)));
    }
}
