using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Models;

/// <summary>
/// The tomb galleries under the sands: slate-blue halls of sarcophagi and bone, lit by torches, with colonnades and
/// walls of burial niches round each room.
/// </summary>
sealed class TombLook : WalledLook
{
    public static readonly Color Slate = Color.Hex(0x66728E);
    static readonly Color DeepSlate = Color.Hex(0x4A5672);
    static readonly Color Paving = Color.Hex(0x8C91A2);
    static readonly Color Grout = Color.Hex(0x6E7282);
    public static readonly Color Bone = Color.Hex(0xE8DCBE);
    static readonly Color OldBone = Color.Hex(0xC4B48E);
    public static readonly Color Torch = Color.Hex(0xFFA638);
    static readonly Color Iron = Color.Hex(0x3C3A48);
    static readonly Color Hollow = Color.Hex(0x1E1A28);
    static readonly Color DoorBronze = Color.Hex(0x8A6440);
    static readonly Color Coping = Color.Hex(0x8089A0);
    static readonly (Color, Color) Veins = (Color.Hex(0x7C84A6), Color.Hex(0xA4ADC0));

    const int SideCourses = 4;
    const int FarCourses = 6;

    protected override float SideHeight => SideCourses * RuinProps.Course;
    protected override float FarHeight => FarCourses * RuinProps.Course;
    protected override ulong Seed => 211;

    public override Color Shade => new(0.06f, 0.06f, 0.16f, 0.5f);

    public override Lighting Light() =>
        new()
        {
            SunDirection = new(0.5f, -0.78f, 0.38f),
            Sun = new(0.4f, 0.4f, 0.44f),
            SkyFill = new(0.5f, 0.55f, 0.72f),
            GroundFill = new(0.5f, 0.4f, 0.36f),
            Rim = new(0.24f, 0.15f, 0.06f),
        };

    /// <summary>Big flagstones in courses, a few cracked across, in a bed of darker grout.</summary>
    protected override void Floor(MeshBuilder mesh, Rng rng, RoomPlan plan)
    {
        var (w, d) = (plan.HalfWidth, plan.HalfDepth);
        mesh.Slab(new(0, -0.03f, 0), 0, new(2 * w + 0.2f, 2 * d + 0.2f), Grout);
        for (var z = -d; z < d - 0.01f; z += 1.5f)
        {
            var depth = MathF.Min(1.5f, d - z);
            var x = -w;
            while (x < w - 0.01f)
            {
                var length = MathF.Min(rng.Whole(2, 4) * 0.75f, w - x);
                var middle = new Vector3(x + length / 2, 0, z + depth / 2);
                x += length;
                var tint = Color.Lerp(Paving, Slate, rng.Between(0, 0.25f)).Shaded(rng.Between(0.97f, 1.03f));
                if (rng.Fraction() < 0.12f)
                {
                    // A cracked slab lies as two halves, one sunk a little.
                    var half = new Vector2(length / 2 - 0.06f, depth - 0.08f);
                    mesh.Slab(middle.AddToX(-length / 4), 0, half, tint);
                    mesh.Slab(middle.AddToX(length / 4).AddToY(-0.015f), 0, half, tint.Shaded(0.95f));
                    continue;
                }
                mesh.Slab(middle, rng.Between(-0.8f, 0.8f), new(length - 0.08f, depth - 0.08f), tint);
            }
        }
    }

    protected override void Wall(MeshBuilder mesh, Rng rng, Vector3 from, Vector3 to, float thickness, bool isFar)
    {
        var courses = isFar ? FarCourses : SideCourses;
        mesh.BlockWall(rng, from, to, thickness, _ => courses, Slate, Coping, Veins);
        if (isFar)
            return;
        // Torches in iron sconces along the inner faces of the side walls.
        var along = to - from;
        var length = along.Length();
        if (MathF.Abs(along.X) > 0.1f || length < 6)
            return;
        var inward = -MathF.Sign(from.X);
        for (var at = 4f; at < length - 3; at += 5)
            Sconce(mesh, from + along / length * at + new Vector3(inward * (thickness / 2 + 0.02f), 1.6f, 0), inward);
    }

