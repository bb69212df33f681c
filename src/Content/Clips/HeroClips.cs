using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The hero's clips and the animator that plays them. The animation driver sets the parameters "Speed" (the run's
/// pace, 1 at full speed), "Idle", "Cooldown" (the attack's pace), "EnemiesAround", and the triggers "Death", "Spawn"
/// and "OnTakingDamage". The clips call <see cref="ActionAnimationKeyFrameHandler"/> and, on each footfall,
/// <see cref="FootSetpsEvents"/> on the model's object.
/// </summary>
static class HeroClips
{
    /// <summary>Seconds from the start of the attack to the arrow's leaving, at a "Cooldown" of 1.</summary>
    public const float Release = 0.34f;

    /// <summary>Seconds from the start of the attack to the string's full draw, which is held until the release.</summary>
    public const float FullDraw = 0.25f;

    /// <summary>Seconds of the drop from above before the feet touch, as long as the spawner's drop.</summary>
    public const float Landing = 0.5f;

    /// <summary>
    /// Puts the hero's animator on its model, next to which the template puts the event relay. It starts in the drop
    /// from above each time it is enabled, and goes on to stand, run or shoot.
    /// </summary>
    public static Animator Animator(HeroRig hero) => hero.Rig.Animate(Graph());

    public static AnimatorGraph Graph()
    {
        var spawn = new AnimatorState("Spawn", Spawn);
        var idle = new AnimatorState("Idle", Idle);
        var run = new AnimatorState("Run", Run, SpeedParameter: "Speed");
        var attack = new AnimatorState("Attack", Attack, SpeedParameter: "Cooldown");
        var death = new AnimatorState("Death", Death);
        var graph = new AnimatorGraph(spawn);
        graph.Add([spawn, idle, run, attack], death).On("Death").Blending(0.08f);
        graph.Add([idle, run, attack, death], spawn).On("Spawn").Blending(0.15f);
        graph.Add([spawn], run).AtEnd().Unless("Idle").Blending(0.15f);
        graph.Add([spawn], idle).AtEnd().Blending(0.2f);
        // Moving cuts a shot short: the hero shoots only while standing.
        graph.Add([idle, attack], run).Unless("Idle").Blending(0.12f);
        graph.Add([idle], attack).If("Idle").If("EnemiesAround").Blending(0.08f);
        graph.Add([attack], attack).AtEnd().If("EnemiesAround").Blending(0.05f);
        graph.Add([attack], idle).AtEnd().Blending(0.25f);
        graph.Add([run], idle).If("Idle").Blending(0.15f);
        graph.SetOverlay("OnTakingDamage", Hit);
        return graph;
    }

    /// <summary>Standing at ease: the bow held low and forward in the left hand, and no arrow on the string.</summary>
    static Pose Stand =>
        Pose
            .Rest.TurnBoth("Arm", 0, 0, 10)
            .Turn("ArmL", -12, 0, 0)
            .Turn("ForearmL", -38, 0, 0)
            .Turn("HandL", 20, 0, 25)
            .Turn("ForearmR", -18, 0, 0)
            .TurnBoth("Foot", 0, 8, 0)
            .Scale("NockedArrow", 0, 0, 0);

    public static Clip Idle
    {
        get
        {
            var breathedIn = Stand
                .Move("Torso", 0, 0.012f, 0)
                .Squash("Torso", 1.03f)
                .Turn("Head", -4, 0, 3)
                .TurnBoth("Arm", 0, 0, 4)
                .Turn("ForearmR", -8, 0, 0)
                .Move("Hips", 0, -0.008f, 0)
                .Turn("Cap1", 4, -8, 0)
                .Turn("Cap2", 4, -10, 0)
                .Turn("Cap3", 0, -8, 0);
            var out1 = Stand.Turn("Cap1", 0, 8, 0).Turn("Cap2", 0, 6, 0);
            // A blink on the way back out.
            var breathing = Stand.Move("Torso", 0, 0.004f, 0).Turn("Head", -1, 0, 1).Turn("Cap1", 1, 2, 0);
            return new Clip(out1)
                .To(1.2f, breathedIn)
                .To(1.85f, breathing)
                .To(1.9f, breathing.Scale("Face", 1.05f, 0.1f, 1), Ease.OutQuad)
                .To(1.98f, breathing, Ease.InQuad)
                .LoopAt(2.4f);
        }
    }

