/*
 * Stages two idle skeletons that lose health on a timetable, to show bars and damage numbers
 * together. Each exhibit calls Fight with a bar colour and a choice of critical hit; Fight builds
 * the scene and leaves a Cues component to run Setup and then the blows once it is enabled. Blow
 * feeds the number pool and the skeleton's health separately. For the hero's exhibit only the
 * bar's colour changes: the bodies stay skeletons.
 */
using Kelvaroshin.Content.Clips;
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Playtest.Showroom;

/// <summary>Health bars and damage numbers over a fight in the dune room, as the game's camera sees them.</summary>
sealed class DisplayExhibits : IExhibitList
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            new("display-blows", () => Fight(HealthBar.Enemy, crit: false), 0.75f, 26, 0.5f, 55, 0),
            new("display-crit-and-burn", () => Fight(HealthBar.Enemy, crit: true), 0.62f, 26, 0.5f, 55, 0),
            new("display-hero-bar", () => Fight(HealthBar.Hero, crit: false), 1.4f, 26, 0.5f, 55, 0),
            new("display-close", () => Fight(HealthBar.Enemy, crit: true), 0.7f, 9, 1.5f, 55, 0),
        ];

    /// <summary>Two skeletons side by side that take blows; the numbers fly over the one on the left.</summary>
    static SceneObject Fight(Color fill, bool crit)
    {
        var stage = new SceneObject("Exhibit");
        stage.AddChild(RoomScenery.Build()).Transform.LocalPosition = new(0, 0.01f, 0);
        var numbers = stage.AddChild(DamageNumbers.Build()).Get<DamageTextPool>();
        var left = Skeleton(stage, fill, new(-1.2f, 0, 0));
        var right = Skeleton(stage, fill, new(1.3f, 0, 0.4f));
        // Setup must come before the first blow, since it gives each skeleton its 600 health. The
        // left one then takes 152 + 149 + 17 = 318, or 513 with the critical hit, which stays
        // below 600.
        stage.Add(
            new Cues
            {
                Steps =
                [
                    (0.05f, () => Setup(left, right)),
                    (0.3f, () => Blow(numbers, left, 152, false)),
                    (0.45f, () => Blow(numbers, right, 171, false)),
                    (0.5f, () => Blow(numbers, left, crit ? 344 : 149, crit)),
                    (0.55f, () => Blow(numbers, left, 17.5f, false)),
                ],
            }
        );
        return stage;
    }

    static HealthSystemBase Skeleton(SceneObject stage, Color fill, Vector3 at)
    {
        var look = EnemyLooks.All[0];
        var holder = stage.AddChild("Enemy");
        holder.Transform.LocalPosition = at;
        var model = look.Model();
        model.Rig.Animate(new AnimatorGraph(new AnimatorState("Idle", look.Clips().Idle)));
        holder.AddChild(model.Body);
        // The bar is built from this component, so it must exist first.
        var health = holder.Add<HealthSystemBase>();
        holder.AddChild(HealthBar.Build(health, fill, 2.1f));
        return health;
    }

    static void Setup(params HealthSystemBase[] healths)
    {
        foreach (var health in healths)
            health.InitializeCharacterHealth(600);
    }

    static void Blow(DamageTextPool numbers, HealthSystemBase health, float damage, bool crit)
    {
        numbers.OnSetUpValue(
            new()
            {
                damageValue = damage,
                isItCrit = crit,
                enemyTransform = health.Transform,
            }
        );
        // The cast drops the fraction: for a blow of 17.5 the number pool gets 17.5 and the health
        // 17.
        health.ApplyDamage((int)damage, crit);
    }
}
