/*
 * Adds the scenery beyond the room's walls to a mesh that the caller owns; DuneRoomModel then
 * merges it with the terrain and shades both. Build raises the larger ruins through its helpers,
 * then sets the plants, rocks, urns and fallen stones one by one. Stretch moves pieces out along Z
 * to suit a deeper room. One generator with a fixed seed serves the whole build, so the order of
 * calls decides the look of whatever draws later.
 */
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Content.Models;

/// <summary>What lies outside the dune room's walls: palms, fallen colonnades, a ruined temple front, and dunes.</summary>
static class DuneSurroundingsModel
{
    static readonly Color Stone = DuneWallsModel.Sandstone;
    static readonly Color Clay = DuneWallsModel.Clay;
    static readonly Color Scrub = Color.Hex(0x6E9A45);

    /// <param name="stretch">How much further each end of the room lies from its middle than in the first plan.</param>
    public static void Build(MeshBuilder mesh, float stretch)
    {
        var rng = new Rng(17);
        // What stands off either end of the room moves out with that end.
        Vector3 P(float x, float y, float z) => new(x, y, z + MathF.Sign(z) * stretch);

        // This runs beside the room, with columns from z -7 to 13, and takes no stretch.
        Colonnade(mesh, rng, -9.2f);
        // Only the corner is stretched; the house is built from it and moves as one.
        RuinedHouse(mesh, rng, P(10.5f, 0, 1));
        TempleFront(mesh, rng, 15.5f + stretch);

        // With a stretch of 2, this z of -11.8 becomes -13.8, and a z of 10.5 becomes 12.5. A z of
        // 0 would stay put.
        mesh.PalmTree(P(-8.4f, 0, -11.8f), 4.2f, 35);
        mesh.PalmTree(P(-10.6f, 0, -9.5f), 3.4f, -20);
        mesh.PalmTree(P(8.6f, 0, -12.6f), 4.6f, -40);
        mesh.PalmTree(P(9.4f, 0, -6.5f), 3.2f, 60);
        mesh.PalmTree(P(-9.6f, 0, 10.5f), 4.4f, 20);
        mesh.PalmTree(P(-12.8f, 0, 15), 3.6f, -30);
        mesh.PalmTree(P(9.6f, 0, 11.4f), 4.8f, -25);
        mesh.PalmTree(P(13.4f, 0, 17), 3.8f, 40);
        mesh.PalmTree(P(-4.6f, 0, -15.8f), 3.6f, 50);
        mesh.PalmTree(P(5.2f, 0, -17.2f), 4, -60);
        mesh.PalmTree(P(-3.5f, 0, 13), 3, 10);
        mesh.PalmTree(P(4.2f, 0, 12.8f), 3.4f, -15);

        // Each size is drawn as its shrub is placed, so a spot added mid-list changes those after
        // it.
        foreach (
            var spot in (Vector3[])
                [
                    P(-7.4f, 0, -13),
                    P(6.8f, 0, -14.5f),
                    P(-11.5f, 0, -4),
                    P(8, 0, 7.5f),
                    P(-8.5f, 0, 13),
                    P(12, 0, -9),
                    P(0.5f, 0, -14.2f),
                    P(-14, 0, 4),
                ]
        )
            mesh.Shrub(rng, spot, rng.Between(0.9f, 1.4f), Scrub);
        foreach (
            var spot in (Vector3[])
                [P(-6, 0, -14.8f), P(7.5f, 0, -10.6f), P(-13, 0, -13), P(14.5f, 0, -2), P(-16, 0, 9), P(16, 0, 10)]
        )
            mesh.Rock(rng, spot, rng.Between(0.9f, 1.8f), Color.Hex(0xD49A68));

        mesh.Urn(P(-7.1f, 0, -10.4f), 1.1f, Clay);
        mesh.Urn(P(-7.8f, 0, -9.7f), 0.8f, Clay.Shaded(0.92f));
        mesh.Urn(P(7.3f, -0.1f, -8.5f), 0.9f, Clay, 70);
        mesh.FallenBlock(rng, P(-3, 0, -11.8f), Stone);
        mesh.At(P(1.8f, 0.25f, -17.4f), 75, 90).Lathe(8, Stone, (0.34f, -0.9f), (0.34f, 0.9f), (0, 0.9f));
        mesh.Rock(rng, P(-0.4f, 0, -18.6f), 1.6f, Color.Hex(0xD49A68));
        mesh.FallenBlock(rng, P(3.6f, 0, -12.4f), Stone);
        mesh.FallenBlock(rng, P(-7.2f, 0, 4), Stone);
        mesh.FallenBlock(rng, P(7.2f, 0, -3), Stone, 1.2f);
    }

