/*
 * Moves one piece between its rest pose and a scattered pose. InitObject stores the controller and
 * calls Setup, which copies the motion settings, records the rest pose and works out the target.
 * Open then flies the piece out and Close brings it back, both using those stored poses, so Setup
 * has to come first. Durations are drawn anew for each move, which keeps pieces from moving in
 * step.
 */
namespace Kelvaroshin.Game.Run;

/// <summary>One piece of a shattered icon: it flies outward, tumbles and shrinks away, and can fly back.</summary>
public class ChoiceDestructionObject : Component
{
    public RoomChoiceDestructionController? m_RoomChoiceDestructionController;
    public Ease OpenEase;
    public Ease CloseEase;
    /// <summary>
    /// In this and the other ranges, X is the shortest and Y the longest duration in seconds.
    /// </summary>
    public Vector2 RangeOpenPostionDuration;
    public Vector2 RangeOpenRotationDuration;
    public Vector2 RangeClosePostionDuration;
    public Vector2 RangeCloseRotationDuration;
    public float MaxDisplasment = 1.2f;
    public Vector3 OriginalLocalPosition;

    /// <summary>In degrees, each in [0, 360).</summary>
    public Vector3 OriginalLocalRotaion;
    public Vector3 ToLocalPostion;
    public Vector3 ToLocalRotaion;

    public void InitObject(RoomChoiceDestructionController controller)
    {
        m_RoomChoiceDestructionController = controller;
        Setup();
    }

    /// <summary>Takes the controller's motions and the piece's rest pose, and draws where it will fly.</summary>
    public void Setup()
    {
        // Without a controller the piece keeps its own settings, but its rest pose is still
        // recorded below.
        if (m_RoomChoiceDestructionController is { } controller)
            (
                OpenEase,
                CloseEase,
                RangeOpenPostionDuration,
                RangeOpenRotationDuration,
                RangeClosePostionDuration,
                RangeCloseRotationDuration,
                MaxDisplasment
            ) = (
                controller.OpenEase,
                controller.CloseEase,
                controller.RangeOpenPostionDuration,
                controller.RangeOpenRotationDuration,
                controller.RangeClosePostionDuration,
                controller.RangeCloseRotationDuration,
                controller.MaxDisplasment
            );
        // Reads the present pose, so call this while the piece is at rest; in mid-flight, Close
        // would later return it to the wrong place.
        OriginalLocalPosition = Transform.LocalPosition;
        var euler = Transform.LocalRotation.ToEuler();
        OriginalLocalRotaion = new(Wrap(euler.X), Wrap(euler.Y), Wrap(euler.Z));
        // Pushes away from the parent's origin: at 1.2, a piece at (1, 2, 0) flies to (1.2, 2.4,
        // 0), and one at the origin stays put.
        ToLocalPostion = OriginalLocalPosition * MaxDisplasment;
        var rng = Rng.Cosmetic;
        // A final rotation in degrees, not an amount added to the rest rotation.
        ToLocalRotaion = new(rng.Between(0, 15), rng.Between(0, 30), rng.Between(0, 5));
    }

    /// <summary>
    /// Changes the motion alone: the rest pose and the drawn rotation stay, so unlike Setup it
    /// doesn't read the piece's present pose.
    /// </summary>
    public void ReSetUp(
        Ease openEase,
        Ease closeEase,
        Vector2 rangeOpenPostionDuration,
        Vector2 rangeOpenRotationDuration,
        Vector2 rangeClosePostionDuration,
        Vector2 rangeCloseRotationDuration,
        float maxDisplasment
    )
    {
        (OpenEase, CloseEase, MaxDisplasment) = (openEase, closeEase, maxDisplasment);
        (RangeOpenPostionDuration, RangeOpenRotationDuration, RangeClosePostionDuration, RangeCloseRotationDuration) = (
            rangeOpenPostionDuration,
            rangeOpenRotationDuration,
            rangeClosePostionDuration,
            rangeCloseRotationDuration
        );
        ToLocalPostion = OriginalLocalPosition * MaxDisplasment;
    }

    public void Open()
    {
        // Ends a Close still under way, so that the two don't pull on the same transform.
        Transform.CompleteTweens();
        Transform.TweenLocalPosition(ToLocalPostion, Within(RangeOpenPostionDuration)).WithEase(OpenEase);
        Transform
            .TweenLocalRotation(Rotations.Euler(ToLocalRotaion), Within(RangeOpenRotationDuration))
            .WithEase(OpenEase);
        // Waits for the longest possible tumble plus 0.35 seconds, whatever duration was drawn.
        // With a range of 0.2 to 0.5, shrinking starts at 0.85.
        Transform.TweenScale(0, 0.3f).WithEase(Ease.InOutBack).WithDelay(RangeOpenRotationDuration.Y + 0.35f);
    }

    public void Close()
    {
        Transform.CompleteTweens();
        // Full size is assumed to be 1, as Setup records no scale. Growing is quick so that the
        // flight back can be seen.
        Transform.TweenScale(1, 0.1f).WithEase(Ease.InOutBack);
        Transform.TweenLocalPosition(OriginalLocalPosition, Within(RangeClosePostionDuration)).WithEase(CloseEase);
        Transform
            .TweenLocalRotation(Rotations.Euler(OriginalLocalRotaion), Within(RangeCloseRotationDuration))
            .WithEase(CloseEase);
    }

    static float Within(Vector2 range) => Rng.Cosmetic.Between(range.X, range.Y);

    /// <summary>
    /// The remainder keeps its sign in C#, hence the added turn: -30 gives 330 and 725 gives 5.
    /// </summary>
    static float Wrap(float degrees) => (degrees % 360 + 360) % 360;
}
