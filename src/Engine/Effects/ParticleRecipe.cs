namespace Kelvaroshin.Engine.Effects;

/// <summary>What a particle effect emits. Times are seconds of game time, and sizes world units.</summary>
/// <param name="Sprite">The name of the picture.</param>
public sealed record ParticleRecipe(string Sprite)
{
    /// <summary>How long it emits.</summary>
    public float Duration { get; init; }
    public bool Loops { get; init; }
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Emitted at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Emitted each second.</summary>
    public float Rate { get; init; }

    public Spread Life { get; init; } = 0.5f;

    /// <summary>How far from the emitter a particle may start.</summary>
    public float Radius { get; init; }

    /// <summary>Scales the start and the outward speed along each axis: (1, 0, 1) makes a ring.</summary>
    public Vector3 Shape { get; init; } = Vector3.One;

    /// <summary>Outward from the emitter.</summary>
    public Spread Speed { get; init; }

    /// <summary>Upward, on top of that.</summary>
    public Spread Rise { get; init; }
    public float Gravity { get; init; }

    /// <summary>How quickly a particle slows down.</summary>
    public float Drag { get; init; }

    /// <summary>Whether the particles go along with the emitter instead of being left behind.</summary>
    public bool Follows { get; init; }

    public ParticleFacing Facing { get; init; }
    public Spread Size { get; init; } = 0.3f;

    /// <summary>The size at the end of its life, as a factor.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>In degrees a second, either way. A spinning particle also starts at a random angle.</summary>
    public float Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>What it turns into, if it changes. Every particle fades at the end of its life anyway.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Whether it adds its light to what is behind instead of covering it.</summary>
    public bool Glows { get; init; }
}
