/*
 * Builds the geometry and lighting of a walled court in a lagoon by filling in the steps that
 * WalledLook declares. The floor, walls, arch, cover and outside pieces append to the MeshBuilder
 * they are handed, while Bed and Ground return meshes of their own. LandAt ties the outdoor work
 * together: Ground shapes the terrain with it and Outside asks it for the height under each plant,
 * so both must see the same wall bounds. Random variety comes from the Rng passed down through the
 * helpers, so adding, removing or reordering a draw changes everything drawn later from that Rng.
 * OasisProps holds the plants, as extensions on MeshBuilder that take their greens and pinks from
 * OasisLook.
 */
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Models;

/// <summary>
/// The overgrown oasis: an old temple court of pale stone gone green with moss, columns wound with vines, ferns
/// and lotus, and a lagoon of deep teal water with palms and sunken ruins round its walls.
/// </summary>
sealed class OasisLook : WalledLook
{
    static readonly Color Stone = Color.Hex(0xCBC6A2);
    static readonly Color Moss = Color.Hex(0x7FA862);
    static readonly Color Paving = Color.Hex(0xBDC19C);
    static readonly Color Grout = Color.Hex(0x93AE78);
    /// <summary>
    /// Jade and Lotus are public because OasisProps tints its plants with them; the other colours
    /// stay private to this look.
    /// </summary>
    public static readonly Color Jade = Color.Hex(0x4FA26C);
    public static readonly Color Lotus = Color.Hex(0xF290B6);
    static readonly Color Lagoon = Color.Hex(0x1F6E72);
    static readonly Color Shallows = Color.Hex(0x3E9C92);
    static readonly Color Bank = Color.Hex(0xD8C690);
    static readonly Color Grass = Color.Hex(0x6FAE5C);
    static readonly (Color, Color) Veins = (Color.Hex(0x9DB889), Color.Hex(0xE2DDBE));

    /// <summary>
    /// Wall heights are counted in whole courses. Wall builds with these same counts, so SideHeight
    /// and FarHeight agree with the blocks laid, and Arch and CentrePiece can measure up to
    /// FarHeight.
    /// </summary>
    const int SideCourses = 3;
    const int FarCourses = 6;

    /// <summary>The lagoon's surface, a little under the court's floor.</summary>
    const float WaterLevel = -0.35f;

    protected override float SideHeight => SideCourses * RuinProps.Course;
    protected override float FarHeight => FarCourses * RuinProps.Course;
    protected override ulong Seed => 401;

    public override Color Shade => new(0.04f, 0.2f, 0.14f, 0.42f);

    public override Lighting Light() =>
        new()
        {
            SunDirection = new(0.58f, -0.74f, 0.34f),
            Sun = new(0.47f, 0.43f, 0.3f),
            SkyFill = new(0.52f, 0.62f, 0.66f),
            GroundFill = new(0.46f, 0.5f, 0.42f),
            Rim = new(0.14f, 0.18f, 0.1f),
        };

    /// <summary>Moss between the flagstones, which lie a little apart.</summary>
    protected override Mesh Bed(RoomPlan plan)
    {
        // The bed runs 0.1 past the room on each side so no gap shows at the foot of the walls. It
        // lies at -0.04, under the slabs, whose own offset goes no lower than -0.02, so it is seen
        // only in joints and where a slab is missing.
        var half = new Vector2(plan.HalfWidth + 0.1f, plan.HalfDepth + 0.1f);
        return Heightfield.Build(
            -half,
            half,
            1.4f,
            _ => -0.04f,
            (point, _) => Color.Lerp(Grout, Moss, Noise.Perlin(point.X * 0.4f, point.Z * 0.4f + 9))
        );
    }

