using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The giant cobra's moves: a cobra's, slower and heavier, with its body heaped round it in a coil and three lunges,
/// one for each volley of its fans.
/// </summary>
static class GiantCobraRedBossClips
{
    /// <summary>From the first drawing back to the first fan.</summary>
    public const float WindUp = 0.75f;

    /// <summary>How long after the first volley the later ones leave, as its weapon's data has it.</summary>
    static readonly float[] laterVolleys = [0.5f, 1];

    /// <summary>The body curled round the coil rather than laid out behind it.</summary>
    static readonly Pose Coiled = Pose
        .Rest.Turn("TailA", 0, 50, 0)
        .Turn("TailB", 0, 40, 0)
        .Turn("TailC", 0, 45, 0)
        .Turn("TailD", 0, 50, 0)
        .Turn("TailE", 0, 40, 0);

    public static EnemyClips Clips() =>
        new(
            CobraMoves.Spawn(GiantCobraRedBossModel.Size),
            CobraMoves.Idle(Coiled, seconds: 2.8f),
            CobraMoves.Slither(Pose.Rest, seconds: 0.9f, swing: 18),
            [CobraMoves.Spit(WindUp, laterVolleys, hood: 1.35f, stance: Coiled)],
            CobraMoves.Hit(),
            CobraMoves.Death(GiantCobraRedBossModel.Size)
        );
}
