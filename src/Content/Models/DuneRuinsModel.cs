/*
 * Builds one mesh of a paved court, 11 by 16 units, with block walls down both long sides and
 * across the +Z end, and none across the -Z end. Build fills a single MeshBuilder and calls Wall
 * for each stack of blocks. Both draw from one generator with a fixed seed, so adding or
 * reordering a draw changes the look of what follows.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>A walled court half buried in the dunes.</summary>
static class DuneRuinsModel
{
    const float HalfWidth = 5.5f;
    const float HalfLength = 8;

    static readonly Color Sandstone = Color.Hex(0xF0D2A0);

    public static Mesh Build()
    {
        var (mesh, rng) = (new MeshBuilder(), new Rng(3));
        mesh.Lathe(8, Palette.Sand.Shaded(0.94f), (60, -0.08f), (0, -0.08f));
        // Cells where the noise reaches 0.68 get no slab, so the sand disc shows through.
        for (var z = 0.5f - HalfLength; z < HalfLength; z++)
        for (var x = 0.5f - HalfWidth; x < HalfWidth; x++)
            if (Noise.Perlin(x * 0.33f + 9, z * 0.33f) < 0.68f)
                mesh.At(new(x, -0.1f, z))
                    .BevelledBox(new(0.98f, 0.1f, 0.98f), 0.04f, Sandstone.Shaded(rng.Between(0.95f, 1)));

        for (var z = -HalfLength; z <= HalfLength; z++)
        {
            Wall(mesh, rng, new(-HalfWidth - 0.5f, 0, z));
            Wall(mesh, rng, new(HalfWidth + 0.5f, 0, z));
        }
        // Starting at 2 leaves a gateway about 3 wide for the columns at 1.3 to either side.
        for (var x = 2f; x < HalfWidth; x++)
        {
            Wall(mesh, rng, new(-x, 0, HalfLength + 0.5f));
            Wall(mesh, rng, new(x, 0, HalfLength + 0.5f));
        }

        foreach (var side in (float[])[-1, 1])
        {
            mesh.Column(new(side * 1.3f, 0, HalfLength), 3, Sandstone, Palette.Turquoise);
            mesh.Column(new(side * 3, 0, side * 2.5f), 2.2f, Sandstone, Palette.Terracotta);
            mesh.PalmTree(new(side * 5, 0, 11 + side), 3.6f, side * 70);
            mesh.PalmTree(new(side * 5.6f, 0, -10.2f - side * 0.7f), 3, -side * 50);
            mesh.At(new(side * 9, -0.5f, 17 + 2 * side), side * 20, scale: new(9, 2.2f, 5)).Ball(10, Palette.Sand);
            mesh.At(new(side * 5, -0.5f, -13.5f - side), side * 15, scale: new(7, 1.4f, 3.4f)).Ball(10, Palette.Sand);
        }
        mesh.At(new(0, 3.15f, HalfLength)).BevelledBox(new(4, 0.55f, 1.1f), 0.12f, Palette.Terracotta);
        return mesh.Build();
    }

    static void Wall(MeshBuilder mesh, Rng rng, Vector3 foot)
    {
        // The height is drawn once per stack. Blocks 0.52 tall rise by 0.5 a course, so each
        // overlaps the next by 0.02.
        for (var (course, height) = (0, rng.Whole(1, 4)); course < height; course++)
            mesh.At(foot.AddToY(course * 0.5f - 0.1f), rng.Between(-5, 5))
                .BevelledBox(new(0.98f, 0.52f, 0.98f), 0.09f, Palette.Terracotta.Shaded(rng.Between(0.92f, 1.12f)));
    }
}
