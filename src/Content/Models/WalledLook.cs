using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Models;

/// <summary>
/// A place whose rooms share the dune room's layout: walls a unit thick down both sides and across the near end, a
/// thicker far wall broken by the two gate arches, and what the place sets round them. Each place draws the pieces;
/// this lays them out, merges them and darkens them at the foot of the walls and of the cover.
/// </summary>
abstract class WalledLook : PlaceLook
{
    /// <summary>How thick the far wall is, in which the gates stand.</summary>
    protected const float FarThickness = 1.2f;

    /// <summary>How high the side walls stand, which is what darkens the floor along them.</summary>
    protected abstract float SideHeight { get; }

    protected abstract float FarHeight { get; }

    /// <summary>How high the near wall stands, between the camera and the floor.</summary>
    const float NearHeight = 2 * RuinProps.Course;

    /// <summary>Seeds the place's scatter, so that every room of a plan and place looks the same.</summary>
    protected abstract ulong Seed { get; }

    /// <summary>What the floor is laid on, under all that <see cref="Floor"/> lays, if it is a mesh of its own.</summary>
    protected virtual Mesh Bed(RoomPlan plan) => new([]);

    /// <summary>The floor inside the walls, kept evenly lit: the shading pictures lay the shade on it.</summary>
    protected abstract void Floor(MeshBuilder mesh, Rng rng, RoomPlan plan);

    /// <summary>A straight run of wall between two feet, as high as the place's walls of that kind stand.</summary>
    protected abstract void Wall(MeshBuilder mesh, Rng rng, Vector3 from, Vector3 to, float thickness, bool isFar);

    /// <summary>The frame round one gate's opening, whose middle is at the floor in the middle of the far wall.</summary>
    protected abstract void Arch(MeshBuilder mesh, Rng rng, Vector3 middle);

    /// <summary>What stands in the far wall between the two gates.</summary>
    protected abstract void CentrePiece(MeshBuilder mesh, Rng rng, Vector3 foot);

    /// <summary>What gathers in a corner of the floor, at the foot of two walls.</summary>
    protected abstract void Corner(MeshBuilder mesh, Rng rng, Vector3 corner);

    protected abstract void Cover(MeshBuilder mesh, Rng rng, Obstacle obstacle, RoomPlan plan);

    /// <param name="stretch">How much further each end of the room lies from its middle than in the first plan.</param>
    protected abstract void Outside(MeshBuilder mesh, Rng rng, RoomPlan plan, float stretch);

    /// <summary>The ground round the walls, reaching past every edge of the window.</summary>
    /// <param name="wallsMin">The outer corner of the room's walls, seen from above.</param>
    protected abstract Mesh Ground(Vector2 wallsMin, Vector2 wallsMax);

    public override Mesh Room(RoomPlan plan)
    {
        var rng = new Rng(Seed);
        var (floor, walls) = (new MeshBuilder(), new MeshBuilder());
        Floor(floor, rng, plan);
        var (w, d, t) = (plan.HalfWidth, plan.HalfDepth, RoomLayout.WallThickness);
        foreach (var side in (float[])[-1, 1])
            Wall(walls, rng, new(side * (w + t / 2), 0, -d - t), new(side * (w + t / 2), 0, d + t), t, false);
        // The near wall stands low, as the dune's does, so that it never hides the hero at its foot from the camera.
        walls.Within(
            new(0, 0, -d - t / 2),
            near => Wall(near, rng, new(-w - t, 0, 0), new(w + t, 0, 0), t, false),
            scale: new(1, NearHeight / SideHeight, 1)
        );

        // The far wall runs between the gates' piers.
        var z = d + FarThickness / 2;
        const float pier = RoomLayout.GateWidth / 2 + 0.45f;
        var edges = new List<float> { -w - t };
        foreach (var gate in plan.Gates)
            edges.AddRange([gate.X - pier, gate.X + pier]);
        edges.Add(w + t);
        for (var i = 0; i + 1 < edges.Count; i += 2)
            Wall(walls, rng, new(edges[i], 0, z), new(edges[i + 1], 0, z), FarThickness, true);
        foreach (var gate in plan.Gates)
        {
            Arch(walls, rng, gate with { Z = z });
            // Darkness behind the doors.
            walls.Brick(
                gate.AddToZ(0.7f).AddToY(-0.05f),
                0,
                new(RoomLayout.GateWidth + 0.1f, RoomLayout.GateHeight + 0.1f, 0.15f),
                Color.Hex(0x1C1626)
            );
        }
        CentrePiece(walls, rng, new(0, 0, d));
        foreach (var corner in (Vector3[])[new(-w, 0, -d), new(w, 0, -d), new(-w, 0, d), new(w, 0, d)])
            Corner(walls, rng, corner);
        foreach (var obstacle in plan.Cover)
            Cover(walls, rng, obstacle, plan);
        var occluders = Occluders(plan, SideHeight, FarHeight);
        return Weathering.Merged(
            Bed(plan),
            floor.Build(),
            Weathering.Shaded(walls.Build(), point => Occluder.LightAmong(occluders, point))
        );
    }

    public override Mesh Surroundings(RoomPlan plan)
    {
        var mesh = new MeshBuilder();
        Outside(mesh, new Rng(Seed + 1), plan, plan.Stretch);
        var (w, d) = (plan.HalfWidth + RoomLayout.WallThickness, plan.HalfDepth + FarThickness);
        var ground = Ground(new(-w, -plan.HalfDepth - RoomLayout.WallThickness), new(w, d));
        // Only the walls shade what lies outside them, so rooms of one depth can share it.
        var occluders = Occluders(plan, SideHeight, FarHeight, withCover: false);
        return Weathering.Shaded(
            Weathering.Merged(ground, mesh.Build()),
            point => float.Lerp(1, Occluder.LightAmong(occluders, point), 0.5f)
        );
    }

    /// <summary>How far a point on the ground lies outside the walls, seen from above.</summary>
    protected static float OutsideBy(Vector2 at, Vector2 wallsMin, Vector2 wallsMax) =>
        Vector2.Max(Vector2.Max(wallsMin - at, at - wallsMax), Vector2.Zero).Length();

    /// <summary>A sheet of ground that the window never sees the edge of, from the run's camera.</summary>
    protected static Mesh Sheet(Func<Vector2, float> height, Func<Vector3, Color> color, float cell = 2.5f) =>
        Heightfield.Build(new(-33, -31), new(33, 63), cell, height, (point, _) => color(point), jitter: 0.3f);

    /// <summary>Moves a point off either end of the room out with that end.</summary>
    protected static Vector3 Stretched(Vector3 at, float stretch) => at.AddToZ(MathF.Sign(at.Z) * stretch);

    /// <summary>Whether a stretch of the far wall at <paramref name="x"/> lies in a gate's opening.</summary>
    protected static bool IsInGate(RoomPlan plan, float x, float margin)
    {
        foreach (var gate in plan.Gates)
            if (MathF.Abs(x - gate.X) < RoomLayout.GateWidth / 2 + margin)
                return true;
        return false;
    }
}
