/*
 * Assembles the enemies' arrows, orb and spit from halos, trails, meshes and looping particles,
 * and the bursts that mark where an orb or a spit ends. The visuals in flight start their own
 * particles when enabled, whereas the bursts wait for their root effect to be played. SplashDrops,
 * Stain, StainLift, Flash and ShockRing are shared with the cobra and character effects, so a
 * change to them shows there too. ShockRing must go on adding exactly one child, as the death
 * effect moves the root's last child right after calling it.
 */
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Effects;

/// <summary>
/// How the enemies' shots look in flight: hot, large and glowing, so that they read at once on the pale floor. Each
/// builds the visual of a projectile, pointing along its +z. The trail is part of the visual, so it lasts through
/// every flight of a pooled shot: list it in no projectile's trails.
/// </summary>
static class EnemyShotEffects
{
    /// <summary>
    /// Each of these colours serves as the aura of its shot and recurs in its trail, particles or
    /// landing, which keeps the parts of one shot recognisably together.
    /// </summary>
    public static readonly Color ArrowRed = new(1, 0.16f, 0.1f);
    public static readonly Color OrbMagenta = new(1, 0.15f, 0.85f);
    public static readonly Color SpitGreen = new(0.62f, 1, 0.12f);

    public static readonly Color ArrowGreen = new(0.55f, 1, 0.1f);

    /// <summary>
    /// The colours run from outside in: glow for aura and trail, heat for the light at the head,
    /// ember for the sparks, then the solid body.
    /// </summary>
    public static SceneObject RedArrow() =>
        Arrow(
            "Red arrow",
            ArrowRed,
            new(1, 0.6f, 0.3f),
            new(1, 0.45f, 0.15f),
            new(new(0.9f, 0.08f, 0.06f), new(1, 0.42f, 0.16f), new(0.5f, 0.03f, 0.05f))
        );

    /// <summary>
    /// Built exactly like the red arrow, with the same sizes and timings; only the name and colours
    /// differ.
    /// </summary>
    public static SceneObject GreenArrow() =>
        Arrow(
            "Green arrow",
            ArrowGreen,
            new(0.85f, 1, 0.45f),
            new(0.75f, 1, 0.25f),
            new(new(0.4f, 0.85f, 0.05f), new(0.8f, 1, 0.3f), new(0.12f, 0.38f, 0.08f))
        );

    /// <summary>The colours of an arrow's own body: shaft, head and flights.</summary>
    readonly record struct ArrowColours(Color Shaft, Color Head, Color Flights);

    /// <summary>
    /// Builds any arrow from its colours, so both kinds keep the same shape and reach.
    /// </summary>
    static SceneObject Arrow(string name, Color glow, Color heat, Color ember, ArrowColours body)
    {
        var arrow = new SceneObject(name);
        // Does not glow, so that it tints the pale floor in the arrow's colour instead of
        // whitening it.
        arrow.AddHalo("Aura", glow.Faded(0.42f), 1.5f, glows: false, at: new(0, 0, 0.1f));
        // The trail's core is the heat colour moved a fifth of the way to white: for the red
        // arrow, (1, 0.6, 0.3) becomes (1, 0.68, 0.44). AddTrail makes that core 0.4 of the width,
        // here 0.16.
        arrow.AddTrail(glow.Faded(0.85f), Color.Lerp(heat, Color.White, 0.2f), 0.4f, 0.18f);
        arrow.AddChild("Body").Add(new MeshVisual(ArrowBody(body)));
        // Sits at 0.42, within the arrowhead, which runs from 0.25 to 0.75, so that the brightest
        // spot marks the dangerous end.
        arrow.AddHalo("Heat", heat.Faded(0.9f), 0.7f, at: new(0, 0, 0.42f));
        arrow.AddParticles(
            "Embers",
            new("Effects/Glow")
            {
                Loops = true,
                PlaysWhenEnabled = true,
                Rate = 26,
                Life = (0.25f, 0.45f),
                Radius = 0.08f,
                Speed = (0.2f, 0.6f),
                Size = (0.12f, 0.22f),
                Growth = 0.3f,
                Color = ember,
                EndColor = glow,
                Glows = true,
            }
        );
        return arrow;
    }

