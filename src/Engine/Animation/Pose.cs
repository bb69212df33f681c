using System.Collections.Immutable;

namespace Kelvaroshin.Engine.Animation;

/// <summary>
/// A posture, as changes to bones by name; a rig ignores the names it lacks. Each method returns a new pose with the
/// change added. Names that end in "L" and "R" are a pair.
/// </summary>
public sealed class Pose
{
    public static readonly Pose Rest = new(ImmutableDictionary<string, BonePose>.Empty);

    readonly ImmutableDictionary<string, BonePose> bones;

    Pose(ImmutableDictionary<string, BonePose> bones) => this.bones = bones;

    internal BonePose this[string bone] => bones.GetValueOrDefault(bone);

    /// <summary>In degrees: a positive pitch tips the top forward, and a positive roll tips it to the left.</summary>
    public Pose Turn(string bone, float pitch, float yaw = 0, float roll = 0) =>
        With(bone, new() { Turn = new(pitch, yaw, roll) });

    /// <summary>Turns the right one of a pair, and the left one as its mirror image.</summary>
    public Pose TurnBoth(string pair, float pitch, float yaw = 0, float roll = 0) =>
        Turn(pair + 'R', pitch, yaw, roll).Turn(pair + 'L', pitch, -yaw, -roll);

    public Pose Move(string bone, float x, float y, float z) => With(bone, new() { Move = new(x, y, z) });

    public Pose Scale(string bone, float x, float y, float z) =>
        With(bone, new() { Growth = new Vector3(x, y, z) - Vector3.One });

    /// <summary>Scales the height, and the girth the other way, so that the bulk seems to stay.</summary>
    public Pose Squash(string bone, float height) =>
        Scale(bone, 1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    public Pose Mirrored() =>
        new(
            bones.ToImmutableDictionary(
                bone => OtherOfPair(bone.Key),
                bone =>
                    bone.Value with
                    {
                        Move = bone.Value.Move * new Vector3(-1, 1, 1),
                        Turn = bone.Value.Turn * new Vector3(1, -1, -1),
                    }
            )
        );

    public static Pose operator +(Pose a, Pose b) =>
        b.bones.Aggregate(a, (sum, bone) => sum.With(bone.Key, bone.Value));

    static string OtherOfPair(string name) =>
        name[^1] switch
        {
            'L' => name[..^1] + 'R',
            'R' => name[..^1] + 'L',
            _ => name,
        };

    Pose With(string bone, BonePose change) => new(bones.SetItem(bone, this[bone] + change));
}
