namespace Kelvaroshin.Engine.Collisions;

/// <summary>
/// Something that moves its object in the physics steps. Steps and frames do not line up, so while a frame is drawn
/// the object is shown part of the way through its last step; the rules only ever see its true pose.
/// </summary>
public abstract class Mover : Component
{
    static readonly List<Mover> running = [];
    static readonly List<(Transform Transform, Vector3 Position, Quaternion Rotation)> truePoses = [];

    Vector3 stepMove;
    Quaternion stepTurn = Quaternion.Identity;

    static Mover() => StaticSlots.AtShutdown(() => Interpolates = true);

    /// <summary>
    /// Whether movers are drawn part of the way through their last step. Off, they are drawn where the step left
    /// them, which judders when frames and steps are out of time.
    /// </summary>
    public static bool Interpolates { get; set; } = true;

    internal static void BeginStep()
    {
        foreach (var mover in running)
            mover.ForgetStep();
    }

    internal static void StepAll()
    {
        for (var i = 0; i < running.Count; i++)
        {
            var mover = running[i];
            try
            {
                if (mover.HadFirstFrame)
                    mover.Step();
            }
            catch (Exception exception)
            {
                Log.Failure($"A step of {mover}", exception);
            }
        }
    }

    /// <param name="fraction">How much of the next step's time has passed.</param>
    internal static void ShowAllBetweenSteps(float fraction)
    {
        if (!Interpolates)
            return;
        foreach (var mover in running)
        {
            if (mover.stepMove == Vector3.Zero && mover.stepTurn.IsIdentity)
                continue;
            var transform = mover.Transform;
            truePoses.Add((transform, transform.LocalPosition, transform.LocalRotation));
            transform.Position -= mover.stepMove * (1 - fraction);
            transform.Rotation =
                Quaternion.Lerp(Quaternion.Conjugate(mover.stepTurn), Quaternion.Identity, fraction)
                * transform.Rotation;
        }
    }

    internal static void RestoreAll()
    {
        for (var i = truePoses.Count - 1; i >= 0; i--)
        {
            var (transform, position, rotation) = truePoses[i];
            (transform.LocalPosition, transform.LocalRotation) = (position, rotation);
        }
        truePoses.Clear();
    }

    protected override void OnEnabled()
    {
        running.Add(this);
        ForgetStep();
    }

    protected override void OnDisabled() => running.Remove(this);

    private protected abstract void Step();

    private protected void StepTo(Vector3 position)
    {
        stepMove += position - Transform.Position;
        Transform.Position = position;
    }

    private protected void StepTo(Quaternion rotation)
    {
        if (rotation == Transform.Rotation)
            return;
        stepTurn = rotation * Quaternion.Conjugate(Transform.Rotation) * stepTurn;
        Transform.Rotation = rotation;
    }

    private protected void ForgetStep() => (stepMove, stepTurn) = (Vector3.Zero, Quaternion.Identity);
}
