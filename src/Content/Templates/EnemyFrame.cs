using Kelvaroshin.Content.Effects;
using Kelvaroshin.Content.Screens;

namespace Kelvaroshin.Content.Templates;

/// <summary>
/// What every enemy is made of, whatever it looks like and however it fights: its capsule and motor, its walk on the
/// grid, its core, health, states, attacks, animation and feedback, all on the root, with its look under it.
/// </summary>
static class EnemyFrame
{
    /// <summary>Where the line of sight of its attacks starts, over its feet.</summary>
    const float ChestHeight = 0.9f;

    public static SceneObject Build<TCore>(EnemyDesign design, EnemyBody body)
        where TCore : BasicEnemyCore, new()
    {
        var enemy = new SceneObject(design.Kind.ToString()) { Tag = Tags.Enemy, Layer = Layers.Enemy };
        enemy.Add(Collider.Capsule(design.Radius, design.Height));
        enemy.Add<Motor>();
        var agent = enemy.Add(
            new NavigationAgent
            {
                Speed = design.Speed,
                Radius = design.Radius,
                Acceleration = 40,
            }
        );
        var core = enemy.Add(
            new TCore
            {
                enemyType = design.Kind,
                enemyCategory = design.Family,
                characterStatsSO = new BasicEnemyStatsSO(),
                deathSoundRef = design.DeathSound,
            }
        );
        if (design.IsBoss)
            enemy.Add<BossHealthSystem>();
        else
            core.canvas = enemy.AddChild(
                HealthBar.Build(enemy.Add<EnemyHealthSystem>(), HealthBar.Enemy, design.Height + 0.5f)
            );
        enemy.Add(new EnemyInputController { agent = agent });

        var visuals = enemy.AddChild("Visuals");
        visuals.AddChild(body.Model);
        core.visuals = visuals;
        var animator = body.Model.Add(new Animator(body.Graph, body.Bones));
        body.Model.Add<ActionAnimationKeyFrameHandler>();
        body.Model.Add<FootSetpsEvents>();

        // Before the actions, so that an attack's end has been heard by the time the blade is put away.
        var bones = body.LooseBones is { } pieces ? enemy.AddChild(pieces).Get<SkeletonDropBones>() : null;
        bones?.characterBaseScript = core;
        enemy.Add(
            new EnemyAnimationController
            {
                characterAnimator = animator,
                dropBones = bones,
                blobShadow = body.Shadow is { } shadow ? enemy.AddChild(shadow) : null,
                deathAnimation = bones is null,
                withIK =
                    body.Legs is not null || body.Tail is not null || body.Tongue is not null || body.Face is not null,
                legs = body.Legs,
                tailAnimator = body.Tail,
                toungeAnimator = body.Tongue,
                faceAnimator = body.Face,
            }
        );
        enemy.Add(
            new EnemyWeaponEquipHandler
            {
                weaponParentTransform = body.ShotPoint,
                avalibleWeapons = [.. design.Weapons],
            }
        );
        var actions = enemy.AddChild("Actions");
        actions.Transform.LocalPosition = Vector3.UnitY * ChestHeight;
        enemy.Add(
            new EnemyActionController { characterActionsParent = actions.Transform, multiAttack = design.MultiAttack }
        );

        enemy.Add<EnemyStatesController>();
        design.Moves.AddStates(enemy, core, agent);
        enemy.Add<EnemyDeathState>();

        var feedback = enemy.Add(
            new EnemyVisualFeedBackController
            {
                characterMesh = body.Model.Transform,
                visules = visuals,
                characterVisual = visuals,
                useDeathAnimation = bones is null,
            }
        );
        feedback.OnSpawnParticle = body.Spawn is { } spawn
            ? enemy.AddChild(spawn).FindAllInTree<ParticleEffect>()[0]
            : null;
        // The frost of a freezing arrow, shown for as long as the slow lasts.
        feedback.OnSlowFreezeEffect = enemy.AddChild(ElementEffects.Freeze()).Get<ParticleEffect>();
        feedback.OnHitParticle = body.Hit is { } hit ? enemy.AddChild(hit).FindAllInTree<ParticleEffect>()[0] : null;
        feedback.OnDeathParticle = body.Death is { } death
            ? enemy.AddChild(death).FindAllInTree<ParticleEffect>()[0]
            : null;
        enemy.Add<EnemyFeedBackAnimationHandler>();
        enemy.Add(new CalculateBounds { bounds = CalculateBounds.Measure(enemy) });
        return enemy;
    }
}
