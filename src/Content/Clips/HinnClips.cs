/*
 * Builds the hinn's animation clips as timed poses, which Clips bundles into one EnemyClips.
 * Spawn, Idle, Gallop and Bite derive their poses from the shared Stance, which relies on Move and
 * Turn handing back a new pose and leaving Stance as it was. Hit and the fallen pose of Death
 * start from Pose.Rest instead. Key times count from the start of the clip, and a Call fires at
 * the key it follows, so the relay hears of spawning, steps, attacks and death at the moment the
 * body shows them.
 */
using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The hinn's moves: it rises out of a swirl of smoke, pants and prowls, runs at a stretched gallop, and bites by
/// dropping low with its jaws gaping before it lunges.
/// </summary>
static class HinnClips
{
    /// <summary>From the first crouch to the snap.</summary>
    public const float WindUp = 0.55f;

    /// <summary>Head up, ears pricked, tail raised.</summary>
    static readonly Pose Stance = Pose.Rest.Turn("Neck", -8).Turn("Head", 10).Turn("TailA", -25).Turn("TailB", 10);

    /// <summary>
    /// The attacks go in as a list, here with the bite alone. Spawn, Bite and Death report their
    /// own end through the relay as their last step, so a clip put in their place needs the same
    /// calls.
    /// </summary>
    public static EnemyClips Clips() => new(Spawn(), Idle(), Gallop(), [Bite()], Hit(), Death());

    static Clip Spawn()
    {
        // Half a unit down and turned 160 degrees away. The next two keys bring that turn to 30
        // and then to none, which makes the spin of the entrance.
        var curled = Stance
            .Move("Body", 0, -0.5f, 0)
            .Turn("Body", 30, -160, 0)
            .Turn("Neck", 30)
            .TurnBoth("ForeLeg", -60)
            .TurnBoth("HindLeg", 50);
        // The body peaks at 0.25 above the stance, falls, and dips to 0.06 below it at 0.65 s,
        // squashed to 0.85 to take the landing. OnSpawnFinished comes only once the stance is
        // reached, at 0.85 s.
        return new Clip(curled)
            .To(0.35f, Stance.Move("Body", 0, 0.25f, 0).Turn("Body", -15, -30, 0).Turn("Neck", -20), Ease.OutQuad)
            .To(0.55f, Stance.Move("Body", 0, 0.05f, 0).TurnBoth("ForeLeg", -25).TurnBoth("HindLeg", 25), Ease.InQuad)
            .To(0.65f, Stance.Move("Body", 0, -0.06f, 0).Squash("Body", 0.85f).TurnBoth("HindShin", 15))
            .To(0.85f, Stance, Ease.OutBack)
            .Call<Relay>(relay => relay.OnSpawnFinished());
    }

    /// <summary>Pants with its jaw hanging, looks about, and flicks its ears and tail.</summary>
    static Clip Idle()
    {
        var panting = Stance.Turn("Jaw", 16).Squash("Body", 1.03f);
        // The panting pose returns at 0.2, 0.6, 1.0 and 1.5 s while the head swings to one side
        // and then the other. The last 0.3 s before LoopAt lead back to the opening stance, so the
        // loop closes without a jump.
        return new Clip(Stance)
            .To(0.2f, panting)
            .To(0.4f, Stance.Turn("Jaw", 4))
            .To(0.6f, panting.Turn("Head", -4, 20, 0).Turn("TailA", 0, 20, 0))
            .To(0.8f, Stance.Turn("Head", 0, 22, 0).Turn("Jaw", 4).Turn("TailA", 0, 14, 0))
            .To(1.0f, panting.Turn("Head", 0, 10, 0))
            .To(1.3f, Stance.Turn("Head", 2, -18, 0).Turn("TailA", 0, -16, 0))
            .To(1.5f, panting.Turn("Head", 0, -14, 0))
            .LoopAt(1.8f);
    }

    /// <summary>A bounding gallop: fore and hind legs reach out together and gather under it together.</summary>
    static Clip Gallop()
    {
        // Fore and hind legs turn opposite ways here, -55 against 45, and both signs flip in the
        // gathered pose. Swinging between the two is the whole stride.
        var stretched = Stance
            .Turn("Body", 4)
            .Turn("Neck", 14)
            .Turn("Head", -6)
            .Turn("Jaw", 12)
            .TurnBoth("ForeLeg", -55)
            .TurnBoth("ForeShin", 10)
            .TurnBoth("HindLeg", 45)
            .TurnBoth("HindShin", 15)
            .Turn("TailA", 25);
        var gathered = Stance
            .Move("Body", 0, 0.06f, 0)
            .Turn("Body", -6)
            .Turn("Neck", -4)
            .TurnBoth("ForeLeg", 35)
            .TurnBoth("ForeShin", 40)
            .TurnBoth("HindLeg", -40)
            .TurnBoth("HindShin", -20)
            .Turn("TailA", 10);
        // Both calls sit on the opening key, so they come once a loop, every 0.3 s.
        // SkeletonMoves.Run makes them twice a loop because its feet land in turn; here the legs
        // move as pairs.
        return new Clip(stretched)
            .Call<Relay>(relay => relay.OnWalkingEffect())
            .Call<FootSetpsEvents>(feet => feet.FootStope())
            .To(0.15f, gathered, Ease.InOutSine)
            .LoopAt(0.3f, Ease.InOutSine);
    }

