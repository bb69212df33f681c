using Relay = Kelvaroshin.Game.Characters.ActionAnimationKeyFrameHandler;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// How cobras move, whatever their kind. A wave runs down the body as they slither; their neck sways and their tongue
/// flicks. A size of 1 is the body as drawn; moves are scaled with it.
/// </summary>
static class CobraMoves
{
    static readonly string[] body = ["TailA", "TailB", "TailC", "TailD", "TailE", "TailF"];

    /// <summary>The tongue flicked out, on top of a pose.</summary>
    public static Pose Flicked(Pose pose, float reach = 1) =>
        pose.Turn("Jaw", 6)
            .Move("TongueA", 0, -0.005f, 0.07f * reach)
            .Scale("TongueB", 1, 1, 1 + 0.8f * reach)
            .Turn("TongueTip", -12);

    /// <summary>The hood spread wider, on top of a pose.</summary>
    public static Pose Flared(Pose pose, float amount) => pose.Scale("Hood", amount, 1 + (amount - 1) * 0.4f, 1);

    /// <summary>Bursts up out of the sand in a spiral, spreads its hood and hisses.</summary>
    public static Clip Spawn(float size = 1) =>
        new Clip(
            Pose.Rest.Move("Body", 0, -0.75f * size, 0).Turn("NeckA", 50, -120, 0).Turn("NeckB", 40).Turn("Head", 30)
        )
            .To(
                0.3f,
                Pose.Rest.Move("Body", 0, -0.2f * size, 0)
                    .Turn("NeckA", 10, -40, 0)
                    .Turn("NeckB", -20)
                    .Turn("Head", -10),
                Ease.OutQuad
            )
            .To(
                0.5f,
                Flared(Pose.Rest.Turn("NeckA", -14).Turn("NeckB", -10).Turn("Head", -16).Turn("Jaw", 35), 1.45f),
                Ease.OutBack
            )
            .To(0.7f, Flicked(Flared(Pose.Rest.Turn("NeckA", -10).Turn("Head", -10).Turn("Jaw", 25), 1.3f)))
            .To(0.95f, Pose.Rest, Ease.InOutSine)
            .Call<Relay>(relay => relay.OnSpawnFinished());

    /// <summary>Sways its neck from side to side, its hood breathing, and tastes the air now and then.</summary>
    public static Clip Idle(Pose stance, float seconds = 2.2f) =>
        new Clip(stance.Turn("NeckA", 0, 0, 5).Turn("NeckB", 0, 0, -4).Turn("Head", 0, -6, -2).Turn("TailF", 0, 10, 0))
            .To(
                seconds * 0.25f,
                Flared(stance.Turn("NeckA", 2, 0, 1).Turn("NeckB", -2).Turn("Head", 4, 2, 0), 1.05f)
                    .Turn("TailF", 0, -6, 0)
            )
            .To(
                seconds * 0.33f,
                Flicked(Flared(stance.Turn("NeckA", 2, 0, 0).Turn("NeckB", -2).Turn("Head", 6, 4, 0), 1.05f))
            )
            .To(seconds * 0.42f, stance.Turn("NeckA", 1, 0, -1).Turn("Head", 3, 5, 0))
            .To(
                seconds * 0.7f,
                stance.Turn("NeckA", 0, 0, -5).Turn("NeckB", 0, 0, 4).Turn("Head", 0, 6, 2).Turn("TailF", 0, -12, 0)
            )
            .LoopAt(seconds);

    /// <summary>
    /// A wave that runs from the coil to the tip, in four keys a cycle, while the neck leans into the way it goes and
    /// the head keeps level. The first key raises a little dust.
    /// </summary>
    public static Clip Slither(Pose stance, float seconds = 0.7f, float swing = 26)
    {
        Pose Wave(int key)
        {
            var pose = stance.Turn("NeckA", 12).Turn("NeckB", 4).Turn("Head", -14);
            for (var i = 0; i < body.Length; i++)
            {
                var phase = (key - i) * MathF.PI / 2;
                pose = pose.Turn(body[i], 0, MathF.Sin(phase) * swing * (0.6f + 0.12f * i), 0);
            }
            var sway = MathF.Sin(key * MathF.PI / 2);
            return pose.Turn("Body", 0, sway * swing * -0.3f, 0)
                .Turn("NeckA", 0, 0, sway * 5)
                .Turn("Head", 0, 0, -sway * 5);
        }
        return new Clip(Wave(0))
            .Call<Relay>(relay => relay.OnWalkingEffect())
            .To(seconds * 0.25f, Wave(1))
            .To(seconds * 0.5f, Flicked(Wave(2), 0.6f))
            .To(seconds * 0.75f, Wave(3))
            .LoopAt(seconds);
    }

