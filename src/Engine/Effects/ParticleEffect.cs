/*
 * Simulates particles once a frame and draws each as a quad. Begin only resets the emission state;
 * the next OnLateFrame ages the particles in the air and then emits new ones, and Draw reads the
 * result. Play, Stop and StopAndClear reach the effects below the owner through ForTree. Emit and
 * Draw must agree on what a position means: it is relative to the emitter if the recipe follows,
 * and in the world otherwise.
 */
using System.Runtime.InteropServices;

namespace Kelvaroshin.Engine.Effects;

/// <summary>Emits and shows the particles of a recipe. Switching it off stops it and clears them.</summary>
public sealed class ParticleEffect(ParticleRecipe recipe) : Visual
{
    /// <summary>The end of a particle's life, as a fraction, over which it fades.</summary>
    const float Fade = 0.4f;

    readonly List<Particle> particles = [];
    /// <summary>
    /// Looked up on construction, so an unknown sprite name throws there and not at the first Play.
    /// </summary>
    readonly Sprite sprite = Assets.Sprite(recipe.Sprite);
    bool isEmitting;
    bool burstIsDue;
    float elapsed;
    /// <summary>
    /// Particles due but not yet emitted; the fraction carries over to the next frame.
    /// </summary>
    float owed;

    /// <summary>Raised when it has stopped emitting and its last particle has gone.</summary>
    public event Action? Stopped;

    public ParticleRecipe Recipe => recipe;

    /// <summary>Takes the place of the recipe's starting colour, when set.</summary>
    public Color? StartColor { get; set; }
    public bool IsPlaying => isEmitting || particles.Count > 0;

    /// <summary>Plays from the start, and so do the effects under it. Particles in the air fly on.</summary>
    public void Play() => ForTree(Owner, static effect => effect.Begin());

    /// <summary>Stops emitting, and so do the effects under it. Particles in the air fly on.</summary>
    public void Stop() => ForTree(Owner, static effect => effect.isEmitting = false);

    /// <summary>Stops emitting, and so do the effects under it, and takes away every particle in the air.</summary>
    public void StopAndClear() =>
        ForTree(
            Owner,
            static effect =>
            {
                // With both cleared, the next OnLateFrame returns at its first check, so Stopped
                // is not raised for an effect ended this way.
                effect.isEmitting = false;
                effect.particles.Clear();
            }
        );

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Begin, unlike Play, leaves the effects under this one alone.
        if (recipe.PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        particles.Clear();
        isEmitting = false;
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;
        // Ageing comes first, so that a new particle is drawn at its starting point with age 0.
        Age(Time.Delta);
        if (isEmitting)
            Emit(Time.Delta);
        // IsPlaying was true at the top, so reaching this with it false marks the one frame in
        // which the effect ended.
        if (!IsPlaying)
            Stopped?.Invoke();
    }

    private protected override void Draw(DrawList frame, in Viewpoint view)
    {
        if (particles.Count == 0)
            return;
        var origin = recipe.Follows ? Transform.Position : Vector3.Zero;
        var (right, up) = (view.Right, view.Up);
        if (recipe.Facing == ParticleFacing.Ground)
            (right, up) = (Transform.Right.Flat().Unit(), Transform.Forward.Flat().Unit());
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Age has removed whatever reached its Life, so t stays below 1.
            var t = particle.Age / particle.Life;
            var start = StartColor ?? recipe.Color;
            var color = recipe.EndColor is { } end ? Color.Lerp(start, end, t) : start;
            // The alpha is untouched until t = 0.6 and then falls evenly: at t = 0.8 it is
            // multiplied by 0.2 / 0.4 = 0.5.
            var paint = new Paint(
                new(sprite),
                color with
                {
                    A = color.A * MathF.Min(1, (1 - t) / Fade),
                },
                Rect.Everywhere,
                recipe.Glows
            );
            var half = particle.Size * float.Lerp(1, recipe.Growth, Ease.OutQuad.At(t)) / 2;
            var (sin, cos) = MathF.SinCos(particle.Angle);
            var (x, y) = (right * cos + up * sin, up * cos - right * sin);
            // Replaces the rotated axes, so Angle has no effect on particles that face their
            // motion.
            if (recipe.Facing == ParticleFacing.Motion)
                (x, y) = (view.Beside(particle.Velocity), particle.Velocity.Unit());
            frame.EffectQuads.Add(Quad.Around(paint, origin + particle.Position, x * half, y * half * recipe.Aspect));
        }
    }

    /// <summary>
    /// A node without a running effect is passed over, but its children are still visited.
    /// </summary>
    static void ForTree(SceneObject node, Action<ParticleEffect> act)
    {
        if (node.Find<ParticleEffect>() is { IsRunning: true } effect)
            act(effect);
        for (var i = 0; i < node.Children.Count; i++)
            ForTree(node.Children[i], act);
    }

    /// <summary>
    /// Leaves the particles alone. Called during play, it starts the duration again and makes
    /// another burst due.
    /// </summary>
    void Begin() => (isEmitting, burstIsDue, elapsed, owed) = (true, true, 0, 0);

    void Age(float seconds)
    {
        // The exponential makes drag independent of the frame rate: two steps of 0.01 s slow a
        // particle as much as one of 0.02 s.
        var slowing = MathF.Exp(-recipe.Drag * seconds);
        // Particle is a struct, so it is changed by reference; a copy would lose the changes. The
        // list must not grow or shrink while the span is in use, which is why removal waits until
        // after the loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing - Vector3.UnitY * recipe.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    void Emit(float seconds)
    {
        // With a rate of 10 and frames of 0.016 s, 0.16 is added each time: the seventh frame
        // reaches 1.12, emits one particle and keeps 0.12.
        owed += recipe.Rate * seconds + (burstIsDue ? recipe.Burst : 0);
        // Emission may end here, yet the loop below still pays what is owed. A Duration of 0
        // without Loops thus gives its burst in one frame.
        elapsed += seconds;
        (burstIsDue, isEmitting) = (false, recipe.Loops || elapsed < recipe.Duration);
        var (rng, scale) = (Rng.Cosmetic, Transform.WorldScale.X);
        for (; owed >= 1; owed--)
        {
            // One offset sets both the start and the direction, so particles fly away from the
            // centre.
            var offset = rng.InBall() * recipe.Shape;
            particles.Add(
                new()
                {
                    Position = (recipe.Follows ? Vector3.Zero : Transform.Position) + offset * recipe.Radius * scale,
                    Velocity = (offset.Unit() * recipe.Speed.Draw() + Vector3.UnitY * recipe.Rise.Draw()) * scale,
                    Life = recipe.Life.Draw(),
                    Size = recipe.Size.Draw() * scale,
                    Angle = recipe.Spin > 0 ? rng.Between(0, MathF.Tau) : 0,
                    Spin = float.DegreesToRadians(rng.Between(-recipe.Spin, recipe.Spin)),
                }
            );
        }
    }

    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Size;
        /// <summary>
        /// In radians, and Spin in radians a second; Emit converts the recipe's degrees.
        /// </summary>
        public float Angle;
        public float Spin;
    }
}
