using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Models;

/// <summary>A door leaf of an exit gate, of planks with brass studs, hung from its hinge at its origin.</summary>
static class GateModel
{
    public static readonly Color Wood = Color.Hex(0x8C4F2E);

    public const float LeafWidth = RoomLayout.GateWidth / 2;
    public const float LeafHeight = RoomLayout.GateHeight - RoomLayout.GateWidth / 2;

    /// <param name="side">-1 for a leaf that reaches left of its hinge, 1 for one that reaches right.</param>
    public static Mesh Leaf(float side)
    {
        var mesh = new MeshBuilder();
        const float thick = 0.12f;
        for (var i = 0; i < 3; i++)
        {
            var x = side * (i + 0.5f) * LeafWidth / 3;
            mesh.Brick(
                new(x, 0.02f, 0),
                0,
                new(LeafWidth / 3 - 0.02f, LeafHeight - 0.04f, thick),
                Wood.Shaded(1 - 0.06f * i)
            );
        }
        foreach (var y in (float[])[0.3f, LeafHeight - 0.45f])
        {
            mesh.Brick(
                new(side * LeafWidth / 2, y, -0.05f),
                0,
                new(LeafWidth - 0.08f, 0.16f, thick),
                Wood.Shaded(0.8f)
            );
            for (var i = 0; i < 4; i++)
                mesh.Brick(
                    new(side * (0.14f + i * 0.24f), y + 0.05f, -0.12f),
                    45,
                    new(0.06f, 0.06f, 0.04f),
                    Palette.Brass
                );
        }
        var ring = new Vector3(side * (LeafWidth - 0.16f), LeafHeight * 0.5f, -0.08f);
        mesh.At(ring, 0, -90).Lathe(8, Palette.Brass.Shaded(0.85f), (0.07f, 0), (0.07f, 0.04f), (0, 0.05f));
        mesh.At(ring + new Vector3(0, -0.12f, -0.04f), 0, -90)
            .Lathe(8, Palette.Brass, (0.12f, -0.015f), (0.12f, 0.015f), (0.08f, 0.015f), (0.08f, -0.015f));
        return mesh.Build();
    }
}
