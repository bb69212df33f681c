namespace Kelvaroshin.Content.Models;

/// <summary>
/// The body that every cobra shares: a neck of three links that rears up from a coil on the ground, a big wedge of a
/// head with a jaw that gapes and fangs, a forked tongue in three links, a hood spread behind the neck, venom sacs in
/// the cheeks that swell before a spit, and a body of six links that lies behind it in an S. Drawn about 0.9 units
/// high at the head and a little longer, it is made bigger by each kind.
/// </summary>
static class CobraFrame
{
    public static readonly string[] Tail = ["TailA", "TailB", "TailC", "TailD", "TailE", "TailF", "TailTip"];
    public static readonly string[] Tongue = ["TongueA", "TongueB", "TongueTip"];
    public static readonly string[] Neck = ["NeckA", "NeckB", "NeckC"];

    static readonly Color Pupil = Color.Hex(0x1E1420);
    static readonly Color Mouth = Color.Hex(0xC23A5A);
    static readonly Color TongueColor = Color.Hex(0xFF5C8A);
    static readonly Color Fang = Color.Hex(0xFFF6E4);

    /// <summary>The colours and the hood of one kind of cobra.</summary>
    /// <param name="Skin">Its back and flanks.</param>
    /// <param name="Belly">The scales down its front, and the face of its hood.</param>
    /// <param name="Marks">Its bands, its brows and the rim of its hood.</param>
    /// <param name="Eye">Its eyes, which glow.</param>
    /// <param name="Venom">What swells in its cheeks and what it spits.</param>
    /// <param name="HoodWidth">Half the hood's breadth; a plain cobra's is 0.2.</param>
    public readonly record struct Look(Color Skin, Color Belly, Color Marks, Color Eye, Color Venom, float HoodWidth);

    /// <summary>How far each link of the body lies from the one before it, curving back and forth behind the coil.</summary>
    static readonly Vector3[] links =
    [
        new(0.15f, -0.01f, -0.11f),
        new(0.09f, 0, -0.19f),
        new(-0.1f, 0, -0.17f),
        new(-0.14f, 0, -0.11f),
        new(-0.03f, 0, -0.16f),
        new(0.09f, 0, -0.12f),
    ];

    static readonly (float Start, float End)[] girth =
    [
        (0.1f, 0.092f),
        (0.092f, 0.08f),
        (0.08f, 0.068f),
        (0.068f, 0.054f),
        (0.054f, 0.038f),
        (0.038f, 0.02f),
    ];

    static readonly Vector3[] neck = [new(0, 0.24f, 0.035f), new(0, 0.22f, 0), new(0, 0.17f, 0.03f)];
    static readonly (float Start, float End)[] neckGirth = [(0.1f, 0.09f), (0.09f, 0.08f), (0.08f, 0.072f)];

    /// <summary>How much bigger than a snake's the head is drawn, for the toy look and to read from afar.</summary>
    public const float HeadSize = 1.35f;

