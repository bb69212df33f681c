/*
 * Builds a fresh tree of scene objects for each element's look, out of looping particle layers or,
 * for the bolt, two lines. Blaze and PoisonMist hang their layers under a bare root, and each
 * layer starts itself when enabled. Freeze instead has an effect on its root and no self-starting
 * layers, so it stays still until that root effect is played, and its children then play along.
 * BoltArc starts with no points and has nothing to draw until its shared list is filled.
 */
namespace Kelvaroshin.Content.Effects;

/// <summary>
/// The lasting looks of the four elements. The burn and the mist play for as long as they are switched on, and
/// follow whatever moves them; the freeze is played and stopped by the rules; the bolt is a line through points that
/// the rules set, in the world.
/// </summary>
static class ElementEffects
{
    /// <summary>
    /// Also the colour that the hot tongues and the embers fade to, so a change here shifts the
    /// flames as well.
    /// </summary>
    public static readonly Color BlazeOrange = new(1, 0.45f, 0.08f);
    public static readonly Color PoisonGreen = new(0.45f, 0.95f, 0.2f);
    public static readonly Color BoltBlue = new(0.6f, 0.85f, 1);
    public static readonly Color FreezeCyan = new(0.55f, 0.95f, 1);

    /// <summary>Flames licking up a burning body, with embers and a wisp of smoke.</summary>
    public static SceneObject Blaze()
    {
        // The root carries no effect of its own, so there is nothing on it to play: switching the
        // object on is what starts the layers.
        var blaze = new SceneObject("Blaze");
        blaze.AddParticles(
            "Flames",
            new("Effects/Flame")
            {
                Loops = true,
                PlaysWhenEnabled = true,
                Rate = 30,
                Life = (0.35f, 0.55f),
                Radius = 0.6f,
                Shape = new(1, 0.7f, 1),
                Rise = (1.4f, 2.4f),
                Follows = true,
                Size = (0.35f, 0.6f),
                Growth = 0.3f,
                Aspect = 1.3f,
                Color = new(1, 0.58f, 0.1f),
                EndColor = new Color(0.9f, 0.12f, 0.04f).Faded(0.8f),
            },
            new(0, 0.45f, 0)
        );
        // A second, smaller flame layer inside the first. It glows while the larger one does not,
        // because added light whitens on pale ground: the outer flames keep their orange and only
        // these tongues burn bright.
        blaze.AddParticles(
            "Hot tongues",
            new("Effects/Flame")
            {
                Loops = true,
                PlaysWhenEnabled = true,
                Rate = 22,
                Life = (0.25f, 0.4f),
                Radius = 0.55f,
                Shape = new(1, 0.7f, 1),
                Rise = (1.6f, 2.6f),
                Follows = true,
                Size = (0.22f, 0.36f),
                Growth = 0.3f,
                Aspect = 1.4f,
                Color = new(1, 0.9f, 0.5f),
                EndColor = BlazeOrange,
                Glows = true,
            },
            new(0, 0.5f, 0)
        );
        // Unlike the two flame layers, the embers and the smoke do not set Follows, so only the
        // flames are told to keep with a moving body.
        blaze.AddParticles(
            "Embers",
            new("Effects/Glow")
            {
                Loops = true,
                PlaysWhenEnabled = true,
                Rate = 12,
                Life = (0.5f, 0.9f),
                Radius = 0.4f,
                Speed = (0.2f, 0.5f),
                Rise = (1.5f, 2.5f),
                Size = (0.07f, 0.12f),
                Color = new(1, 0.8f, 0.3f),
                EndColor = BlazeOrange,
                Glows = true,
            },
            new(0, 0.6f, 0)
        );
        // Starts at 1.4, well above the flames at about 0.5, so that it does not veil them. At 5
        // puffs a second living at most 1.2 seconds, no more than about 6 hang in the air at once.
        blaze.AddParticles(
            "Smoke",
            new("Effects/Smoke")
            {
                Loops = true,
                PlaysWhenEnabled = true,
                Rate = 5,
                Life = (0.8f, 1.2f),
                Radius = 0.25f,
                Rise = (0.8f, 1.2f),
                Size = (0.35f, 0.5f),
                Growth = 2,
                Spin = 40,
                Color = new Color(0.4f, 0.3f, 0.28f).Faded(0.35f),
            },
            new(0, 1.4f, 0)
        );
        return blaze;
    }

