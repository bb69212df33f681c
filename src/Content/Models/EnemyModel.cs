namespace Kelvaroshin.Content.Models;

/// <summary>
/// An enemy's model. Its body is <see cref="Body"/>, the object that carries the one mesh: it can be squashed, punched,
/// tinted and hidden, and the enemy's animator goes on it, where the clips' events find their receivers.
/// </summary>
/// <param name="ShotPoint">
/// The point named "arrowShootTrans" that the weapon hangs from: shots leave from its origin along its forward axis, and
/// a blade's or a bite's trigger is centred on it.
/// </param>
/// <param name="Legs">Steps the legs as the enemy covers ground, if it walks on four.</param>
/// <param name="Tail">The tail's, cape's or scarf's swing.</param>
/// <param name="Tongue">The tongue's swing.</param>
/// <param name="Face">The swing of whatever hangs from the head.</param>
/// <param name="Bones">
/// A skeleton's loose bones, switched off until it dies: hang them beside the body rather than under it, since the
/// body is hidden at death. They carry their <see cref="SkeletonDropBones"/>.
/// </param>
sealed record EnemyModel(
    Rig Rig,
    Transform ShotPoint,
    Gait? Legs = null,
    FollowThrough? Tail = null,
    FollowThrough? Tongue = null,
    FollowThrough? Face = null,
    SceneObject? Bones = null
)
{
    public const string ShotPointName = "arrowShootTrans";

    public SceneObject Body => Rig.Root;
}
