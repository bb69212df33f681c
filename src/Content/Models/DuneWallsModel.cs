/*
 * Builds the walls, gate arches, cover and corner sand of the dune room into the caller's mesh.
 * Build is the way in: it lays the side and near walls, then FarWall with an arch at each gate and
 * a centre piece, then one piece of cover per obstacle, then the drifts. The floor is centred on
 * the origin, with x across it and z growing toward the far wall. One Rng with a fixed seed is
 * handed from step to step, so an added draw or a changed order alters the random look of what
 * follows.
 */
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Models;

/// <summary>The walls round the dune room, its cover and its two gate arches.</summary>
static class DuneWallsModel
{
    public static readonly Color Sandstone = Color.Hex(0xE9C08A);
    public static readonly Color Clay = Color.Hex(0xC8704A);
    static readonly Color Coping = Color.Lerp(Sandstone.Shaded(1.05f), Clay, 0.3f);
    static readonly Color Drift = Color.Hex(0xF3D39B);

    /// <summary>
    /// Matches the 3 courses that Build passes to Broken as the most for a side wall. Nothing ties
    /// the two together, so change both at once.
    /// </summary>
    public const float SideHeight = 3 * RuinProps.Course;
    /// <summary>
    /// The top that the arch fill, its cap, the pilaster and the banners are measured from. It must
    /// stay above GateHeight + 0.35, or the fill over an arch has no height left.
    /// </summary>
    public const float FarHeight = 6 * RuinProps.Course;

    public static void Build(MeshBuilder mesh, RoomPlan plan)
    {
        var rng = new Rng(5);
        var (w, d, t) = (plan.HalfWidth, plan.HalfDepth, RoomLayout.WallThickness);
        foreach (var side in (float[])[-1, 1])
        {
            // Half a thickness beyond the floor's edge puts the wall's inner face at w. The runs
            // reach d + t at both ends, which closes the corners with the near wall.
            var x = side * (w + t / 2);
            mesh.BlockWall(
                rng,
                new(x, 0, -d - t),
                new(x, 0, d + t),
                t,
                along => Broken(along, side * 3.1f, 2, 3),
                Sandstone,
                Coping
            );
        }
        // Broken's middle step here is (1 + 2 + 1) / 2 = 2, so the wall has 1 course where the
        // noise is below 0.36 and 2 elsewhere. The side walls get 2 or 3 in the same way.
        mesh.BlockWall(
            rng,
            new(-w - t, 0, -d - t / 2),
            new(w + t, 0, -d - t / 2),
            t,
            along => Broken(along, 8.3f, 1, 2),
            Sandstone,
            Coping
        );
        FarWall(mesh, rng, plan);
        foreach (var obstacle in plan.Cover)
            Cover(mesh, rng, obstacle, plan);
        Drifts(mesh, plan);
    }

    /// <summary>A wall's height in courses, worn lower here and there.</summary>
    static int Broken(float along, float seed, int least, int most) =>
        Noise.Perlin(along * 5.5f, seed) switch
        {
            < 0.36f => least,
            < 0.62f => (least + most + 1) / 2,
            _ => most,
        };

    static void FarWall(MeshBuilder mesh, Rng rng, RoomPlan plan)
    {
        var (w, d) = (plan.HalfWidth, plan.HalfDepth);
        const float thickness = 1.2f;
        var z = d + thickness / 2;
        // Adding a half before the cast rounds to the nearest whole, since a quotient of 5.9999
        // would otherwise be cut to 5.
        const int courses = (int)(FarHeight / RuinProps.Course + 0.5f);
        var span = 2 * (w + 1);
        // The callback's along runs from 0 to 1, and along * span - w - 1 turns it into the room's
        // x: with w = 8, 0 gives -9 and 1 gives 9. Zero courses leave the gap for an arch, and
        // noise above 0.72 takes one course off elsewhere.
        mesh.BlockWall(
            rng,
            new(-w - 1, 0, z),
            new(w + 1, 0, z),
            thickness,
            along =>
                IsInGate(plan, along * span - w - 1, 0.3f) ? 0 : courses - (Noise.Perlin(along * 9, 4) > 0.72f ? 1 : 0),
            Sandstone,
            Clay
        );
        foreach (var gate in plan.Gates)
            GateArch(mesh, rng, gate with { Z = z }, thickness);
        CentrePiece(mesh, new(0, 0, d));
    }