    public static Rig Build(string name, Look look)
    {
        var rig = new Rig(name);
        rig.Bone("Body", null, new(0, 0.085f, 0))
            .Bone("NeckA", "Body", new(0, 0.02f, 0.05f))
            .Bone("NeckB", "NeckA", neck[0])
            .Bone("NeckC", "NeckB", neck[1])
            .Bone("Head", "NeckC", neck[2])
            .Bone("Jaw", "Head", new Vector3(0, -0.025f, 0.04f) * HeadSize)
            .Bone("TongueA", "Jaw", new Vector3(0, 0.012f, 0.12f) * HeadSize)
            .Bone("TongueB", "TongueA", new(0, 0, 0.06f))
            .Bone("TongueTip", "TongueB", new(0, 0, 0.05f))
            .Bone("Venom", "Head", new Vector3(0, -0.01f, 0.09f) * HeadSize)
            .Bone("Hood", "NeckC", new(0, -0.04f, -0.04f))
            .Bone("TailA", "Body", new(0, -0.015f, -0.05f));
        for (var i = 1; i < Tail.Length; i++)
            rig.Bone(Tail[i], Tail[i - 1], links[i - 1]);

        // The coil where the neck rises from the ground.
        rig.On("Body")
            .At(new(0, 0, -0.01f), scale: new(0.13f, 0.1f, 0.14f))
            .Ball(9, look.Skin)
            .At(new(0, -0.005f, 0.06f), scale: new(0.095f, 0.08f, 0.09f))
            .Ball(8, look.Belly);
        for (var i = 0; i < Neck.Length; i++)
        {
            var (start, end) = neckGirth[i];
            var along = neck[i];
            var link = rig.On(Neck[i]);
            link.Tube([Vector3.Zero, along * 0.5f, along], 8, (start, end), look.Skin);
            // The pale scales down its front, and a band of its marks round each link.
            link.Tube(
                [
                    new(0, 0, start * 0.45f),
                    along * 0.5f + new Vector3(0, 0, start * 0.42f),
                    along + new Vector3(0, 0, end * 0.4f),
                ],
                7,
                (start * 0.72f, end * 0.72f),
                look.Belly
            );
            link.At(along * 0.55f, scale: new(1, 0.5f, 1))
                .Lathe(8, look.Marks, (start * 1.04f, -0.02f), (start * 1.04f, 0.02f));
            link.At(Vector3.Zero, scale: new(start)).Bead(7, look.Skin);
        }
        rig.On("Head").Within(Vector3.Zero, head => Head(head, look), scale: new(HeadSize));
        rig.On("Jaw")
            .Within(
                Vector3.Zero,
                jaw =>
                    jaw.At(new(0, -0.015f, 0.085f), scale: new(0.085f, 0.03f, 0.115f))
                        .Ball(8, look.Belly)
                        .At(new(0, 0.012f, 0.085f), scale: new(0.07f, 0.018f, 0.1f))
                        .Ball(7, Mouth),
                scale: new(HeadSize)
            );
        rig.On("TongueA").Tube([new(0, 0, -0.02f), new(0, 0, 0.06f)], 4, (0.014f, 0.012f), TongueColor);
        rig.On("TongueB").Tube([Vector3.Zero, new(0, 0, 0.05f)], 4, (0.012f, 0.01f), TongueColor);
        rig.On("TongueTip")
            .Mirrored(fork => fork.Tube([Vector3.Zero, new(0.02f, 0, 0.045f)], 4, (0.009f, 0.004f), TongueColor));
        rig.On("Venom")
            .Glowing(0.7f)
            .Mirrored(sac => sac.At(new(0.1f, 0, 0), scale: new(0.04f, 0.038f, 0.052f)).Bead(6, look.Venom))
            .Glowing(0);
        HoodPlate(rig.On("Hood"), look);

        for (var i = 0; i < links.Length; i++)
        {
            var body = rig.On(Tail[i]);
            var next = links[i];
            var bend = i + 1 < links.Length ? links[i + 1] * 0.12f : Vector3.Zero;
            var (start, end) = girth[i];
            body.Tube(
                [Vector3.Zero, next * 0.5f + bend.Flat() * 0.3f, next],
                8,
                (start, end),
                look.Skin,
                look.Skin.Shaded(0.92f)
            );
            body.At(next * 0.5f + bend.Flat() * 0.3f, scale: new((start + end) * 0.53f))
                .Bead(7, i % 2 == 0 ? look.Marks : look.Skin);
            body.At(Vector3.Zero, scale: new(start)).Bead(7, look.Skin);
        }
        rig.On("TailTip").At(Vector3.Zero, scale: new(0.02f, 0.02f, 0.035f)).Bead(5, look.Marks);
        return rig;
    }

