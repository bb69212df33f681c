namespace Kelvaroshin.Content.Effects;

/// <summary>
/// What characters show as things happen to them: spawning, levelling up, upgrades, healing, blows, steps and death.
/// Each is a root that the rules play, with its parts as children that play along. Each stands on the character's
/// feet unless it says otherwise.
/// </summary>
static class CharacterEffects
{
    static readonly Color Gold = new(1, 0.82f, 0.3f);
    static readonly Color Violet = new(0.55f, 0.2f, 0.85f);

    /// <summary>An enemy rising out of a swirl of violet smoke. Its body is shown halfway through.</summary>
    public static SceneObject EnemySpawn()
    {
        var (root, _) = EffectKit.Played(
            "Enemy spawn",
            new("Effects/Smoke")
            {
                Burst = 8,
                Rate = 16,
                Duration = 0.6f,
                Life = (0.5f, 0.8f),
                Radius = 0.6f,
                Shape = new(1, 0.2f, 1),
                Speed = (-0.5f, -0.2f),
                Rise = (0.8f, 1.6f),
                Size = (0.6f, 0.9f),
                Growth = 1.5f,
                Spin = 90,
                Color = new Color(0.3f, 0.12f, 0.42f).Faded(0.75f),
                EndColor = new Color(0.15f, 0.08f, 0.2f).Faded(0.4f),
            }
        );
        // Soft puffs start above the floor, so that it cuts none of them off.
        root.Transform.LocalPosition = new(0, 0.45f, 0);
        root.AddParticles(
            "Sigil",
            new("Effects/TargetRing")
            {
                Burst = 1,
                Duration = 0.8f,
                Life = 0.9f,
                Facing = ParticleFacing.Ground,
                Size = 2.2f,
                Growth = 0.6f,
                Spin = 120,
                Color = Violet.Faded(0.9f),
                Glows = true,
            },
            new(0, -0.4f, 0)
        );
        root.AddParticles(
            "Sparks",
            new("Effects/Spark")
            {
                Rate = 30,
                Duration = 0.6f,
                Life = (0.3f, 0.5f),
                Radius = 0.7f,
                Shape = new(1, 0, 1),
                Rise = (2, 4),
                Facing = ParticleFacing.Motion,
                Size = (0.07f, 0.12f),
                Aspect = 4,
                Color = new(0.9f, 0.6f, 1),
                Glows = true,
            }
        );
        return root;
    }

    /// <summary>The hero coming down in a shaft of gold and landing in a ring of dust.</summary>
    public static SceneObject HeroSpawn()
    {
        var (root, _) = EffectKit.Played(
            "Hero spawn",
            new("Effects/Spark")
            {
                Rate = 40,
                Duration = 0.8f,
                Life = (0.4f, 0.7f),
                Radius = 0.6f,
                Shape = new(1, 0, 1),
                Rise = (4, 7),
                Facing = ParticleFacing.Motion,
                Size = (0.1f, 0.16f),
                Aspect = 6,
                Color = new(1, 0.95f, 0.7f),
                EndColor = Gold,
                Glows = true,
            }
        );
        root.AddParticles(
            "Beam",
            new("Effects/Glow")
            {
                Rate = 12,
                Duration = 0.7f,
                Life = (0.4f, 0.6f),
                Radius = 0.2f,
                Shape = new(1, 0, 1),
                Rise = (3, 5),
                Size = (1.1f, 1.4f),
                Aspect = 3,
                Color = Gold.Faded(0.5f),
                Glows = true,
            },
            new(0, 0.8f, 0)
        );
        root.AddParticles(
            "Dust",
            new("Effects/Smoke")
            {
                Burst = 10,
                Duration = 0.1f,
                Life = (0.5f, 0.8f),
                Radius = 0.4f,
                Shape = new(1, 0, 1),
                Speed = (1.5f, 2.5f),
                Rise = (0.1f, 0.4f),
                Drag = 3,
                Size = (0.45f, 0.7f),
                Growth = 1.8f,
                Spin = 60,
                Color = new Color(0.96f, 0.86f, 0.66f).Faded(0.85f),
            },
            new(0, 0.35f, 0)
        );
        EnemyShotEffects.ShockRing(root, Gold, 2.2f);
        return root;
    }

    /// <summary>A column of gold sparkles and a burst of light.</summary>
    public static SceneObject LevelUp() => Ascent("Level up", Gold, new(1, 0.97f, 0.8f), "Effects/Sparkle");

    /// <summary>A swirl of cold blue light round the hero as the weapon takes a new ability.</summary>
    public static SceneObject WeaponUpgrade() =>
        Ascent("Weapon upgrade", new(0.35f, 0.75f, 1), new(0.85f, 0.97f, 1), "Effects/Sparkle");

    /// <summary>A swirl of rose light round the hero as the hero takes a new ability.</summary>
    public static SceneObject HeroUpgrade() =>
        Ascent("Hero upgrade", Palette.Rose, new(1, 0.85f, 0.9f), "Effects/Sparkle");

