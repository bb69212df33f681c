/*
 * Builds the meshes and lighting of a canyon room: its bed, walls, gates, obstacles and the land
 * around it. The overrides supply the parts of a WalledLook and draw into the MeshBuilder they are
 * handed, while Bed and Ground return height fields of their own. Stack is the shared way to make
 * layered rock for walls, gates and ledges, and Spire serves both cover and scenery; they take
 * their colours from Strata, wrapping round its end. Sizes, turns and tints come from the Rng
 * passed in, so adding, removing or reordering a draw changes whatever is drawn after it from the
 * same Rng. CanyonProps adds the tree and the skull to MeshBuilder, so they are called like its
 * own methods.
 */
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Models;

/// <summary>
/// The red canyon: a floor of packed earth between walls of banded rock, rock spires and dead trees for cover,
/// timber-framed gates, and cliffs on both sides with a rope bridge slung across beyond the far wall.
/// </summary>
sealed class CanyonLook : WalledLook
{
    static readonly Color Rust = Color.Hex(0xB65A3C);
    static readonly Color DarkRust = Color.Hex(0x8E4432);
    static readonly Color Ochre = Color.Hex(0xD9975A);
    static readonly Color PaleRock = Color.Hex(0xE6B984);
    static readonly Color Earth = Color.Hex(0xDBAE7C);
    static readonly Color Pebble = Color.Hex(0xCFA06E);
    static readonly Color Sage = Color.Hex(0x9CB07E);
    static readonly Color DeadWood = Color.Hex(0x8E7866);
    static readonly Color Timber = Color.Hex(0x7A5238);
    static readonly Color Rope = Color.Hex(0xCDAE74);
    static readonly Color Bone = Color.Hex(0xEDE0C4);

    /// <summary>The bands of the rock, from its foot up.</summary>
    static readonly Color[] Strata = [DarkRust, Rust, Ochre, Rust, PaleRock];

    /// <summary>
    /// Wall varies these heights by -0.35 to 0.3 before Stack divides them into bands. Side blocks
    /// of 1.85 to 2.5 get two or three bands, and far blocks of 3.05 to 3.7 get four or five.
    /// </summary>
    protected override float SideHeight => 2.2f;
    protected override float FarHeight => 3.4f;
    protected override ulong Seed => 307;

    public override Color Shade => new(0.36f, 0.12f, 0.05f, 0.45f);

    public override Lighting Light() =>
        new()
        {
            SunDirection = new(0.62f, -0.7f, 0.34f),
            Sun = new(0.5f, 0.4f, 0.28f),
            SkyFill = new(0.56f, 0.56f, 0.66f),
            GroundFill = new(0.6f, 0.42f, 0.36f),
            Rim = new(0.24f, 0.13f, 0.06f),
        };

    /// <summary>Packed earth, mottled in broad patches.</summary>
    protected override Mesh Bed(RoomPlan plan)
    {
        // The extra 0.1 on each side carries the bed past the room's edge, so that no gap shows at
        // the foot of the walls. Floor uses the same extents to scatter its stones.
        var half = new Vector2(plan.HalfWidth + 0.1f, plan.HalfDepth + 0.1f);
        // The bed lies at -0.01 so that the cracks at 0.003 and the stones at 0.004 stay above it
        // and do not flicker against it. Its colour depends on position alone and uses no random
        // draws.
        return Heightfield.Build(
            -half,
            half,
            1.1f,
            _ => -0.01f,
            (point, _) => Color.Lerp(Earth, Pebble, Noise.Perlin(point.X * 0.35f + 4, point.Z * 0.35f) * 0.8f)
        );
    }