    /// <summary>
    /// An iron bracket on a wall's face with a flaming torch in it, reaching toward +x or -x as <paramref name="facing"/>
    /// is positive or negative, or toward -z when it is 0.
    /// </summary>
    static void Sconce(MeshBuilder mesh, Vector3 at, float facing)
    {
        var yaw = facing switch
        {
            > 0 => 90,
            < 0 => -90,
            _ => 180,
        };
        mesh.Brick(at, yaw, new(0.22f, 0.34f, 0.08f), Iron);
        mesh.Within(
            at,
            torch =>
            {
                torch
                    .At(new(0, 0.08f, 0.04f), pitch: 20)
                    .Lathe(5, Iron, (0.05f, 0), (0.05f, 0.4f), (0.1f, 0.46f), (0, 0.48f));
                torch.Glowing(1).At(new(0, 0.56f, 0.18f)).Lathe(5, Torch, (0.16f, 0), (0.08f, 0.26f), (0, 0.46f));
                torch.Glowing(0);
            },
            yaw
        );
    }

    /// <summary>Slate piers, a lintel of bone-pale stone with a skull over its middle, and a stepped head.</summary>
    protected override void Arch(MeshBuilder mesh, Rng rng, Vector3 middle)
    {
        const float half = RoomLayout.GateWidth / 2;
        const float top = RoomLayout.GateHeight + 0.05f;
        var depth = FarThickness + 0.3f;
        foreach (var side in (float[])[-1, 1])
        {
            var pier = middle.AddToX(side * (half + 0.25f));
            mesh.Brick(pier, 0, new(0.6f, 0.35f, depth + 0.1f), OldBone);
            mesh.Brick(pier.AddToY(0.35f), 0, new(0.5f, top - 0.35f, depth), DeepSlate);
            mesh.Brick(pier.AddToY(top - 0.3f), 0, new(0.6f, 0.3f, depth + 0.08f), OldBone);
        }
        mesh.Brick(middle.AddToY(top), 0, new(2 * half + 1.2f, 0.45f, depth + 0.05f), Bone.Shaded(0.95f));
        mesh.Brick(middle.AddToY(top + 0.45f), 0, new(2 * half + 0.8f, FarHeight - top - 0.45f, FarThickness), Slate);
        mesh.Brick(middle.AddToY(FarHeight), 0, new(2 * half + 1.3f, 0.18f, FarThickness + 0.16f), Bone.Shaded(0.92f));
        mesh.Skull(middle + new Vector3(0, top + 0.05f, -depth / 2 - 0.05f), 0.32f, 0);
        mesh.Brick(
            middle.AddToZ(-FarThickness / 2 - 0.05f).AddToY(-0.06f),
            0,
            new(2 * half + 0.3f, 0.1f, 0.5f),
            OldBone
        );
    }

    /// <summary>A tall stele whose carved mask looks over the room, between two torches.</summary>
    protected override void CentrePiece(MeshBuilder mesh, Rng rng, Vector3 foot)
    {
        mesh.Brick(foot.AddToZ(0.15f), 0, new(1.4f, 0.4f, 0.6f), OldBone);
        mesh.Brick(foot.AddToZ(0.2f), 0, new(1f, FarHeight + 0.7f, 0.4f), DeepSlate);
        mesh.Brick(foot + new Vector3(0, FarHeight + 0.7f, 0.2f), 0, new(1.3f, 0.22f, 0.6f), Coping);
        mesh.Brick(foot + new Vector3(0, 1.3f, -0.02f), 0, new(0.8f, 0.08f, 0.1f), OldBone);
        mesh.Skull(foot + new Vector3(0, 1.4f, -0.1f), 0.75f, 0);
        foreach (var side in (float[])[-1, 1])
            Sconce(mesh, foot + new Vector3(side * 0.75f, 1.5f, -0.01f), 0);
    }

    /// <summary>A skull fallen among blocks come loose from the walls.</summary>
    protected override void Corner(MeshBuilder mesh, Rng rng, Vector3 corner)
    {
        var inward = new Vector3(-MathF.Sign(corner.X), 0, -MathF.Sign(corner.Z));
        mesh.FallenBlock(rng, corner + inward * 0.55f, DeepSlate, 0.7f);
        mesh.Skull(corner + inward * new Vector3(1.1f, 0, 0.5f), 0.3f, rng.Between(-40, 40));
    }