    protected override void Floor(MeshBuilder mesh, Rng rng, RoomPlan plan)
    {
        var (w, d) = (plan.HalfWidth, plan.HalfDepth);
        // Rows are 1.2 deep from the near edge to the far one. The 0.01 margin stops rounding from
        // adding a sliver of a row at the end.
        for (var z = -d; z < d - 0.01f; z += 1.2f)
        {
            // The last row is cut to what is left: with a half depth of 5, eight full rows cover
            // 9.6 and the ninth is 0.4 deep.
            var depth = MathF.Min(1.2f, d - z);
            var x = -w;
            while (x < w - 0.01f)
            {
                // Lengths are multiples of 0.5, starting at 1, and the last slab in a row is cut
                // to end at the wall.
                var length = MathF.Min(rng.Whole(2, 5) * 0.5f, w - x);
                var middle = new Vector3(x + length / 2, 0, z + depth / 2);
                // Moving on before the moss test makes a skipped slab leave a hole of its own
                // size; moving on after it would try the same spot again.
                x += length;
                // Moss has taken the slabs in patches.
                if (Noise.Perlin(middle.X * 0.5f + 2, middle.Z * 0.5f) > 0.74f)
                    continue;
                var tint = Color.Lerp(Paving, Moss, rng.Between(0, 0.18f)).Shaded(rng.Between(0.97f, 1.03f));
                // Taking 0.14 off each side leaves the joint through which the bed shows, and the
                // small turn and drop keep the slabs from looking machine-laid.
                mesh.Slab(
                    middle with
                    {
                        Y = -rng.Between(0, 0.02f),
                    },
                    rng.Between(-2, 2),
                    new(length - 0.14f, depth - 0.14f),
                    tint
                );
            }
        }
    }

    protected override void Wall(MeshBuilder mesh, Rng rng, Vector3 from, Vector3 to, float thickness, bool isFar)
    {
        var courses = isFar ? FarCourses : SideCourses;
        // The top loses one course wherever the noise passes 0.66, which gives a worn edge.
        // Feeding from.X + from.Z into the noise lets walls that start in different places wear
        // differently.
        mesh.BlockWall(
            rng,
            from,
            to,
            thickness,
            along => courses - (Noise.Perlin(along * 6, from.X + from.Z) > 0.66f ? 1 : 0),
            Stone,
            Moss,
            Veins
        );
        // Vines hang down the faces toward the room.
        var line = to - from;
        var length = line.Length();
        // A wall running along X faces -Z if it is the far one and +Z otherwise. A side wall faces
        // the room's centre line by the sign of its X: at X = -6 it faces +X. A side wall must
        // therefore not stand at X = 0, where the direction would be zero.
        var inward =
            MathF.Abs(line.X) > 0.1f ? new Vector3(0, 0, isFar ? -1 : 1) : new Vector3(-MathF.Sign(from.X), 0, 0);
        var top = courses * RuinProps.Course;
        // Vines start 0.8 to 1.6 along the wall and stop 0.5 short of its end, so a wall of 1.3 or
        // less gets none. That also keeps a zero length from reaching the division below. The
        // offset of half the thickness plus 0.03 sets each vine just clear of the face, and its
        // greatest length ends it 0.2 above the wall's base.
        for (var at = rng.Between(0.8f, 1.6f); at < length - 0.5f; at += rng.Between(1.8f, 3.2f))
            mesh.Vine(
                rng,
                from + line / length * at + inward * (thickness / 2 + 0.03f) + Vector3.UnitY * top,
                rng.Between(0.9f, top - 0.2f),
                inward
            );
    }