    static Clip Bite()
    {
        // The jaw gapes at 50 and the body draws back 0.06, so that the lunge has both a mouth to
        // shut and ground to cover.
        var crouched = Stance
            .Move("Body", 0, -0.1f, -0.06f)
            .Turn("Body", 6)
            .Turn("Neck", 28)
            .Turn("Head", -30)
            .Turn("Jaw", 50)
            .TurnBoth("ForeLeg", -20)
            .TurnBoth("ForeShin", 30)
            .TurnBoth("HindLeg", -30)
            .TurnBoth("HindShin", 10)
            .Turn("TailA", 30);
        // The jaw goes to -4 and the body to 0.32 forward in the same key, so the mouth closes as
        // the reach is greatest.
        var lunged = Stance
            .Move("Body", 0, 0.02f, 0.32f)
            .Turn("Body", 10)
            .Turn("Neck", 30)
            .Turn("Head", 4)
            .Turn("Jaw", -4)
            .TurnBoth("ForeLeg", -60)
            .TurnBoth("HindLeg", 40)
            .Turn("TailA", -10);
        // The crouch is held from 0.34 to 0.48 s, which leaves 0.07 s for the lunge up to WindUp
        // at 0.55. OnAttack follows that key directly, so the blow lands with the snap and moves
        // with WindUp. Keep WindUp between 0.48 and 0.7, or the keys fall out of order.
        // OnAttackFinished waits for the return to the stance at 1.0 s.
        return new Clip(Stance)
            .Call<Relay>(relay => relay.OnAttackStarted())
            .To(0.34f, crouched, Ease.OutQuad)
            .To(0.48f, crouched.Turn("Jaw", 6).Move("Body", 0, -0.01f, -0.02f))
            .To(WindUp, lunged, Ease.InCubic)
            .Call<Relay>(relay => relay.OnAttack())
            .To(0.7f, lunged.Turn("Head", 8).Turn("Jaw", 8), Ease.OutQuad)
            .To(1.0f, Stance)
            .Call<Relay>(relay => relay.OnAttackFinished());
    }

    /// <summary>Knocked back with a yelp, on top of whatever else it is doing.</summary>
    static Clip Hit() =>
        new Clip(Pose.Rest)
            .To(
                0.06f,
                Pose.Rest.Move("Body", 0, 0.03f, -0.07f).Turn("Body", -12, 0, 6).Turn("Head", -20).Turn("Jaw", 30),
                Ease.OutQuad
            )
            .To(0.16f, Pose.Rest.Turn("Body", 4).Turn("Head", 6))
            .To(0.3f, Pose.Rest);

    /// <summary>Rears with a howl, topples onto its side with its legs kicking, and sinks away into the ground.</summary>
    static Clip Death()
    {
        // The roll of 85 degrees lays it on its side, and the drop of 0.3 brings the body down to
        // the ground with it.
        var fallen = Pose
            .Rest.Move("Body", 0, -0.3f, 0)
            .Turn("Body", 0, 0, 85)
            .Turn("Neck", 10, 0, 10)
            .Turn("Head", 10)
            .Turn("Jaw", 35)
            .TurnBoth("ForeLeg", -20)
            .TurnBoth("HindLeg", 20)
            .Turn("TailA", 10, 30, 0);
        // OnDropOnGroundBeforeDeath fires at 0.45 s, as the body lands. The legs then kick until
        // 1.0 s, and the body sinks a further 0.7 by 1.4 s. OnDeath comes last, so whatever
        // answers it does not cut the sinking short.
        return new Clip(Stance)
            .To(
                0.18f,
                Stance.Move("Body", 0, 0.06f, -0.06f).Turn("Body", -25).Turn("Neck", -25).Turn("Jaw", 45),
                Ease.OutQuad
            )
            .To(0.45f, fallen, Ease.InQuad)
            .Call<Relay>(relay => relay.OnDropOnGroundBeforeDeath())
            .To(0.6f, fallen.TurnBoth("ForeLeg", -25).TurnBoth("HindLeg", 20).Move("Body", 0, 0.03f, 0))
            .To(0.75f, fallen.TurnBoth("ForeLeg", 15).TurnBoth("HindLeg", -15))
            .To(1.0f, fallen)
            .To(1.4f, fallen.Move("Body", 0, -0.7f, 0), Ease.InQuad)
            .Call<Relay>(relay => relay.OnDeath());
    }
}
