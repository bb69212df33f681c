namespace io.quelfin.core;

/// <summary>
/// Lets a body go limp: its animator stops, and its colliders turn solid and its bodies loose so that it falls as it
/// lies. It starts held by its animator.
/// </summary>
public sealed class RagDollController : Component
{
    List<Collider> colliders = [];
    List<RigidBody> rigidbodys = [];
    Animator? ragDollAnimator;

    public void DisableRagDoll() => Switch(limp: false);

    public void EnableRagDoll() => Switch(limp: true);

    protected override void OnCreated()
    {
        colliders = Owner.FindAllInTree<Collider>(includeSwitchedOff: true);
        rigidbodys = Owner.FindAllInTree<RigidBody>(includeSwitchedOff: true);
        ragDollAnimator = Owner.Find<Animator>();
        DisableRagDoll();
    }

    void Switch(bool limp)
    {
        if (ragDollAnimator is not null)
            ragDollAnimator.Enabled = !limp;
        foreach (var collider in colliders)
            collider.IsTrigger = !limp;
        foreach (var body in rigidbodys)
            body.IsKinematic = !limp;
    }
}