    /// <summary>A round arch of pale voussoirs, moss on its crown and a vine of lotus-pink flowers over it.</summary>
    protected override void Arch(MeshBuilder mesh, Rng rng, Vector3 middle)
    {
        const float half = RoomLayout.GateWidth / 2;
        // The curve is a half circle of radius half, so starting it this far up puts its crown
        // exactly at GateHeight.
        const float spring = RoomLayout.GateHeight - half;
        // Making the arch deeper than the far wall lets it stand 0.15 proud on both sides.
        var depth = FarThickness + 0.3f;
        foreach (var side in (float[])[-1, 1])
        {
            // The pier's shaft is 0.5 wide, so a centre 0.25 beyond the opening puts its inner
            // face on the gate's edge. Base, shaft and cap stack without gaps: 0 to 0.3, then up
            // to spring - 0.12, where the cap begins.
            var pier = middle.AddToX(side * (half + 0.25f));
            mesh.Brick(pier, 0, new(0.56f, 0.3f, depth + 0.1f), Stone.Shaded(0.92f));
            mesh.Brick(pier.AddToY(0.3f), 0, new(0.5f, spring - 0.42f, depth), Stone);
            mesh.Brick(pier.AddToY(spring - 0.12f), 0, new(0.62f, 0.2f, depth + 0.12f), Moss.Shaded(1.05f));
            // These blocks back the curve at either side. They rise half + 0.35 from spring, which
            // is the height where the lintel below starts, and are 0.04 thinner than the wall so
            // their faces don't coincide with the lintel's.
            mesh.Brick(
                middle + new Vector3(side * (half - 0.05f), spring, 0),
                0,
                new(0.75f, half + 0.35f, FarThickness - 0.04f),
                Stone.Shaded(0.97f)
            );
        }
        // The lintel fills from just above the gate to the top of the far wall, so FarHeight has
        // to be greater than this.
        var over = RoomLayout.GateHeight + 0.35f;
        mesh.Brick(middle.AddToY(over), 0, new(2 * half + 1.1f, FarHeight - over, FarThickness), Stone);
        const int stones = 9;
        var radius = half + 0.17f;
        for (var i = 0; i < stones; i++)
        {
            // Nine stones share 180 degrees, 20 each, with centres at 10, 30 and so on to 170. The
            // fifth sits at 90, the crown, where its roll is zero.
            var angle = 180 * (i + 0.5f) / stones;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            // Taking the 0.17 back off sets each stone's inner edge on the opening's own circle.
            // The larger radius, near the stone's middle, is used only to share out the stones'
            // widths, less 0.03 for a joint.
            var foot = middle + new Vector3(cos, sin, 0) * (radius - 0.17f) + Vector3.UnitY * spring;
            mesh.Brick(
                foot,
                0,
                new(MathF.PI * radius / stones - 0.03f, 0.36f, depth),
                Stone.Shaded(rng.Between(0.95f, 1.06f)),
                roll: angle - 90
            );
        }
        // A garland across the arch's face.
        var face = middle.AddToZ(-depth / 2 - 0.06f);
        List<Vector3> garland = [];
        // Nine points, 22.5 degrees apart, follow the arch from one springing to the other, with a
        // little vertical jitter so the garland sags unevenly.
        for (var i = 0; i <= 8; i++)
        {
            var angle = MathF.PI * i / 8;
            garland.Add(
                face
                    + new Vector3(
                        MathF.Cos(angle) * (radius + 0.1f),
                        spring + MathF.Sin(angle) * (radius + 0.1f) + rng.Between(-0.05f, 0.05f),
                        0
                    )
            );
        }
        mesh.At(Vector3.Zero).Tube([.. garland], 4, (0.05f, 0.05f), Jade.Shaded(0.85f));
        // Blooms sit on points 1, 3, 5 and 7, leaving the ends bare. Points 1 and 5 are pink, 3
        // and 7 pale.
        for (var i = 1; i < garland.Count - 1; i += 2)
            mesh.At(garland[i].AddToZ(-0.06f), rng.Between(0, 60), -90, new(0.13f))
                .Bead(4, i % 4 == 1 ? Lotus : Color.Hex(0xFFF0C0));
        mesh.Brick(
            middle.AddToZ(-FarThickness / 2 - 0.05f).AddToY(-0.06f),
            0,
            new(2 * half + 0.3f, 0.1f, 0.5f),
            Stone.Shaded(0.9f)
        );
    }

    /// <summary>A stele carved with a lotus in bloom, ferns at its foot.</summary>
    protected override void CentrePiece(MeshBuilder mesh, Rng rng, Vector3 foot)
    {
        mesh.Brick(foot.AddToZ(0.15f), 0, new(1.3f, 0.35f, 0.5f), Stone.Shaded(0.94f));
        // The slab is 0.4 deep and set 0.2 back, so its front is level with foot.Z and the flower
        // at -0.05 stands just before it. It rises 0.5 above the far wall, and the mossy cap
        // starts at that height.
        mesh.Brick(foot.AddToZ(0.2f), 0, new(1f, FarHeight + 0.5f, 0.4f), Stone.Shaded(1.02f));
        mesh.Brick(foot + new Vector3(0, FarHeight + 0.5f, 0.2f), 0, new(1.3f, 0.22f, 0.6f), Moss);
        mesh.LotusFlower(foot + new Vector3(0, 1.9f, -0.05f), 0.9f, -90);
        mesh.Fern(rng, foot.AddToZ(-0.3f), 0.9f);
    }

