/*
 * Builds the parts list for one kind of room: the wedges of a coloured medallion first, then the
 * pieces of that kind's emblem. A part is a middle and a drawing action that works about the
 * part's own origin, so ChoiceIconModel can draw it at its middle for the whole icon, or at zero
 * for a shard that it then places there. Emblem methods yield parts through Piece, or through
 * Flat, which wraps Piece for plain outlines. The actions run only later, when a mesh is built, so
 * what they capture must not change after the part is made.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>
/// The pieces of each room-choice icon: eight wedges of the medallion, each with its bit of the gold rim, and the
/// emblem's own parts in front of them.
/// </summary>
static class ChoiceIconParts
{
    const float Rim = ChoiceIconModel.Radius;
    /// <summary>
    /// The face reaches 0.55 - 0.11 = 0.44 from the centre, which leaves the rest of the radius to
    /// the gold band.
    /// </summary>
    const float FaceRadius = Rim - 0.11f;
    /// <summary>
    /// The icon faces -z, so a more negative z is nearer the viewer. Piece subtracts its lift from
    /// this depth to bring a part forward.
    /// </summary>
    const float Front = -0.09f;
    const float Relief = 0.06f;

    static readonly Color Gold = Palette.Brass;
    static readonly Color Steel = Color.Hex(0xE6EBF7);
    static readonly Color Grip = Color.Hex(0x8A4A24);
    static readonly Color Bone = Color.Hex(0xFFF1D6);
    static readonly Color Socket = Color.Hex(0x14102E);
    static readonly Color Wood = Color.Hex(0xB8733A);
    static readonly Color Brew = Color.Hex(0x7CF03C);

    /// <summary>
    /// The shard meshes are matched to these parts by index, in a separate call from the one that
    /// drew them, so the same kind must give the same parts in the same order every time.
    /// </summary>
    public static IReadOnlyList<IconPart> Of(RoomChoicesType kind)
    {
        var parts = Medallion(FaceOf(kind));
        parts.AddRange(
            kind switch
            {
                RoomChoicesType.hardRoom => [.. Swords(0.75f), .. Skull(0.8f, Vector2.Zero)],
                RoomChoicesType.BossRoom => [.. Horns(), .. Skull(1, new(0, -0.03f))],
                RoomChoicesType.RewardRoom => Chest(),
                RoomChoicesType.RandomRoom => Question(),
                RoomChoicesType.EvilPotionRoom => Potion(),
                RoomChoicesType.EqupimentUpgradeRoom => Hammer(),
                RoomChoicesType.none => [],
                _ => Swords(0.95f),
            }
        );
        return parts;
    }

    /// <summary>
    /// The cases mirror those in Of. A kind named in neither switch gets crossed swords on this
    /// fallback colour, so a new kind needs an entry in both to look different.
    /// </summary>
    static Color FaceOf(RoomChoicesType kind) =>
        Color.Hex(
            kind switch
            {
                RoomChoicesType.hardRoom => 0xB02A3A,
                RoomChoicesType.BossRoom => 0x8A2A9A,
                RoomChoicesType.RewardRoom => 0x2FB7C9,
                RoomChoicesType.RandomRoom => 0x3D4FB8,
                RoomChoicesType.EvilPotionRoom => 0x4A2A6A,
                RoomChoicesType.EqupimentUpgradeRoom => 0x3F8CFF,
                RoomChoicesType.none => 0x4FB84A,
                _ => 0xF06A3A,
            }
        );

    static List<IconPart> Medallion(Color face)
    {
        var parts = new List<IconPart>();
        // Uneven wedges break more like stone than a cut pie.
        float[] cuts = [0, 0.1f, 0.27f, 0.36f, 0.52f, 0.6f, 0.76f, 0.87f, 1];
        for (var i = 0; i < cuts.Length - 1; i++)
        {
            var (from, to) = (cuts[i], cuts[i + 1]);
            // Halfway along the wedge's arc and 0.3025 out from the centre. The first wedge, from
            // 0 to 0.1 of a turn, has its middle at 18 degrees, about (0.093, 0.288).
            var middle = Point(float.Lerp(from, to, 0.5f), Rim * 0.55f);
            // Taking the middle away puts the outline about the part's own origin, so the first
            // point, -middle, is the medallion's centre. The arc is two straight edges.
            Vector2[] wedge =
            [
                -middle,
                Point(from, FaceRadius) - middle,
                Point((from + to) / 2, FaceRadius) - middle,
                Point(to, FaceRadius) - middle,
            ];
            // Runs along the outer edge and back along the inner one. The inner edge lies 0.01
            // inside the face's radius, so the band overlaps the wedge and leaves no gap.
            Vector2[] band =
            [
                Point(from, Rim) - middle,
                Point((from + to) / 2, Rim) - middle,
                Point(to, Rim) - middle,
                Point(to, FaceRadius - 0.01f) - middle,
                Point((from + to) / 2, FaceRadius - 0.01f) - middle,
                Point(from, FaceRadius - 0.01f) - middle,
            ];
            // Worked out here and not in the action below, which would otherwise capture the
            // loop's one shared counter and see its final value. With eight wedges the two shades
            // also alternate across the join between last and first.
            var shade = i % 2 == 0 ? 1 : 0.93f;
            parts.Add(
                new(
                    new(middle, 0),
                    mesh =>
                        mesh.At(Vector3.Zero)
                            .Extrude(wedge, 0.1f, face.Shaded(shade), face.Shaded(0.7f))
                            .Extrude(band, 0.18f, Gold.Shaded(shade), Gold.Shaded(0.75f))
                )
            );
        }
        return parts;

        // Turns count from straight up towards +x: 0 gives (0, radius) and 0.25 gives (radius, 0).
        static Vector2 Point(float turn, float radius)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return new(sin * radius, cos * radius);
        }
    }

    /// <summary>A piece of the emblem drawn about its own middle, turned about the icon's middle.</summary>
    /// <param name="lift">How far it stands in front of the others, where pieces overlap.</param>
    static IconPart Piece(Vector2 middle, float roll, Action<MeshBuilder> draw, float scale = 1, float lift = 0)
    {
        // The roll swings the middle round the icon's centre as well as tilting the piece, so
        // pieces sharing a roll and scale stay lined up. A hilt at (0, -0.29) with scale 0.75 and
        // roll 45 lands near (0.154, -0.154).
        var placed = Vector3.Transform(new Vector3(middle * scale, Front - lift), Rotations.Euler(0, 0, roll));
        // Depth is left unscaled, so a smaller emblem keeps the same relief.
        return new(placed, mesh => mesh.Within(Vector3.Zero, draw, roll: roll, scale: new(scale, scale, 1)));
    }

    /// <summary>
    /// Takes the outline in the icon's coordinates, before roll and scale. The middle is subtracted
    /// here and added back by the placing, so it changes where the shard pivots but not where the
    /// shape appears.
    /// </summary>
    static IconPart Flat(Vector2 middle, float roll, Color color, Vector2[] outline, float scale = 1, float lift = 0) =>
        Piece(
            middle,
            roll,
            mesh =>
                mesh.At(Vector3.Zero).Extrude([.. outline.Select(p => p - middle)], Relief, color, color.Shaded(0.75f)),
            scale,
            lift
        );

    /// <summary>
    /// The two swords cross at the icon's centre, and the lift on one of them keeps their faces out
    /// of the same plane.
    /// </summary>
    static IEnumerable<IconPart> Swords(float scale)
    {
        foreach (var roll in (float[])[45, -45])
        {
            yield return Flat(
                new(0, -0.02f),
                roll,
                Steel,
                [new(-0.05f, -0.22f), new(0.05f, -0.22f), new(0.05f, 0.17f), new(0, 0.27f), new(-0.05f, 0.17f)],
                scale,
                roll > 0 ? 0.015f : 0
            );
            yield return Piece(
                new(0, -0.29f),
                roll,
                mesh =>
                    mesh.At(new(0, 0.06f, 0))
                        .Extrude(Box(0.3f, 0.06f), Relief * 1.2f, Gold, Gold.Shaded(0.75f))
                        .At(new(0, -0.02f, 0))
                        .Extrude(Box(0.065f, 0.13f), Relief, Grip)
                        .At(new(0, -0.11f, 0))
                        .Oval(new(0.045f, 0.045f), Relief * 1.2f, 6, Gold),
                scale,
                roll > 0 ? 0.015f : 0
            );
        }
    }

    static IEnumerable<IconPart> Skull(float scale, Vector2 shift)
    {
        const float lift = 0.03f;
        yield return Piece(
            new Vector2(0, 0.07f) + shift,
            0,
            mesh => mesh.At(Vector3.Zero).Oval(new(0.24f, 0.21f), Relief, 10, Bone),
            scale,
            lift
        );
        // Its lift of 0.018 keeps the jaw behind the cranium at 0.03 yet in front of the raised
        // sword at 0.015. The shift goes on both middle and outline, because Flat subtracts one
        // from the other.
        yield return Flat(
            new Vector2(0, -0.15f) + shift,
            0,
            Bone.Shaded(0.92f),
            [
                .. (
                    (Vector2[])
                        [
                            new(-0.14f, -0.08f),
                            new(0.14f, -0.08f),
                            new(0.15f, -0.2f),
                            new(0.08f, -0.26f),
                            new(-0.08f, -0.26f),
                            new(-0.15f, -0.2f),
                        ]
                ).Select(p => p + shift),
            ],
            scale,
            lift - 0.012f
        );
        // Opposite rolls also raise both sockets: before scale and shift they end near (±0.084,
        // 0.054), not at 0.03.
        foreach (var side in (float[])[-1, 1])
            yield return Piece(
                new Vector2(side * 0.095f, 0.03f) + shift,
                side * 15,
                mesh => mesh.At(Vector3.Zero).Oval(new(0.065f, 0.055f), Relief, 7, Socket),
                scale,
                lift + 0.02f
            );
        yield return Flat(
            new Vector2(0, -0.07f) + shift,
            0,
            Socket,
            [.. ((Vector2[])[new(-0.035f, -0.1f), new(0.035f, -0.1f), new(0, -0.04f)]).Select(p => p + shift)],
            scale,
            lift + 0.02f
        );
    }

    static IEnumerable<IconPart> Horns()
    {
        // Each root starts behind the skull's edge, which its lift brings forward, and the tips
        // reach (±0.4, 0.5), well outside the rim.
        foreach (var side in (float[])[-1, 1])
            yield return Piece(
                new(side * 0.28f, 0.22f),
                0,
                mesh =>
                    mesh.At(Vector3.Zero)
                        .Tube(
                            [
                                new(side * -0.1f, -0.06f, 0),
                                new(side * 0.06f, 0, 0),
                                new(side * 0.14f, 0.12f, 0),
                                new(side * 0.12f, 0.28f, 0),
                            ],
                            5,
                            (0.07f, 0.012f),
                            Bone.Shaded(0.9f),
                            Color.Hex(0xD84B3A)
                        )
            );
    }

    static IEnumerable<IconPart> Chest()
    {
        yield return Flat(
            new(0, 0.1f),
            0,
            Wood.Shaded(1.15f),
            [
                new(-0.26f, 0.02f),
                new(0.26f, 0.02f),
                new(0.26f, 0.12f),
                new(0.18f, 0.2f),
                new(0, 0.23f),
                new(-0.18f, 0.2f),
                new(-0.26f, 0.12f),
            ]
        );
        yield return Flat(new(0, -0.1f), 0, Wood, Box(0.52f, 0.22f, new(0, -0.1f)));
        yield return Piece(
            new(0, -0.02f),
            0,
            mesh => mesh.At(Vector3.Zero).Extrude(Box(0.1f, 0.14f), Relief, Gold, Gold.Shaded(0.75f)),
            lift: 0.03f
        );
        // The straps run from -0.22 to 0.22, across lid and box, and their lift sits between the
        // wood at 0 and the lock at 0.03.
        foreach (var side in (float[])[-1, 1])
            yield return Flat(
                new(side * 0.17f, 0),
                0,
                Gold.Shaded(0.9f),
                Box(0.05f, 0.44f, new(side * 0.17f, 0)),
                lift: 0.015f
            );
    }

    static IEnumerable<IconPart> Question()
    {
        Span<Vector3> hook = stackalloc Vector3[7];
        for (var i = 0; i < hook.Length; i++)
        {
            // Sweeps from -121.5 to 171 degrees, measured from the top: from the lower -x side,
            // over the top and round almost to the bottom, where the stem takes over.
            var (sin, cos) = MathF.SinCos(float.Lerp(-1.35f, 1.9f, i / (hook.Length - 1f)) * MathF.PI * 0.5f);
            hook[i] = new(sin * 0.14f, cos * 0.14f, 0);
        }
        // A span can't be captured by a lambda or kept across a yield, so the points are copied to
        // an array first.
        var path = hook.ToArray();
        yield return Piece(new(0, 0.14f), 0, mesh => mesh.At(Vector3.Zero).Tube(path, 5, (0.05f, 0.05f), Bone));
        yield return Flat(new(0, -0.08f), 0, Bone, Box(0.09f, 0.13f, new(0, -0.06f)));
        yield return Piece(new(0, -0.24f), 0, mesh => mesh.At(Vector3.Zero).Oval(new(0.055f, 0.055f), Relief, 8, Bone));
    }

    static IEnumerable<IconPart> Potion()
    {
        // The glow goes back to 0.25 because the whole icon is drawn with one builder, and the
        // parts after this one would otherwise shine at 0.6 there but not as shards.
        yield return Piece(
            new(0, -0.08f),
            0,
            mesh => mesh.Glowing(0.6f).At(Vector3.Zero).Oval(new(0.2f, 0.19f), Relief, 10, Brew).Glowing(0.25f)
        );
        // The negative lift sets the neck back, so the round flask covers its lower end.
        yield return Flat(new(0, 0.15f), 0, Steel.Shaded(0.85f), Box(0.1f, 0.12f, new(0, 0.15f)), lift: -0.01f);
        yield return Flat(new(0, 0.25f), 0, Wood, Box(0.14f, 0.07f, new(0, 0.25f)));
    }

    static IEnumerable<IconPart> Hammer()
    {
        // The handle ends at 0.12 and the head starts at 0.095, so they overlap, and the head's
        // lift puts it in front.
        yield return Flat(new(0, -0.08f), 30, Grip, Box(0.07f, 0.4f, new(0, -0.08f)));
        yield return Flat(new(0, 0.17f), 30, Steel, Box(0.34f, 0.15f, new(0, 0.17f)), lift: 0.015f);
    }

    /// <summary>
    /// Corners go round in order from the lowest x and y. Leave the middle out when drawing inside
    /// Piece, which works about its own origin, but give it for Flat, which expects the icon's
    /// coordinates.
    /// </summary>
    static Vector2[] Box(float width, float height, Vector2 middle = default) =>
        [
            middle + new Vector2(-width / 2, -height / 2),
            middle + new Vector2(width / 2, -height / 2),
            middle + new Vector2(width / 2, height / 2),
            middle + new Vector2(-width / 2, height / 2),
        ];
}
