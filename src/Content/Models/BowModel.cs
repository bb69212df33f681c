namespace Kelvaroshin.Content.Models;

/// <summary>A big golden recurve bow, held at its grip, that shoots along +z with its string behind.</summary>
static class BowModel
{
    /// <summary>How far behind the grip the string rests.</summary>
    public const float BraceHeight = 0.2f;

    /// <summary>The string's middle at full draw, as far again behind its rest.</summary>
    public const float DrawLength = 0.3f;

    static readonly Color Gold = Color.Hex(0xF2B84B);
    static readonly Color DarkGold = Color.Hex(0xC98A2E);
    static readonly Color Wrap = Color.Hex(0x7A4329);
    static readonly Color Gem = Color.Hex(0xFF6F7D);
    static readonly Color StringColor = Color.Hex(0xFFF6CF);

    static Mesh? mesh;

    public static BowParts Build() => Build(Gold, Gem);

    /// <summary>The same bow in other colours, for bows of other families and rarities.</summary>
    public static BowParts Build(Color wood, Color gem)
    {
        var bow = new SceneObject("Bow");
        bow.Add(new MeshVisual(wood == Gold && gem == Gem ? mesh ??= Draw(wood, gem) : Draw(wood, gem)));
        var shot = bow.AddChild("ArrowShot");
        shot.Transform.LocalPosition = new(0, 0.02f, 0.1f);
        var stringObject = bow.AddChild("String");
        stringObject.Transform.LocalPosition = new(0, 0, -BraceHeight);
        var line = stringObject.Add(
            new Line
            {
                Points = [new(0, Tip.Y, Tip.Z + BraceHeight), Vector3.Zero, new(0, -Tip.Y, Tip.Z + BraceHeight)],
                Width = 0.025f,
                Color = StringColor,
            }
        );
        var centre = stringObject.AddChild("BowLineCenter");
        return new(bow, shot.Transform, centre.Transform, line);
    }

    /// <summary>Where the string is tied at the top; the bottom is its mirror image.</summary>
    static Vector3 Tip => new(0, 0.5f, -BraceHeight);

    static Mesh Draw(Color wood, Color gem)
    {
        var mesh = new MeshBuilder();
        ReadOnlySpan<Vector3> limb =
        [
            new(0, 0.06f, 0.03f),
            new(0, 0.16f, 0.03f),
            new(0, 0.28f, -0.01f),
            new(0, 0.38f, -0.08f),
            new(0, 0.45f, -0.16f),
            new(0, 0.5f, -0.2f),
            new(0, 0.56f, -0.17f),
        ];
        var lower = new Vector3[limb.Length];
        for (var i = 0; i < limb.Length; i++)
            lower[i] = limb[i].MultY(-1);
        mesh.Tube(limb, 6, (0.045f, 0.02f), wood, DarkGold)
            .Tube(lower, 6, (0.045f, 0.02f), wood, DarkGold)
            .At(new(0, -0.1f, 0.025f))
            .Lathe(7, Wrap, (0.045f, 0), (0.05f, 0.02f), (0.05f, 0.18f), (0.045f, 0.2f))
            .At(new(0, -0.125f, 0.025f))
            .Lathe(7, DarkGold, (0.048f, 0), (0.058f, 0.012f), (0.058f, 0.03f), (0.048f, 0.038f))
            .At(new(0, 0.087f, 0.025f))
            .Lathe(7, DarkGold, (0.048f, 0), (0.058f, 0.012f), (0.058f, 0.03f), (0.048f, 0.038f))
            .At(new(0, 0, 0.072f))
            .Extrude([new(0, 0.05f), new(0.03f, 0), new(0, -0.05f), new(-0.03f, 0)], 0.02f, gem);
        foreach (var end in (float[])[1, -1])
            mesh.At(new(0, 0.57f * end, -0.165f), scale: new(0.03f)).Bead(5, gem);
        return mesh.Build();
    }
}