    protected override void Corner(MeshBuilder mesh, Rng rng, Vector3 corner)
    {
        // The signs point from the corner toward the room's centre on both axes, so the fern moves
        // 0.6 in from each wall.
        var inward = new Vector3(-MathF.Sign(corner.X), 0, -MathF.Sign(corner.Z));
        mesh.Fern(rng, corner + inward * 0.6f, 1.1f);
    }

    protected override void Cover(MeshBuilder mesh, Rng rng, Obstacle obstacle, RoomPlan plan)
    {
        var (foot, size) = (obstacle.Foot, obstacle.Size);
        // Each case fits its model to the obstacle's foot and size. A kind without a case here
        // draws nothing.
        switch (obstacle.Kind)
        {
            // The guarded case has to come before the plain Pillar case, which takes pillars of
            // height 2 or less.
            case ObstacleKind.Pillar when size.Y > 2:
                mesh.Column(foot, size.Y, Stone.Shaded(1.03f), Moss);
                mesh.Brick(foot.AddToY(size.Y + 0.15f), 10, new(0.9f, 0.16f, 0.9f), Moss.Shaded(0.95f));
                Winding(mesh, rng, foot, size.Y, 0.36f);
                mesh.Fern(rng, foot.AddToY(size.Y + 0.2f), 0.7f);
                break;
            case ObstacleKind.Pillar:
                mesh.Brick(foot, 0, new(size.X, 0.35f, size.Z), Stone);
                // Profile pairs are radius, then height. The shaft begins at 0.35, the top of the
                // plinth, and the last pair has radius 0 to close the top.
                mesh.At(foot, 12)
                    .Lathe(
                        8,
                        Stone.Shaded(1.03f),
                        (0.44f, 0.35f),
                        (0.36f, 0.55f),
                        (0.34f, size.Y - 0.1f),
                        (0, size.Y - 0.05f)
                    );
                Winding(mesh, rng, foot, size.Y - 0.1f, 0.36f);
                mesh.Fern(rng, foot.AddToY(size.Y - 0.1f), 0.6f);
                break;
            case ObstacleKind.BrokenWall:
                MossyWall(mesh, rng, obstacle);
                break;
            case ObstacleKind.Tablet:
                DuneFeatures.Tablet(mesh, obstacle, plan.Inscription ?? "", Stone, Moss, Stone.Shaded(1.08f));
                break;
            case ObstacleKind.Shrine:
                DuneFeatures.Shrine(mesh, obstacle, Stone, Moss, null, Lotus);
                break;
            case ObstacleKind.Planter:
                // The profile climbs the outside, crosses the rim and dips to the centre at 0.85
                // of the height, forming a hollow. The fern is rooted at 0.8, under that surface,
                // so its base is hidden.
                mesh.At(foot)
                    .Lathe(
                        8,
                        Stone.Shaded(0.95f),
                        (size.X * 0.4f, 0),
                        (size.X * 0.5f, size.Y * 0.6f),
                        (size.X * 0.48f, size.Y),
                        (size.X * 0.4f, size.Y),
                        (0, size.Y * 0.85f)
                    );
                mesh.Fern(rng, foot.AddToY(size.Y * 0.8f), 1.1f);
                break;
            case ObstacleKind.Brazier:
                // In this look a brazier's place is taken by a pot of reeds of the same height.
                Reeds(mesh, rng, foot, size.Y);
                break;
            case ObstacleKind.Water:
                WaterModel.Pool(mesh, rng, obstacle, Stone.Shaded(0.92f), Shallows, Lagoon);
                // Reach is half the pool less 0.55. The widest pad has radius 0.34, so pads stay
                // at least 0.21 inside the pool's footprint; the pool must be more than 1.1 across
                // for reach to be positive.
                LotusPads(
                    mesh,
                    rng,
                    obstacle.Foot.AddToY(WaterModel.RimHeight - 0.08f),
                    obstacle.Size.xz() / 2 - new Vector2(0.55f)
                );
                break;
        }
    }

