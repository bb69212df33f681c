using Kelvaroshin.Content.Effects;

namespace Kelvaroshin.Content.Models;

/// <summary>
/// The portal behind an exit gate, standing on the gate's floor and facing -z, the way into the next room. It has two
/// parts to show in turn, each a child whose own particle effect plays the rest of it: "Line portal", a thin upright
/// seam of sparks, and "Full portal", a swirling oval of light in a gold ring that fills the arch and draws sparks in;
/// both start hidden.
/// </summary>
static class PortalModel
{
    public const string LineName = "Line portal";
    public const string FullName = "Full portal";

    /// <summary>The oval's middle above the floor, and its half width and half height.</summary>
    public static readonly Vector3 Middle = new(0, 1.22f, 0);
    public static readonly Vector2 Radii = new(0.78f, 1.1f);

    static readonly Color Deep = Color.Hex(0x3A1F8C);
    static readonly Color Swirl = Color.Hex(0x2FC9C0);
    static readonly Color Heart = Color.Hex(0xE9FFF8);
    static readonly Color Spark = Color.Hex(0x9FFFF0);

    static Mesh? disc;
    static Mesh? arms;

    public static SceneObject Build()
    {
        var portal = new SceneObject("Portal");
        // Both wait hidden behind the shut doors until the gate opens.
        portal.AddChild(Line()).SetActive(false);
        portal.AddChild(Full()).SetActive(false);
        return portal;
    }

    static SceneObject Line()
    {
        var line = new SceneObject(LineName);
        line.Transform.LocalPosition = Middle;
        line.Add(
            new ParticleEffect(
                new("Effects/Spark")
                {
                    Loops = true,
                    Duration = 1,
                    Burst = 12,
                    Rate = 70,
                    Life = (0.25f, 0.5f),
                    Radius = Radii.Y,
                    Shape = new(0.03f, 1, 0.03f),
                    Speed = (0.1f, 0.4f),
                    Size = (0.12f, 0.26f),
                    Growth = 0.3f,
                    Spin = 200,
                    Color = Spark,
                    Glows = true,
                }
            )
        );
        line.AddHalo("Seam", Swirl.Faded(0.7f), 1.1f, at: Vector3.Zero).Size = new(0.35f, 2.6f);
        return line;
    }

    static SceneObject Full()
    {
        var full = new SceneObject(FullName);
        full.Transform.LocalPosition = Middle;
        // Sparks start round the rim and fall inward, so the oval seems to draw the air in.
        full.Add(
            new ParticleEffect(
                new("Effects/Sparkle")
                {
                    Loops = true,
                    Duration = 1,
                    Rate = 26,
                    Life = (0.5f, 0.8f),
                    Radius = Radii.Y * 1.15f,
                    Shape = new(Radii.X / Radii.Y, 1, 0),
                    Speed = (-1.9f, -1.2f),
                    Size = (0.14f, 0.26f),
                    Growth = 0.3f,
                    Spin = 180,
                    Color = Spark,
                    Glows = true,
                }
            )
        );
        full.AddChild("Disc").Add(new MeshVisual(disc ??= Disc()));
        var swirl = full.AddChild("Swirl");
        swirl.Transform.LocalPosition = new(0, 0, -0.04f);
        swirl.Transform.LocalScale = new(Radii.X, Radii.Y, 1);
        swirl
            .AddChild("Arms")
            .Add(new MeshVisual(arms ??= Arms()) { Material = new() { Blending = Blending.Glowing } });
        swirl.Children[0].Add(new Spin(-150));
        full.AddHalo("Glow", Swirl.Faded(0.55f), 3.2f, at: new(0, 0, -0.2f));
        return full;
    }

    /// <summary>Rings of light from a deep violet edge to a pale middle, inside a gold rim.</summary>
    static Mesh Disc()
    {
        var mesh = new MeshBuilder();
        var scale = new Vector3(Radii.X, 1, Radii.Y);
        (Color Color, float Outer, float Inner, float Depth)[] rings =
        [
            (Deep, 1, 0.7f, 0),
            (Color.Lerp(Deep, Swirl, 0.55f), 0.72f, 0.42f, -0.01f),
            (Swirl, 0.44f, 0.18f, -0.02f),
            (Heart, 0.2f, 0, -0.03f),
        ];
        mesh.Glowing(1);
        foreach (var (color, outer, inner, depth) in rings)
            mesh.At(new(0, 0, depth), pitch: -90, scale: scale).Lathe(16, color, (outer, 0), (inner, 0));
        // The rim: a gold band round the oval, standing proud of it toward the room.
        const int around = 20;
        Span<Vector3> rim = stackalloc Vector3[around + 1];
        for (var i = 0; i <= around; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / around);
            rim[i] = new(sin * Radii.X, cos * Radii.Y, -0.02f);
        }
        mesh.Glowing(0.35f).At(Vector3.Zero).Tube(rim, 5, (0.08f, 0.08f), Palette.Brass);
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / 8);
            mesh.Glowing(0.8f)
                .At(new(sin * Radii.X, cos * Radii.Y, -0.09f), pitch: -90, roll: 0, scale: new(0.07f, 0.04f, 0.07f))
                .Bead(4, Heart);
        }
        return mesh.Build();
    }

    /// <summary>Three pale arms curling in to the middle, on a unit circle, faint toward their tips.</summary>
    static Mesh Arms()
    {
        var mesh = new MeshBuilder().Glowing(1);
        Span<Vector3> arm = stackalloc Vector3[8];
        for (var a = 0; a < 3; a++)
        {
            for (var i = 0; i < arm.Length; i++)
            {
                var t = i / (arm.Length - 1f);
                var angle = MathF.Tau * (a / 3f + 0.55f * t);
                var (sin, cos) = MathF.SinCos(angle);
                arm[i] = new Vector3(sin, cos, 0) * float.Lerp(0.92f, 0.08f, t);
            }
            mesh.At(Vector3.Zero).Tube(arm, 4, (0.1f, 0.02f), Heart.Faded(0.05f), Heart.Faded(0.75f));
        }
        return mesh.Build();
    }
}
