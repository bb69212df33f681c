namespace Kelvaroshin.Game.Characters;

/// <summary>The bones an enemy falls apart into when it dies.</summary>
public class SkeletonDropBones : Component
{
    /// <summary>How long the bones lie before they sink, and how long after that the enemy is put away.</summary>
    const float LyingSeconds = 2;

    public List<DropBones> bones = [];
    public List<Vector3> orignalBonesPos = [];
    public List<Quaternion> orignalBonesRot = [];
    public CharacterCoreController characterBaseScript = null!;

    /// <summary>Lets the bones fall, sinks them, and then puts the dead enemy away.</summary>
    public void EnableTheSkeleton()
    {
        Owner.SetActive(true);
        Run(Collapse());
    }

    // Recorded at creation rather than at the first frame: a skeleton is first shown at a death, and its bones must
    // be put back before the very first fall.
    protected override void OnCreated()
    {
        bones = Owner.FindAllInTree<DropBones>();
        orignalBonesPos = bones.ConvertAll(bone => bone.Transform.LocalPosition);
        orignalBonesRot = bones.ConvertAll(bone => bone.Transform.LocalRotation);
    }

    protected override void OnEnabled()
    {
        PutBonesBack();
        foreach (var bone in bones)
            bone.EnableVisual();
    }

    protected override void OnDisabled() => PutBonesBack();

    IEnumerable<Wait> Collapse()
    {
        yield return Wait.Seconds(LyingSeconds);
        foreach (var bone in bones)
            bone.DisableVisual();
        yield return Wait.Seconds(LyingSeconds);
        characterBaseScript.Owner.SetActive(false);
    }

    void PutBonesBack()
    {
        for (var i = 0; i < bones.Count; i++)
        {
            bones[i].Transform.KillTweens();
            bones[i].Transform.LocalPosition = orignalBonesPos[i];
            bones[i].Transform.LocalRotation = orignalBonesRot[i];
        }
    }
}
