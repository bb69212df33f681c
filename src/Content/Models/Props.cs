namespace Kelvaroshin.Content.Models;

/// <summary>Scenery that more than one place uses.</summary>
static class Props
{
    extension(MeshBuilder mesh)
    {
        public void Column(Vector3 foot, float height, Color stone, Color trim) =>
            mesh.At(foot)
                .BevelledBox(new(1.05f, 0.35f, 1.05f), 0.08f, stone)
                .Lathe(8, stone, (0.46f, 0.35f), (0.36f, 0.55f), (0.32f, height - 0.5f))
                .Lathe(
                    8,
                    trim,
                    (0.32f, height - 0.5f),
                    (0.42f, height - 0.45f),
                    (0.36f, height - 0.3f),
                    (0.5f, height - 0.1f)
                )
                .At(foot.AddToY(height - 0.1f))
                .BevelledBox(new(1, 0.25f, 1), 0.08f, stone);

        public void PalmTree(Vector3 foot, float height, float leanYaw)
        {
            const int joints = 6;
            var lean = Rotations.Euler(0, leanYaw, 0);
            var (top, length) = (foot, height / joints);
            for (var i = 0; i < joints; i++)
            {
                var bark = Color.Hex(0xA0693F).Shaded(i % 2 == 0 ? 1 : 0.88f);
                mesh.At(top, leanYaw, pitch: 4 * i).Lathe(6, bark, (0.15f, -0.05f), (0.23f, length), (0, length));
                top += Vector3.Transform(Vector3.UnitY * length, lean * Rotations.Euler(4 * i, 0, 0));
            }
            for (var i = 0; i < 7; i++)
            {
                var (yaw, droop) = (leanYaw + i * 360f / 7, i % 2 == 0 ? 22 : 2);
                var middle = top + Vector3.Transform(Vector3.UnitZ * 0.8f, Rotations.Euler(droop, yaw, 0));
                mesh.At(middle, yaw, droop, new(0.3f, 0.1f, 0.95f))
                    .Ball(6, Palette.Palm.Shaded(i % 2 == 0 ? 0.9f : 1.1f));
            }
        }
    }
}