    /// <summary>Green crosses that rise from the body and fade.</summary>
    public static SceneObject Heal()
    {
        var (root, _) = EffectKit.Holder("Heal", 0.8f);
        root.AddParticles(
            "Crosses",
            new("Effects/Plus")
            {
                Burst = 4,
                Rate = 8,
                Duration = 0.8f,
                Life = (0.6f, 0.9f),
                Radius = 0.5f,
                Shape = new(1, 0.6f, 1),
                Rise = (0.8f, 1.4f),
                Size = (0.22f, 0.34f),
                Color = new(0.4f, 1, 0.45f),
                Glows = true,
            },
            new(0, 0.6f, 0)
        );
        root.AddParticles(
            "Glow",
            new("Effects/Glow")
            {
                Burst = 1,
                Duration = 0.05f,
                Life = 0.6f,
                Size = 2,
                Color = new Color(0.4f, 1, 0.45f).Faded(0.4f),
                Glows = true,
            },
            new(0, 1, 0)
        );
        return root;
    }

    /// <summary>The sparks of a blade or a bite striking home.</summary>
    public static SceneObject MeleeHit()
    {
        var root = HitEffects.Sparks(new(1, 0.85f, 0.55f));
        root.Name = "Melee hit";
        root.AddParticles(
            "Slash",
            new("Effects/Streak")
            {
                Burst = 2,
                Duration = 0.05f,
                Life = 0.14f,
                Size = (0.9f, 1.2f),
                Aspect = 0.25f,
                Spin = 30,
                Growth = 1.3f,
                Color = Color.White,
                Glows = true,
            }
        );
        return root;
    }

    /// <summary>A puff of sand kicked up by a step.</summary>
    public static SceneObject Dust()
    {
        var (root, _) = EffectKit.Holder("Dust", 0.05f);
        root.AddParticles(
            "Puff",
            new("Effects/Smoke")
            {
                Burst = 3,
                Duration = 0.05f,
                Life = (0.35f, 0.55f),
                Radius = 0.12f,
                Shape = new(1, 0.2f, 1),
                Speed = (0.3f, 0.7f),
                Rise = (0.2f, 0.5f),
                Drag = 3,
                Size = (0.22f, 0.34f),
                Growth = 1.8f,
                Spin = 60,
                Color = new Color(0.93f, 0.82f, 0.62f).Faded(0.8f),
            },
            new(0, 0.2f, 0)
        );
        return root;
    }

    /// <summary>What is left of a beaten enemy for a moment: a puff of dark smoke, sparks and a fading ring.</summary>
    public static SceneObject Death()
    {
        var (root, _) = EffectKit.Played(
            "Death",
            new("Effects/Smoke")
            {
                Burst = 10,
                Duration = 0.05f,
                Life = (0.6f, 0.9f),
                Radius = 0.35f,
                Speed = (0.8f, 1.6f),
                Rise = (0.5f, 1.2f),
                Drag = 2,
                Size = (0.5f, 0.8f),
                Growth = 1.8f,
                Spin = 80,
                Color = new Color(0.28f, 0.18f, 0.32f).Faded(0.8f),
                EndColor = new Color(0.45f, 0.35f, 0.45f).Faded(0.3f),
            }
        );
        root.Transform.LocalPosition = new(0, 0.5f, 0);
        root.AddParticles(
            "Sparks",
            new("Effects/Sparkle")
            {
                Burst = 8,
                Duration = 0.05f,
                Life = (0.4f, 0.6f),
                Radius = 0.3f,
                Speed = (1.5f, 3),
                Rise = (1, 2),
                Gravity = 3,
                Size = (0.22f, 0.32f),
                Spin = 200,
                Color = new(1, 0.9f, 0.7f),
                Glows = true,
            }
        );
        EnemyShotEffects.ShockRing(root, new(0.75f, 0.5f, 1), 1.8f);
        root.Children[^1].Transform.LocalPosition = new(0, -0.45f, 0);
        return root;
    }

    /// <summary>Sparkles that spiral up round the body, a ring on the ground and a burst of light at the top.</summary>
    static SceneObject Ascent(string name, Color color, Color light, string sprite)
    {
        var (root, _) = EffectKit.Played(
            name,
            new(sprite)
            {
                Burst = 6,
                Rate = 36,
                Duration = 0.9f,
                Life = (0.6f, 0.9f),
                Radius = 0.75f,
                Shape = new(1, 0.1f, 1),
                Speed = (-0.5f, -0.2f),
                Rise = (1.8f, 3),
                Size = (0.2f, 0.36f),
                Growth = 0.4f,
                Spin = 240,
                Color = light,
                EndColor = color,
                Glows = true,
            }
        );
        root.AddParticles(
            "Glow",
            new("Effects/Glow")
            {
                Rate = 10,
                Duration = 0.8f,
                Life = (0.5f, 0.7f),
                Radius = 0.3f,
                Shape = new(1, 0, 1),
                Rise = (1.5f, 2.5f),
                Size = (0.9f, 1.2f),
                Aspect = 2.2f,
                Color = color.Faded(0.5f),
                Glows = true,
            },
            new(0, 1.1f, 0)
        );
        EnemyShotEffects.ShockRing(root, color, 2.6f);
        return root;
    }
}