    /// <summary>
    /// Finishes a cobra at its size and hands the enemy what every cobra has: the mount in its mouth that its spit
    /// leaves from, its swinging body and its flicking tongue.
    /// </summary>
    public static EnemyModel Finish(Rig rig, float size)
    {
        var shot = rig.Point(EnemyModel.ShotPointName, "Head", new Vector3(0, 0, 0.24f) * HeadSize);
        rig.Finish(size);
        return new(rig, shot.Transform, Tail: rig.Swing(Tail), Tongue: rig.Swing(Tongue));
    }

    /// <summary>A broad wedge, big for a snake, with glowing slit eyes under scowling brows and two fangs.</summary>
    static void Head(MeshBuilder head, Look look)
    {
        head.At(new(0, 0.03f, 0.06f), scale: new(0.12f, 0.075f, 0.14f))
            .Ball(10, look.Skin)
            .At(new(0, 0.015f, 0.16f), scale: new(0.09f, 0.05f, 0.085f))
            .Ball(9, look.Skin)
            .At(new(0, 0.075f, 0.05f), scale: new(0.07f, 0.03f, 0.1f))
            .Ball(7, look.Marks);
        head.Mirrored(side =>
        {
            side.Glowing(1).At(new(0.085f, 0.06f, 0.12f), scale: new(0.03f, 0.032f, 0.036f)).Bead(7, look.Eye);
            side.Glowing(0).At(new(0.107f, 0.062f, 0.132f), scale: new(0.006f, 0.026f, 0.012f)).Bead(4, Pupil);
            side.At(new(0.08f, 0.092f, 0.115f), roll: -18, pitch: -8, scale: new(0.05f, 0.016f, 0.055f))
                .Bead(6, look.Marks);
            side.At(new(0.035f, 0.04f, 0.235f), scale: new(0.009f)).Bead(4, Pupil);
            side.At(new(0.045f, -0.005f, 0.205f), pitch: 180).Lathe(5, Fang, (0.013f, 0), (0, 0.055f));
        });
    }

    /// <summary>
    /// A shield of skin spread behind the neck: its back the colour of the skin, its face pale with bands of the marks
    /// and a dark rim, and ribs that show through it.
    /// </summary>
    static void HoodPlate(MeshBuilder hood, Look look)
    {
        var outline = HoodOutline(look.HoodWidth, 0);
        var face = HoodOutline(look.HoodWidth - 0.025f, 0.02f);
        hood.At(new(0, 0, -0.005f)).Extrude(outline, 0.024f, look.Skin, look.Marks);
        hood.At(new(0, 0, 0.01f)).Extrude(face, 0.012f, look.Belly);
        // Two dark eyes on its face, ringed with the skin's colour, to stare down whoever it faces.
        hood.Mirrored(side =>
            side.At(new(look.HoodWidth * 0.5f, 0.07f, 0.018f))
                .Oval(new(0.05f, 0.062f), 0.006f, 9, look.Skin)
                .At(new(look.HoodWidth * 0.5f, 0.07f, 0.022f))
                .Oval(new(0.032f, 0.042f), 0.006f, 8, look.Marks)
        );
        hood.At(new(0, -0.1f, 0.018f))
            .Extrude(
                [new(-look.HoodWidth * 0.45f, 0.03f), new(0, -0.03f), new(look.HoodWidth * 0.45f, 0.03f), new(0, 0)],
                0.006f,
                look.Marks
            );
    }

    /// <summary>The hood's outline about its middle: narrow at the foot, broadest high up, rounded over the top.</summary>
    public static Vector2[] HoodOutline(float half, float inset)
    {
        (float X, float Y)[] right =
        [
            (0.25f, -0.22f),
            (0.7f, -0.12f),
            (0.95f, 0.02f),
            (1, 0.12f),
            (0.85f, 0.2f),
            (0.5f, 0.245f),
            (0.15f, 0.255f),
        ];
        var outline = new Vector2[right.Length * 2];
        for (var i = 0; i < right.Length; i++)
        {
            var (x, y) = right[i];
            outline[i] = new(x * half, y - inset * MathF.Sign(y));
            outline[^(i + 1)] = new(-x * half, y - inset * MathF.Sign(y));
        }
        return outline;
    }
}
