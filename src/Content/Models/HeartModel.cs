namespace Kelvaroshin.Content.Models;

/// <summary>The health pick-up: a plump red heart standing upright, facing -z, with its point at the origin.</summary>
static class HeartModel
{
    public const float Height = 0.55f;

    static readonly Color Red = Color.Hex(0xE8334A);
    static readonly Color Deep = Color.Hex(0xA81E38);
    static readonly Color Shine = Color.Hex(0xFFD6DC);

    static Mesh? mesh;

    public static SceneObject Build()
    {
        var heart = new SceneObject("Heart");
        heart.Add(new MeshVisual(mesh ??= Draw()));
        return heart;
    }

    static Mesh Draw()
    {
        var mesh = new MeshBuilder().Glowing(0.25f);
        mesh.At(Vector3.Zero).Extrude(Outline(1), 0.16f, Deep);
        mesh.At(new(0, 0.04f, 0), scale: new(0.84f, 0.84f, 1)).Extrude(Outline(1), 0.26f, Red, Deep);
        mesh.Glowing(0.8f).At(new(-0.12f, 0.36f, -0.135f), roll: -35).Oval(new(0.06f, 0.035f), 0.02f, 6, Shine);
        return mesh.Build();
    }

    /// <summary>Two round lobes meeting in a dip on top and tapering to a point below.</summary>
    static Vector2[] Outline(float size)
    {
        const int perLobe = 6;
        var points = new List<Vector2> { Vector2.Zero };
        for (var i = 0; i <= perLobe; i++)
        {
            // Each lobe runs from its outer flank over its top to the dip in the middle.
            var angle = float.Lerp(-40, 180, i / (float)perLobe) * MathF.PI / 180;
            points.Add(new Vector2(0.15f + 0.15f * MathF.Cos(angle), 0.4f + 0.15f * MathF.Sin(angle)) * size);
        }
        var right = points.Skip(1).ToArray();
        points.AddRange(right.Reverse().Skip(1).Select(point => point with { X = -point.X }));
        return [.. points];
    }
}