    protected override void Cover(MeshBuilder mesh, Rng rng, Obstacle obstacle, RoomPlan plan)
    {
        var (foot, size) = (obstacle.Foot, obstacle.Size);
        switch (obstacle.Kind)
        {
            case ObstacleKind.Pillar when size.Y > 2:
                Pillar(mesh, foot, size);
                break;
            case ObstacleKind.Pillar:
                mesh.Brick(foot, rng.Between(-10, 10), new(size.X, 0.3f, size.Z), DeepSlate);
                mesh.BonePile(rng, foot.AddToY(0.3f), MathF.Min(size.X, size.Z));
                break;
            case ObstacleKind.BrokenWall:
                Sarcophagi(mesh, rng, obstacle);
                break;
            case ObstacleKind.Tablet:
                DuneFeatures.Tablet(mesh, obstacle, plan.Inscription ?? "", DeepSlate, OldBone, Bone);
                break;
            case ObstacleKind.Shrine:
                DuneFeatures.Shrine(mesh, obstacle, Slate, OldBone, Torch, Color.Hex(0x9FE0FF));
                break;
            case ObstacleKind.Planter:
                CanopicJar(mesh, foot, size);
                break;
            case ObstacleKind.Brazier:
                DuneFeatures.Brazier(mesh, foot, DeepSlate, Iron, Torch);
                break;
            case ObstacleKind.Water:
                WaterModel.Pool(mesh, rng, obstacle, DeepSlate, Color.Hex(0x4D7C8E), Color.Hex(0x1F3C52));
                break;
        }
    }

    /// <summary>A square pillar with a pale foot and head, and a torch on the face toward the entrance.</summary>
    static void Pillar(MeshBuilder mesh, Vector3 foot, Vector3 size)
    {
        mesh.Brick(foot, 0, new(size.X + 0.1f, 0.35f, size.Z + 0.1f), OldBone);
        mesh.Brick(foot.AddToY(0.35f), 0, new(size.X - 0.25f, size.Y - 0.7f, size.Z - 0.25f), Slate);
        mesh.Brick(foot.AddToY(size.Y - 0.35f), 0, new(size.X + 0.05f, 0.35f, size.Z + 0.05f), OldBone);
        mesh.Brick(foot.AddToY(size.Y), 0, new(size.X - 0.2f, 0.15f, size.Z - 0.2f), Bone.Shaded(0.9f));
        Sconce(mesh, foot + new Vector3(0, 1.4f, -(size.Z - 0.25f) / 2 - 0.02f), 0);
    }

    /// <summary>Stone coffins end to end along the obstacle's length, each with a pale figure carved on its lid.</summary>
    static void Sarcophagi(MeshBuilder mesh, Rng rng, Obstacle obstacle)
    {
        var alongX = obstacle.Size.X >= obstacle.Size.Z;
        var (length, width) = alongX ? (obstacle.Size.X, obstacle.Size.Z) : (obstacle.Size.Z, obstacle.Size.X);
        var along = alongX ? Vector3.UnitX : Vector3.UnitZ;
        var yaw = alongX ? 90f : 0;
        var count = Math.Max(1, (int)MathF.Round(length / 2.7f));
        var each = length / count;
        for (var i = 0; i < count; i++)
        {
            var foot = obstacle.Foot + along * ((i + 0.5f) * each - length / 2);
            mesh.Within(
                foot,
                coffin =>
                {
                    var (l, wd) = (each - 0.12f, width);
                    coffin.Brick(Vector3.Zero, 0, new(wd + 0.12f, 0.25f, l), DeepSlate);
                    coffin.Brick(
                        new(0, 0.25f, 0),
                        0,
                        new(wd - 0.05f, 0.8f, l - 0.15f),
                        Slate.Shaded(rng.Between(0.95f, 1.04f))
                    );
                    coffin.Brick(new(0, 1.05f, 0), 0, new(wd + 0.04f, 0.18f, l - 0.05f), OldBone);
                    // The figure on the lid, its head toward one end.
                    coffin.Brick(new(0, 1.23f, -0.15f), 0, new(wd * 0.45f, 0.14f, l * 0.55f), Bone);
                    coffin.At(new(0, 1.3f, l * 0.5f - 0.45f), scale: new(0.17f, 0.12f, 0.2f)).Bead(6, Bone);
                    coffin.Brick(new(0, 1.23f, -l * 0.5f + 0.3f), 0, new(wd * 0.35f, 0.18f, 0.22f), Bone.Shaded(0.95f));
                },
                yaw + (rng.Fraction() < 0.5f ? 0 : 180)
            );
        }
    }

    /// <summary>A tall lidded jar of pale stone on a slate plinth, its lid carved as a skull.</summary>
    static void CanopicJar(MeshBuilder mesh, Vector3 foot, Vector3 size)
    {
        mesh.Brick(foot, 45, new(size.X, 0.2f, size.Z), DeepSlate);
        mesh.At(foot.AddToY(0.2f))
            .Lathe(8, OldBone, (0.22f, 0), (0.38f, 0.3f), (0.36f, 0.7f), (0.24f, 0.88f), (0, 0.9f));
        mesh.Skull(foot.AddToY(1.02f), 0.4f, 0);
    }

