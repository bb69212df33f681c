namespace Kelvaroshin.Content.Effects;

/// <summary>The stroke that cuts the icon of the gate taken; the portal's own lights come with its model.</summary>
static class PortalEffects
{
    static readonly Color Glow = new(0.35f, 0.95f, 0.9f);

    /// <summary>The stroke that cuts the icon of the gate taken.</summary>
    public static ParticleEffect Slash(SceneObject parent) =>
        parent.AddParticles(
            "Slash",
            new("Effects/Streak")
            {
                Burst = 10,
                Duration = 0.2f,
                Life = (0.2f, 0.35f),
                Radius = 0.5f,
                Speed = (3, 6),
                Facing = ParticleFacing.Motion,
                Size = (0.3f, 0.5f),
                Aspect = 4,
                Color = Color.White,
                EndColor = Glow.Faded(0),
                Glows = true,
            }
        );
}
