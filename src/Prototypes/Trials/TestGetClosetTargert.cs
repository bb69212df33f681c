namespace Kelvaroshin.Prototypes.Trials;

/// <summary>Tries out a field of view: every 0.2 s it asks whether a target stands in view and in its cone.</summary>
public class TestGetClosetTargert : Component
{
    static readonly List<Collider> found = [];

    public float radius;

    /// <summary>The whole cone, in degrees.</summary>
    public float angle;
    public LayerMask targetMask;
    public LayerMask obstructionMask;

    /// <summary>Never written: the check's answer is not kept.</summary>
    public bool canSeePlayer;
    public SceneObject? playerPref;

    /// <summary>
    /// Whether the first target within <see cref="radius"/> stands within half of <see cref="angle"/> of straight ahead
    /// with nothing of <see cref="obstructionMask"/> between.
    /// </summary>
    public bool FieldOfViewCheck()
    {
        if (Physics.Overlap(Transform.Position, radius, targetMask, found) is not [var first, ..])
            return false;
        var toTarget = first.Transform.Position - Transform.Position;
        var direction = toTarget.Unit();
        if (
            float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(Transform.Forward, direction), -1, 1)))
            >= angle * 0.5f
        )
            return false;
        return Physics.CastRay(Transform.Position, direction, toTarget.Length(), obstructionMask) is null;
    }

    protected override void OnFirstFrame()
    {
        playerPref = Owner;
        Run(Checks());
    }

    IEnumerable<Wait> Checks()
    {
        while (true)
        {
            yield return Wait.Seconds(0.2f);
            FieldOfViewCheck();
        }
    }
}