    /// <summary>Flat stones trodden into the earth, and a few dry cracks.</summary>
    protected override void Floor(MeshBuilder mesh, Rng rng, RoomPlan plan)
    {
        var half = new Vector2(plan.HalfWidth + 0.1f, plan.HalfDepth + 0.1f);
        // The count grows with the room's depth and is cut to a whole number: a depth of 20 gives
        // 28 stones.
        for (var i = 0; i < (int)(plan.Depth * 1.4f); i++)
        {
            // With 0.1 added to the half extents and 0.4 taken off here, a stone's centre stays at
            // least 0.3 inside the room's edge.
            var at = new Vector3(
                rng.Between(-half.X + 0.4f, half.X - 0.4f),
                0.004f,
                rng.Between(-half.Y + 0.4f, half.Y - 0.4f)
            );
            var size = rng.Between(0.25f, 0.6f);
            // The profile has radius 1, so the scale is the stone's real radius. The vertical
            // scale stays 1, which keeps large and small stones alike only 0.01 high and flat
            // enough to walk over.
            mesh.At(at, rng.Between(0, 180), scale: new(size, 1, size * rng.Between(0.6f, 0.9f)))
                .Lathe(5, Pebble.Shaded(rng.Between(0.95f, 1.06f)), (1, 0), (0, 0.01f));
        }
        // One crack for every full 3 units of depth, so a depth of 20 gives six. Their x range is
        // fixed at -4 to 4 and does not follow the room's width.
        for (var i = 0; i < (int)(plan.Depth / 3); i++)
        {
            var at = new Vector3(rng.Between(-4, 4), 0.003f, rng.Between(-half.Y + 1, half.Y - 1));
            var yaw = rng.Between(0, 180);
            for (var k = 0; k < 3; k++)
            {
                mesh.Slab(at, yaw, new(rng.Between(0.5f, 0.9f), 0.04f), Earth.Shaded(0.8f));
                yaw += rng.Between(-50, 50);
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
                // (cos, 0, -sin) is the slab's own x axis after its turn about y. The next piece
                // therefore moves 0.55 along its new heading, and since pieces are at least 0.5
                // long the three read as one bent line.
                at += new Vector3(cos, 0, -sin) * 0.55f;
            }
        }
    }