    /// <summary>
    /// The orb has no mesh: it is made of camera-facing halos, so it looks round from every side.
    /// </summary>
    public static SceneObject MagentaOrb()
    {
        var orb = new SceneObject("Magenta orb");
        orb.AddHalo("Aura", OrbMagenta.Faded(0.45f), 1.9f, glows: false);
        orb.AddTrail(OrbMagenta.Faded(0.8f), new(1, 0.6f, 1), 0.6f, 0.22f);
        // The solid disc lays down a deep magenta first, and the glowing core of nearly the same
        // size brightens it. Without the disc, the core would add its light straight onto the pale
        // floor and wash out.
        orb.AddHalo("Shell", new Color(0.85f, 0.05f, 0.7f), 0.72f, glows: false, sprite: "Effects/Disc");
        orb.AddHalo("Hot core", new(1, 0.75f, 1), 0.75f);
        // The negative speed draws the sparkles inward. The fastest and longest-lived covers 0.9 ×
        // 0.5 = 0.45, just short of the 0.5 radius, so they gather at the centre without flying
        // out the other side.
        orb.AddParticles(
            "Swirl",
            new("Effects/Sparkle")
            {
                Loops = true,
                PlaysWhenEnabled = true,
                Rate = 20,
                Life = (0.3f, 0.5f),
                Radius = 0.5f,
                Speed = (-0.9f, -0.5f),
                Follows = true,
                Size = (0.2f, 0.3f),
                Spin = 220,
                Color = new(1, 0.7f, 1),
                EndColor = OrbMagenta,
                Glows = true,
            }
        );
        // Unlike the swirl, this does not set Follows or glow: it is the plain magenta dust that
        // the orb sheds.
        orb.AddParticles(
            "Dust",
            new("Effects/Disc")
            {
                Loops = true,
                PlaysWhenEnabled = true,
                Rate = 18,
                Life = (0.35f, 0.6f),
                Radius = 0.2f,
                Speed = (0.2f, 0.5f),
                Size = (0.1f, 0.18f),
                Growth = 0.2f,
                Color = OrbMagenta,
            }
        );
        return orb;
    }

    /// <summary>
    /// The same layering as the arrows, but with a lumpy blob for a body and drips that fall.
    /// </summary>
    public static SceneObject AcidSpit()
    {
        var spit = new SceneObject("Acid spit");
        spit.AddHalo("Aura", SpitGreen.Faded(0.4f), 1.4f, glows: false);
        spit.AddTrail(new Color(0.45f, 0.85f, 0.05f).Faded(0.85f), new(0.85f, 1, 0.45f), 0.42f, 0.18f);
        var blob = new MeshBuilder().Glowing(0.9f);
        // The large ball is longest along z, the direction of flight. A pale one sits toward the
        // front as a highlight, and two small darker ones lag behind at -0.24 and -0.3, like drops
        // tearing off.
        blob.At(Vector3.Zero, scale: new(0.27f, 0.24f, 0.38f)).Ball(8, new(0.5f, 0.9f, 0.05f));
        blob.At(new(0.05f, 0.1f, 0.12f), scale: new(0.12f)).Ball(6, new(0.85f, 1, 0.45f));
        blob.At(new(0.13f, -0.07f, -0.24f), scale: new(0.1f)).Ball(5, new(0.4f, 0.8f, 0.05f));
        blob.At(new(-0.12f, 0.04f, -0.3f), scale: new(0.07f)).Ball(5, new(0.4f, 0.8f, 0.05f));
        spit.AddChild("Blob").Add(new MeshVisual(blob.Build()));
        // Gravity pulls the drips down out of the flight path; they do not glow, so their green
        // stays solid against the floor.
        spit.AddParticles(
            "Drips",
            new("Effects/Disc")
            {
                Loops = true,
                PlaysWhenEnabled = true,
                Rate = 24,
                Life = (0.3f, 0.5f),
                Radius = 0.15f,
                Speed = (0.1f, 0.4f),
                Gravity = 6,
                Size = (0.08f, 0.15f),
                Color = new(0.5f, 0.9f, 0.05f),
                EndColor = new(0.3f, 0.6f, 0.05f),
            }
        );
        return spit;
    }

    /// <summary>Where an orb bursts: a flash, a ring along the ground and a spray of sparks. The rules play it.</summary>
    public static SceneObject OrbBurst()
    {
        // The sparks sit on the root itself, so playing it also plays the flash and the ring added
        // below. Emission ends after 0.1 seconds and the last spark is gone by about 0.55.
        var (root, _) = EffectKit.Played(
            "Orb burst",
            new("Effects/Spark")
            {
                Burst = 18,
                Duration = 0.1f,
                Life = (0.25f, 0.45f),
                Speed = (3, 6),
                Rise = (0, 1.5f),
                Drag = 5,
                Facing = ParticleFacing.Motion,
                Size = (0.12f, 0.2f),
                Aspect = 3,
                Color = new(1, 0.75f, 1),
                EndColor = OrbMagenta,
                Glows = true,
            }
        );
        Flash(root, OrbMagenta, 2.4f);
        // The ring starts at 0.4 of the given size and grows 2.5 times, so here it runs from 0.64
        // out to 1.6.
        ShockRing(root, OrbMagenta, 1.6f);
        return root;
    }

