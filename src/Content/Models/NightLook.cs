/*
 * Builds a night-time walled room: its palette, wall heights, lighting, floor, walls, gates,
 * cover, and the dunes and buildings beyond. The overrides of WalledLook choose positions and
 * sizes, and private helpers such as Pillar, EmberBrazier and Pavilion turn those into bricks and
 * lathed profiles on the MeshBuilder they are handed. That builder carries state from one call to
 * the next: a placement set by At, and a glow that lasts until it is changed. Each stretch of
 * glowing shapes therefore ends with Glowing(0), or the stone drawn after it would ignore the
 * scene's light. Outside and Ground both take their heights from HeightAt, which is what keeps the
 * scenery standing on the sand. NightProps adds the hanging lantern that walls, gates, pillars and
 * posts share.
 */
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Models;

/// <summary>
/// The jinn's night court: a moonlit court of indigo stone and violet lacquer under lanterns, with braziers of ember
/// fire, a dark mirror of water, and pavilions and towers on the night dunes round it.
/// </summary>
sealed class NightLook : WalledLook
{
    static readonly Color Indigo = Color.Hex(0x4A4684);
    static readonly Color DeepIndigo = Color.Hex(0x35305F);
    static readonly Color TileA = Color.Hex(0x4B4975);
    static readonly Color TileB = Color.Hex(0x474570);
    static readonly Color Joint = Color.Hex(0x3A375F);
    static readonly Color Lacquer = Color.Hex(0x8A3E8C);
    static readonly Color DarkLacquer = Color.Hex(0x5E2A66);
    /// <summary>
    /// Public because HangingLantern, in the class below, paints its paper with it.
    /// </summary>
    public static readonly Color Ember = Color.Hex(0xFF8A3A);
    static readonly Color Gold = Color.Hex(0xE2AE52);
    static readonly Color Moonstone = Color.Hex(0x9A94C8);
    static readonly Color Dune = Color.Hex(0x3E3A78);
    static readonly Color Crest = Color.Hex(0x7A62A8);
    static readonly (Color, Color) Veins = (Color.Hex(0x6A4A9A), Color.Hex(0x6C70A8));

    /// <summary>
    /// Counted in courses because Wall passes these numbers to BlockWall, while SideHeight and
    /// FarHeight multiply them into units. Arch and CentrePiece build up to FarHeight, so a change
    /// here moves the stonework and its trimmings together.
    /// </summary>
    const int SideCourses = 4;
    const int FarCourses = 6;

    protected override float SideHeight => SideCourses * RuinProps.Course;
    protected override float FarHeight => FarCourses * RuinProps.Course;
    protected override ulong Seed => 503;

    public override Color Shade => new(0.05f, 0.02f, 0.12f, 0.5f);

    public override Lighting Light() =>
        new()
        {
            SunDirection = new(-0.5f, -0.76f, 0.42f),
            Sun = new(0.36f, 0.36f, 0.52f),
            SkyFill = new(0.46f, 0.42f, 0.68f),
            GroundFill = new(0.46f, 0.32f, 0.38f),
            Rim = new(0.8f, 0.45f, 0.18f),
        };

