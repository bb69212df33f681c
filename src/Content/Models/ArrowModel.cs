namespace Kelvaroshin.Content.Models;

/// <summary>The hero's arrow: pale gold and a little aglow, pointing along +z with its head at the origin.</summary>
static class ArrowModel
{
    static readonly Color PaleGold = Color.Hex(0xFFE7A3);

    /// <summary>From the nock to the tip of the head.</summary>
    public const float Length = 0.8f;

    static Mesh? mesh;

    public static SceneObject Build()
    {
        var arrow = new SceneObject("Arrow");
        var drawn = new MeshBuilder().Within(new(0, 0, -Length), shaft => Draw(shaft, Length, PaleGold, 0.55f));
        arrow.Add(new MeshVisual(mesh ??= drawn.Build()));
        return arrow;
    }

    /// <summary>Draws an arrow from its nock at the origin along +z.</summary>
    public static MeshBuilder Draw(MeshBuilder mesh, float length, Color color, float glow)
    {
        var (head, feather) = (Color.Hex(0xFFF8DC), Color.Hex(0xFFB8A0));
        mesh.Glowing(glow)
            .At(Vector3.Zero)
            .Tube([Vector3.Zero, new(0, 0, length - 0.12f)], 5, (0.019f, 0.019f), color)
            .At(new(0, 0, length - 0.2f), pitch: 90)
            .Lathe(4, head, (0, 0), (0.022f, 0.01f), (0.055f, 0.07f), (0, 0.2f));
        for (var i = 0; i < 3; i++)
            mesh.Within(
                Vector3.Zero,
                vane =>
                    vane.At(new(0, 0, 0.03f), yaw: -90)
                        .Extrude(
                            [new(0, 0.015f), new(0.16f, 0.015f), new(0.12f, 0.06f), new(0.02f, 0.07f)],
                            0.012f,
                            feather
                        ),
                roll: 120 * i
            );
        return mesh.Glowing(0);
    }
}
