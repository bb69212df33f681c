namespace Kelvaroshin.Prototypes.Trials;

/// <summary>Tries out a jump with a squash before it and a stretch back during it.</summary>
public class AnimationTest : Component
{
    public Transform? targetPosition;
    public float anticipationDuration = 0.5f;
    public Vector3 squeezeScale = new(1.2f, 0.8f, 1);
    public float jumpPower = 2.5f;
    public float jumpDuration = 0.75f;
    public int numJumps = 1;
    public Vector3 originalScale;

    /// <summary>Squashes, then hops to the target while it takes back its own shape in the first half of the hop.</summary>
    public void JumpWithPolish()
    {
        var body = Transform;
        new Sequence(body)
            .Append(body.TweenScale(squeezeScale, anticipationDuration).WithEase(Ease.InQuad))
            .Append(body.TweenJump(targetPosition!.Position, jumpPower, numJumps, jumpDuration).WithEase(Ease.InCubic))
            .Join(body.TweenScale(originalScale, jumpDuration * 0.5f).WithEase(Ease.OutQuad));
    }

    protected override void OnFirstFrame() => originalScale = Transform.LocalScale;
}