    /// <summary>Polished tiles of two close shades, set square, with a border a tile wide.</summary>
    protected override void Floor(MeshBuilder mesh, Rng rng, RoomPlan plan)
    {
        var (w, d) = (plan.HalfWidth, plan.HalfDepth);
        // The joints are one dark slab, 0.03 lower than the tiles and 0.1 wider than the room on
        // each side. It shows through the 0.06 gaps that the tiles leave between them.
        mesh.Slab(new(0, -0.03f, 0), 0, new(2 * w + 0.2f, 2 * d + 0.2f), Joint);
        const float tile = 1.1f;
        // Whole tiles are fitted to the room and then resized, so none is cut at a wall. A room 12
        // wide gives 12 / 1.1 = 10.9, so 11 columns of 1.09; one 20 deep gives 18.2, raised to 19
        // rows of 1.05.
        var (columns, rows) = ((int)MathF.Round(2 * w / tile), (int)MathF.Ceiling(2 * d / tile));
        var (across, down) = (2 * w / columns, 2 * d / rows);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var middle = new Vector3(-w + (column + 0.5f) * across, 0, -d + (row + 0.5f) * down);
            var isBorder = column == 0 || row == 0 || column == columns - 1 || row == rows - 1;
            // The border wins over the chequer, which goes by whether row plus column is even.
            var tint =
                isBorder ? DeepIndigo.Shaded(1.25f)
                : (row + column) % 2 == 0 ? TileA
                : TileB;
            // Each tile takes one random draw, row by row, and strays at most 2% from its shade,
            // so a new tile size also changes which tile gets which tint.
            mesh.Slab(middle, 0, new(across - 0.06f, down - 0.06f), tint.Shaded(rng.Between(0.98f, 1.02f)));
        }
    }

    protected override void Wall(MeshBuilder mesh, Rng rng, Vector3 from, Vector3 to, float thickness, bool isFar)
    {
        var courses = isFar ? FarCourses : SideCourses;
        mesh.BlockWall(rng, from, to, thickness, _ => courses, Indigo, DarkLacquer, Veins);
        var line = to - from;
        var length = line.Length();
        // Lanterns go on walls that run along z and are at least 6 long. The far wall and walls
        // that run across the room stop here with bare stone.
        if (isFar || MathF.Abs(line.X) > 0.1f || length < 6)
            return;
        // Lanterns on brackets down the side walls.
        var inward = -MathF.Sign(from.X);
        // The first lantern is 3.5 along, the next 4.5 further, and none comes within 3 of the
        // end: a wall of 12 has them at 3.5 and 8, and one of 6.5 or less has none. The offset of
        // half the thickness brings the hook to the wall's inner face, and the yaw turns the
        // bracket from -z towards the room.
        for (var at = 3.5f; at < length - 3; at += 4.5f)
            mesh.HangingLantern(
                from + line / length * at + new Vector3(inward * (thickness / 2), 1.9f, 0),
                -inward * 90
            );
    }

    /// <summary>A pointed arch of violet lacquer banded with gold, on piers with lamps.</summary>
    protected override void Arch(MeshBuilder mesh, Rng rng, Vector3 middle)
    {
        const float half = RoomLayout.GateWidth / 2;
        // The height at which the arch starts to curve, half the gate's width below GateHeight.
        const float spring = RoomLayout.GateHeight - half;
        var depth = FarThickness + 0.3f;
        foreach (var side in (float[])[-1, 1])
        {
            // The pier is 0.5 wide and centred 0.25 beyond the opening, so its inner face is flush
            // with the edge of the gateway.
            var pier = middle.AddToX(side * (half + 0.25f));
            mesh.Brick(pier, 0, new(0.6f, 0.3f, depth + 0.1f), Gold.Shaded(0.8f));
            mesh.Brick(pier.AddToY(0.3f), 0, new(0.5f, spring + 0.3f, depth), DarkLacquer);
            mesh.Brick(pier.AddToY(spring + 0.5f), 0, new(0.62f, 0.16f, depth + 0.1f), Gold);
            // Fills the shoulder behind the curve, between the pier and the wall above. It is 0.04
            // thinner than that wall because the two overlap by 0.05 in height, and faces in the
            // same plane would flicker.
            mesh.Brick(
                middle + new Vector3(side * (half - 0.05f), spring, 0),
                0,
                new(0.75f, half + 0.6f, FarThickness - 0.04f),
                Indigo.Shaded(0.97f)
            );
        }
        // The wall over the gate begins here and fills what is left up to FarHeight, so FarHeight
        // has to stay above GateHeight + 0.55 or the block's height turns negative.
        var over = RoomLayout.GateHeight + 0.55f;
        mesh.Brick(middle.AddToY(over), 0, new(2 * half + 1.1f, FarHeight - over, FarThickness), Indigo);
        // Two arcs meet in a point over the doors, each centred on the far pier.
        const int stones = 5;
        const float radius = half * 1.6f;
        // Each arc's centre lies 0.6 of half across the middle line, on the side away from the
        // arc. At angle 0 the arc is at -0.6 + 1.6 = 1 half, the pier's inner face. It reaches the
        // middle where the cosine is 0.6 / 1.6 = 0.375, at about 68 degrees and 1.48 halves above
        // the spring. The factors 0.6 and 1.6 must go on differing by 1, or the arcs miss the
        // piers.
        var apex = float.RadiansToDegrees(MathF.Acos(0.6f * half / radius));
        foreach (var side in (float[])[-1, 1])
        {
            var centre = middle + new Vector3(-side * half * 0.6f, spring, 0);
            for (var i = 0; i < stones; i++)
            {
                // The angle of the stone's middle: with an apex of 68 degrees and five stones they
                // are near 7, 20, 34, 48 and 61.
                var angle = apex * (i + 0.5f) / stones;
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
                // A stone is as wide as its share of the arc plus 0.02, so neighbours overlap
                // instead of showing gaps. The roll lays its width along the curve: a quarter turn
                // at angle 0, where the arc rises straight up, and less towards the top.
                // Multiplying by side mirrors it for the other arc.
                mesh.Brick(
                    centre + new Vector3(side * cos, sin, 0) * radius,
                    0,
                    new(float.DegreesToRadians(apex) * radius / stones + 0.02f, 0.3f, depth),
                    i % 2 == 0 ? Lacquer : DarkLacquer.Shaded(1.1f),
                    roll: side * (angle - 90)
                );
            }
        }
        // A four-sided bead has its corners on the diagonals, because Ring starts half a step
        // round. The yaw of 45 brings a corner to the front, so it looks like a cut gem.
        mesh.Glowing(1)
            .At(middle + new Vector3(0, spring + 1.45f, -depth / 2 - 0.05f), 45, scale: new(0.14f, 0.2f, 0.14f))
            .Bead(4, Ember)
            .Glowing(0);
        foreach (var side in (float[])[-1, 1])
            mesh.HangingLantern(middle + new Vector3(side * (half + 0.25f), spring + 0.2f, -depth / 2), 0);
        // A sill sunk 0.06 and 0.1 high, which leaves 0.04 of it standing above the threshold.
        mesh.Brick(
            middle.AddToZ(-FarThickness / 2 - 0.05f).AddToY(-0.06f),
            0,
            new(2 * half + 0.3f, 0.1f, 0.5f),
            Gold.Shaded(0.75f)
        );
    }

    /// <summary>A lacquered panel between the gates with a golden crescent, over a brazier of embers.</summary>
    protected override void CentrePiece(MeshBuilder mesh, Rng rng, Vector3 foot)
    {
        mesh.Brick(foot.AddToZ(0.2f), 0, new(1.1f, FarHeight + 0.6f, 0.4f), DarkLacquer);
        mesh.Brick(foot + new Vector3(0, FarHeight + 0.6f, 0.2f), 0, new(1.35f, 0.2f, 0.6f), Gold);
        var moon = foot + new Vector3(0, 2.3f, -0.02f);
        // The pitch of -90 tips the lathe's upward axis towards -z, so the disc faces the room.
        mesh.At(moon, 0, -90).Lathe(12, Gold, (0.42f, 0), (0.42f, 0.06f), (0, 0.08f));
        // The crescent is what a second disc, in the panel's own colour, leaves of the gold one.
        // It is moved about 0.18 sideways and up and 0.04 forward: on the side it moves towards it
        // reaches 0.18 + 0.36 = 0.54, past the gold rim at 0.42, and on the other side a sickle up
        // to 0.24 wide stays in view.
        mesh.At(moon + new Vector3(0.16f, 0.08f, -0.04f), 0, -90)
            .Lathe(12, DarkLacquer, (0.36f, 0), (0.36f, 0.06f), (0, 0.08f));
        EmberBrazier(mesh, rng, foot.AddToZ(-0.3f), 1);
    }

    protected override void Corner(MeshBuilder mesh, Rng rng, Vector3 corner)
    {
        // Corners lie on either side of the room's middle, so the opposite of each sign points
        // inward, and the jar stands 0.55 in from both walls.
        var inward = new Vector3(-MathF.Sign(corner.X), 0, -MathF.Sign(corner.Z));
        Jar(mesh, corner + inward * 0.55f, 0.9f);
    }

    protected override void Cover(MeshBuilder mesh, Rng rng, Obstacle obstacle, RoomPlan plan)
    {
        var (foot, size) = (obstacle.Foot, obstacle.Size);
        // The guarded Pillar case has to come before the plain one: pillars taller than 2 become
        // lacquered columns, and those of 2 or less become stone lanterns. A kind without a case
        // draws nothing.
        switch (obstacle.Kind)
        {
            case ObstacleKind.Pillar when size.Y > 2:
                Pillar(mesh, foot, size);
                break;
            case ObstacleKind.Pillar:
                StoneLantern(mesh, foot, size);
                break;
            case ObstacleKind.BrokenWall:
                Screens(mesh, obstacle);
                break;
            case ObstacleKind.Tablet:
                DuneFeatures.Tablet(mesh, obstacle, plan.Inscription ?? "", Indigo, Gold, Color.Hex(0xB8B0E0));
                break;
            case ObstacleKind.Shrine:
                DuneFeatures.Shrine(mesh, obstacle, Moonstone, Gold, Ember, Color.Hex(0xC08CFF));
                break;
            case ObstacleKind.Planter:
                // The jar's lip is at 0.95 of the height passed, so the extra 0.3 lifts it above a
                // low planter: a size of 1 gives 1.3 and a lip at about 1.24.
                Jar(mesh, foot, size.Y + 0.3f);
                break;
            case ObstacleKind.Brazier:
                // An obstacle 1.9 high gets a brazier at scale 1, whose flame ends at 0.94 + 0.75
                // = 1.69.
                EmberBrazier(mesh, rng, foot, size.Y / 1.9f);
                break;
            case ObstacleKind.Water:
                WaterModel.Pool(mesh, rng, obstacle, DeepIndigo.Shaded(1.2f), Color.Hex(0x2A2850), Color.Hex(0x14122C));
                // The embers float just below the rim, and taking 0.5 from each half size keeps
                // them clear of the basin's edges. A pool of 4 by 3 leaves a reach of 1.5 by 1.
                FloatingEmbers(mesh, rng, foot.AddToY(WaterModel.RimHeight - 0.06f), size.xz() / 2 - new Vector2(0.5f));
                break;
        }
    }

    /// <summary>A round pillar of violet lacquer, banded with gold, a lantern hung on its face.</summary>
    static void Pillar(MeshBuilder mesh, Vector3 foot, Vector3 size)
    {
        var r = MathF.Min(size.X, size.Z) / 2;
        mesh.Brick(foot, 0, new(size.X + 0.1f, 0.3f, size.Z + 0.1f), Gold.Shaded(0.8f));
        // These heights start from the top of the 0.3 plinth, so the last level, size.Y - 0.3,
        // ends exactly at size.Y. The profile does not close at the top; the lacquer slab below,
        // sunk by 0.02, covers the opening.
        mesh.At(foot.AddToY(0.3f))
            .Lathe(
                8,
                Lacquer,
                (r * 0.8f, 0),
                (r * 0.75f, size.Y - 0.7f),
                (r * 0.95f, size.Y - 0.45f),
                (r, size.Y - 0.3f)
            );
        // At 0.82 of r the bands stand a little proud of the shaft, which tapers from 0.8 to 0.75.
        // The third ends at size.Y - 0.8 above the plinth, just under the point where the shaft
        // begins to flare.
        foreach (var y in (float[])[0.35f, 1.2f, size.Y - 0.9f])
            mesh.At(foot.AddToY(0.3f + y)).Lathe(8, Gold, (r * 0.82f, 0), (r * 0.82f, 0.1f), (0, 0.1f));
        mesh.Brick(foot.AddToY(size.Y - 0.02f), 0, new(size.X + 0.15f, 0.2f, size.Z + 0.15f), DarkLacquer);
        mesh.HangingLantern(foot + new Vector3(0, 1.95f, -r * 0.8f), 0);
    }

    /// <summary>A stone post with a lantern box of glowing paper and a roof.</summary>
    static void StoneLantern(MeshBuilder mesh, Vector3 foot, Vector3 size)
    {
        mesh.Brick(foot, 0, new(size.X, 0.25f, size.Z), DeepIndigo.Shaded(1.2f));
        mesh.Brick(foot.AddToY(0.25f), 45, new(0.35f, size.Y * 0.45f, 0.35f), Indigo);
        // The post alone grows with size.Y; the lantern box and roof keep their size. A size of
        // 1.8 puts the box at 1.06 and the tip of the roof 0.82 higher, at 1.88.
        var box = foot.AddToY(0.25f + size.Y * 0.45f);
        mesh.Brick(box, 0, new(0.7f, 0.08f, 0.7f), Gold.Shaded(0.85f));
        mesh.Glowing(0.85f).Brick(box.AddToY(0.08f), 0, new(0.5f, 0.4f, 0.5f), Ember.Shaded(1.05f)).Glowing(0);
        // The bars are centred on the corners of the 0.5 paper box, so they hide its edges and
        // stand 0.035 proud of it.
        foreach (var (x, z) in ((float, float)[])[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            mesh.Brick(box + new Vector3(x * 0.25f, 0.08f, z * 0.25f), 0, new(0.07f, 0.4f, 0.07f), DarkLacquer);
        // Turned by 45, the four-sided roof has its corners over the middles of the box's sides.
        // Its straight eaves still lie 0.62 * 0.71 = 0.44 out, beyond the outer corners of the
        // bars at 0.40.
        mesh.At(box.AddToY(0.48f), 45).Lathe(4, DarkLacquer, (0.62f, 0), (0.5f, 0.1f), (0.12f, 0.3f), (0, 0.34f));
    }

    /// <summary>Lacquered screens in frames along the obstacle's length, each with a lattice of gold.</summary>
    static void Screens(MeshBuilder mesh, Obstacle obstacle)
    {
        // The longer side is the run of the screens, and a square footprint counts as running
        // along x. From here on, sizes are given as length, height, thickness, and yaw turns them
        // onto the right axis.
        var alongX = obstacle.Size.X >= obstacle.Size.Z;
        var (length, thickness) = alongX ? (obstacle.Size.X, obstacle.Size.Z) : (obstacle.Size.Z, obstacle.Size.X);
        var along = alongX ? Vector3.UnitX : Vector3.UnitZ;
        var yaw = alongX ? 0f : 90;
        var height = obstacle.Size.Y;
        // Panels come as near 1.3 wide as a whole number allows, and there is at least one: a
        // length of 4 gives three of 1.33.
        var count = Math.Max(1, (int)MathF.Round(length / 1.3f));
        var each = length / count;
        mesh.Brick(obstacle.Foot, yaw, new(length, 0.2f, thickness), DeepIndigo.Shaded(1.15f));
        for (var i = 0; i < count; i++)
        {
            var middle = obstacle.Foot + along * ((i + 0.5f) * each - length / 2);
            // The sill takes the lowest 0.2 and the top rail the highest 0.15, so a panel of
            // height - 0.35 fills the space between them exactly.
            mesh.Brick(
                middle.AddToY(0.2f),
                yaw,
                new(each - 0.18f, height - 0.35f, thickness * 0.45f),
                i % 2 == 0 ? Lacquer : DarkLacquer.Shaded(1.15f)
            );
            // Within puts the origin at the panel's middle and turns it by yaw, so the same
            // numbers serve screens along x and along z. Both blocks start half their height below
            // that origin, which centres them on the panel.
            mesh.Within(
                middle.AddToY(0.2f + (height - 0.35f) / 2),
                panel =>
                {
                    panel.Brick(new(0, -0.35f, 0), 45, new(0.5f, 0.7f, thickness * 0.5f), Gold, cut: false);
                    panel.Brick(new(0, -0.22f, 0), 45, new(0.3f, 0.44f, thickness * 0.52f), DarkLacquer, cut: false);
                },
                yaw
            );
            mesh.Brick(middle + along * (each / 2), yaw, new(0.16f, height, thickness * 0.7f), Gold.Shaded(0.85f));
        }
        // The loop sets a post after each panel, so the run's first end needs one of its own. It
        // is moved in by 0.08, half its width, to finish flush with the end.
        mesh.Brick(
            obstacle.Foot - along * (length / 2 - 0.08f),
            yaw,
            new(0.16f, height, thickness * 0.7f),
            Gold.Shaded(0.85f)
        );
        mesh.Brick(
            obstacle.Foot.AddToY(height - 0.15f),
            yaw,
            new(length + 0.1f, 0.15f, thickness * 0.8f),
            DarkLacquer.Shaded(1.2f)
        );
    }

    /// <summary>A bronze bowl on three legs, heaped with embers whose flames burn orange.</summary>
    static void EmberBrazier(MeshBuilder mesh, Rng rng, Vector3 foot, float scale)
    {
        // Everything inside is measured from the foot at scale 1, and Within applies the scale to
        // legs, bowl, flames and sparks alike.
        mesh.Within(
            foot,
            brazier =>
            {
                foreach (var i in (int[])[0, 1, 2])
                {
                    var (sin, cos) = MathF.SinCos(i * MathF.Tau / 3);
                    brazier
                        .At(Vector3.Zero)
                        .Tube(
                            [new(cos * 0.3f, 0, sin * 0.3f), new(cos * 0.12f, 0.7f, sin * 0.12f)],
                            4,
                            (0.04f, 0.05f),
                            Gold.Shaded(0.7f)
                        );
                }
                // The profile climbs to a rim at 0.42 and then turns inward and down to the
                // middle, which makes the bowl hollow. The flames start at 0.94, below the rim at
                // 0.7 + 0.32 = 1.02, so their open undersides are hidden.
                brazier
                    .At(new(0, 0.7f, 0))
                    .Lathe(8, Gold.Shaded(0.85f), (0.12f, 0), (0.38f, 0.2f), (0.42f, 0.32f), (0.34f, 0.3f), (0, 0.22f));
                brazier.Glowing(1).At(new(0, 0.94f, 0)).Lathe(6, Ember, (0.3f, 0), (0.12f, 0.4f), (0, 0.75f));
                brazier.At(new(0.1f, 0.94f, 0.05f), 30).Lathe(5, Color.Hex(0xFFC25A), (0.14f, 0), (0, 0.48f));
                for (var i = 0; i < 3; i++)
                    brazier
                        .At(
                            new(rng.Between(-0.2f, 0.2f), rng.Between(1.1f, 1.6f), rng.Between(-0.2f, 0.2f)),
                            45,
                            scale: new(0.04f)
                        )
                        .Bead(4, Ember);
                // Within puts back the placement but not the glow, so it has to be ended here or
                // it would carry on into whatever is drawn next.
                brazier.Glowing(0);
            },
            scale: new(scale)
        );
    }

    /// <summary>A tall jar of violet glaze with a band of gold.</summary>
    static void Jar(MeshBuilder mesh, Vector3 foot, float height) =>
        mesh.At(foot, 0, 0, new(height))
            .Lathe(
                8,
                Lacquer.Shaded(0.9f),
                (0.14f, 0),
                (0.32f, 0.25f),
                (0.34f, 0.5f),
                (0.22f, 0.78f),
                (0.13f, 0.88f),
                (0.18f, 0.95f),
                (0, 0.92f)
            )
            .At(foot.AddToY(height * 0.5f), 0, 0, new(height))
            .Lathe(8, Gold, (0.345f, 0), (0.345f, 0.05f), (0, 0.05f));

    /// <summary>Sparks of ember afloat on dark water.</summary>
    static void FloatingEmbers(MeshBuilder mesh, Rng rng, Vector3 surface, Vector2 reach)
    {
        mesh.Glowing(1);
        // Reach holds half sizes, so this is three embers for each unit of a quarter of the area,
        // and no fewer than three. A reach of 1.5 by 1 gives 4.5, cut to 4.
        var count = Math.Max(3, (int)(reach.X * reach.Y * 3));
        for (var i = 0; i < count; i++)
        {
            var at = surface + new Vector3(rng.Between(-reach.X, reach.X), 0.03f, rng.Between(-reach.Y, reach.Y));
            mesh.At(at, rng.Between(0, 90), scale: new(rng.Between(0.04f, 0.08f)))
                .Bead(4, i % 3 == 0 ? Color.Hex(0xFFC25A) : Ember);
        }
        mesh.Glowing(0);
    }

    /// <summary>Dunes under the moon, flat round the court.</summary>
    protected override Mesh Ground(Vector2 wallsMin, Vector2 wallsMax) =>
        Heightfield.Build(
            new(-33, -31),
            new(33, 63),
            2.5f,
            at => HeightAt(at, wallsMin, wallsMax),
            (point, _) =>
                Color.Lerp(
                    Color.Lerp(Dune, Crest, Math.Clamp(point.Y / 2.5f, 0, 1)),
                    Noise.Perlin(point.X * 0.3f, point.Z * 0.3f + 4) > 0.5f ? DeepIndigo : Color.Hex(0x5A4A94),
                    0.5f * Noise.Perlin(point.X * 0.12f - 9, point.Z * 0.12f)
                ),
            jitter: 0.3f
        );

    /// <summary>The dunes of the first place, with ripples that catch the moon a little way out from the walls.</summary>
    static float HeightAt(Vector2 at, Vector2 wallsMin, Vector2 wallsMax) =>
        DuneTerrain.HeightAt(at, wallsMin, wallsMax)
        + 1.1f
            * Noise.Perlin(at.X * 0.22f + 7, at.Y * 0.22f)
            * Math.Clamp((OutsideBy(at, wallsMin, wallsMax) - 4) / 4, 0, 1);

    /// <summary>
    /// Places the scenery beyond the walls. Spots given through P go through Stretched with the
    /// room's stretch, while the two towers and the pavilion between them are measured from the
    /// back of the far wall.
    /// </summary>
    protected override void Outside(MeshBuilder mesh, Rng rng, RoomPlan plan, float stretch)
    {
        Vector3 P(float x, float y, float z) => Stretched(new(x, y, z), stretch);
        // HeightAt shapes the dunes by these bounds, so they have to agree with the ones Ground is
        // given, or buildings would float or sink. The far side uses FarThickness where the other
        // three use WallThickness.
        var wallsMin = new Vector2(
            -plan.HalfWidth - RoomLayout.WallThickness,
            -plan.HalfDepth - RoomLayout.WallThickness
        );
        var wallsMax = new Vector2(plan.HalfWidth + RoomLayout.WallThickness, plan.HalfDepth + FarThickness);
        // Replaces whatever height the spot had with that of the dune, less 0.1, so that a foot on
        // sloping sand is bedded in and shows no gap.
        Vector3 OnGround(Vector3 at) => at with { Y = HeightAt(at.xz(), wallsMin, wallsMax) - 0.1f };
        Pavilion(mesh, OnGround(P(-10.5f, 0, 3)), 2);
        Pavilion(mesh, OnGround(P(10.8f, 0, -4)), 1.8f);
        Pavilion(mesh, OnGround(P(11.5f, 0, 14)), 2.4f);
        var far = plan.HalfDepth + FarThickness;
        Tower(mesh, OnGround(new(-6, 0, far + 8)), 9);
        Tower(mesh, OnGround(new(6.5f, 0, far + 9)), 10.5f);
        Pavilion(mesh, OnGround(new(0, 0, far + 11)), 3.4f);
        foreach (
            var spot in (Vector3[])
                [
                    P(-7.6f, 0, -12),
                    P(7.6f, 0, -11),
                    P(-7.4f, 0, 11),
                    P(7.2f, 0, 8),
                    P(-3, 0, -14),
                    P(3.8f, 0, -15.5f),
                    P(-7.3f, 0, -4),
                    P(7.4f, 0, 2),
                ]
        )
            LanternPost(mesh, OnGround(spot));
        foreach (
            var spot in (Vector3[])[P(-9.5f, 0, -9), P(9.8f, 0, -13), P(-12, 0, 12), P(-5.5f, 0, -16.5f), P(13, 0, 5)]
        )
            mesh.PalmTree(OnGround(spot), rng.Between(3.4f, 4.6f), rng.Between(-50, 50));
        foreach (var spot in (Vector3[])[P(-6.8f, 0, -7), P(6.9f, 0, -6.5f), P(0.5f, 0, -13.5f), P(-6.5f, 0, 14)])
            Jar(mesh, OnGround(spot), rng.Between(0.8f, 1.1f));
    }

    /// <summary>An open pavilion: four lacquered posts under an onion dome, a lamp glowing under it.</summary>
    static void Pavilion(MeshBuilder mesh, Vector3 foot, float size)
    {
        mesh.Brick(foot, 0, new(size * 1.3f, 0.35f, size * 1.3f), DeepIndigo.Shaded(1.2f), cut: false);
        foreach (var (x, z) in ((float, float)[])[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            mesh.Brick(
                foot + new Vector3(x, 0, z) * size * 0.5f,
                0,
                new(0.25f, size * 1.1f, 0.25f),
                Lacquer,
                cut: false
            );
        // Posts and dome grow with size, while the slabs and the finial keep fixed heights. For a
        // size of 2 the posts end at 2.2, the dome runs from 2.5 to 4.7, and the finial tops out
        // at 5.12.
        var top = foot.AddToY(size * 1.1f);
        mesh.Brick(top, 0, new(size * 1.25f, 0.3f, size * 1.25f), Gold.Shaded(0.85f), cut: false);
        // The second level is wider than the first, which gives the dome its onion swell before it
        // draws in to a point.
        mesh.At(top.AddToY(0.3f))
            .Lathe(
                8,
                Lacquer.Shaded(0.95f),
                (size * 0.6f, 0),
                (size * 0.68f, size * 0.3f),
                (size * 0.4f, size * 0.7f),
                (0.06f, size * 0.95f),
                (0, size * 1.1f)
            );
        // The finial starts 0.05 of size below the dome's tip, so it grows out of the dome and
        // does not balance on it.
        mesh.At(top.AddToY(0.3f + size * 1.05f)).Lathe(6, Gold, (0.05f, 0), (0.12f, 0.2f), (0.02f, 0.5f), (0, 0.52f));
        mesh.Glowing(1)
            .At(foot.AddToY(size * 0.55f), 45, scale: new(size * 0.16f, size * 0.22f, size * 0.16f))
            .Bead(4, Ember)
            .Glowing(0);
    }

    /// <summary>A slender tower with a lit gallery and a pointed cap.</summary>
    static void Tower(MeshBuilder mesh, Vector3 foot, float height)
    {
        // The shaft takes 0.7 of the height, the gallery a fixed 1.2 and the cap another 0.3 of
        // the height, so a tower stands 1.2 taller than asked: 9 gives a gallery at 6.3, a cap
        // from 7.5 and a tip at 10.2.
        mesh.At(foot).Lathe(8, Indigo.Shaded(0.95f), (1.2f, 0), (0.9f, height * 0.7f), (0.9f, height * 0.7f + 0.01f));
        mesh.At(foot.AddToY(height * 0.7f)).Lathe(8, Gold.Shaded(0.85f), (1.2f, 0), (1.2f, 0.25f), (0.8f, 0.3f));
        mesh.Glowing(0.9f)
            .At(foot.AddToY(height * 0.7f + 0.3f))
            .Lathe(8, Ember.Shaded(0.9f), (0.75f, 0), (0.75f, 0.9f), (0, 0.9f))
            .Glowing(0);
        // The cap's middle level is fixed at 0.7, so 0.3 of the height has to exceed that for the
        // cap to rise to a point.
        mesh.At(foot.AddToY(height * 0.7f + 1.2f))
            .Lathe(8, DarkLacquer.Shaded(1.1f), (0.95f, 0), (0.7f, 0.7f), (0, height * 0.3f));
    }

    /// <summary>
    /// A post with a short crossbar along x, and a lantern hooked 0.28 out, just inside the bar's
    /// end at 0.3.
    /// </summary>
    static void LanternPost(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Brick(foot, 0, new(0.14f, 2.4f, 0.14f), DarkLacquer, cut: false);
        mesh.Brick(foot.AddToY(2.3f), 0, new(0.6f, 0.08f, 0.1f), DarkLacquer, cut: false);
        mesh.HangingLantern(foot + new Vector3(0.28f, 2.3f, 0), 0);
    }
}

/// <summary>Pieces of the night court that more than one of its models uses.</summary>
static class NightProps
{
    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// A lantern of glowing paper under a dark cap, hung from a bracket at its top that reaches out along -z turned
        /// by <paramref name="yaw"/>.
        /// </summary>
        public void HangingLantern(Vector3 hook, float yaw) =>
            mesh.Within(
                hook,
                lantern =>
                {
                    // The bracket runs from the hook to 0.4 out along -z, and the lantern hangs at
                    // 0.38, almost at its tip.
                    lantern.Brick(new(0, 0, -0.2f), 0, new(0.06f, 0.06f, 0.4f), Color.Hex(0x2A2040), cut: false);
                    lantern.At(new(0, -0.12f, -0.38f)).Lathe(6, Color.Hex(0x3A2A50), (0.16f, 0), (0, 0.1f));
                    // The paper reaches from 0.5 to 0.12 below the hook, so its open top meets the
                    // foot of the cap. A hook at 1.9 therefore leaves the lantern's underside at
                    // 1.4.
                    lantern
                        .Glowing(1)
                        .At(new(0, -0.5f, -0.38f))
                        .Lathe(6, NightLook.Ember, (0.08f, 0), (0.17f, 0.12f), (0.17f, 0.26f), (0.08f, 0.38f))
                        .Glowing(0);
                },
                yaw
            );
    }
}