    /// <summary>Layered rock in blocks of a few lengths, each a little higher or lower than the next.</summary>
    protected override void Wall(MeshBuilder mesh, Rng rng, Vector3 from, Vector3 to, float thickness, bool isFar)
    {
        var height = isFar ? FarHeight : SideHeight;
        var along = (to - from).Unit();
        var length = Vector3.Distance(from, to);
        // Turns a block so that its x axis, its length, runs along the wall. A wall along +x gives
        // atan2 = 90 and a yaw of 0; one along +z gives 0 and a yaw of -90.
        var yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Z)) - 90;
        // The last argument is drawn from rng before Jittered runs the callback, so that draw
        // comes ahead of those for the blocks. The same holds for the other calls here that end in
        // rng.Whole.
        mesh.Jittered(
            0.09f,
            rock =>
            {
                var start = 0f;
                // The last block is clipped to the wall's end, so it may be short: a length of 5
                // might split into 2, 2 and 1. A remainder of 0.05 or less gets no block, which
                // avoids slivers.
                while (start < length - 0.05f)
                {
                    var end = MathF.Min(start + rng.Between(1.2f, 2.2f), length);
                    var top = height + rng.Between(-0.35f, 0.3f);
                    // Each block is 0.05 longer than its share, reaching 0.025 past both ends so
                    // that neighbours overlap.
                    Stack(
                        rock,
                        rng,
                        from + along * (start + end) / 2,
                        yaw,
                        new(end - start + 0.05f, top, thickness),
                        0
                    );
                    start = end;
                }
            },
            rng.Whole(0, 1000)
        );
    }

    /// <summary>A block of banded rock, each band a little wider or narrower than the one under it.</summary>
    static void Stack(MeshBuilder mesh, Rng rng, Vector3 foot, float yaw, Vector3 size, int firstBand)
    {
        // Bands are about 0.75 high, and there are at least two so that even low rock looks
        // layered. A height of 2.2 gives 2.93, rounded to 3 bands of 0.73; a height of 0.6 would
        // round to 1 and is raised to 2.
        var bands = Math.Max(2, (int)MathF.Round(size.Y / 0.75f));
        var each = size.Y / bands;
        for (var band = 0; band < bands; band++)
        {
            var grow = rng.Between(-0.08f, 0.1f);
            // A band starts 0.02 below its place and is 0.03 taller than its share, so it ends
            // 0.01 above the next boundary and overlaps the band over it by 0.03. Without this the
            // small random turns could open cracks between bands.
            mesh.Brick(
                foot.AddToY(band * each - 0.02f),
                yaw + rng.Between(-2, 2),
                new(size.X + grow, each + 0.03f, size.Z + grow),
                Strata[(firstBand + band) % Strata.Length].Shaded(rng.Between(0.94f, 1.04f)),
                cut: band == bands - 1
            );
        }
    }

    /// <summary>A frame of weathered timber set into the rock, with a horned skull nailed over it.</summary>
    protected override void Arch(MeshBuilder mesh, Rng rng, Vector3 middle)
    {
        const float half = RoomLayout.GateWidth / 2;
        const float top = RoomLayout.GateHeight + 0.05f;
        // The rock beside the gate is 0.2 deeper than the far wall, so it stands 0.1 proud on both
        // faces.
        var depth = FarThickness + 0.2f;
        mesh.Jittered(
            0.08f,
            rock =>
            {
                // Each pier is 0.6 wide and centred 0.3 beyond the gate's edge, so its inner face
                // falls on that edge and the opening stays clear, give or take the random growth.
                foreach (var side in (float[])[-1, 1])
                    Stack(rock, rng, middle.AddToX(side * (half + 0.3f)), 0, new(0.6f, FarHeight + 0.2f, depth), 1);
                // The rock over the gate starts 0.2 above the frame's top and is FarHeight - top
                // high, so it ends level with the piers at FarHeight + 0.2. Its extra 0.4 of width
                // rests 0.2 on each pier. FarHeight must stay above top, or the block's height is
                // no longer positive.
                Stack(rock, rng, middle.AddToY(top + 0.2f), 0, new(2 * half + 0.4f, FarHeight - top, FarThickness), 2);
            },
            rng.Whole(0, 1000)
        );
        foreach (var side in (float[])[-1, 1])
            mesh.Brick(
                middle + new Vector3(side * (half + 0.05f), 0, -depth / 2),
                0,
                new(0.26f, top + 0.1f, 0.26f),
                Timber
            );
        // The beam's underside is at top while the posts reach top + 0.1, so they run up into it.
        // It overhangs their outer faces by 0.17 on each side.
        mesh.Brick(
            middle + new Vector3(0, top, -depth / 2 - 0.02f),
            0,
            new(2 * half + 0.7f, 0.26f, 0.3f),
            Timber.Shaded(1.06f)
        );
        mesh.HornedSkull(middle + new Vector3(0, top + 0.3f, -depth / 2 - 0.2f), 0.55f);
        // The sill's top is at 0.04, just above the floor stones, whose peaks are at 0.014.
        mesh.Brick(
            middle.AddToZ(-FarThickness / 2 - 0.05f).AddToY(-0.06f),
            0,
            new(2 * half + 0.3f, 0.1f, 0.5f),
            PaleRock
        );
    }

    /// <summary>A cairn of flat stones against the far wall, a horned skull on top.</summary>
    protected override void CentrePiece(MeshBuilder mesh, Rng rng, Vector3 foot)
    {
        var at = foot.AddToZ(0.1f);
        var y = 0f;
        for (var i = 0; i < 5; i++)
        {
            var width = 1.1f - i * 0.15f;
            var height = 0.35f + rng.Between(0, 0.12f);
            // The callback reads i, y and height, which the loop goes on to change, so it relies
            // on being run before Jittered returns.
            mesh.Jittered(
                0.05f,
                stone =>
                    stone
                        .At(
                            at.AddToY(y + height / 2),
                            rng.Between(0, 60),
                            scale: new(width / 2, height / 2, width / 2.4f)
                        )
                        .Ball(6, Strata[i % Strata.Length]),
                i
            );
            // Rising by only nine tenths of a stone's height sinks the next stone into this one,
            // so that the pile has no gaps.
            y += height * 0.9f;
        }
        // The last stone's top is a tenth of its height above y, at most 0.047, so 0.05 sets the
        // skull just on it.
        mesh.HornedSkull(at + new Vector3(0, y + 0.05f, -0.1f), 0.6f);
    }

    protected override void Corner(MeshBuilder mesh, Rng rng, Vector3 corner)
    {
        // Points from the corner into the room: a corner at (5, 0, -8) gives (-1, 0, 1).
        // Multiplying it by an offset mirrors that offset for all four corners.
        var inward = new Vector3(-MathF.Sign(corner.X), 0, -MathF.Sign(corner.Z));
        mesh.Rock(rng, corner + inward * 0.5f, 1.1f, Rust);
        mesh.Shrub(rng, corner + inward * new Vector3(1.3f, 0, 0.6f), 0.8f, Sage);
    }

    protected override void Cover(MeshBuilder mesh, Rng rng, Obstacle obstacle, RoomPlan plan)
    {
        var (foot, size) = (obstacle.Foot, obstacle.Size);
        switch (obstacle.Kind)
        {
            // Only pillars taller than 2 become spires; one of exactly 2 falls through to the
            // boulders. A kind without a case draws nothing.
            case ObstacleKind.Pillar when size.Y > 2:
                Spire(mesh, rng, foot, size);
                break;
            case ObstacleKind.Pillar:
                Boulders(mesh, rng, foot, size);
                break;
            case ObstacleKind.BrokenWall:
                Ledge(mesh, rng, obstacle);
                break;
            case ObstacleKind.Tablet:
                DuneFeatures.Tablet(mesh, obstacle, plan.Inscription ?? "", Rust, DarkRust, PaleRock);
                break;
            case ObstacleKind.Shrine:
                DuneFeatures.Shrine(mesh, obstacle, Ochre, DarkRust, null, null);
                break;
            case ObstacleKind.Planter:
                // The planter's rocks and shrubs have fixed sizes and offsets and do not follow
                // the obstacle's size.
                mesh.Rock(rng, foot + new Vector3(-0.3f, 0, 0.2f), 0.6f, DarkRust);
                mesh.Rock(rng, foot + new Vector3(0.3f, 0, -0.2f), 0.5f, Rust);
                mesh.Shrub(rng, foot, 1.1f, Sage);
                mesh.Shrub(rng, foot + new Vector3(0.25f, 0, 0.25f), 0.8f, Sage.Shaded(0.9f));
                break;
            case ObstacleKind.Brazier:
                // A brazier's place is taken by a dead tree here. DeadTree's highest twig ends at
                // 0.8 to 0.95 of the height it is given, which the extra 0.6 makes up for.
                mesh.DeadTree(rng, foot, size.Y + 0.6f);
                break;
            case ObstacleKind.Water:
                WaterModel.Pool(mesh, rng, obstacle, DarkRust, Color.Hex(0x5E9C92), Color.Hex(0x2F6468));
                break;
        }
    }

    /// <summary>A tapering column of banded rock, leaning a little, on a skirt of fallen stones.</summary>
    static void Spire(MeshBuilder mesh, Rng rng, Vector3 foot, Vector3 size)
    {
        // The smaller side sets the radius, so a spire on an oblong footprint does not spread
        // along the longer one.
        var r = MathF.Min(size.X, size.Z) / 2 + 0.05f;
        mesh.Jittered(
            0.07f,
            rock =>
            {
                const int bands = 4;
                var each = size.Y / bands;
                var at = foot;
                for (var band = 0; band < bands; band++)
                {
                    // The radii shrink by 0.17 r per band, from 1.05 r at the foot to 0.54 r under
                    // the tip. A band's foot is 0.07 r narrower than the top beneath it, which
                    // leaves a small ledge.
                    var (bottom, top) = (r * (1.05f - band * 0.17f), r * (0.95f - band * 0.17f));
                    // Profile points are radius and height, and ending at radius 0 closes the top.
                    // Lower bands end flat, 0.02 into the next; the last one tapers to a blunt tip
                    // 0.3 above size.Y, so a height of 5 reaches 5.3.
                    var profile =
                        band == bands - 1
                            ? new[] { (bottom, 0f), (top * 0.8f, each + 0.25f), (0f, each + 0.3f) }
                            : [(bottom, 0f), (top, each + 0.02f), (0f, each + 0.02f)];
                    // Six sides repeat every 60 degrees, so turning 25 per band keeps the edges of
                    // neighbouring bands from lining up.
                    rock.At(at, band * 25)
                        .Lathe(6, Strata[(band + 1) % Strata.Length].Shaded(rng.Between(0.95f, 1.05f)), profile);
                    at += new Vector3(0.03f, each, 0.02f);
                }
            },
            rng.Whole(0, 1000)
        );
        mesh.Rock(rng, foot + new Vector3(r + 0.1f, 0, -r * 0.6f), 0.45f, DarkRust);
    }

    static void Boulders(MeshBuilder mesh, Rng rng, Vector3 foot, Vector3 size)
    {
        var s = MathF.Min(size.X, size.Z);
        mesh.Jittered(
            0.06f,
            rock =>
            {
                // The height follows size.Y and the width follows s. Centred at 0.42 of the height
                // with a reach of 0.45, the ball runs from just under the floor to 0.87 of the
                // obstacle's height.
                rock.At(
                        foot.AddToY(size.Y * 0.42f),
                        rng.Between(0, 90),
                        scale: new Vector3(0.52f, size.Y * 0.45f, 0.48f) * new Vector3(s, 1, s)
                    )
                    .Ball(6, Rust);
                rock.At(
                        foot + new Vector3(0.35f, 0.22f, -0.3f) * s,
                        rng.Between(0, 90),
                        scale: new Vector3(0.3f, 0.24f, 0.28f) * s
                    )
                    .Ball(5, Ochre);
            },
            rng.Whole(0, 1000)
        );
    }

    /// <summary>A low shelf of banded rock along the obstacle's length, broken into a few blocks.</summary>
    static void Ledge(MeshBuilder mesh, Rng rng, Obstacle obstacle)
    {
        var alongX = obstacle.Size.X >= obstacle.Size.Z;
        // Turns the obstacle into a length and a thickness, so the loop below serves both
        // directions. A size of (1, 0.9, 3) gives length 3, thickness 1, the z axis and a yaw of
        // 90; a square one counts as along x.
        var (length, thickness) = alongX ? (obstacle.Size.X, obstacle.Size.Z) : (obstacle.Size.Z, obstacle.Size.X);
        var along = alongX ? Vector3.UnitX : Vector3.UnitZ;
        var yaw = alongX ? 0f : 90;
        mesh.Jittered(
            0.07f,
            rock =>
            {
                // Foot is the middle of the obstacle, so the blocks run from minus half the length
                // to plus half, unlike Wall, which measures from one end.
                var start = -length / 2;
                while (start < length / 2 - 0.05f)
                {
                    var end = MathF.Min(start + rng.Between(1.1f, 1.8f), length / 2);
                    var height = obstacle.Size.Y + rng.Between(-0.3f, 0.1f);
                    Stack(
                        rock,
                        rng,
                        obstacle.Foot + along * (start + end) / 2,
                        yaw,
                        new(end - start, height, thickness),
                        0
                    );
                    start = end;
                }
            },
            rng.Whole(0, 1000)
        );
    }

    /// <summary>The canyon's floor and its cliffs: flat round the room, then rising steeply to both sides.</summary>
    protected override Mesh Ground(Vector2 wallsMin, Vector2 wallsMax) =>
        Heightfield.Build(
            new(-33, -31),
            new(33, 63),
            2,
            at => CliffAt(at, wallsMin, wallsMax),
            (point, _) =>
            {
                // Low ground takes the colours of the room's bed, so that the bands begin only
                // where the cliffs rise.
                if (point.Y < 0.4f)
                    return Color.Lerp(Earth.Shaded(0.95f), Pebble, Noise.Perlin(point.X * 0.2f, point.Z * 0.2f));
                // A band is 1.3 high, and the noise shifts its edges so that they waver along the
                // cliff. With no noise, a height of 3 gives 2.3, so band 2, Ochre. Noise below
                // zero can make the number negative near the foot, where Abs keeps the index
                // valid.
                var band = (int)MathF.Floor(point.Y / 1.3f + Noise.Perlin(point.X * 0.15f, point.Z * 0.15f) * 0.8f);
                return Strata[Math.Abs(band) % Strata.Length].Shaded(point.Y > 7.5f ? 1.04f : 0.96f);
            },
            jitter: 0.25f
        );

    static float CliffAt(Vector2 at, Vector2 wallsMin, Vector2 wallsMax)
    {
        // The ground stays flat at -0.2, below the room's bed, until OutsideBy passes 2.6.
        var outside = OutsideBy(at, wallsMin, wallsMax) - 2.6f;
        if (outside <= 0)
            return -0.2f;
        // Cliffs rise from a few units beyond the side walls; the canyon runs on beyond both ends.
        var side = MathF.Abs(at.X) - wallsMax.X - 3 + 2 * Noise.Perlin(at.Y * 0.12f, 3);
        // With no noise the climb begins 3 units beyond the side wall and is complete 3.5 further
        // out. Using the absolute x against wallsMax.X alone relies on the walls being symmetric
        // about x = 0.
        var rise = Math.Clamp(side / 3.5f, 0, 1);
        // Smoothstep, 3r² - 2r³, which eases the slope in at the foot and out at the top: 0.25
        // becomes 0.16, 0.5 stays 0.5.
        rise *= rise * (3 - 2 * rise);
        var mesa = 7 + 2.5f * Noise.Perlin(at.X * 0.07f + 11, at.Y * 0.07f);
        // The bumps fade in over the first 2 units past the flat part, so there is no step where
        // it ends.
        var floor = 0.5f * Noise.Perlin(at.X * 0.3f, at.Y * 0.3f) * Math.Clamp(outside / 2, 0, 1);
        return -0.2f + floor + rise * mesa;
    }

    protected override void Outside(MeshBuilder mesh, Rng rng, RoomPlan plan, float stretch)
    {
        Vector3 P(float x, float y, float z) => Stretched(new(x, y, z), stretch);
        var far = plan.HalfDepth + FarThickness;
        RopeBridge(mesh, far + 4, 6.6f);
        // The spots are lowered by 0.2 to meet the canyon floor, which CliffAt puts at -0.2. If
        // that level changes, the offsets here and in the calls below must follow.
        foreach (
            var spot in (Vector3[])
                [P(-7.6f, 0, -12), P(7.8f, 0, -14), P(-7.4f, 0, 12.5f), P(7.2f, 0, 5), P(-3, 0, -15.5f)]
        )
            mesh.DeadTree(rng, spot.AddToY(-0.2f), rng.Between(2.4f, 3.4f));
        foreach (
            var spot in (Vector3[])
                [
                    P(-7, 0, -4),
                    P(7.4f, 0, -8),
                    P(-6.8f, 0, 6),
                    P(6.9f, 0, 11),
                    P(2, 0, -13.5f),
                    P(-4.4f, 0, -12.6f),
                    P(4.8f, 0, 13),
                    P(-2.5f, 0, 12.4f),
                ]
        )
            mesh.Shrub(rng, spot.AddToY(-0.2f), rng.Between(0.9f, 1.4f), Sage.Shaded(rng.Between(0.85f, 1.05f)));
        // The index stops at 3 at most, so these rocks do not take PaleRock, the last of the five
        // bands.
        foreach (
            var spot in (Vector3[])
                [
                    P(-7.2f, 0, -8.5f),
                    P(7.3f, 0, 1),
                    P(-7.5f, 0, 1.5f),
                    P(0.5f, 0, -14.6f),
                    P(6.5f, 0, -12.5f),
                    P(-6.4f, 0, 14.5f),
                    P(3.5f, 0, 14),
                ]
        )
            mesh.Rock(rng, spot.AddToY(-0.2f), rng.Between(0.9f, 1.8f), Strata[rng.Whole(0, 3)]);
        // A spire or two standing free on the canyon floor beyond either end.
        Spire(mesh, rng, P(-5.5f, -0.2f, -17), new(1.6f, 5, 1.6f));
        Spire(mesh, rng, P(5.6f, -0.2f, 16.5f), new(1.8f, 6, 1.8f));
        mesh.HornedSkull(P(-5.6f, -0.1f, -13.6f), 0.7f);
    }

    /// <summary>Planks on two ropes slung from posts on the cliff tops, across the canyon.</summary>
    static void RopeBridge(MeshBuilder mesh, float z, float height)
    {
        // Spacing is 21 / 34, about 0.62, and each plank is 0.12 narrower than that, leaving gaps.
        // The loop includes both ends, so it lays 35 planks, the outer ones centred on the posts.
        const float span = 21;
        const int planks = 34;
        List<Vector3> left = [],
            right = [];
        for (var i = 0; i <= planks; i++)
        {
            var t = i / (float)planks;
            var x = (t - 0.5f) * span;
            // A parabola for the sag: nothing at either end and 1.6 in the middle, so a height of
            // 6.6 drops to 5.
            var y = height - 1.6f * (1 - 4 * (t - 0.5f) * (t - 0.5f));
            var middle = new Vector3(x, y, z);
            // Near 90 degrees the plank's 1.3 length lies across the bridge. The remainder of i by
            // 3 gives yaws of 87, 90 and 93 in turn, so the planks look hand-laid without using
            // rng.
            mesh.Brick(
                middle,
                90 + (i % 3 - 1) * 3,
                new(1.3f, 0.08f, span / planks - 0.12f),
                Timber.Shaded(i % 2 == 0 ? 1 : 0.86f),
                cut: false
            );
            // The ropes take a point over every plank, so they follow the same sag. They run at
            // 0.68 to the side, just beyond the plank's half length of 0.65.
            left.Add(middle + new Vector3(0, 0.75f, -0.68f));
            right.Add(middle + new Vector3(0, 0.75f, 0.68f));
        }
        mesh.At(Vector3.Zero).Tube([.. left], 4, (0.04f, 0.04f), Rope);
        mesh.At(Vector3.Zero).Tube([.. right], 4, (0.04f, 0.04f), Rope);
        // The posts reach from 0.6 below the bridge's end to 1 above it, so the ropes, 0.75 above
        // the planks, meet them below their tops.
        foreach (var side in (float[])[-1, 1])
        foreach (var dz in (float[])[-0.7f, 0.7f])
            mesh.Brick(new(side * span / 2, height - 0.6f, z + dz), 0, new(0.22f, 1.6f, 0.22f), Timber);
    }
}

