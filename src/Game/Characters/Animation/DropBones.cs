namespace Kelvaroshin.Game.Characters;

public class DropBones : Component
{
    public Collider? m_BonesCollider;
    public RigidBody? m_Rigidbody;

    public void DisableVisual() => throw new NotImplementedException();

    public void EnableVisual() => throw new NotImplementedException();
}
