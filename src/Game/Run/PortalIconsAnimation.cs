/*
 * When the icon's first frame comes, its resting pose is recorded and a looping sequence of three
 * turns starts: to one side, to the other, then back to rest.
 */
namespace Kelvaroshin.Game.Run;

/// <summary>Rocks an icon from side to side for as long as it is shown.</summary>
public class PortalIconsAnimation : Component
{
    public Vector3 movingIcons;
    public Quaternion rotationIconsRight = Rotations.Euler(0, 0, -8);
    public Quaternion rotationIconsLeft = Rotations.Euler(0, 0, 8);
    public float durationforRotation = 1;
    public Ease easeForMoving;
    public Ease easeForRotation;
    public Vector3 defaultPosChoices;
    public Quaternion defaultRotationChoices = Quaternion.Identity;

    protected override void OnFirstFrame()
    {
        (defaultPosChoices, defaultRotationChoices) = (Transform.LocalPosition, Transform.LocalRotation);
        // Finishing a running tween can move the icon to that tween's end, so the pose recorded
        // above is written back afterwards.
        Transform.CompleteTweens();
        Transform.KillTweens();
        (Transform.LocalPosition, Transform.LocalRotation) = (defaultPosChoices, defaultRotationChoices);
        Rock();
    }

    /// <summary>
    /// Each turn takes durationforRotation seconds, so at 1 a cycle lasts three. Ending on the
    /// resting rotation lets the loop restart without a jump.
    /// </summary>
    void Rock() =>
        new Sequence(Transform)
            .Append(Transform.TweenLocalRotation(rotationIconsRight, durationforRotation).WithEase(Ease.Linear))
            .Append(Transform.TweenLocalRotation(rotationIconsLeft, durationforRotation).WithEase(Ease.Linear))
            .Append(Transform.TweenLocalRotation(defaultRotationChoices, durationforRotation).WithEase(Ease.Linear))
            .Looped(LoopMode.Restart);
}
