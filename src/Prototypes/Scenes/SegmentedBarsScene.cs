/*
 * Shows three kinds of health bar at once, each driven by its own component. HealthTrial asks the
 * bar pool for a WorldBar over the skeleton, BossTrial works a bar fixed to the top of the screen,
 * and Test is given the fill of a bar at the bottom. The pool's object must be in the scene by the
 * first frame, because HealthTrial reaches it there through its static instance. WorldBar is a
 * template, so BuildWorldBar describes one bar and is not called by Build.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Screens;
using Kelvaroshin.Prototypes.Bars;

namespace Kelvaroshin.Prototypes.Scenes;

/// <summary>
/// The older health's bars: a skeleton's pooled segmented world bar, which a trial hurts and heals, the older boss bar
/// over a boss that another trial fights again and again, and the material trial's segmented bar on the screen, which
/// Space hurts.
/// </summary>
static class SegmentedBarsScene
{
    const float BarWidth = 150;
    const float BarHeight = 20;

    /// <summary>The world bar that the pool makes.</summary>
    public static Template<HealthUIHandler> WorldBar { get; } =
        new Template("Old health bar", BuildWorldBar).As<HealthUIHandler>();

    public static SceneObject Build()
    {
        var scene = PrototypeGround.Build("the segmented bars", new(8, 8), 12);
        scene.AddChild("Bar pool").Add<InCanvasHpBarUIHandler>();

        var dummy = scene.AddChild("Skeleton");
        var body = dummy.AddChild(SkeletonSwordBlueModel.Build().Body);
        body.Transform.Rotation = Rotations.Yaw(180);
        // Measured after the model has been added and turned; before that there would be nothing
        // to measure.
        dummy.Add(new CalculateBounds { bounds = CalculateBounds.Measure(dummy) });
        var health = dummy.Add(new EnemyHealth { enemyType = EnemyType.Skeleton, healthVariant = WorldBar });
        dummy.Add(new HealthTrial { health = health });

        var screen = scene.AddChild(Widgets.Screen("Material trial", ScreenOrder.Hud));
        // Boss hangs its bar on the screen but returns the boss itself, which belongs in the world
        // and so is added to the scene here.
        scene.AddChild(Boss(screen));
        screen.AddLabel("Space takes 20", 40, LayoutRect.At(LayoutRect.Bottom, new(0, 330), new(900, 60)));
        var track = screen.AddChild("Track", LayoutRect.At(LayoutRect.Bottom, new(0, 240), new(720, 56)));
        // Track and fill each get a material of their own, so that setting a colour or a value on
        // one does not change the other.
        track.Add(new SegmentedBar { Material = new Material().Set(Material.BarColor, Palette.Night) });
        var fill = track.AddChild("Fill", LayoutRect.Stretched(6));
        var image = fill.Add(new SegmentedBar { Material = new Material().Set(Material.BarColor, Palette.Turquoise) });
        fill.Add(new Test { image = image });
        return scene;
    }

    static SceneObject Boss(SceneObject screen)
    {
        var holder = screen.AddChild("Boss bar", LayoutRect.At(LayoutRect.Top, new(0, -200), new(720, 60)));
        // Starts invisible and lets the pointer through; showing it is left to the BossUIHandler
        // that is given this group.
        var group = holder.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        var fill = holder.AddBar("Health", LayoutRect.Stretched(0), Palette.Rose);
        var bar = holder.Add(new BossUIHandler { canvasGroup = group, filler = fill });

        var boss = new SceneObject("Boss");
        boss.Transform.Position = new(0, 0, -1.7f);
        var body = boss.AddChild(GiantRedSkeletonArcherBoosModel.Build().Body);
        body.Transform.Rotation = Rotations.Yaw(180);
        // Small enough to stand in front of the skeleton without hiding it.
        body.Transform.LocalScale = new(0.5f);
        // The inner Add runs first, so the boss has its BossHealth before the trial that needs it
        // is added.
        boss.Add(
            new BossTrial { boss = boss.Add(new BossHealth { enemyType = EnemyType.SkeletonBossArchery }), bar = bar }
        );
        return boss;
    }

    static SceneObject BuildWorldBar()
    {
        // Sized in canvas units and then shrunk by WorldPerUnit, so the numbers below are canvas
        // units too. The 40 over BarWidth gives the number more room than the bar.
        var root = new SceneObject("Old health bar", new LayoutRect { SizeDelta = new(BarWidth + 40, 90) });
        root.Transform.LocalScale = new(HealthBar.WorldPerUnit);
        root.Add(new Canvas { IsInWorld = true });
        root.Add<Billboard>();

        var drawing = root.AddLayer("Drawing");
        // The bar covers heights -24 to -4 and the number above it -2 to 42, so they do not
        // overlap and both fit in the root's 90.
        var back = drawing.AddChild(
            "Background",
            LayoutRect.At(LayoutRect.Centre, new(0, -14), new(BarWidth, BarHeight))
        );
        var background = back.Add(new SegmentedBar());
        var front = back.AddChild("Fill", LayoutRect.Stretched(3));
        var fill = front.Add(new SegmentedBar());
        var number = drawing.AddLabel("", 34, LayoutRect.At(LayoutRect.Centre, new(0, 20), new(BarWidth + 40, 44)));
        // The HealthBarWidget in the initialiser is added to the root before this handler is. The
        // materials are made anew for each bar, so bars from the pool do not share their colours
        // or fill.
        root.Add(
            new HealthUIHandler
            {
                currentHealthValueText = number,
                currentHealthFillImage = fill,
                backGroundBoards = background,
                imageRectTransform = front.Rect,
                backGroundBaordsTransform = back.Rect,
                healthMaterial = new Material(),
                backGroundMaterial = new Material().Set(Material.BarColor, Palette.Night),
                healthColor = HealthBar.Enemy,
                healthBarStepsLength = 20,
                Offset = new(0, 1.3f, 0),
                bar = root.Add(new HealthBarWidget { Bar = fill }),
            }
        );
        return root;
    }
}
