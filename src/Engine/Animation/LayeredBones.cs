namespace Kelvaroshin.Engine.Animation;

/// <summary>
/// Lets a component change bones on top of their pose each frame. Before the next change it undoes the last one,
/// unless something else, such as an animator, has posed the bone since; so the changes never pile up.
/// </summary>
sealed class LayeredBones(Transform[] bones)
{
    readonly (Vector3 Position, Quaternion Rotation)[] under = new (Vector3, Quaternion)[bones.Length];
    readonly (Vector3 Position, Quaternion Rotation)[] written = new (Vector3, Quaternion)[bones.Length];
    bool hasWritten;

    /// <summary>Takes the last change off, and notes the pose that the next change is made on.</summary>
    public void Undo()
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = bones[i];
            if (hasWritten && bone.LocalPosition == written[i].Position)
                bone.LocalPosition = under[i].Position;
            if (hasWritten && bone.LocalRotation == written[i].Rotation)
                bone.LocalRotation = under[i].Rotation;
            under[i] = (bone.LocalPosition, bone.LocalRotation);
        }
        hasWritten = false;
    }

    /// <summary>Notes the change that has been made.</summary>
    public void Wrote()
    {
        for (var i = 0; i < bones.Length; i++)
            written[i] = (bones[i].LocalPosition, bones[i].LocalRotation);
        hasWritten = true;
    }
}