    /// <summary>A vine wound up a column, leafing here and there.</summary>
    static void Winding(MeshBuilder mesh, Rng rng, Vector3 foot, float height, float radius)
    {
        List<Vector3> path = [];
        var turn = rng.Between(0, MathF.Tau);
        // Each step climbs 0.3 and turns 0.66 radians, about 38 degrees, so a full turn takes
        // roughly 2.9 of height. The radius given should be slightly more than the column's, or
        // the vine sinks into the stone.
        for (var y = 0.1f; y < height; y += 0.3f)
        {
            var (sin, cos) = MathF.SinCos(turn + y * 2.2f);
            path.Add(foot + new Vector3(cos * radius, y, sin * radius));
        }
        mesh.At(Vector3.Zero).Tube([.. path], 4, (0.05f, 0.035f), Jade.Shaded(0.8f));
        // Leaves start at the third point and take every third after it: a height of 3 gives ten
        // points and leaves on 2, 5 and 8.
        for (var i = 2; i < path.Count; i += 3)
            mesh.Leaf(path[i], rng.Between(0, 360), 0.28f, Jade.Shaded(rng.Between(0.9f, 1.1f)));
    }

    /// <summary>A broken wall, its coping gone to moss, with ferns at its foot.</summary>
    static void MossyWall(MeshBuilder mesh, Rng rng, Obstacle obstacle)
    {
        // The longer horizontal side is taken as the wall's run, and a square footprint counts as
        // running along X. The rest is then written once in terms of along and across.
        var alongX = obstacle.Size.X >= obstacle.Size.Z;
        var (length, thickness) = alongX ? (obstacle.Size.X, obstacle.Size.Z) : (obstacle.Size.Z, obstacle.Size.X);
        var along = alongX ? Vector3.UnitX : Vector3.UnitZ;
        var across = alongX ? Vector3.UnitZ : Vector3.UnitX;
        mesh.BlockWall(
            rng,
            obstacle.Foot - along * length / 2,
            obstacle.Foot + along * length / 2,
            thickness,
            t => Noise.Perlin(t * 5, obstacle.Foot.X + 3) > 0.55f ? 2 : 3,
            Stone,
            Moss,
            Veins
        );
        // Ferns stand on the negative across side only, the first 0.5 from one end and then every
        // 3.4. A wall 4 long gets two, at -1.5 and 1.9 from its middle.
        for (var at = -length / 2 + 0.5f; at < length / 2; at += 3.4f)
            mesh.Fern(rng, obstacle.Foot + along * at - across * (thickness / 2 + 0.15f), 0.7f);
    }

    /// <summary>A clump of tall reeds in a stone pot, their heads dark and plump.</summary>
    static void Reeds(MeshBuilder mesh, Rng rng, Vector3 foot, float height)
    {
        // The pot's filling closes at 0.35, below its 0.4 rim, and the stems start at 0.3 so their
        // cut ends are buried.
        mesh.At(foot).Lathe(6, Stone.Shaded(0.92f), (0.22f, 0), (0.28f, 0.35f), (0.25f, 0.4f), (0, 0.35f));
        for (var i = 0; i < 9; i++)
        {
            // Stems are 40 degrees apart and shift by at most about 17 either way, so neighbours
            // never swap places.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 9 + rng.Between(-0.3f, 0.3f));
            var tip = foot + new Vector3(cos * 0.35f, height * rng.Between(0.8f, 1.05f), sin * 0.35f);
            mesh.At(Vector3.Zero)
                .Tube([foot + new Vector3(cos * 0.08f, 0.3f, sin * 0.08f), tip], 3, (0.05f, 0.025f), Jade.Shaded(0.9f));
            // The five even stems carry a dark head just below the tip; the four odd ones get a
            // leaf instead.
            if (i % 2 == 0)
                mesh.At(Vector3.Zero)
                    .Tube([tip.AddToY(-0.35f), tip.AddToY(-0.05f)], 4, (0.06f, 0.06f), Color.Hex(0x7A5A3A));
            else
                mesh.Leaf(tip.AddToY(-0.4f), i * 60, 0.5f, Jade);
        }
    }