    /// <summary>A row of columns down one side, some standing, some snapped, one fallen.</summary>
    static void Colonnade(MeshBuilder mesh, Rng rng, float x)
    {
        // Heights over 3 make whole columns, here at z -7, 1 and 13. A stump must be taller than
        // 0.55, or its profile would fold back down.
        float[] heights = [3.6f, 1.4f, 3.6f, 0.8f, 2.6f, 3.6f];
        for (var i = 0; i < heights.Length; i++)
        {
            var foot = new Vector3(x, 0, -7 + i * 4);
            if (heights[i] > 3)
                mesh.Column(foot, heights[i], Stone.Shaded(1.03f), Clay);
            else
                mesh.Brick(foot, 0, new(1.05f, 0.35f, 1.05f), Stone)
                    .Lathe(
                        8,
                        Stone,
                        (0.46f, 0.35f),
                        (0.34f, 0.55f),
                        (0.32f, heights[i]),
                        (0.18f, heights[i] + 0.15f),
                        (0, heights[i])
                    );
        }
        // A pitch of 90 lays each drum on its side, its centre about one radius up so that it
        // rests on the ground.
        for (var i = 0; i < 3; i++)
            mesh.At(new(x - 1.6f - i * 0.15f, 0.3f, 5.2f + i * 0.85f), 80 + i * 6, 90)
                .Lathe(8, Stone.Shaded(0.97f), (0.32f, -0.4f), (0.32f, 0.4f), (0, 0.4f));
        mesh.Brick(new(x, 3.6f, -5), 0, new(1.1f, 0.45f, 5), Stone.Shaded(0.98f));
    }

    /// <summary>
    /// Three walls round a 5 by 6 plot: the long one stands towards the room, and the side away
    /// from it is open.
    /// </summary>
    static void RuinedHouse(MeshBuilder mesh, Rng rng, Vector3 corner)
    {
        mesh.BlockWall(rng, corner, corner.AddToZ(6), 0.8f, t => t < 0.7f ? 5 : 2, Stone, Clay);
        mesh.BlockWall(rng, corner, corner.AddToX(5), 0.8f, t => t < 0.4f ? 4 : 1, Stone, Clay);
        mesh.BlockWall(rng, corner.AddToZ(6), corner + new Vector3(5, 0, 6), 0.8f, t => t < 0.5f ? 5 : 3, Stone, Clay);
        mesh.Brick(corner + new Vector3(1.2f, 0, 3.2f), 0, new(1.2f, 0.9f, 1.2f), Clay.Shaded(0.9f));
        mesh.Urn(corner + new Vector3(1.8f, 0, 1.5f), 1, Clay);
    }

    /// <summary>A temple front beyond the far wall, taller than anything in the room.</summary>
    static void TempleFront(MeshBuilder mesh, Rng rng, float z)
    {
        // Each layer starts where the last ends: the steps top out at 0.4 and 0.8, a full column
        // adds 5.2 to reach 6, and the beam, trim and block start at 6, 6.7 and 7. Change one
        // height and those above must move too.
        mesh.Brick(new(0, -0.2f, z + 1.5f), 0, new(22, 0.6f, 5), Stone.Shaded(0.94f));
        mesh.Brick(new(0, 0.4f, z + 1.6f), 0, new(20, 0.4f, 4.4f), Stone.Shaded(0.97f));
        for (var i = 0; i < 8; i++)
        {
            var x = -8.75f + i * 2.5f;
            // The short ones stand at x -3.75 and 6.25 and top out at 3.
            var height = i is 2 or 6 ? 2.2f : 5.2f;
            mesh.Column(new(x, 0.8f, z), height, Stone.Shaded(1.04f), Clay);
        }
        // Spans x -9.3 to 4.3, so the last column, at 8.75, carries nothing.
        mesh.Brick(new(-2.5f, 6, z), 0, new(13.6f, 0.7f, 1.3f), Stone);
        mesh.Brick(new(-2.5f, 6.7f, z), 0, new(13.4f, 0.3f, 1.2f), Clay);
        mesh.Brick(new(-0.5f, 7, z + 0.1f), 0, new(6, 1.2f, 0.9f), Stone.Shaded(0.98f));
        mesh.Brick(new(9.6f, 0.8f, z - 0.6f), 60, new(1.1f, 5, 1.1f), Stone.Shaded(0.95f), pitch: 90);
        mesh.FallenBlock(rng, new(6.5f, 0.8f, z - 1.5f), Stone, 1.4f);
        mesh.FallenBlock(rng, new(-9.8f, 0.2f, z - 2), Stone, 1.3f);
        // Panels 2.9 wide stand 3 apart; those at -6, 0 and 6 are 0.5 taller, which breaks up the
        // skyline.
        for (var x = -9; x <= 9; x += 3)
            mesh.Brick(new(x, 0.8f, z + 3.4f), 0, new(2.9f, 3.5f + (x % 2 == 0 ? 0.5f : 0), 0.8f), Stone.Shaded(0.9f));
    }
}
