/*
 * Builds the enemies' projectiles in code, one named template for each. A template's builder
 * mostly goes through the helper for its family (Arrow, Venom, Spit, Orb or Burst), and these
 * helpers, except Burst, start from Shot, which makes the root with its trigger, body, script and
 * look; the caller then adds the end effect and the sounds. Orb and Burst also give their script
 * the Marker template. The trigger sits on the root and the look on a child, so scaling a look
 * does not change what the shot hits: the radius has to be given apart from it.
 */
using Kelvaroshin.Content.Effects;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Sounds;

namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The enemies' shots, as the weapons' data names them, and the warning marker. Each shot is a trigger that meets only
/// the hero and the scenery, and its look is a child that it hides when it ends.
/// </summary>
static class EnemyShotTemplates
{
    static readonly Color RockBrown = Color.Hex(0x8A5A3A);

    /// <summary>
    /// The ProjectilePointer added here is what Orb and Burst ask for with
    /// Marker.As&lt;ProjectilePointer&gt;(), so it has to stay on this object.
    /// </summary>
    public static readonly Template Marker = new(
        "Warning marker",
        () =>
        {
            var marker = GroundBurstEffects.Marker();
            marker.Add<ProjectilePointer>();
            return marker;
        }
    );

    /// <summary>
    /// No look is passed, so Arrow falls back to the red one; at size 1 the trigger's radius is
    /// 0.22.
    /// </summary>
    public static readonly Template RedArrow = new(
        "Enemy red arrow",
        () => Arrow("Enemy red arrow", WeaponProjectileType.EnemyBasicRedArrow, 1, GameSounds.EnemyArrow)
    );

    /// <summary>
    /// The red look again at 1.35 times the scale, which brings the trigger to 0.22 * 1.35 = 0.297.
    /// </summary>
    public static readonly Template BossArrow = new(
        "Enemy boss arrow",
        () => Arrow("Enemy boss arrow", WeaponProjectileType.EnemyBossArrow, 1.35f, GameSounds.GiantArrow)
    );

    /// <summary>
    /// Passing a look replaces Arrow's red default; Arrow still scales it by 1.1 and widens the
    /// trigger to 0.242.
    /// </summary>
    public static readonly Template GreenArrow = new(
        "Enemy green arrow",
        () =>
            Arrow(
                "Enemy green arrow",
                WeaponProjectileType.EnemyBasicGreenArrow,
                1.1f,
                GameSounds.EnemyArrow,
                EnemyShotEffects.GreenArrow()
            )
    );

    /// <summary>
    /// Only the look grows: no radius is passed, so the trigger keeps Orb's default of 0.35.
    /// </summary>
    public static readonly Template EvoMageOrb = new(
        "Enemy evo mage orb",
        () =>
            Orb(
                "Enemy evo mage orb",
                WeaponProjectileType.EnemyBasicEvoMageOrb,
                Sized(EnemyShotEffects.MagentaOrb(), 1.2f),
                EnemyShotEffects.OrbBurst(),
                GameSounds.Orb
            )
    );

    /// <summary>
    /// The last argument raises the trigger's radius to 0.45, because the scaling done by Sized
    /// does not reach it.
    /// </summary>
    public static readonly Template BossMageOrb = new(
        "Enemy boss mage orb",
        () =>
            Orb(
                "Enemy boss mage orb",
                WeaponProjectileType.EnemyBossMageOrb,
                Sized(EnemyShotEffects.MagentaOrb(), 1.5f),
                Sized(EnemyShotEffects.OrbBurst(), 1.3f),
                GameSounds.Orb,
                0.45f
            )
    );

    public static readonly Template MageOrb = new(
        "Enemy mage orb",
        () =>
            Orb(
                "Enemy mage orb",
                WeaponProjectileType.EnemyBasicMageOrb,
                EnemyShotEffects.MagentaOrb(),
                EnemyShotEffects.OrbBurst(),
                GameSounds.Orb
            )
    );

    public static readonly Template GhoulRocks = new(
        "Enemy ghoul rocks",
        () =>
            Orb(
                "Enemy ghoul rocks",
                WeaponProjectileType.EnemyBossGhoulRocks,
                Rock(),
                HitEffects.WallHit(),
                GameSounds.Rocks
            )
    );

    /// <summary>
    /// Put together without Spit, at the look's own scale. Its radius of 0.3 is the one that Spit
    /// multiplies for the larger dabbs: 0.375 at size 1.25 and 0.48 at 1.6.
    /// </summary>
    public static readonly Template DabbSpit = new(
        "Enemy dabb spit",
        () =>
        {
            var (spit, shot) = Shot<EnemyProjectileSnakeSpit>(
                "Enemy dabb spit",
                WeaponProjectileType.EnemyBasicDabbSpit,
                EnemyShotEffects.AcidSpit(),
                0.3f
            );
            shot.afterEffectGameobject = Effect(spit, EnemyShotEffects.SpitSplash());
            shot.waitSecAfterHit = 0.5f;
            shot.projectileSoundShootingRef = GameSounds.Spit;
            return spit;
        }
    );