    /// <summary>Round pads on the water, some with a flower in bloom.</summary>
    static void LotusPads(MeshBuilder mesh, Rng rng, Vector3 surface, Vector2 reach)
    {
        // The count follows the water's area: a reach of 2 by 1.5 gives 4.8, cut to 4. Small pools
        // still get 2.
        var count = Math.Max(2, (int)(reach.X * reach.Y * 1.6f));
        for (var i = 0; i < count; i++)
        {
            var at = surface + new Vector3(rng.Between(-reach.X, reach.X), 0.02f, rng.Between(-reach.Y, reach.Y));
            var r = rng.Between(0.2f, 0.34f);
            // The pad is a disc of radius 1 scaled by r sideways only, so its centre rises 0.01
            // whatever its width.
            mesh.At(at, rng.Between(0, 360), scale: new(r, 1, r))
                .Lathe(7, Jade.Shaded(rng.Between(0.9f, 1.1f)), (1, 0), (0, 0.01f));
            // The first pad, index 0, has a flower, so every pool shows at least one.
            if (i % 3 == 0)
                mesh.LotusFlower(at.AddToY(0.02f), 0.45f, 0);
        }
    }

    /// <summary>Land round the court that falls away into a lagoon, with islands rising out of it.</summary>
    protected override Mesh Ground(Vector2 wallsMin, Vector2 wallsMax)
    {
        // The colours go by height, lowest first: under -0.4 is lagoon bed, under -0.25 is bank,
        // and the rest is grass. Changing WaterLevel moves both bands with it.
        var land = Heightfield.Build(
            new(-33, -31),
            new(33, 63),
            2.5f,
            at => LandAt(at, wallsMin, wallsMax),
            (point, _) =>
                point.Y switch
                {
                    < WaterLevel - 0.05f => Lagoon.Shaded(0.85f),
                    < WaterLevel + 0.1f => Bank,
                    _ => Color.Lerp(Grass, Jade, Noise.Perlin(point.X * 0.15f, point.Z * 0.15f)),
                },
            jitter: 0.3f
        );
        var water = new MeshBuilder();
        // A four-sided disc scaled by 48 makes one flat square sheet centred on Z = 16, the middle
        // of the land's -31 to 63. No shoreline is cut: land higher than the sheet hides it, and
        // lower land shows as lake bed.
        water.At(new(0, WaterLevel, 16), 45, scale: new(48, 1, 48)).Lathe(4, Lagoon, (1, 0), (0, 0));
        return Weathering.Merged(land, water.Build());
    }

    static float LandAt(Vector2 at, Vector2 wallsMin, Vector2 wallsMax)
    {
        var outside = OutsideBy(at, wallsMin, wallsMax);
        // Under the court and for 3.2 round it the land is flat at -0.2. That is below the floor's
        // bed at -0.04, so it can't poke through, and above the water at -0.35, so the lagoon
        // can't flood the room.
        if (outside <= 3.2f)
            return -0.2f;
        // A shelf of land round the court, then the lagoon, with islands and far banks out of it.
        var islands =
            1.6f * Noise.Perlin(at.X * 0.11f + 5, at.Y * 0.11f) + 0.5f * Noise.Perlin(at.X * 0.3f, at.Y * 0.3f);
        // The shelf goes from 0 to 1 between 3.2 and 5.7 outside the walls, so the slope starts at
        // -0.2 without a step. Halfway, at 4.45, with islands at 1, the height is midway between
        // -0.2 and -0.7, or -0.45. Past the slope, land clears the water only where islands
        // exceeds about 1.44.
        var shelf = Math.Clamp((outside - 3.2f) / 2.5f, 0, 1);
        return float.Lerp(-0.2f, -1.5f + 0.8f * islands, shelf);
    }