    /// <summary>Recoils with its jaw open and its hood clapped shut, on top of whatever else it is doing.</summary>
    public static Clip Hit() =>
        new Clip(Pose.Rest)
            .To(
                0.06f,
                Flared(Pose.Rest.Turn("NeckA", -12).Turn("NeckB", -14).Turn("Head", -20).Turn("Jaw", 30), 0.8f),
                Ease.OutQuad
            )
            .To(0.16f, Pose.Rest.Turn("NeckA", 4).Turn("NeckB", 3).Turn("Head", 6).Turn("Jaw", 8))
            .To(0.32f, Pose.Rest);

    /// <summary>Rears, thrashes, topples onto its side with its tongue lolling, twitches and sinks into the sand.</summary>
    public static Clip Death(float size = 1)
    {
        var fallen = Flicked(
            Flared(
                Pose.Rest.Turn("NeckA", 10, 0, 84)
                    .Turn("NeckB", 12, 0, 8)
                    .Turn("NeckC", 10)
                    .Turn("Head", 10, 0, 30)
                    .Turn("Jaw", 35)
                    .Turn("TailB", 0, 20, 0)
                    .Turn("TailD", 0, -25, 0),
                0.7f
            ),
            0.7f
        );
        return new Clip(Pose.Rest)
            .To(
                0.14f,
                Flared(Pose.Rest.Turn("NeckA", -20).Turn("NeckB", -18).Turn("Head", -30).Turn("Jaw", 45), 1.4f),
                Ease.OutQuad
            )
            .To(
                0.32f,
                Pose.Rest.Turn("NeckA", 0, 30, -20)
                    .Turn("NeckB", 10, 0, 15)
                    .Turn("Head", 0, 0, 25)
                    .Turn("Jaw", 30)
                    .Turn("TailB", 0, -25, 0)
            )
            .To(0.5f, fallen.Move("Body", 0, 0.02f * size, 0), Ease.InQuad)
            .Call<Relay>(relay => relay.OnDropOnGroundBeforeDeath())
            .To(0.6f, fallen.Turn("NeckC", -8).Turn("TailE", 0, 15, 0))
            .To(0.75f, fallen.Turn("TailE", 0, -10, 0))
            .To(1.05f, fallen)
            .To(1.5f, fallen.Move("Body", 0, -0.5f * size, 0), Ease.InQuad)
            .Call<Relay>(relay => relay.OnDeath());
    }

    /// <summary>
    /// Draws its head back, spreads its hood and swells its cheeks with venom, trembles, and lunges to spit at the
    /// wind-up's end; then a lunge for each later volley, and back to rest.
    /// </summary>
    /// <param name="windUp">From the start to the first spit.</param>
    /// <param name="volleys">The times after the first spit at which it lunges again.</param>
    /// <param name="hood">How wide the hood is spread at the height of the wind-up.</param>
    /// <param name="stance">How it holds its body when it is not spitting.</param>
    public static Clip Spit(float windUp, float[] volleys, float hood = 1.5f, Pose? stance = null)
    {
        var rest = stance ?? Pose.Rest;
        var drawn = Flared(
            rest.Turn("NeckA", -16)
                .Turn("NeckB", -22)
                .Turn("NeckC", -8)
                .Turn("Head", 22)
                .Turn("Jaw", 40)
                .Scale("Venom", 1.9f, 1.8f, 1.8f)
                .Turn("TailA", 0, 12, 0)
                .Turn("TailC", 0, -12, 0),
            hood
        );
        var lunged = Flared(
            rest.Turn("NeckA", 20)
                .Turn("NeckB", 14)
                .Turn("NeckC", 4)
                .Turn("Head", -18)
                .Turn("Jaw", 50)
                .Scale("Venom", 0.8f, 0.8f, 0.8f),
            hood * 0.92f
        );
        var clip = new Clip(rest)
            .Call<Relay>(relay => relay.OnAttackStarted())
            .To(windUp * 0.6f, drawn, Ease.OutQuad)
            .To(windUp * 0.75f, drawn.Turn("NeckB", 3, 0, 2).Scale("Venom", 1.1f, 1.1f, 1.1f))
            .To(windUp * 0.88f, drawn.Turn("NeckB", -2, 0, -2))
            .To(windUp, lunged, Ease.InCubic)
            .Call<Relay>(relay => relay.OnAttack());
        var at = windUp;
        foreach (var volley in volleys)
        {
            var again = windUp + volley;
            clip.To(float.Lerp(at, again, 0.55f), drawn.Turn("NeckA", 6).Scale("Venom", 0.8f, 0.8f, 0.8f), Ease.OutQuad)
                .To(again, lunged, Ease.InCubic);
            at = again;
        }
        return clip.To(at + 0.15f, lunged.Turn("Jaw", -25), Ease.OutQuad)
            .To(at + 0.55f, rest)
            .Call<Relay>(relay => relay.OnAttackFinished());
    }
}