    /// <summary>One stride of each foot, at full speed.</summary>
    public static Clip Run
    {
        get
        {
            const float cycle = 0.4f;
            var lean = Pose
                .Rest.Turn("Torso", 17, 0, 0)
                .Turn("Head", -12, 0, 0)
                .Turn("ArmL", 0, 0, -10)
                .Turn("ForearmL", -55, 0, 0)
                .Turn("HandL", 35, 0, 20)
                .Turn("ForearmR", -60, 0, 0)
                .Scale("NockedArrow", 0, 0, 0);
            var stride = Pose
                .Rest.Turn("LegR", -38, 0, 0)
                .Turn("FootR", 20, 0, 0)
                .Turn("LegL", 32, 0, 0)
                .Turn("FootL", 30, 0, 0)
                .Turn("ArmR", 55, 0, 8)
                .Turn("ArmL", -32, 0, 0)
                .Turn("Hips", 0, 10, 0)
                .Turn("Torso", 0, -16, 0)
                .Move("Hips", 0, -0.02f, 0);
            var passing = Pose
                .Rest.Turn("LegR", 12, 0, 0)
                .Turn("LegL", -25, 0, 0)
                .Turn("FootL", 35, 0, 0)
                .Turn("ArmR", 5, 0, 8)
                .Move("Hips", 0, 0.07f, 0)
                .Squash("Torso", 1.05f)
                .Turn("Head", 4, 0, 0);
            return new Clip(lean + stride)
                .Call<ActionAnimationKeyFrameHandler>(relay => relay.OnMovementStart())
                .Call<ActionAnimationKeyFrameHandler>(relay => relay.OnWalkingEffect())
                .Call<FootSetpsEvents>(feet => feet.FootStope())
                .To(cycle / 4, lean + passing)
                .To(cycle / 2, lean + stride.Mirrored())
                .Call<ActionAnimationKeyFrameHandler>(relay => relay.OnWalkingEffect())
                .Call<FootSetpsEvents>(feet => feet.FootStope())
                .To(cycle * 3 / 4, lean + passing.Mirrored())
                .LoopAt(cycle);
        }
    }

    /// <summary>Turns side-on, raises the bow and draws; looses at <see cref="Release"/>; and comes back to stand.</summary>
    public static Clip Attack
    {
        get
        {
            // The body turns 70 degrees to the right at the shoulders, so the left arm points the bow ahead.
            var sideOn = Stand
                .Turn("Hips", 0, 45, 0)
                .Turn("Torso", 0, 25, 0)
                .Turn("Head", 0, -62, 0)
                .Turn("LegR", -8, 0, 6)
                .Turn("LegL", 8, 0, -4)
                .Turn("FootR", 0, -30, 0)
                .Turn("FootL", 0, -45, 0);
            var bowUp = sideOn
                .Turn("ArmL", -70.96f, 69.31f, -50.54f)
                .Turn("ForearmL", 38, 0, 0)
                .Turn("HandL", -8.6f, -95.44f, -143.47f);
            // The right hand on the string, halfway drawn and then fully, with the arrow riding on the string.
            var aim = bowUp
                .Turn("ArmR", -26.4f, -52.3f, 45.3f)
                .Turn("ForearmR", -70.5f, 0, 0)
                .Move("NockedArrow", -0.141f, 0, 0.051f)
                .Scale("NockedArrow", 2, 2, 2);
            var drawn = bowUp
                .Turn("ArmR", -14.6f, -2.7f, 47.7f)
                .Turn("ForearmR", -95.4f, 0, 0)
                .Turn("Head", 4, 0, 0)
                .Scale("NockedArrow", 2, 2, 2);
            var loosed = bowUp
                .Turn("ArmR", -20, 30, 75)
                .Turn("ForearmR", -30, 0, 0)
                .Turn("Torso", -5, 0, 0)
                .Move("Hips", 0, 0, -0.03f);
            return new Clip(Stand)
                .Call<ActionAnimationKeyFrameHandler>(relay => relay.OnAttackStarted())
                .To(0.08f, sideOn.Move("Hips", 0, -0.03f, 0), Ease.OutSine)
                .To(0.15f, aim, Ease.OutSine)
                .To(FullDraw, drawn, Ease.InOutSine)
                .To(Release, drawn.Turn("Torso", -3, 0, 0).Turn("Head", 3, 0, 0), Ease.InOutSine)
                .Call<ActionAnimationKeyFrameHandler>(relay => relay.OnAttack())
                .To(Release + 0.06f, loosed, Ease.OutCubic)
                .To(0.5f, loosed.Turn("ArmR", 0, -10, -5).Turn("ForearmR", -20, 0, 0), Ease.InOutSine)
                .To(0.66f, Stand, Ease.InOutSine)
                .Call<ActionAnimationKeyFrameHandler>(relay => relay.OnAttackFinished());
        }
    }

