namespace Kelvaroshin.Content.Templates;

/// <summary>What an enemy looks like: its model on its bones, its clips, and the effects that show it.</summary>
/// <param name="Model">Carries the mesh; the animator and the receivers of the clips' events go on it.</param>
/// <param name="ShotPoint">The weapon's mount: shots leave from it, and a blade's reach is centred on it.</param>
/// <param name="LooseBones">The pieces that a skeleton falls apart into; none for those with a death clip.</param>
sealed record EnemyBody(SceneObject Model, Transform[] Bones, AnimatorGraph Graph, Transform ShotPoint)
{
    public SceneObject? LooseBones { get; init; }
    public Gait? Legs { get; init; }
    public FollowThrough? Tail { get; init; }
    public FollowThrough? Tongue { get; init; }
    public FollowThrough? Face { get; init; }
    public SceneObject? Shadow { get; init; }
    public SceneObject? Spawn { get; init; }
    public SceneObject? Hit { get; init; }
    public SceneObject? Death { get; init; }
}