    public static readonly Template CobraSpit = new(
        "Enemy cobra spit",
        () => Venom("Enemy cobra spit", WeaponProjectileType.EnemyBasicCobraSpit, CobraSpitEffects.Crimson, 1)
    );

    /// <summary>
    /// Size 1.4 widens the trigger to 0.42 and goes into the venom's look, but the splash is given
    /// only the colour.
    /// </summary>
    public static readonly Template BossCobraSpit = new(
        "Enemy boss cobra spit",
        () => Venom("Enemy boss cobra spit", WeaponProjectileType.EnemyBossCobraSpit, CobraSpitEffects.Magenta, 1.4f)
    );

    public static readonly Template EvoDabbSpit = new(
        "Enemy evo dabb spit",
        () => Spit("Enemy evo dabb spit", WeaponProjectileType.EnemyBasicEvoDabbSpit, 1.25f)
    );

    public static readonly Template BossDabbSpit = new(
        "Enemy boss dabb spit",
        () => Spit("Enemy boss dabb spit", WeaponProjectileType.EnemyBossDabbSpit, 1.6f)
    );

    /// <summary>
    /// Uses the arrow's script but not the Arrow helper, which would tie the radius to 0.22 times
    /// the look's scale; the shard has a radius of 0.4 on an unscaled look.
    /// </summary>
    public static readonly Template NasnasShard = new(
        "Enemy nasnas shard",
        () =>
        {
            var (shard, shot) = Shot<enemyWeaponProjectileArrow>(
                "Enemy nasnas shard",
                WeaponProjectileType.EnemyBasicSlasher,
                JinnShotEffects.Shard(),
                0.4f
            );
            shot.enviormenthit = Effect(shard, HitEffects.WallHit());
            shot.waitSecAfterHit = 0.4f;
            (shot.projectileSoundShootingRef, shot.projectileSoundImpactRef) = (GameSounds.Orb, GameSounds.ArrowImpact);
            return shard;
        }
    );

    public static readonly Template GhoulFire = new(
        "Enemy ghoul fire",
        () => Burst("Enemy ghoul fire", WeaponProjectileType.EnemyBasicGhoulFire, 1.1f)
    );

    /// <summary>
    /// The size passed to Burst changes the trigger alone, 1.35 here against 0.99 for the smaller
    /// fire; the marker and the eruption are asked for without a size.
    /// </summary>
    public static readonly Template BossFire = new(
        "Enemy boss fire",
        () => Burst("Enemy boss fire", WeaponProjectileType.EnemyBossGhoulFire, 1.5f)
    );

    /// <summary>
    /// Kept by hand: a template that is left out can still be named directly, but code that walks
    /// this list will not meet it. Each read makes a new collection of the same templates.
    /// </summary>
    public static IEnumerable<Template> All =>
        [
            Marker,
            RedArrow,
            BossArrow,
            MageOrb,
            GhoulRocks,
            DabbSpit,
            GhoulFire,
            BossFire,
            CobraSpit,
            BossCobraSpit,
            EvoDabbSpit,
            BossDabbSpit,
            NasnasShard,
            GreenArrow,
            EvoMageOrb,
            BossMageOrb,
        ];

    static SceneObject Arrow(string name, WeaponProjectileType kind, float size, string sound, SceneObject? look = null)
    {
        // The fallback comes before the scaling, so that the default look is sized too.
        look = Sized(look ?? EnemyShotEffects.RedArrow(), size);
        // The root is not scaled, so the radius has to be multiplied by the size here.
        var (arrow, shot) = Shot<enemyWeaponProjectileArrow>(name, kind, look, 0.22f * size);
        shot.enviormenthit = Effect(arrow, HitEffects.WallHit());
        shot.waitSecAfterHit = 0.4f;
        (shot.projectileSoundShootingRef, shot.projectileSoundImpactRef) = (sound, GameSounds.ArrowImpact);
        return arrow;
    }

    /// <summary>A gob of venom that splashes where it ends; the weapon's data says whether it bounces off walls.</summary>
    static SceneObject Venom(string name, WeaponProjectileType kind, Color venom, float size)
    {
        var (spit, shot) = Shot<EnemyProjectileSnakeSpit>(name, kind, CobraSpitEffects.Venom(venom, size), 0.3f * size);
        shot.afterEffectGameobject = Effect(spit, CobraSpitEffects.Splash(venom));
        shot.waitSecAfterHit = 0.5f;
        shot.projectileSoundShootingRef = GameSounds.Spit;
        return spit;
    }