    /// <summary>A green mist round a poisoned body, with bubbles that rise and burst.</summary>
    public static SceneObject PoisonMist()
    {
        var mist = new SceneObject("Poison mist");
        // The two opacities, 0.55 falling to 0.3, keep the body visible through the mist; the
        // puffs follow it as it moves.
        mist.AddParticles(
            "Mist",
            new("Effects/Smoke")
            {
                Loops = true,
                PlaysWhenEnabled = true,
                Rate = 10,
                Life = (0.8f, 1.2f),
                Radius = 0.6f,
                Shape = new(1, 0.5f, 1),
                Speed = (0.05f, 0.2f),
                Rise = (0.2f, 0.5f),
                Follows = true,
                Size = (0.5f, 0.8f),
                Growth = 1.6f,
                Spin = 30,
                Color = new Color(0.45f, 0.92f, 0.12f).Faded(0.55f),
                EndColor = new Color(0.3f, 0.7f, 0.1f).Faded(0.3f),
            },
            new(0, 0.5f, 0)
        );
        mist.AddParticles(
            "Bubbles",
            new("Effects/Bubble")
            {
                Loops = true,
                PlaysWhenEnabled = true,
                Rate = 10,
                Life = (0.5f, 0.8f),
                Radius = 0.6f,
                Shape = new(1, 0.8f, 1),
                Rise = (0.6f, 1.1f),
                Size = (0.18f, 0.3f),
                Growth = 1.3f,
                Color = new(0.4f, 0.85f, 0.1f),
            },
            new(0, 0.5f, 0)
        );
        // These have gravity and no rise, so they drip from chest height at 1 while the bubbles
        // around them climb.
        mist.AddParticles(
            "Drops",
            new("Effects/Glow")
            {
                Loops = true,
                PlaysWhenEnabled = true,
                Rate = 6,
                Life = (0.4f, 0.6f),
                Radius = 0.35f,
                Gravity = 3,
                Size = (0.08f, 0.12f),
                Color = PoisonGreen,
                Glows = true,
            },
            new(0, 1, 0)
        );
        return mist;
    }

    /// <summary>
    /// A crackling arc: a deep blue line with a glowing white core through the same points, which the rules fill in
    /// world space.
    /// </summary>
    public static SceneObject BoltArc()
    {
        var arc = new SceneObject("Bolt arc");
        // One list serves both lines. Fill this same list in place: giving one line a list of its
        // own would let the core part from its sheath.
        List<Vector3> points = [];
        arc.Add(
            new Line(Assets.Sprite("Effects/Bolt"))
            {
                Points = points,
                IsInWorld = true,
                Width = 0.3f,
                Color = new Color(0.3f, 0.55f, 1).Faded(0.9f),
            }
        );
        // The core is narrower than the sheath, 0.14 against 0.3, which leaves 0.08 of blue
        // showing on either side. Its points are in world space too, so being a child does not
        // shift it.
        arc.AddChild("Core")
            .Add(
                new Line(Assets.Sprite("Effects/Bolt"))
                {
                    Points = points,
                    IsInWorld = true,
                    Width = 0.14f,
                    Color = Color.White,
                    Glows = true,
                }
            );
        return arc;
    }

    /// <summary>Frost round a slowed body: drifting flakes, glinting shards and a cold haze. The rules play it.</summary>
    public static SceneObject Freeze()
    {
        // No layer here sets PlaysWhenEnabled, in contrast to the burn and the mist. They loop, so
        // once played they go on until the root's effect is stopped.
        var (freeze, _) = EffectKit.Played(
            "Freeze",
            new("Effects/Snowflake")
            {
                Loops = true,
                Rate = 10,
                Life = (0.7f, 1.1f),
                Radius = 0.55f,
                Shape = new(1, 0.8f, 1),
                Speed = (0.05f, 0.2f),
                Rise = (-0.3f, 0.2f),
                Follows = true,
                Size = (0.18f, 0.3f),
                Spin = 90,
                Color = new(0.45f, 0.8f, 1),
            }
        );
        // Lifts the whole effect to the middle of the body, and the children's offsets count from
        // here. Whoever places the root anew must keep this height, or the ring below sinks into
        // the floor.
        freeze.Transform.LocalPosition = new(0, 0.7f, 0);
        freeze.AddParticles(
            "Shards",
            new("Effects/Shard")
            {
                Loops = true,
                Rate = 7,
                Life = (0.4f, 0.6f),
                Radius = 0.5f,
                Shape = new(1, 0.7f, 1),
                Follows = true,
                Size = (0.14f, 0.22f),
                Growth = 0.6f,
                Aspect = 2,
                Color = FreezeCyan,
                Glows = true,
            }
        );
        freeze.AddParticles(
            "Haze",
            new("Effects/Smoke")
            {
                Loops = true,
                Rate = 5,
                Life = (0.9f, 1.3f),
                Radius = 0.4f,
                Shape = new(1, 0.3f, 1),
                Rise = (-0.2f, 0),
                Follows = true,
                Size = (0.6f, 0.9f),
                Growth = 1.4f,
                Spin = 20,
                Color = new Color(0.6f, 0.88f, 1).Faded(0.45f),
            },
            new(0, -0.1f, 0)
        );
        // The offset of -0.65 under a root at 0.7 puts the ring 0.05 above the ground. With 2.5
        // rings a second living 0.8 seconds, about two are visible at a time, each spreading as it
        // fades into the next.
        freeze.AddParticles(
            "Frost",
            new("Effects/Ring")
            {
                Loops = true,
                Rate = 2.5f,
                Life = 0.8f,
                Facing = ParticleFacing.Ground,
                Follows = true,
                Size = 1.1f,
                Growth = 1.5f,
                Color = new Color(0.35f, 0.75f, 1).Faded(0.8f),
            },
            new(0, -0.65f, 0)
        );
        return freeze;
    }
}