    /// <summary>The galleries' floor, flat and darker than the room's, worn in broad patches.</summary>
    protected override Mesh Ground(Vector2 wallsMin, Vector2 wallsMax) =>
        Sheet(
            _ => -0.2f,
            point =>
                Color.Lerp(Grout.Shaded(0.78f), DeepSlate.Shaded(0.85f), Noise.Perlin(point.X * 0.2f, point.Z * 0.2f)),
            cell: 3
        );

    protected override void Outside(MeshBuilder mesh, Rng rng, RoomPlan plan, float stretch)
    {
        Vector3 P(float x, float y, float z) => Stretched(new(x, y, z), stretch);
        var far = plan.HalfDepth + FarThickness;
        // Colonnades down both sides, roofed with lintels, and walls of niches behind them.
        foreach (var side in (float[])[-1, 1])
        {
            for (var z = -22f - stretch; z <= 26 + stretch; z += 4.5f)
            {
                var foot = new Vector3(side * 9.2f, -0.2f, z);
                mesh.Brick(foot, 0, new(1.6f, 0.5f, 1.6f), OldBone.Shaded(0.9f), cut: false);
                mesh.Brick(foot.AddToY(0.5f), 0, new(1.2f, 3.6f, 1.2f), Slate.Shaded(0.95f), cut: false);
                mesh.Brick(foot.AddToY(4.1f), 0, new(1.6f, 0.4f, 1.6f), Coping.Shaded(0.9f), cut: false);
                if (rng.Fraction() < 0.3f)
                    Sconce(mesh, foot + new Vector3(-side * 0.62f, 2.2f, 0), -side);
                Niches(mesh, rng, new(side * 14.5f, -0.2f, z), side);
            }
        }
        // Rows of coffins on the gallery floor, and bones between.
        foreach (var spot in (Vector3[])[P(-6.8f, 0, -12), P(6.6f, 0, -13.5f), P(-6.4f, 0, 13), P(6.9f, 0, 14.5f)])
            Sarcophagi(mesh, rng, new(ObstacleKind.BrokenWall, spot.AddToY(-0.2f), new(0.9f, 1.4f, 2.6f)));
        foreach (var spot in (Vector3[])[P(-7.2f, 0, -4), P(3.5f, 0, -16)])
            mesh.BonePile(rng, spot.AddToY(-0.2f), rng.Between(0.7f, 1.1f));
        foreach (var spot in (Vector3[])[P(-6.6f, 0, 5), P(6.4f, 0, -6.5f), P(0.5f, 0, -13.6f)])
            mesh.Urn(spot.AddToY(-0.2f), rng.Between(0.8f, 1.2f), OldBone.Shaded(0.85f));
        mesh.FallenBlock(rng, P(-4.5f, -0.2f, -13.2f), Slate);
        mesh.FallenBlock(rng, P(5.5f, -0.2f, -12.4f), Slate, 1.3f);
        Facade(mesh, far + 4.5f);
    }

    /// <summary>A wall of burial niches, each a dark hollow with a skull or a jar on its sill.</summary>
    static void Niches(MeshBuilder mesh, Rng rng, Vector3 foot, float side)
    {
        mesh.Brick(foot, 0, new(1.4f, 5, 4.6f), DeepSlate.Shaded(0.9f), cut: false);
        var face = foot.AddToX(-side * 0.72f);
        foreach (var y in (float[])[1.2f, 3.4f])
        foreach (var dz in (float[])[-1.1f, 1.1f])
        {
            var at = face + new Vector3(0, y, dz);
            mesh.Brick(at, 0, new(0.08f, 1.3f, 1.4f), Hollow, cut: false);
            mesh.Brick(
                at + new Vector3(-side * 0.06f, -0.08f, 0),
                0,
                new(0.16f, 0.1f, 1.6f),
                OldBone.Shaded(0.9f),
                cut: false
            );
            // Seen only from afar: a pale knob is skull enough.
            if (rng.Fraction() < 0.55f)
                mesh.At(
                        at + new Vector3(-side * 0.2f, 0.15f, rng.Between(-0.3f, 0.3f)),
                        scale: new(0.14f, 0.13f, 0.14f)
                    )
                    .Bead(4, Bone);
        }
    }

