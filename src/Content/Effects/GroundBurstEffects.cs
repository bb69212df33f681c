namespace Kelvaroshin.Content.Effects;

/// <summary>The warning marker on the ground, and the eruption that follows it.</summary>
static class GroundBurstEffects
{
    public static readonly Color Danger = new(1, 0.2f, 0.12f);
    static readonly Color Fire = new(1, 0.55f, 0.12f);

    /// <summary>
    /// A red ring lying flat, two units across at scale 1, so that its scale is the radius of what will land there.
    /// The sprite is on the marker's own object, which stands just above the floor.
    /// </summary>
    public static SceneObject Marker()
    {
        var marker = new SceneObject("Marker");
        marker.Transform.LocalPosition = new(0, 0.06f, 0);
        marker.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        marker.Add(new SpriteVisual(Assets.Sprite("Effects/Marker")) { Size = new(2), Color = Danger.Faded(0.95f) });
        // A hot core that glows through the shade of walls and characters.
        var core = marker.AddChild("Glow");
        core.Transform.LocalPosition = new(0, 0, -0.01f);
        core.Add(
            new SpriteVisual(Assets.Sprite("Effects/Glow"))
            {
                Size = new(1.5f),
                Color = Danger.Faded(0.6f),
                Glows = true,
            }
        );
        return marker;
    }

    /// <summary>
    /// A column of fire out of the ground, with sparks, smoke and a ring of heat. Each part is a direct child, so the
    /// whole plays when the rules play the root and its children.
    /// </summary>
    public static SceneObject Eruption()
    {
        var (root, _) = EffectKit.Played(
            "Eruption",
            new("Effects/Flame")
            {
                Burst = 10,
                Rate = 70,
                Duration = 0.75f,
                Life = (0.35f, 0.6f),
                Radius = 0.55f,
                Shape = new(1, 0.15f, 1),
                Speed = (0.1f, 0.5f),
                Rise = (2.5f, 4.5f),
                Drag = 1.5f,
                Size = (0.45f, 0.8f),
                Growth = 0.35f,
                Aspect = 1.3f,
                Color = new(1, 0.62f, 0.12f),
                EndColor = new Color(0.85f, 0.1f, 0.05f).Faded(0.8f),
            }
        );
        root.Transform.LocalPosition = new(0, 0.35f, 0);
        root.AddParticles(
            "Core",
            new("Effects/Flame")
            {
                Rate = 40,
                Duration = 0.7f,
                Life = (0.25f, 0.4f),
                Radius = 0.3f,
                Shape = new(1, 0.15f, 1),
                Rise = (3, 5),
                Size = (0.35f, 0.55f),
                Growth = 0.3f,
                Aspect = 1.4f,
                Color = new(1, 0.9f, 0.5f),
                EndColor = Fire,
                Glows = true,
            }
        );
        root.AddParticles(
            "Sparks",
            new("Effects/Spark")
            {
                Burst = 14,
                Rate = 20,
                Duration = 0.6f,
                Life = (0.4f, 0.7f),
                Radius = 0.4f,
                Shape = new(1, 0.2f, 1),
                Speed = (0.5f, 2),
                Rise = (4, 7),
                Gravity = 6,
                Facing = ParticleFacing.Motion,
                Size = (0.08f, 0.14f),
                Aspect = 3.5f,
                Color = new(1, 0.9f, 0.5f),
                EndColor = Fire,
                Glows = true,
            }
        );
        root.AddParticles(
            "Smoke",
            new("Effects/Smoke")
            {
                Rate = 14,
                Duration = 0.8f,
                Life = (0.7f, 1.1f),
                Radius = 0.5f,
                Shape = new(1, 0.2f, 1),
                Rise = (1.2f, 2),
                Size = (0.6f, 0.9f),
                Growth = 1.8f,
                Spin = 40,
                Color = new Color(0.45f, 0.25f, 0.22f).Faded(0.4f),
            },
            new(0, 0.4f, 0)
        );
        root.AddParticles(
            "Heat ring",
            new("Effects/Ring")
            {
                Burst = 1,
                Duration = 0.05f,
                Life = 0.45f,
                Facing = ParticleFacing.Ground,
                Size = 1,
                Growth = 2.6f,
                Color = Fire,
                Glows = true,
            },
            new(0, -0.3f, 0)
        );
        root.AddParticles(
            "Scorch",
            new("Effects/Glow")
            {
                Burst = 1,
                Duration = 0.05f,
                Life = 1,
                Facing = ParticleFacing.Ground,
                Size = 2.2f,
                Color = Fire.Faded(0.7f),
                Glows = true,
            },
            new(0, -0.31f, 0)
        );
        return root;
    }
}
