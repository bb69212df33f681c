namespace Kelvaroshin.Game.Characters;

/// <summary>The bones an enemy falls apart into when it dies.</summary>
public class SkeletonDropBones : Component
{
    public List<DropBones> bones = [];
    public List<Vector3> orignalBonesPos = [];
    public List<Quaternion> orignalBonesRot = [];
    public CharacterCoreController characterBaseScript = null!;

    public void EnableTheSkeleton() => throw new NotImplementedException();
}