/// <summary>Pieces of the red canyon that more than one of its models uses.</summary>
static class CanyonProps
{
    static readonly Color DeadWood = Color.Hex(0x8E7866);
    static readonly Color Bone = Color.Hex(0xEDE0C4);

    extension(MeshBuilder mesh)
    {
        /// <summary>A bare, twisted tree, grey with age, its branches forking toward the sky.</summary>
        public void DeadTree(Rng rng, Vector3 foot, float height)
        {
            var lean = rng.Between(0, MathF.Tau);
            var (sin, cos) = MathF.SinCos(lean);
            // The trunk ends at 0.55 of the height and 0.25 to the side. The branches start from
            // this same point, with a radius just under the trunk's, so the joints stay hidden.
            var top = foot + new Vector3(cos * 0.25f, height * 0.55f, sin * 0.25f);
            mesh.At(Vector3.Zero)
                .Tube(
                    [foot.AddToY(-0.1f), foot + new Vector3(cos * 0.08f, height * 0.3f, sin * 0.08f), top],
                    5,
                    (0.16f, 0.09f),
                    DeadWood.Shaded(0.9f),
                    DeadWood
                );
            // Branches are a third of a turn apart, each off by up to 0.4 radians, so they spread
            // round the trunk without looking regular.
            for (var i = 0; i < 3; i++)
            {
                var (s, c) = MathF.SinCos(lean + i * MathF.Tau / 3 + rng.Between(-0.4f, 0.4f));
                var reach = height * rng.Between(0.25f, 0.4f);
                var bend = top + new Vector3(c * reach * 0.5f, reach * 0.6f, s * reach * 0.5f);
                var tip = bend + new Vector3(c * reach * 0.5f, reach * 0.3f, s * reach * 0.5f);
                mesh.At(Vector3.Zero).Tube([top, bend, tip], 4, (0.08f, 0.02f), DeadWood);
                // The twig leaves the bend about 1 radian round from its branch's unvaried
                // heading, as 2.1 is nearly a third of a turn. It ends a full reach above the
                // trunk's top, a little higher than the branch's tip.
                var (s2, c2) = MathF.SinCos(lean + i * 2.1f + 1);
                mesh.At(Vector3.Zero)
                    .Tube(
                        [bend, bend + new Vector3(c2 * reach * 0.35f, reach * 0.4f, s2 * reach * 0.35f)],
                        4,
                        (0.045f, 0.015f),
                        DeadWood.Shaded(1.05f)
                    );
            }
        }