    /// <summary>
    /// The margin widens the gap beyond the opening. FarWall's 0.3 stays under the 0.5 width of a
    /// pier, so the pier covers the edge of the cut.
    /// </summary>
    static bool IsInGate(RoomPlan plan, float x, float margin)
    {
        foreach (var gate in plan.Gates)
            if (MathF.Abs(x - gate.X) < RoomLayout.GateWidth / 2 + margin)
                return true;
        return false;
    }

    /// <summary>Piers, a ring of clay voussoirs, and a lattice over the doors.</summary>
    static void GateArch(MeshBuilder mesh, Rng rng, Vector3 middle, float thickness)
    {
        const float half = RoomLayout.GateWidth / 2;
        // The height at which the half circle starts, so that its crown ends at GateHeight.
        // GateModel.LeafHeight is the same sum, and the doors meet the lattice only while the two
        // agree.
        const float spring = RoomLayout.GateHeight - half;
        var depth = thickness + 0.3f;
        foreach (var side in (float[])[-1, 1])
        {
            // A pier 0.5 wide, centred 0.25 outside the opening, has its inner face on the
            // opening's edge. Its three bricks stack without a gap: up to 0.3, up to spring -
            // 0.12, then the capital up to spring + 0.08.
            var pier = middle.AddToX(side * (half + 0.25f));
            mesh.Brick(pier, 0, new(0.56f, 0.3f, depth + 0.1f), Sandstone.Shaded(0.95f));
            mesh.Brick(pier.AddToY(0.3f), 0, new(0.5f, spring - 0.42f, depth), Sandstone);
            mesh.Brick(pier.AddToY(spring - 0.12f), 0, new(0.62f, 0.2f, depth + 0.12f), Clay);
        }

        // Wall fill over the arch up to the top of the far wall.
        var over = RoomLayout.GateHeight + 0.35f;
        foreach (var side in (float[])[-1, 1])
            mesh.Brick(
                middle + new Vector3(side * (half - 0.05f), spring, 0),
                0,
                new(0.75f, over - spring, thickness - 0.04f),
                Sandstone.Shaded(0.97f)
            );
        mesh.Brick(middle.AddToY(over), 0, new(2 * half + 1.1f, FarHeight - over, thickness), Sandstone);
        mesh.Brick(middle.AddToY(FarHeight), 0, new(2 * half + 1.3f, 0.18f, thickness + 0.16f), Clay);

        // The count must be odd for a key stone to sit at the crown: i = 5 gives 180 * 5.5 / 11 =
        // 90 degrees, and so a roll of 0.
        const int stones = 11;
        var radius = half + 0.17f;
        for (var i = 0; i < stones; i++)
        {
            var angle = 180 * (i + 0.5f) / stones;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            var isKey = i == stones / 2;
            // The stones' feet stand on a circle of radius half, the edge of the opening. The
            // slightly larger radius only sets their width, so that 11 of them fill the half
            // circle with narrow joints.
            var foot = middle + new Vector3(cos, sin, 0) * (radius - 0.17f) + Vector3.UnitY * spring;
            mesh.Brick(
                foot,
                0,
                new(MathF.PI * radius / stones - 0.03f, isKey ? 0.5f : 0.36f, depth + (isKey ? 0.16f : 0.04f)),
                Clay.Shaded(isKey ? 1.08f : rng.Between(0.92f, 1.04f)),
                roll: angle - 90
            );
        }

        // A lattice of dark wood fills the half circle over the doors.
        var wood = GateModel.Wood.Shaded(0.75f);
        var lattice = middle + new Vector3(0, spring, -0.1f);
        for (var i = -2; i <= 2; i++)
        {
            var x = i * half / 3;
            var height = MathF.Sqrt(half * half - x * x) - 0.02f;
            mesh.Brick(lattice.AddToX(x), 0, new(0.07f, height, 0.08f), wood);
        }
        foreach (var y in (float[])[0.3f, 0.62f])
        {
            // The chord of the half circle at height y. Each y must stay below half, or the root
            // of a negative number makes the width NaN.
            var width = 2 * MathF.Sqrt(half * half - y * y) - 0.04f;
            mesh.Brick(lattice + new Vector3(0, y, 0), 0, new(width, 0.07f, 0.08f), wood);
        }
        mesh.Brick(lattice, 0, new(2 * half, 0.1f, 0.14f), Clay.Shaded(0.9f));

        // A step of worn stone at the threshold, and darkness behind.
        mesh.Brick(
            middle.AddToZ(-thickness / 2 - 0.05f).AddToY(-0.06f),
            0,
            new(2 * half + 0.3f, 0.1f, 0.5f),
            Sandstone.Shaded(0.9f)
        );
        mesh.Brick(
            middle.AddToZ(0.7f).AddToY(-0.05f),
            0,
            new(2 * half + 0.1f, RoomLayout.GateHeight + 0.1f, 0.15f),
            Color.Hex(0x3A2130)
        );
    }

