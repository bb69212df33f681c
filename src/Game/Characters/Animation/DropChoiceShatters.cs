namespace Kelvaroshin.Game.Characters;

/// <summary>A piece that rests in place until it is let go, then falls under physics.</summary>
public class DropChoiceShatters : Component
{
    public Collider? m_BonesCollider;
    public RigidBody? m_Rigidbody;

    public void DisableVisual() => LetGo();

    public void EnableVisual()
    {
        LetGo();
        Owner.SetActive(true);
    }

    protected override void OnCreated()
    {
        m_Rigidbody ??= Owner.Find<RigidBody>();
        m_BonesCollider ??= Owner.Find<Collider>();
        m_Rigidbody?.IsKinematic = true;
        m_BonesCollider?.IsTrigger = true;
    }

    void LetGo()
    {
        m_Rigidbody?.IsKinematic = false;
        m_BonesCollider?.IsTrigger = false;
    }
}
