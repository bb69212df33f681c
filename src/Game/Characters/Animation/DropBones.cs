namespace Kelvaroshin.Game.Characters;

/// <summary>One loose piece of a fallen skeleton.</summary>
public class DropBones : Component
{
    const float SunkHeight = -5;
    const float SinkingSeconds = 1;

    public Collider? m_BonesCollider;
    public RigidBody? m_Rigidbody;

    /// <summary>Stops the piece tumbling and sinks it into the ground.</summary>
    public void DisableVisual()
    {
        m_Rigidbody?.IsKinematic = true;
        m_BonesCollider?.IsTrigger = true;
        Transform
            .TweenPosition(Transform.Position with { Y = SunkHeight }, SinkingSeconds)
            .WithEase(Ease.OutBounce)
            .OnGameTime()
            .Then(() => Owner.SetActive(false));
    }

    /// <summary>Lets the piece fall and tumble.</summary>
    public void EnableVisual()
    {
        m_Rigidbody?.IsKinematic = false;
        m_BonesCollider?.IsTrigger = false;
        Owner.SetActive(true);
    }

    protected override void OnCreated()
    {
        m_BonesCollider ??= Owner.Find<Collider>();
        m_Rigidbody ??= Owner.Find<RigidBody>();
    }
}