    /// <summary>A great door of the necropolis beyond the far wall, under a carved mask, between torches.</summary>
    static void Facade(MeshBuilder mesh, float z)
    {
        mesh.Brick(new(0, -0.2f, z + 1.5f), 0, new(22, 0.5f, 4), OldBone.Shaded(0.8f));
        mesh.Brick(new(0, 0.3f, z + 2.2f), 0, new(20, 7.5f, 2.5f), DeepSlate);
        mesh.Brick(new(0, 7.8f, z + 2.2f), 0, new(21, 0.5f, 2.8f), OldBone.Shaded(0.9f));
        // Shut bronze leaves in a dark reveal: an open black doorway would read as a hole in the world.
        mesh.Brick(new(0, 0.3f, z + 0.9f), 0, new(4.4f, 5.2f, 0.2f), Hollow);
        foreach (var side in (float[])[-1, 1])
        {
            mesh.Brick(new(side * 1.04f, 0.3f, z + 0.78f), 0, new(2, 5.05f, 0.16f), DoorBronze);
            foreach (var y in (float[])[1.1f, 2.7f, 4.3f])
                mesh.Brick(new(side * 1.04f, y, z + 0.68f), 0, new(1.9f, 0.22f, 0.1f), DoorBronze.Shaded(0.7f));
            mesh.At(new(side * 0.32f, 2.2f, z + 0.62f), scale: new(0.16f)).Bead(6, Torch.Shaded(0.85f));
        }
        mesh.Brick(new(0, 5.5f, z + 0.9f), 0, new(5.2f, 0.6f, 0.5f), Bone.Shaded(0.9f));
        mesh.Skull(new(0, 6.1f, z + 0.6f), 1.1f, 0);
        for (var i = -3; i <= 3; i++)
        {
            if (i == 0)
                continue;
            var x = i * 2.8f;
            mesh.Brick(new(x, 0.3f, z + 0.8f), 0, new(1, 7.5f, 0.6f), Slate.Shaded(0.92f));
            if (Math.Abs(i) == 1)
                Sconce(mesh, new(x, 2.6f, z + 0.48f), 0);
        }
    }
}

/// <summary>Pieces of the tomb galleries that more than one of their models uses.</summary>
static class TombProps
{
    static readonly Color Socket = Color.Hex(0x2A2230);

    extension(MeshBuilder mesh)
    {
        /// <summary>A skull of pale bone, facing -z turned by <paramref name="yaw"/>, its foot at the jaw.</summary>
        public void Skull(Vector3 foot, float size, float yaw) =>
            mesh.Within(
                foot,
                skull =>
                {
                    skull.At(new(0, 0.55f, 0.05f), scale: new(0.42f, 0.42f, 0.46f)).Bead(6, TombLook.Bone);
                    skull.Brick(new(0, 0.02f, -0.14f), 0, new(0.46f, 0.3f, 0.3f), TombLook.Bone.Shaded(0.93f));
                    foreach (var side in (float[])[-1, 1])
                        skull
                            .At(new(side * 0.16f, 0.5f, -0.32f), scale: new(0.11f, 0.12f, 0.06f))
                            .Bead(4, Color.Hex(0x2A2230));
                    skull.Brick(new(0, 0.28f, -0.33f), 45, new(0.08f, 0.1f, 0.08f), Socket, cut: false);
                },
                yaw,
                scale: new(size)
            );

        /// <summary>A low heap of long bones with skulls on it, about as wide as <paramref name="size"/>.</summary>
        public void BonePile(Rng rng, Vector3 foot, float size)
        {
            var heap = new Vector3(0.5f, 0.42f, 0.46f) * size;
            var yaw = rng.Between(0, 90);
            mesh.Jittered(
                0.06f * size,
                pile => pile.At(foot, yaw, scale: heap).Ball(6, Color.Hex(0xB8A888)),
                rng.Whole(0, 100)
            );
            for (var i = 0; i < 5; i++)
            {
                var (sin, cos) = MathF.SinCos(rng.Between(0, MathF.Tau));
                var at =
                    foot
                    + new Vector3(rng.Between(-0.3f, 0.3f), rng.Between(0.15f, 0.35f), rng.Between(-0.3f, 0.3f)) * size;
                var half = new Vector3(cos, rng.Between(-0.5f, 0.5f), sin) * 0.32f * size;
                mesh.At(Vector3.Zero)
                    .Tube(
                        [at - half, at + half],
                        4,
                        (0.045f * size, 0.04f * size),
                        TombLook.Bone.Shaded(rng.Between(0.9f, 1))
                    );
            }
            mesh.Skull(foot + new Vector3(0.05f, 0.3f, -0.1f) * size, 0.42f * size, rng.Between(-30, 30));
            mesh.Skull(foot + new Vector3(-0.25f, 0.06f, 0.2f) * size, 0.36f * size, rng.Between(120, 200));
        }
    }
}
