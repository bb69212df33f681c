using Kelvaroshin.Content.Clips;
using Kelvaroshin.Content.Effects;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Content.Sounds;

namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The hero: a capsule that the motor slides about, the archer's model under it, and the parts of its rules. The
/// parts are added in the order in which they must first run: the stats are worked out before the bow is made, so
/// that talents and items add to its damage, and the target is chosen before anything reads it.
/// </summary>
static class HeroTemplate
{
    /// <summary>Where the body's middle is: the height a shot aims at and a line of sight starts from.</summary>
    const float Chest = 0.8f;

    public static readonly Template<PlayerCoreController> Hero = new Template("Hero", Build).As<PlayerCoreController>();

    static SceneObject Build()
    {
        var hero = new SceneObject("Hero") { Layer = Layers.Hero, Tag = Tags.Player };
        hero.Add(Collider.Capsule(0.35f, 1.5f));
        hero.Add<Motor>();
        hero.Add(new CalculateBounds { bounds = new(new(0, Chest, 0), new(0.35f, Chest, 0.35f)) });

        var rig = HeroModel.Build();
        HeroGear.Dress(rig);
        var model = hero.AddChild(rig.Model);
        model.Transform.LocalPosition = new(0, 0.1f, 0);
        var animator = HeroClips.Animator(rig);
        model.Add<ActionAnimationKeyFrameHandler>();
        model.Add<FootSetpsEvents>();

        hero.Add(
            new PlayerCoreController
            {
                characterStatsSO = Assets.Load<PlayerBaseStatsSO>("Heroes/Hero stats")!,
                offset = new(0, Chest, 0),
                radius = 0.7f,
                hitBy = LayerMask.Of(Layers.Enemy),
                cooldown = 1,
                deathSoundRef = GameSounds.HeroDeath,
            }
        );
        var health = hero.Add(new PlayerHealthSystem { Cooldown = 0.6f });
        hero.AddChild(HealthBar.Build(health, HealthBar.Hero, 2.1f));
        var input = hero.Add(
            new PlayerInputController { inputReader = Assets.Load<InputReader>(InputReader.Shipped)! }
        );
        hero.Add(
            new PlayerEnemiesChecker
            {
                obstacleLayer = Layers.Obstacles,
                offsetPlayer = new(0, Chest, 0),
                offsetEnemy = new(0, Chest, 0),
            }
        );
        hero.Add<PlayerStateController>();
        States(hero, input);

        var actions = hero.AddChild("Actions");
        actions.Transform.LocalPosition = new(0, Chest, 0);
        hero.Add(new PlayerActionController { characterActionsParent = actions.Transform });
        hero.Add(
            new WeaponsEquipHandler
            {
                weaponParentTransform = rig.WeaponParent,
                avalibleWeapons = [HeroBow.Bow.Source.As<WeaponBaseScript>()],
            }
        );
        hero.Add(
            new CharacterAnimationController
            {
                characterAnimator = animator,
                capAnimator = rig.Cap,
                attackCooldown = 0.7f,
            }
        );
        hero.Add<PlayerWeaponAbilityDataHandler>();
        hero.Add<CharacterAbilitiesHandler>();
        hero.Add(new CharacterVisualFeedBackController { characterMesh = model.Transform, visules = model });
        Effects(hero);
        return hero;
    }

    /// <summary>
    /// The hero stands or runs. Running takes over whenever the stick is pushed; standing is the fallback, taken
    /// whenever the stick is at rest.
    /// </summary>
    static void States(SceneObject hero, PlayerInputController input)
    {
        var core = hero.Get<PlayerCoreController>();
        var states = hero.AddChild("States");
        var idle = states.AddChild("Idle").Add(new IdleState { isDefaultState = true });
        idle.listOfEnterStateConditions = Holding(new CharacterIdleCondition { characterInputController = input });
        idle.listOfExitStateConditions = Always();
        var run = states.AddChild("Run").Add(new PlayerMovementState { characterInputController = input });
        run.listOfEnterStateConditions = Holding(
            new CharacterMovingCondition { characterInputController = input, controller = core }
        );
        run.listOfExitStateConditions = Always();
    }

    static void Effects(SceneObject hero)
    {
        var effects = hero.AddChild("Effects");
        var feedback = hero.Add(
            new PlayerFeedBackAnimationHandler
            {
                spawnParticlesEffect = Effect(effects, CharacterEffects.HeroSpawn()),
                levelUpParticles = Effect(effects, CharacterEffects.LevelUp()),
                upgradeWeaponParticlesEffect = Effect(effects, CharacterEffects.WeaponUpgrade()),
                upgradeHeroParticlesEffect = Effect(effects, CharacterEffects.HeroUpgrade()),
                healParticlesEffect = Effect(effects, CharacterEffects.Heal()),
                meleeParticlesEffect = Effect(effects, CharacterEffects.MeleeHit(), Chest),
                hitParticlesEffect = Effect(effects, HitEffects.Sparks(new(1, 0.5f, 0.45f)), Chest),
                movementCloudParticlesEffect = Effect(effects, CharacterEffects.Dust()),
                shootStartParticleEffect = Effect(effects, HitEffects.MuzzleFlash(new(1, 0.88f, 0.5f)), Chest),
            }
        );
        // The flash is where the bow is held, in front of the body rather than inside it.
        feedback.shootStartParticleEffect!.Transform.LocalPosition = new(0, Chest, 0.6f);
    }

    static ParticleEffect Effect(SceneObject effects, SceneObject effect, float height = 0)
    {
        effects.AddChild(effect).Transform.LocalPosition = new(0, height, 0);
        return effect.Get<ParticleEffect>();
    }

    static ConditionList Holding(StateConditionsBase condition) => new() { conditions = [condition] };

    static ConditionList Always() => Holding(new() { conditionValid = true });
}