    /// <summary>Between the gates: a pilaster with a sun disc, and two green banners.</summary>
    static void CentrePiece(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Brick(foot.AddToZ(0.15f), 0, new(1.3f, 0.35f, 0.5f), Sandstone.Shaded(0.94f));
        mesh.Brick(foot.AddToZ(0.2f), 0, new(1f, FarHeight + 0.5f, 0.4f), Sandstone.Shaded(1.02f));
        mesh.Brick(foot.AddToZ(0.1f), 0, new(1.1f, 0.9f, 0.5f), Sandstone.Shaded(0.96f));
        mesh.Brick(foot + new Vector3(0, FarHeight + 0.5f, 0.2f), 0, new(1.3f, 0.22f, 0.6f), Clay);
        var disc = foot + new Vector3(0, 2.1f, -0.02f);
        mesh.At(disc, 0, -90).Lathe(12, Clay, (0.48f, 0), (0.48f, 0.08f), (0.36f, 0.12f), (0, 0.12f));
        mesh.At(disc.AddToZ(-0.1f), 0, -90).Lathe(8, Palette.Brass, (0.18f, 0), (0.18f, 0.06f), (0, 0.09f));
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 8);
            mesh.At(disc + new Vector3(cos * 0.62f, sin * 0.62f, 0.02f), 0, -90)
                .Lathe(4, Clay.Shaded(1.05f), (0.08f, 0), (0.08f, 0.06f), (0, 0.08f));
        }
        foreach (var side in (float[])[-1, 1])
        {
            // This is the banner's lower edge: 1.75 of cloth above it ends 0.1 below the wall's
            // top. The inner edge, at 0.82 - 0.25 = 0.57, clears the pilaster's 0.5.
            var hang = foot + new Vector3(side * 0.82f, FarHeight - 1.85f, -0.04f);
            mesh.Brick(hang, 0, new(0.5f, 1.75f, 0.06f), Palette.Palm.Shaded(0.9f));
            mesh.Brick(hang.AddToY(-0.16f), 0, new(0.28f, 0.2f, 0.05f), Palette.Palm.Shaded(0.9f));
            mesh.Brick(hang + new Vector3(0, 0.45f, -0.04f), 0, new(0.52f, 0.07f, 0.04f), Palette.Brass);
            mesh.Brick(hang + new Vector3(0, 1.05f, -0.05f), 45, new(0.18f, 0.18f, 0.18f), Palette.Brass);
            mesh.Brick(hang.AddToY(1.7f), 0, new(0.66f, 0.08f, 0.1f), GateModel.Wood);
        }
    }

    static void Cover(MeshBuilder mesh, Rng rng, Obstacle obstacle, RoomPlan plan)
    {
        switch (obstacle.Kind)
        {
            // The guarded case has to come before the plain one. A pillar of height 2 or less
            // falls through to it and is drawn broken.
            case ObstacleKind.Pillar when obstacle.Size.Y > 2:
                mesh.Column(obstacle.Foot, obstacle.Size.Y, Sandstone.Shaded(1.04f), Clay);
                break;
            case ObstacleKind.Pillar:
                BrokenColumn(mesh, rng, obstacle);
                break;
            case ObstacleKind.BrokenWall:
                BrokenWall(mesh, rng, obstacle);
                break;
            case ObstacleKind.Tablet:
                DuneFeatures.Tablet(mesh, obstacle, plan.Inscription ?? "");
                break;
            case ObstacleKind.Shrine:
                DuneFeatures.Shrine(mesh, obstacle);
                break;
            case ObstacleKind.Planter:
                DuneFeatures.Planter(mesh, obstacle);
                break;
            case ObstacleKind.Brazier:
                DuneFeatures.Brazier(mesh, obstacle.Foot);
                break;
            case ObstacleKind.Water:
                WaterModel.Pool(mesh, rng, obstacle, Sandstone, Color.Hex(0x6FC4B8), Color.Hex(0x2E7F86));
                break;
        }
    }

    /// <summary>Courses of blocks along the wall's longer side, worn down toward one end.</summary>
    static void BrokenWall(MeshBuilder mesh, Rng rng, Obstacle obstacle)
    {
        var alongX = obstacle.Size.X >= obstacle.Size.Z;
        var (length, thickness) = alongX ? (obstacle.Size.X, obstacle.Size.Z) : (obstacle.Size.Z, obstacle.Size.X);
        var along = alongX ? Vector3.UnitX : Vector3.UnitZ;
        // Chooses the worn end of a short wall: the start of the run if true, its far end if
        // false. A wall along x is thus lowest at the end nearer the room's middle.
        var fallsLeft = alongX ? obstacle.Foot.X > 0 : obstacle.Foot.X < 0;
        // A long wall rises and falls along its length rather than crumbling away at one end.
        Func<float, int> courses =
            length > 4
                ? t => Broken(t, obstacle.Foot.X * 1.7f + 5, 2, 3)
                : t => (int)MathF.Ceiling(3 * (fallsLeft ? t + 0.3f : 1.3f - t)) is var c ? Math.Clamp(c, 1, 3) : 1;
        // For a short wall that falls left, t = 0 gives 3 * 0.3 = 0.9, rounded up to 1 course. At
        // t = 0.2 it is 1.5, so 2, and at t = 1 it is 3.9, so 4, which the clamp holds at 3.
        mesh.BlockWall(
            rng,
            obstacle.Foot - along * length / 2,
            obstacle.Foot + along * length / 2,
            thickness,
            courses,
            Sandstone,
            Clay
        );
    }

    static void BrokenColumn(MeshBuilder mesh, Rng rng, Obstacle obstacle)
    {
        var foot = obstacle.Foot;
        mesh.Brick(foot, 0, new(obstacle.Size.X, 0.35f, obstacle.Size.Z), Sandstone);
        // Only the height follows the obstacle; the radii are fixed. With Size.Y = 1.5 the shaft
        // ends at 1.4, and the broken top rises to 1.5 and dips to 1.45 in the middle.
        mesh.At(foot, 12)
            .Lathe(8, Sandstone.Shaded(1.03f), (0.44f, 0.35f), (0.36f, 0.55f), (0.34f, obstacle.Size.Y - 0.1f))
            .Lathe(
                8,
                Sandstone.Shaded(0.96f),
                (0.34f, obstacle.Size.Y - 0.1f),
                (0.2f, obstacle.Size.Y),
                (0, obstacle.Size.Y - 0.05f)
            );
        // A fallen drum on its side. Its centre is as high as its radius, 0.3, so it rests on the
        // floor.
        mesh.At(foot + new Vector3(0.7f, 0.3f, 0.55f), 70, 90)
            .Lathe(8, Sandstone, (0.3f, -0.3f), (0.3f, 0.3f), (0, 0.3f));
    }

    static void Drifts(MeshBuilder mesh, RoomPlan plan)
    {
        var (w, d) = (plan.HalfWidth, plan.HalfDepth);
        foreach (var corner in (Vector3[])[new(-w, 0, -d), new(w, 0, -d), new(-w, 0, d), new(w, 0, d)])
            mesh.SandDrift(corner.AddToY(-0.05f), 45, new(3.2f, 0.6f, 2.4f), Drift);
    }
}
