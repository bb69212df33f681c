using System.Runtime.InteropServices;

namespace Kelvaroshin.Content.Models;

sealed partial class MeshBuilder
{
    /// <summary>
    /// Where each bone's origin rests in the whole model, so that shading sees the pieces where they stand together.
    /// Bones not listed rest at the model's origin.
    /// </summary>
    public IReadOnlyList<Vector3> BoneOrigins { get; set; } = [];

    /// <summary>Darkens everything drawn so far toward the ground, to <paramref name="darkest"/> at height 0.</summary>
    public MeshBuilder ShadeFoot(float height, float darkest)
    {
        foreach (var copy in (ReadOnlySpan<List<Corner>>)[corners, distant])
            for (var i = 0; i < copy.Count; i++)
            {
                var y = InModel(copy[i]).Y;
                var t = Math.Clamp(y / height, 0, 1);
                Darken(copy, i, float.Lerp(darkest, 1, t * t * (3 - 2 * t)));
            }
        return this;
    }

    /// <summary>
    /// Darkens everything drawn so far where other faces crowd in front of it, within <paramref name="reach"/>:
    /// inner corners, the foot of a wall, the crook of an arm. Fully hemmed in, a face keeps 1 - darkest of its colour.
    /// </summary>
    public MeshBuilder ShadeCorners(float reach, float darkest)
    {
        ShadeCorners(corners, reach, darkest);
        ShadeCorners(distant, reach, darkest);
        return this;
    }

    void ShadeCorners(List<Corner> copy, float reach, float darkest)
    {
        // Each cell holds its faces themselves, so that weighing a corner reads them in a row.
        var cells = new Dictionary<(int, int, int), List<(Vector3 Middle, Vector3 Normal, float Area)>>();
        for (var i = 0; i + 2 < copy.Count; i += 3)
        {
            var (a, b, c) = (InModel(copy[i]), InModel(copy[i + 1]), InModel(copy[i + 2]));
            var middle = (a + b + c) / 3;
            if (!cells.TryGetValue(Cell(middle), out var faces))
                cells[Cell(middle)] = faces = [];
            faces.Add((middle, copy[i].Normal, Vector3.Cross(b - a, c - a).Length() / 2));
        }
        // Corners of neighbouring faces that lie flat together stand at one point facing one way: weighed once.
        var weighed = new Dictionary<(Vector3, Vector3), float>();
        var shades = new float[copy.Count];
        for (var i = 0; i < copy.Count; i++)
        {
            var (point, normal) = (InModel(copy[i]), copy[i].Normal);
            if (!weighed.TryGetValue((point, normal), out shades[i]))
                weighed[(point, normal)] = shades[i] = 1 - darkest * Math.Clamp(Hemmed(point, normal), 0, 1);
        }
        for (var i = 0; i < copy.Count; i++)
            Darken(copy, i, shades[i]);

        // Cells half the reach across: the five on each side of a corner's own hold all it can reach, in less room
        // than three cells a reach across.
        (int, int, int) Cell(Vector3 point) =>
            (
                (int)MathF.Floor(point.X * 2 / reach),
                (int)MathF.Floor(point.Y * 2 / reach),
                (int)MathF.Floor(point.Z * 2 / reach)
            );

        float Hemmed(Vector3 point, Vector3 normal)
        {
            var (x, y, z) = Cell(point);
            var hemmed = 0f;
            for (var dx = -2; dx <= 2; dx++)
            for (var dy = -2; dy <= 2; dy++)
            for (var dz = -2; dz <= 2; dz++)
            {
                if (!cells.TryGetValue((x + dx, y + dy, z + dz), out var near))
                    continue;
                foreach (var (middle, facing, area) in CollectionsMarshal.AsSpan(near))
                {
                    var toward = middle - point;
                    var squared = toward.LengthSquared();
                    if (squared < 1e-8f || squared > reach * reach || Vector3.Dot(normal, toward) <= 0)
                        continue;
                    var distance = MathF.Sqrt(squared);
                    toward /= distance;
                    var (seen, showing) = (Vector3.Dot(normal, toward), -Vector3.Dot(facing, toward));
                    // A face in front of this one and turned toward it shuts out some sky.
                    if (seen > 0.05f && showing > 0)
                        hemmed +=
                            area * seen * showing / (MathF.PI * distance * distance + area) * (1 - distance / reach);
                }
            }
            return hemmed * 2;
        }
    }

    Vector3 InModel(Corner corner) =>
        corner.Point + (corner.Bone < BoneOrigins.Count ? BoneOrigins[corner.Bone] : Vector3.Zero);

    static void Darken(List<Corner> copy, int index, float brightness) =>
        copy[index] = copy[index] with { Color = copy[index].Color.Shaded(brightness) };
}
