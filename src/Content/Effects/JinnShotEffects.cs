using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Effects;

/// <summary>
/// How the jinns' own shots look in flight: hot and glowing like every enemy shot, and unlike the orbs and spits so
/// that a player learns which is which. Each points along its +z.
/// </summary>
static class JinnShotEffects
{
    public static readonly Color ShardRed = new(1, 0.12f, 0.35f);

    /// <summary>A whirling crescent of red fire, flat over the ground, that the nasnas's slam throws.</summary>
    public static SceneObject Shard()
    {
        var shard = new SceneObject("Fire shard");
        shard.AddHalo("Aura", ShardRed.Faded(0.5f), 2.6f, glows: false);
        shard.AddTrail(ShardRed.Faded(0.85f), new(1, 0.7f, 0.6f), 0.8f, 0.22f);
        var blade = shard.AddChild("Blade");
        blade.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        blade.Add(new MeshVisual(RigSizes.Kept("Fire shard", Crescent)));
        blade.Add(new Spin(-720));
        shard.AddHalo("Heat", new Color(1, 0.65f, 0.5f).Faded(0.9f), 0.9f);
        shard.AddParticles(
            "Sparks",
            new("Effects/Spark")
            {
                Loops = true,
                PlaysWhenEnabled = true,
                Rate = 24,
                Life = (0.2f, 0.4f),
                Radius = 0.3f,
                Speed = (0.3f, 0.8f),
                Size = (0.1f, 0.18f),
                Aspect = 2.5f,
                Facing = ParticleFacing.Motion,
                Color = new(1, 0.6f, 0.4f),
                EndColor = ShardRed,
                Glows = true,
            }
        );
        return shard;
    }

    /// <summary>Two crescents, a hot one inside a dark red one, in the x-y plane.</summary>
    static Mesh Crescent()
    {
        var mesh = new MeshBuilder().Glowing(1);
        foreach (
            var (radius, width, color) in (ReadOnlySpan<(float, float, Color)>)
                [(0.62f, 0.24f, new Color(0.85f, 0.05f, 0.2f)), (0.53f, 0.12f, new Color(1, 0.55f, 0.35f))]
        )
        {
            const int steps = 10;
            var outline = new Vector2[steps * 2 + 2];
            for (var i = 0; i <= steps; i++)
            {
                var angle = float.Lerp(-1.3f, 1.3f, i / (float)steps);
                var (sin, cos) = MathF.SinCos(angle);
                var thickness = width * MathF.Cos(angle * 1.1f);
                outline[i] = new Vector2(cos, sin) * radius;
                outline[^(i + 1)] = new Vector2(cos, sin) * (radius - thickness);
            }
            mesh.At(Vector3.Zero).Extrude(outline, 0.05f, color);
            mesh.At(Vector3.Zero, roll: 180).Extrude(outline, 0.05f, color);
        }
        return mesh.Build();
    }
}