    /// <summary>A bigger blob of acid than the green dabb's, that splashes where it lands.</summary>
    static SceneObject Spit(string name, WeaponProjectileType kind, float size)
    {
        var look = EnemyShotEffects.AcidSpit();
        look.Transform.LocalScale = new(size);
        var (spit, shot) = Shot<EnemyProjectileSnakeSpit>(name, kind, look, 0.3f * size);
        var splash = EnemyShotEffects.SpitSplash();
        // The splash hangs beside the look under the root and inherits nothing from the look's
        // scale, so it is scaled by itself.
        splash.Transform.LocalScale = new(size);
        shot.afterEffectGameobject = Effect(spit, splash);
        shot.waitSecAfterHit = 0.5f;
        shot.projectileSoundShootingRef = GameSounds.Spit;
        return spit;
    }

    /// <summary>An orb that falls on a marker; the weapon's data says whether it arcs. It bursts without a sound.</summary>
    static SceneObject Orb(
        string name,
        WeaponProjectileType kind,
        SceneObject look,
        SceneObject burst,
        string sound,
        float radius = 0.35f
    )
    {
        var (orb, shot) = Shot<EnemyProjectileOrb>(name, kind, look, radius);
        shot.havePointer = true;
        // Handed over as a template and not as a child, so the orb's own tree holds no marker.
        shot.pointer = Marker.As<ProjectilePointer>();
        shot.afterEffectGameobject = Effect(orb, burst);
        shot.waitSecAfterHit = 0.6f;
        shot.projectileSoundShootingRef = sound;
        return orb;
    }

    /// <summary>A burst whose reach is a little smaller than its marker, so that a hero at the rim is spared.</summary>
    static SceneObject Burst(string name, WeaponProjectileType kind, float radius)
    {
        // Shot is not used here: a burst has no look to put in visual, its trigger is raised off
        // the root, and it lists only the player's tag, so that scenery does not count as a hit.
        var burst = new SceneObject(name) { Layer = Layers.EnemyShot };
        burst.Add(Collider.Sphere(radius * 0.9f, new(0, 0.3f, 0)).AsTrigger());
        burst.Add(new RigidBody { IsKinematic = true });
        var shot = burst.Add(
            new EnemyProjectileHitFromGround
            {
                weaponProjectileType = kind,
                listOfTagsCanCollide = [Tags.Player],
                havePointer = true,
                pointer = Marker.As<ProjectilePointer>(),
            }
        );
        shot.flame = Effect(burst, GroundBurstEffects.Eruption());
        // Effect leaves its object switched off, which suits an effect that waits for the end of a
        // shot. The flame is the burst's own look, so its object is switched on again.
        shot.flame.Owner.SetActive(true);
        return burst;
    }

    /// <summary>
    /// Gives back the script along with the root, so that the caller can fill in the fields that
    /// belong to T, such as pointer or enviormenthit. End effects are added afterwards as siblings
    /// of the look, so hiding the look does not hide them.
    /// </summary>
    static (SceneObject Root, T Shot) Shot<T>(string name, WeaponProjectileType kind, SceneObject look, float radius)
        where T : WeaponsProjectileBase, new()
    {
        var root = new SceneObject(name) { Layer = Layers.EnemyShot };
        root.Add(Collider.Sphere(radius).AsTrigger());
        // Kinematic, so that gravity and collisions do not move the shot.
        root.Add(new RigidBody { IsKinematic = true });
        var shot = root.Add(
            new T
            {
                weaponProjectileType = kind,
                listOfTagsCanCollide = [Tags.Player, Tags.Wall],
                visual = root.AddChild(look),
            }
        );
        return (root, shot);
    }

    /// <summary>
    /// Sets the scale outright, so a scale that the look already had is lost. It changes and
    /// returns the same object, which lets it wrap a builder's call inside an argument list.
    /// </summary>
    static SceneObject Sized(SceneObject look, float size)
    {
        look.Transform.LocalScale = new(size);
        return look;
    }

    /// <summary>An effect under a shot, switched off until the shot plays it.</summary>
    static ParticleEffect Effect(SceneObject shot, SceneObject effect)
    {
        // AddChild gives back the child, so this switches off the effect and not the shot.
        shot.AddChild(effect).SetActive(false);
        return effect.Get<ParticleEffect>();
    }

    /// <summary>
    /// Both balls go into one builder, so the rock is a single mesh; the smaller one, off centre
    /// and in another shade, breaks up the round outline.
    /// </summary>
    static SceneObject Rock()
    {
        var mesh = new MeshBuilder();
        mesh.At(Vector3.Zero, 20, 10, new(0.34f, 0.3f, 0.36f)).Ball(7, RockBrown);
        mesh.At(new(0.12f, 0.14f, 0.05f), scale: new(0.16f)).Ball(6, RockBrown.Shaded(1.2f));
        var rock = new SceneObject("Rock");
        rock.Add(new MeshVisual(mesh.Build()));
        return rock;
    }
}
