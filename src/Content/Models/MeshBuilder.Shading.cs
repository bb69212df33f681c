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
        var faces = new List<(Vector3 Middle, Vector3 Normal, float Area)>();
        var cells = new Dictionary<(int, int, int), List<int>>();
        for (var i = 0; i + 2 < copy.Count; i += 3)
        {
            var (a, b, c) = (InModel(copy[i]), InModel(copy[i + 1]), InModel(copy[i + 2]));
            var middle = (a + b + c) / 3;
            cells.TryAdd(Cell(middle), []);
            cells[Cell(middle)].Add(faces.Count);
            faces.Add((middle, copy[i].Normal, Vector3.Cross(b - a, c - a).Length() / 2));
        }
        var shades = new float[copy.Count];
        for (var i = 0; i < copy.Count; i++)
            shades[i] = 1 - darkest * Math.Clamp(Hemmed(InModel(copy[i]), copy[i].Normal), 0, 1);
        for (var i = 0; i < copy.Count; i++)
            Darken(copy, i, shades[i]);

        (int, int, int) Cell(Vector3 point) =>
            ((int)MathF.Floor(point.X / reach), (int)MathF.Floor(point.Y / reach), (int)MathF.Floor(point.Z / reach));

        float Hemmed(Vector3 point, Vector3 normal)
        {
            var (x, y, z) = Cell(point);
            var hemmed = 0f;
            for (var dx = -1; dx <= 1; dx++)
            for (var dy = -1; dy <= 1; dy++)
            for (var dz = -1; dz <= 1; dz++)
            {
                if (!cells.TryGetValue((x + dx, y + dy, z + dz), out var near))
                    continue;
                foreach (var index in near)
                {
                    var (middle, facing, area) = faces[index];
                    var toward = middle - point;
                    var distance = toward.Length();
                    if (distance < 1e-4f || distance > reach)
                        continue;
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