    /// <summary>Where a spit lands: a splash of droplets and a hissing puddle. The rules play it.</summary>
    public static SceneObject SpitSplash()
    {
        // The drops are the root's effect, and the puddle and the fizz play as its children.
        var (root, _) = EffectKit.Played("Spit splash", SplashDrops(SpitGreen));
        root.AddParticles("Puddle", Stain(new Color(0.45f, 0.85f, 0.1f).Faded(0.75f)), StainLift);
        // Bubbles keep coming for 0.6 seconds, about 8 in all, and the last fades by 1.1 seconds,
        // the same moment as the longest-lived puddle.
        root.AddParticles(
            "Fizz",
            new("Effects/Bubble")
            {
                Rate = 14,
                Duration = 0.6f,
                Life = (0.3f, 0.5f),
                Radius = 0.45f,
                Shape = new(1, 0.1f, 1),
                Rise = (0.3f, 0.7f),
                Size = (0.1f, 0.2f),
                Color = new(0.75f, 1, 0.4f),
                Glows = true,
            }
        );
        return root;
    }

    /// <summary>Where a stain lies: just above the floor, so that it never flickers into it.</summary>
    public static readonly Vector3 StainLift = new(0, 0.04f, 0);

    /// <summary>The drops of a landing gob, thrown up and falling back.</summary>
    public static ParticleRecipe SplashDrops(Color color) =>
        new("Effects/Glow")
        {
            Burst = 16,
            Duration = 0.1f,
            Life = (0.3f, 0.55f),
            Radius = 0.1f,
            Speed = (1.5f, 3.5f),
            Rise = (1.5f, 3),
            Gravity = 12,
            Size = (0.1f, 0.22f),
            Color = color,
            Glows = true,
        };

    /// <summary>The smoking stain that a landing gob leaves on the floor.</summary>
    public static ParticleRecipe Stain(Color color) =>
        new("Effects/Smoke")
        {
            Burst = 3,
            Duration = 0.1f,
            Life = (0.8f, 1),
            Radius = 0.25f,
            Shape = new(1, 0, 1),
            Facing = ParticleFacing.Ground,
            Size = (0.7f, 1),
            Growth = 1.5f,
            Spin = 20,
            Color = color,
        };

    /// <summary>A bright flash that is over in a moment.</summary>
    public static void Flash(SceneObject parent, Color color, float size) =>
        parent.AddParticles(
            "Flash",
            new("Effects/Glow")
            {
                Burst = 1,
                Duration = 0.05f,
                Life = 0.16f,
                Size = size,
                Growth = 1.4f,
                Color = Color.Lerp(color, Color.White, 0.35f),
                Glows = true,
            }
        );

    /// <summary>A ring that runs out along the ground.</summary>
    public static void ShockRing(SceneObject parent, Color color, float size) =>
        parent.AddParticles(
            "Ring",
            new("Effects/Ring")
            {
                Burst = 1,
                Duration = 0.05f,
                Life = 0.35f,
                Facing = ParticleFacing.Ground,
                Size = size * 0.4f,
                Growth = 2.5f,
                Color = color,
                Glows = true,
            },
            new(0, 0.05f, 0)
        );

    /// <summary>A long arrow with a broad barbed head and flights, along +z with its tip at 0.75.</summary>
    static Mesh ArrowBody(ArrowColours colours)
    {
        // Each lathe profile pairs a radius with a distance along the arrow, counted from the
        // point given to At.
        var mesh = new MeshBuilder().Glowing(1);
        // Short names for shaft, head and flights, whatever their colour: for the green arrow, red
        // holds a green.
        var (red, hot, dark) = (colours.Shaft, colours.Head, colours.Flights);
        // The shaft runs from -0.65 to 0.3 and so ends 0.05 inside the head, which leaves no gap
        // at the joint.
        mesh.At(new(0, 0, -0.65f), 0, 90).Lathe(6, red, (0.055f, 0), (0.055f, 0.95f), (0, 0.95f));
        // The radius jumps to 0.2 just past the base to form the barb, narrows to 0.15, then
        // tapers to the tip at 0.25 + 0.5 = 0.75.
        mesh.At(new(0, 0, 0.25f), 0, 90).Lathe(6, hot, (0.06f, 0), (0.2f, 0.08f), (0.15f, 0.16f), (0, 0.5f));
        // Each pass makes two mirrored fins on opposite sides of the shaft; the second is rolled
        // by 90 degrees, which gives four fins in a cross.
        foreach (var roll in (float[])[0, 90])
            mesh.At(new(0, 0, -0.55f), -90, 0, roll: roll)
                .Extrude([new(-0.18f, 0.02f), new(0.12f, 0.02f), new(0.2f, 0.2f), new(-0.05f, 0.2f)], 0.02f, dark)
                .Extrude([new(-0.18f, -0.02f), new(0.12f, -0.02f), new(0.2f, -0.2f), new(-0.05f, -0.2f)], 0.02f, dark);
        return mesh.Build();
    }
}
