/*
 * Builds the signs for the hall as flat pictures raised on a round plaque. Each public method
 * passes a drawing callback to Plaque, which makes a new builder, lays down the rim and the face,
 * runs the callback just in front of them and returns the finished mesh. Smaller z is nearer the
 * viewer, so details are brought forward with a negative z. Ring and Star supply computed
 * outlines; the other outlines are written out point by point.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>
/// The round plaques that float over the hall's buildings, each with a raised picture of the building's trade, in the
/// x-y plane facing -z.
/// </summary>
static class HallSignModel
{
    static readonly Color Face = Color.Hex(0x2B1F5C);
    static readonly Color Iron = Color.Hex(0xB8B4CC);
    static readonly Color Crystal = Color.Hex(0x7FF3FF);

    /// <summary>
    /// The anvil is a single outline, listed from the flat top down round the waist and foot and
    /// back up.
    /// </summary>
    public static Mesh Forge() =>
        Plaque(mesh =>
        {
            // An anvil under a hammer held aslant.
            mesh.Extrude(
                [
                    new(-0.42f, 0.02f),
                    new(0.42f, 0.02f),
                    new(0.3f, -0.08f),
                    new(0.14f, -0.1f),
                    new(0.2f, -0.3f),
                    new(-0.2f, -0.3f),
                    new(-0.12f, -0.1f),
                    new(-0.3f, -0.08f),
                ],
                0.1f,
                Iron
            );
            // Within gives the handle and the head one shared origin and roll, so they tilt by 35
            // degrees as one piece. The head is 0.12 deep against the handle's 0.1, which keeps it
            // distinct where they overlap between y 0.12 and 0.16.
            mesh.Within(
                new(0.05f, 0.26f, 0),
                hammer =>
                    hammer
                        .Extrude(
                            [new(-0.04f, -0.2f), new(0.04f, -0.2f), new(0.04f, 0.16f), new(-0.04f, 0.16f)],
                            0.1f,
                            Color.Hex(0xC98A56)
                        )
                        .Extrude(
                            [new(-0.18f, 0.12f), new(0.18f, 0.12f), new(0.18f, 0.28f), new(-0.18f, 0.28f)],
                            0.12f,
                            Iron
                        ),
                roll: 35
            );
        });

    /// <summary>
    /// The last point, (0, 0.24), dips 0.1 below the shoulders to cut the neckline. The belt is as
    /// wide as the body, 0.22 to either side, and is moved to z -0.04 so that it shows in front of
    /// the cloth.
    /// </summary>
    public static Mesh Wardrobe() =>
        Plaque(mesh =>
            // A tunic with its sleeves out.
            mesh.Extrude(
                    [
                        new(-0.14f, 0.34f),
                        new(-0.42f, 0.2f),
                        new(-0.36f, 0.02f),
                        new(-0.22f, 0.08f),
                        new(-0.22f, -0.34f),
                        new(0.22f, -0.34f),
                        new(0.22f, 0.08f),
                        new(0.36f, 0.02f),
                        new(0.42f, 0.2f),
                        new(0.14f, 0.34f),
                        new(0, 0.24f),
                    ],
                    0.1f,
                    Palette.Turquoise
                )
                .At(new(0, -0.12f, -0.04f))
                .Extrude(
                    [new(-0.22f, -0.03f), new(0.22f, -0.03f), new(0.22f, 0.03f), new(-0.22f, 0.03f)],
                    0.06f,
                    Palette.Brass
                )
        );

    /// <summary>
    /// The three stacked coins climb by 0.1 and shift by 0.02 each, and their shade rises from 0.85
    /// to 0.95 so the edges can be told apart.
    /// </summary>
    public static Mesh Shop() =>
        Plaque(mesh =>
        {
            // A stack of coins, the top one facing out.
            for (var i = 0; i < 3; i++)
                mesh.At(new(-0.12f + i * 0.02f, -0.28f + i * 0.1f, 0.02f))
                    .Extrude(Ring(0.26f, 0.08f), 0.1f, Palette.Brass.Shaded(0.85f + i * 0.05f));
            // The upright coin is two discs: the smaller, brighter one lies 0.06 nearer the viewer
            // and leaves a rim 0.1 wide.
            mesh.At(new(0.12f, 0.08f, -0.02f)).Oval(new(0.26f, 0.26f), 0.1f, 10, Palette.Brass);
            mesh.At(new(0.12f, 0.08f, -0.08f)).Oval(new(0.16f, 0.16f), 0.04f, 8, Palette.Brass.Shaded(1.15f));
        });

    /// <summary>
    /// The bolt is one outline of six points, its two inner notches at y -0.04 and 0.06. Glow is
    /// put back to 0 once it is drawn.
    /// </summary>
    public static Mesh Energy() =>
        Plaque(mesh =>
            mesh.Glowing(0.7f)
                .Extrude(
                    [
                        new(0.08f, 0.42f),
                        new(-0.24f, -0.04f),
                        new(-0.02f, -0.04f),
                        new(-0.1f, -0.42f),
                        new(0.24f, 0.06f),
                        new(0.02f, 0.06f),
                    ],
                    0.12f,
                    Color.Hex(0xFFD23F)
                )
                .Glowing(0)
        );

    public static Mesh Talents() =>
        Plaque(mesh =>
        {
            // A star over a drop of the fountain's water.
            mesh.At(new(0, 0.08f, 0)).Extrude(Star(0.3f, 0.13f), 0.1f, Palette.Brass);
            // Set slightly forward of the star, whose lower tips come down to about y -0.16, the
            // same height as the drop's top.
            mesh.At(new(0, -0.28f, -0.02f))
                .Glowing(0.4f)
                .Extrude([new(0, 0.12f), new(0.09f, -0.02f), new(0, -0.1f), new(-0.09f, -0.02f)], 0.08f, Crystal)
                .Glowing(0);
        });

    /// <summary>
    /// The arrow is moved 0.05 towards the viewer so that it lies over the door. Its head widens
    /// from 0.05 to 0.16 either side of the middle and ends at x 0.24, inside the door's edge at
    /// 0.3.
    /// </summary>
    public static Mesh Gate() =>
        Plaque(mesh =>
            // A door under an arch, with an arrow through it.
            mesh.Extrude(
                    [
                        new(-0.3f, -0.36f),
                        new(0.3f, -0.36f),
                        new(0.3f, 0.1f),
                        new(0.2f, 0.28f),
                        new(0, 0.36f),
                        new(-0.2f, 0.28f),
                        new(-0.3f, 0.1f),
                    ],
                    0.08f,
                    Palette.Turquoise
                )
                .At(new(0, 0, -0.05f))
                .Extrude(
                    [
                        new(-0.2f, -0.05f),
                        new(0.04f, -0.05f),
                        new(0.04f, -0.16f),
                        new(0.24f, 0),
                        new(0.04f, 0.16f),
                        new(0.04f, 0.05f),
                        new(-0.2f, 0.05f),
                    ],
                    0.06f,
                    Palette.Cream
                )
        );

    /// <summary>A brass-rimmed indigo disc with a picture on its face.</summary>
    static Mesh Plaque(Action<MeshBuilder> picture)
    {
        // The layers come forward in order: rim at z 0.06, face at 0.02, picture at -0.04. The
        // face's radius of 0.54 inside 0.62 leaves 0.08 of brass showing, and a picture should
        // keep within 0.54 of the centre to stay on the face. Positions inside the callback count
        // from the picture's own origin.
        var mesh = new MeshBuilder();
        mesh.At(new(0, 0, 0.06f)).Oval(new(0.62f, 0.62f), 0.1f, 12, Palette.Brass);
        mesh.At(new(0, 0, 0.02f)).Oval(new(0.54f, 0.54f), 0.06f, 12, Face);
        mesh.Within(new(0, 0, -0.04f), picture);
        return mesh.Build();
    }

    /// <summary>
    /// Gives the outline of a filled ellipse, without a hole. The squash is the half-height itself,
    /// not a factor: Ring(0.26, 0.08) starts at (0.26, 0) and is 0.52 wide but only about 0.15
    /// high. The first point is not repeated at the end.
    /// </summary>
    static Vector2[] Ring(float radius, float squash)
    {
        var points = new Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / points.Length);
            points[i] = new(cos * radius, sin * squash);
        }
        return points;
    }

    /// <summary>
    /// Ten points at 36-degree steps, starting straight up, alternate between the two radii to make
    /// five tips. With 0.3 and 0.13, point 0 is (0, 0.3) and point 1 is about (-0.076, 0.105). The
    /// number of points must stay even, or two outer points would meet where the outline closes.
    /// </summary>
    static Vector2[] Star(float outer, float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 + i * MathF.PI / 5);
            points[i] = new Vector2(cos, sin) * (i % 2 == 0 ? outer : inner);
        }
        return points;
    }
}