    protected override void Outside(MeshBuilder mesh, Rng rng, RoomPlan plan, float stretch)
    {
        Vector3 P(float x, float y, float z) => Stretched(new(x, y, z), stretch);
        // These bounds must match the ones Ground receives, or plants will float above the land or
        // sink into it. The far side uses FarThickness, the other three WallThickness.
        var wallsMin = new Vector2(
            -plan.HalfWidth - RoomLayout.WallThickness,
            -plan.HalfDepth - RoomLayout.WallThickness
        );
        var wallsMax = new Vector2(plan.HalfWidth + RoomLayout.WallThickness, plan.HalfDepth + FarThickness);
        float Height(Vector3 at) => LandAt(at.xz(), wallsMin, wallsMax);
        // Palms and ferns stand on land only, lotus floats on the water.
        foreach (
            var spot in (Vector3[])
                [
                    P(-7.8f, 0, -11.5f),
                    P(8.2f, 0, -12.8f),
                    P(-8.4f, 0, 9.5f),
                    P(8.6f, 0, 10.6f),
                    P(-7.6f, 0, -2),
                    P(7.9f, 0, 3.5f),
                    P(-3.8f, 0, -13.6f),
                    P(4.2f, 0, 13.6f),
                    P(-13, 0, 14),
                    P(14, 0, -6),
                    P(-15, 0, -4),
                    P(12.5f, 0, 18),
                ]
        )
        {
            var h = Height(spot);
            // The limit is the one Ground uses between bank and grass, so palms stand on grass. A
            // spot that fails is dropped, not moved, so the number of palms depends on the room's
            // size and stretch.
            if (h > WaterLevel + 0.1f)
                mesh.PalmTree(spot with { Y = h }, rng.Between(3.2f, 4.8f), rng.Between(-60, 60));
        }
        for (var i = 0; i < 70; i++)
        {
            // Up to 70 scattered tries, spread further along Z as stretch grows. Those less than
            // 0.6 outside the walls are skipped, which keeps plants out of the court.
            var spot = new Vector3(rng.Between(-20, 20), 0, rng.Between(-20, 28)).AddToZ(stretch * rng.Between(-1, 1));
            if (OutsideBy(spot.xz(), wallsMin, wallsMax) < 0.6f)
                continue;
            var h = Height(spot);
            // Pads need at least 0.1 of water beneath them. They lie 0.01 above the sheet so the
            // two flat surfaces don't coincide.
            if (h < WaterLevel - 0.1f)
            {
                var r = rng.Between(0.3f, 0.55f);
                mesh.At(spot with { Y = WaterLevel + 0.01f }, rng.Between(0, 360), scale: new(r, 1, r))
                    .Lathe(6, Jade.Shaded(rng.Between(0.85f, 1.05f)), (1, 0), (0, 0.01f));
                if (i % 5 == 0)
                    mesh.LotusFlower(spot with { Y = WaterLevel + 0.02f }, 0.6f, 0);
            }
            else if (i % 3 == 0)
                mesh.Fern(rng, spot with { Y = h }, rng.Between(0.9f, 1.3f));
        }
        // Columns of an older court stand in the water beyond the far wall.
        var far = plan.HalfDepth + FarThickness;
        // All four columns are rooted 0.3 under the water. The two of height 3.6, at X = -7.5 and
        // 2.5, carry the lintel; the others are stumps.
        foreach (var (x, height) in ((float, float)[])[(-7.5f, 3.6f), (-3, 1.6f), (2.5f, 3.6f), (7, 2.4f)])
        {
            var foot = new Vector3(x, WaterLevel - 0.3f, far + 7);
            mesh.Column(foot, height, Stone.Shaded(0.98f), Moss);
            Winding(mesh, rng, foot, height - 0.3f, 0.34f);
        }
        // The base of the lintel is the tall columns' top, 3.6 above their sunken foot. Centred at
        // -2.5 and 10.5 wide, it spans -7.75 to 2.75 and overhangs both by 0.25. Change it
        // together with the column list.
        mesh.Brick(new(-2.5f, 3.6f + WaterLevel - 0.3f, far + 7), 0, new(10.5f, 0.45f, 1.1f), Stone.Shaded(0.95f));
    }
}

