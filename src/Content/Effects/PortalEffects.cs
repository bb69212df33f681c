namespace Kelvaroshin.Content.Effects;

/// <summary>The lights of a portal behind a gate: the thin line it opens from, its full swirl, and the slash.</summary>
static class PortalEffects
{
    static readonly Color Glow = new(0.35f, 0.95f, 0.9f);
    static readonly Color Deep = new(0.45f, 0.3f, 0.95f);

    /// <summary>A seam of light standing upright in the gate's opening.</summary>
    public static ParticleEffect Line(SceneObject parent) =>
        parent.AddParticles(
            "Line",
            new("Effects/Spark")
            {
                Loops = true,
                Rate = 45,
                Life = (0.4f, 0.7f),
                Radius = 1,
                Shape = new(0.05f, 1.1f, 0.05f),
                Rise = (0.2f, 0.6f),
                Size = (0.12f, 0.22f),
                Follows = true,
                Color = Glow,
                Glows = true,
            }
        );

    /// <summary>A swirl of rings and sparks that fills the opening.</summary>
    public static ParticleEffect Full(SceneObject parent)
    {
        var full = parent.AddParticles(
            "Full",
            new("Effects/Ring")
            {
                Loops = true,
                Rate = 10,
                Life = (0.8f, 1.1f),
                Size = (0.9f, 1.3f),
                Growth = 0.3f,
                Spin = 140,
                Follows = true,
                Color = Glow.Faded(0.8f),
                EndColor = Deep.Faded(0.2f),
                Glows = true,
            }
        );
        full.Owner.AddParticles(
            "Motes",
            new("Effects/Sparkle")
            {
                Loops = true,
                Rate = 24,
                Life = (0.5f, 0.9f),
                Radius = 0.8f,
                Shape = new(1, 1.2f, 0.1f),
                Speed = (-0.6f, -0.2f),
                Size = (0.12f, 0.25f),
                Follows = true,
                Color = Color.White,
                EndColor = Glow.Faded(0),
                Glows = true,
            }
        );
        full.Owner.AddHalo("Heart", Deep.Faded(0.7f), 2.2f);
        return full;
    }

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