    /// <summary>A flinch, added to whatever the hero is doing.</summary>
    public static Clip Hit =>
        new Clip(Pose.Rest)
            .To(
                0.07f,
                Pose.Rest.Turn("Torso", -22, 0, 8)
                    .Turn("Head", -18, 0, -10)
                    .TurnBoth("Arm", -10, 0, 28)
                    .Squash("Torso", 0.88f)
                    .Squash("Head", 0.92f)
                    .Scale("Face", 1.1f, 0.25f, 1)
                    .Scale("Mouth", 1.2f, -1.3f, 1)
                    .Move("Hips", 0, -0.04f, -0.08f),
                Ease.OutCubic
            )
            .To(0.32f, Pose.Rest, Ease.OutBack);

    public static Clip Death
    {
        get
        {
            var stagger = Stand
                .Turn("Torso", -25, 0, 8)
                .Turn("Head", -20, 0, 10)
                .TurnBoth("Arm", 0, 0, 45)
                .Turn("LegR", -25, 0, 0)
                .Move("Hips", 0, 0, -0.1f)
                .Scale("Face", 1.1f, 0.25f, 1);
            // The big head keeps the body off the ground, tipped back onto it; the eyes are shut.
            var lying = Stand
                .Turn("Hips", -72, 0, 0)
                .Move("Hips", 0, -0.25f, -0.15f)
                .Turn("Head", -10, 20, 10)
                .Scale("Face", 1.1f, 0.12f, 1)
                .TurnBoth("Arm", -20, 0, 70)
                .Turn("LegR", -10, 0, 6)
                .Turn("LegL", 8, 0, -4)
                .TurnBoth("Foot", -20, 10, 0);
            return new Clip(Stand)
                .To(0.14f, stagger, Ease.OutCubic)
                .To(0.46f, lying, Ease.InQuad)
                .Call<ActionAnimationKeyFrameHandler>(relay => relay.OnDropOnGroundBeforeDeath())
                .To(0.58f, lying.Move("Hips", 0, 0.06f, 0).Turn("Head", 10, 0, 0), Ease.OutQuad)
                .To(0.72f, lying, Ease.InQuad)
                .To(1.5f, lying.Turn("Head", 0, 8, 0))
                .Call<ActionAnimationKeyFrameHandler>(relay => relay.OnDeath());
        }
    }

    /// <summary>
    /// Falls with arms up for <see cref="Landing"/> seconds while the spawner drops the model from above, then lands in
    /// a squash and straightens up.
    /// </summary>
    public static Clip Spawn
    {
        get
        {
            var falling = Stand
                .TurnBoth("Arm", 0, 0, 140)
                .TurnBoth("Forearm", 0, 0, -20)
                .Turn("LegR", -30, 0, 0)
                .Turn("LegL", 10, 0, 0)
                .TurnBoth("Foot", 30, 0, 0)
                .Turn("Head", -12, 0, 0)
                .Squash("Torso", 1.08f);
            var squashed = Stand
                .Move("Hips", 0, -0.13f, 0)
                .Turn("LegR", -40, 0, 8)
                .Turn("LegL", -40, 0, -8)
                .TurnBoth("Foot", 40, 0, 0)
                .Turn("Torso", 18, 0, 0)
                .Squash("Torso", 0.82f)
                .Turn("Head", 10, 0, 0)
                .TurnBoth("Arm", -30, 0, 40)
                .Turn("ArmL", 0, 0, -35);
            return new Clip(falling)
                .To(Landing, falling.TurnBoth("Arm", 0, 0, 10), Ease.Linear)
                .To(Landing + 0.08f, squashed, Ease.OutQuad)
                .To(Landing + 0.28f, Stand.Move("Hips", 0, 0.04f, 0).Squash("Torso", 1.06f), Ease.OutQuad)
                .Call<ActionAnimationKeyFrameHandler>(relay => relay.OnSpawnFinished())
                .To(Landing + 0.5f, Stand, Ease.InOutSine);
        }
    }
}