/// <summary>Pieces of the oasis that more than one of its models uses.</summary>
static class OasisProps
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A clump of arching fronds from one root.</summary>
        public void Fern(Rng rng, Vector3 foot, float size)
        {
            var count = rng.Whole(5, 8);
            for (var i = 0; i < count; i++)
            {
                // Fronds are at least 45 degrees apart and shift by 12 at most, so they keep their
                // order round the root. The outline is about one unit long, which makes size
                // roughly the length of a frond.
                var yaw = i * 360f / count + rng.Between(-12, 12);
                mesh.At(foot, yaw, rng.Between(35, 60), new(size))
                    .Extrude(
                        [
                            new(0, 0),
                            new(0.1f, 0.2f),
                            new(0.13f, 0.5f),
                            new(0.07f, 0.8f),
                            new(0, 0.95f),
                            new(-0.07f, 0.8f),
                            new(-0.13f, 0.5f),
                            new(-0.1f, 0.2f),
                        ],
                        0.03f,
                        OasisLook.Jade.Shaded(rng.Between(0.82f, 1.12f))
                    );
            }
        }

        /// <summary>A single pointed leaf, lying nearly flat out from where it grows.</summary>
        public void Leaf(Vector3 at, float yaw, float size, Color color) =>
            mesh.At(at, yaw, 70, new(size))
                .Extrude([new(0, 0), new(0.3f, 0.4f), new(0, 1), new(-0.3f, 0.4f)], 0.03f, color);

        /// <summary>A lotus in bloom: two rings of pink petals round a golden heart, facing up, or out if pitched.</summary>
        public void LotusFlower(Vector3 at, float size, float pitch) =>
            mesh.Within(
                at,
                flower =>
                {
                    // The outer ring leans out at 55 degrees. Drawing in the flower's own frame
                    // lets the single pitch below tip petals and heart together.
                    for (var i = 0; i < 6; i++)
                        flower
                            .At(Vector3.Zero, i * 60, 55, new(size * 0.5f))
                            .Extrude(
                                [new(0, 0), new(0.22f, 0.35f), new(0, 0.7f), new(-0.22f, 0.35f)],
                                0.04f,
                                OasisLook.Lotus.Shaded(0.92f)
                            );
                    // The inner ring is smaller, brighter and more upright. Five petals starting
                    // at 30 degrees fall at 30, 102, 174, 246 and 318, so none lines up with an
                    // outer petal at a multiple of 60.
                    for (var i = 0; i < 5; i++)
                        flower
                            .At(Vector3.Zero, i * 72 + 30, 25, new(size * 0.4f))
                            .Extrude(
                                [new(0, 0), new(0.2f, 0.35f), new(0, 0.7f), new(-0.2f, 0.35f)],
                                0.04f,
                                OasisLook.Lotus.Shaded(1.08f)
                            );
                    flower.At(new(0, 0.04f, 0), scale: new(size * 0.1f)).Bead(5, Color.Hex(0xFFD35A));
                },
                pitch: pitch
            );

        /// <summary>A vine hanging from the top of a wall down its face, with a few leaves.</summary>
        public void Vine(Rng rng, Vector3 top, float length, Vector3 outward)
        {
            var bottom = top - Vector3.UnitY * length + outward * 0.05f;
            // The middle point bows outward and sways to one side. Swapping outward's X and Z
            // gives the direction along the wall only when outward lies along one of those axes,
            // as it does for the walls here.
            var middle =
                Vector3.Lerp(top, bottom, 0.5f)
                + outward * 0.08f
                + new Vector3(outward.Z, 0, outward.X) * rng.Between(-0.2f, 0.2f);
            // The stem starts 0.08 above the wall's top, so it seems to come over the edge.
            mesh.At(Vector3.Zero)
                .Tube([top.AddToY(0.08f), middle, bottom], 3, (0.045f, 0.025f), OasisLook.Jade.Shaded(0.78f));
            // The yaw turns the leaves to face away from the wall: 0 for +Z, 90 for +X. Their
            // pitch of 150 is well past level, so the tips hang down.
            var yaw = float.RadiansToDegrees(MathF.Atan2(outward.X, outward.Z));
            foreach (var t in (float[])[0.3f, 0.65f, 0.95f])
                mesh.At(Vector3.Lerp(top, bottom, t) + outward * 0.08f, yaw + rng.Between(-40, 40), 150, new(0.26f))
                    .Extrude(
                        [new(0, 0), new(0.3f, 0.4f), new(0, 1), new(-0.3f, 0.4f)],
                        0.03f,
                        OasisLook.Jade.Shaded(rng.Between(0.9f, 1.1f))
                    );
        }
    }
}
