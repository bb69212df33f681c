/*
 * Builds the one-shot effects for a shot's start and end: a strike on a character, a strike on
 * stone, and the release from a bow or hand. Each method gets a fresh root from EffectKit.Played,
 * hangs further layers on that same root and returns it, so the caller holds one object for the
 * whole effect. Every emitter written here has a Burst, no Rate and a Duration of 0.05, so its
 * particles come at once rather than in a stream. Nothing is cached or shared between calls.
 */
namespace Kelvaroshin.Content.Effects;

/// <summary>What a shot leaves where it lands, and the flash where it leaves the bow or the hand.</summary>
static class HitEffects
{
    /// <summary>Sparks and a flash where a shot strikes a character, in the shot's own colour.</summary>
    public static SceneObject Sparks(Color color)
    {
        // The sparks start 0.6 of the way from the shot's colour to white and end in the colour
        // itself: pure red (1, 0, 0) starts as (1, 0.6, 0.6). The start reads as heat, and the end
        // still tells whose shot it was.
        var (root, _) = EffectKit.Played(
            "Hit sparks",
            new("Effects/Spark")
            {
                Burst = 12,
                Duration = 0.05f,
                Life = (0.18f, 0.32f),
                Speed = (4, 8),
                Rise = (0, 1),
                Drag = 7,
                Facing = ParticleFacing.Motion,
                Size = (0.1f, 0.16f),
                Aspect = 3.5f,
                Color = Color.Lerp(color, Color.White, 0.6f),
                EndColor = color,
                Glows = true,
            }
        );
        EnemyShotEffects.Flash(root, color, 1.4f);
        root.AddParticles(
            "Stars",
            new("Effects/Sparkle")
            {
                Burst = 3,
                Duration = 0.05f,
                Life = (0.2f, 0.3f),
                Radius = 0.2f,
                Speed = (0.5f, 1.5f),
                Size = (0.35f, 0.5f),
                Growth = 0.4f,
                Spin = 180,
                Color = Color.White,
                Glows = true,
            }
        );
        return root;
    }

    /// <summary>A puff of grit and a few chips where a shot strikes stone.</summary>
    public static SceneObject WallHit()
    {
        // The method takes no colour because stone answers alike to every shot. The puff and the
        // chips leave Glows unset, unlike the sparks of a hit on a character; only the flash below
        // is asked for as light.
        var (root, _) = EffectKit.Played(
            "Wall hit",
            new("Effects/Smoke")
            {
                Burst = 5,
                Duration = 0.05f,
                Life = (0.35f, 0.55f),
                Radius = 0.1f,
                Speed = (0.6f, 1.4f),
                Drag = 4,
                Size = (0.3f, 0.45f),
                Growth = 2,
                Spin = 60,
                Color = new Color(0.93f, 0.8f, 0.6f).Faded(0.8f),
            }
        );
        // Rise throws the chips up and Gravity brings them back. By Rise alone, the fastest climb
        // of 2.5 against 14 is spent after about 0.18 s, within the shortest life of 0.3, so chips
        // are seen falling before they vanish.
        root.AddParticles(
            "Chips",
            new("Effects/Glow")
            {
                Burst = 7,
                Duration = 0.05f,
                Life = (0.3f, 0.45f),
                Speed = (2, 4),
                Rise = (1, 2.5f),
                Gravity = 14,
                Size = (0.07f, 0.12f),
                Color = new(0.8f, 0.55f, 0.35f),
            }
        );
        EnemyShotEffects.Flash(root, new(1, 0.85f, 0.6f), 0.8f);
        return root;
    }

    /// <summary>The flash at a bow or a hand as a shot leaves it.</summary>
    public static SceneObject MuzzleFlash(Color color)
    {
        // A single sparkle, halfway between the shot's colour and white. It lives 0.14 s, while
        // the sparks added below last up to 0.2, so they trail on briefly after it.
        var (root, _) = EffectKit.Played(
            "Muzzle flash",
            new("Effects/Sparkle")
            {
                Burst = 1,
                Duration = 0.05f,
                Life = 0.14f,
                Size = 0.9f,
                Growth = 1.6f,
                Spin = 200,
                Color = Color.Lerp(color, Color.White, 0.5f),
                Glows = true,
            }
        );
        EnemyShotEffects.Flash(root, color, 1.1f);
        root.AddParticles(
            "Sparks",
            new("Effects/Spark")
            {
                Burst = 6,
                Duration = 0.05f,
                Life = (0.12f, 0.2f),
                Speed = (2.5f, 4.5f),
                Drag = 6,
                Facing = ParticleFacing.Motion,
                Size = (0.06f, 0.1f),
                Aspect = 3,
                Color = color,
                Glows = true,
            }
        );
        return root;
    }
}
