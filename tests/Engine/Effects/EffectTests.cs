/*
 * Checks particle effects, trails and lines by counting the quads they hand to the renderer. Each
 * step passes the same Counter as the draw target, and it keeps the quad count and rightmost
 * corner of the latest frame alone. The constructor provides a camera looking on from a distance,
 * and the tests then compare counts with what rate, lifetime and elapsed frames should give. The
 * expected numbers fit steps of about a sixtieth of a second.
 */
namespace Kelvaroshin.Tests.Engine.Effects;

public sealed class EffectTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly Counter drawn = new();

    public EffectTests()
    {
        var eye = Games.Spawn("Eye");
        eye.Add(new Camera());
        eye.Transform.Position = new(0, 0, -10);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABurstFliesFadesAndTellsWhenItsLastParticleHasGone()
    {
        var effect = Games
            .Spawn("Burst")
            .Add(
                new ParticleEffect(
                    new("Effects/Sparkle")
                    {
                        Burst = 12,
                        Life = (0.3f, 0.5f),
                        Speed = 4,
                    }
                )
            );
        var stopped = 0;
        effect.Stopped += () => stopped++;
        // The effect is not set to play when enabled, so a frame before Play must draw nothing.
        Step();
        Assert.Equal(0, drawn.Quads);
        effect.Play();
        Step();
        Assert.Equal(12, drawn.Quads);
        // Forty frames are about 0.67 seconds, longer than the longest life of 0.5, so the whole
        // burst has gone and Stopped has been raised once.
        for (var i = 0; i < 40; i++)
            Step();
        Assert.Equal((0, 1, false), (drawn.Quads, stopped, effect.IsPlaying));
    }

    [Fact]
    public void ALoopingEffectEmitsAtItsRateUntilStoppedAndSwitchingItOffClearsIt()
    {
        var effect = Games
            .Spawn("Fountain")
            .Add(
                new ParticleEffect(
                    new("Effects/Sparkle")
                    {
                        Rate = 60,
                        Loops = true,
                        PlaysWhenEnabled = true,
                        Life = 1,
                    }
                )
            );
        // Ninety frames emit about 90 particles, but with a life of one second just the last 60 or
        // so are still there.
        for (var i = 0; i < 90; i++)
            Step();
        Assert.InRange(drawn.Quads, 55, 62);

        // Stop ends the emission and leaves living particles to finish. Half a second later about
        // half of the 60 remain, and the effect still counts as playing.
        effect.Stop();
        for (var i = 0; i < 30; i++)
            Step();
        Assert.InRange(drawn.Quads, 25, 32);
        Assert.True(effect.IsPlaying);

        // Switching off drops the remaining particles at once. Switching on starts the effect
        // afresh, so a single frame shows two at most.
        effect.Owner.SetActive(false);
        effect.Owner.SetActive(true);
        Step();
        Assert.InRange(drawn.Quads, 0, 2);
    }

    [Fact]
    public void ATrailFollowsItsObjectForItsSecondsAndALineJoinsItsPoints()
    {
        var mover = Games.Spawn("Mover");
        mover.Add(new Trail(Assets.Sprite("Effects/Glow")) { Seconds = 0.25f });
        // The trail keeps 0.25 seconds, about 15 frames, so its length settles there although the
        // mover travels for 30.
        for (var i = 0; i < 30; i++)
        {
            mover.Transform.Position += Vector3.UnitX * 0.1f;
            Step();
        }
        Assert.InRange(drawn.Quads, 13, 16);
        Assert.Equal(mover.Transform.Position.X, drawn.Rightmost, 0.1f);
        for (var i = 0; i < 30; i++)
            Step();
        Assert.Equal(0, drawn.Quads);

        // Three points make two joined pieces. They are relative to the mover, so the right end
        // lies at its x plus one; the trail has run out and adds no quads.
        mover.Add(new Line { Points = [Vector3.Zero, Vector3.UnitY, new(1, 1, 0)], Width = 0.2f });
        Step();
        Assert.Equal(2, drawn.Quads);
        Assert.Equal(mover.Transform.Position.X + 1, drawn.Rightmost, 0.05f);
    }

    void Step() => game.Step(drawn);

    sealed class Counter : IDrawTarget
    {
        public int Quads { get; private set; }
        public float Rightmost { get; private set; }

        public void Draw(DrawList frame)
        {
            Quads = frame.EffectQuads.Count;
            // Max throws on an empty sequence of floats, so a frame without quads gives NaN
            // instead.
            Rightmost =
                frame.EffectQuads.Count == 0
                    ? float.NaN
                    : frame.EffectQuads.Max(quad =>
                        MathF.Max(
                            MathF.Max(quad.A.Position.X, quad.B.Position.X),
                            MathF.Max(quad.C.Position.X, quad.D.Position.X)
                        )
                    );
        }
    }
}