        /// <summary>The bleached skull of a horned beast, facing -z, its foot at its muzzle's underside.</summary>
        public void HornedSkull(Vector3 foot, float size) =>
            mesh.Within(
                foot,
                skull =>
                {
                    // Measures in here are for a skull of size 1; Within scales and moves them
                    // together, horn thickness included.
                    skull.At(new(0, 0.25f, 0), scale: new(0.22f, 0.22f, 0.2f)).Bead(6, Bone);
                    skull.Brick(new(0, 0, -0.12f), 0, new(0.22f, 0.3f, 0.18f), Bone.Shaded(0.95f));
                    foreach (var side in (float[])[-1, 1])
                    {
                        // The eye sockets' front is at z = -0.22, only 0.01 ahead of the muzzle's
                        // face at -0.21, so the dark shows without sticking out. Moved back by
                        // more than that, they would vanish inside the bone.
                        skull.Brick(
                            new(side * 0.1f, 0.22f, -0.2f),
                            0,
                            new(0.08f, 0.08f, 0.04f),
                            Color.Hex(0x3A2420),
                            cut: false
                        );
                        // The horns start inside the skull's side and reach 0.62 out, so a skull
                        // of size 0.6 is about 0.74 wide.
                        skull
                            .At(Vector3.Zero)
                            .Tube(
                                [
                                    new(side * 0.18f, 0.35f, 0),
                                    new(side * 0.45f, 0.42f, 0.02f),
                                    new(side * 0.62f, 0.62f, -0.05f),
                                ],
                                4,
                                (0.07f, 0.015f),
                                Bone.Shaded(0.92f)
                            );
                    }
                },
                scale: new(size)
            );
    }
}
