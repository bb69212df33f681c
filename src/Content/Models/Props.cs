/*
 * Adds scenery shapes to a mesh builder that the caller owns and builds, each placed by its foot
 * and sized by a height. Column stacks fixed end pieces round a shaft that stretches, while
 * PalmTree bends a trunk joint by joint and hangs its fronds from the end.
 */
namespace Kelvaroshin.Content.Models;

/// <summary>Scenery that more than one place uses.</summary>
static class Props
{
    extension(MeshBuilder mesh)
    {
        // Only the shaft stretches: at height 3 it runs from 0.55 to 2.5, with the trim above it
        // up to 2.9. Keep the height above 1.05, or the shaft's top falls below its flared base.
        public void Column(Vector3 foot, float height, Color stone, Color trim) =>
            mesh.Brick(foot, 0, new(1.05f, 0.35f, 1.05f), stone)
                .At(foot)
                .Lathe(8, stone, (0.46f, 0.35f), (0.36f, 0.55f), (0.32f, height - 0.5f))
                .Lathe(8, trim, (0.32f, height - 0.5f), (0.42f, height - 0.4f), (0.5f, height - 0.1f))
                .Brick(foot.AddToY(height - 0.1f), 0, new(1, 0.25f, 1), stone);

        public void PalmTree(Vector3 foot, float height, float leanYaw)
        {
            const int joints = 5;
            var lean = Rotations.Euler(0, leanYaw, 0);
            var (top, length) = (foot, height / joints);
            for (var i = 0; i < joints; i++)
            {
                var bark = Color.Hex(0xA0693F).Shaded(i % 2 == 0 ? 1 : 0.88f);
                // Joints tilt by 0, 5, 10, 15 and 20 degrees, and the step below must use the same
                // turn or they come apart. Starting 0.05 low hides the gap at each bend.
                mesh.At(top, leanYaw, pitch: 5 * i).Lathe(5, bark, (0.15f, -0.05f), (0.23f, length), (0, length));
                top += Vector3.Transform(Vector3.UnitY * length, lean * Rotations.Euler(5 * i, 0, 0));
            }
            for (var i = 0; i < 7; i++)
            {
                // Adding 90 to the droop lays the upright outline flat, so 2 is nearly level and
                // 22 slopes down.
                var (yaw, droop) = (leanYaw + i * 360f / 7, i % 2 == 0 ? 22 : 2);
                var color = Palette.Palm.Shaded(i % 2 == 0 ? 0.9f : 1.1f);
                // A frond is a flat blade that droops from the crown, seen from above as a long leaf.
                mesh.At(top, yaw, droop + 90, roll: 0)
                    .Extrude(
                        [
                            new(0, 0),
                            new(0.32f, 0.55f),
                            new(0.2f, 1.3f),
                            new(0, 1.75f),
                            new(-0.2f, 1.3f),
                            new(-0.32f, 0.55f),
                        ],
                        0.06f,
                        color
                    );
            }
        }
    }
}
