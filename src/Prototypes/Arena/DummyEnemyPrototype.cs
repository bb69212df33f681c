namespace Kelvaroshin.Prototypes.Arena;

/// <summary>
/// A punching bag that wobbles without end and is shoved toward the world's back, toward -z, around each peak of a
/// sine clock; it can also be shoved in a random direction.
/// </summary>
public class DummyEnemyPrototype : Component
{
    public float DamageForce;
    public RigidBody? m_Rigidbody;
    public Transform? dummyTransfrom;
    public float sinSpeed = 1;
    public float sinTime;

    /// <summary>Shoves it away from the world's origin, give or take a random step of up to one unit.</summary>
    public void AddRandomDamageForce()
    {
        var angle = Rng.Rules.Between(0, MathF.Tau);
        var (sin, cos) = MathF.SinCos(angle);
        var step = MathF.Sqrt(Rng.Rules.Fraction()) * new Vector2(cos, sin);
        var away = (m_Rigidbody!.Transform.Position.Unit() - new Vector3(step.X, 0, step.Y)).Unit();
        m_Rigidbody.AddForce(away * DamageForce);
    }

    protected override void OnFirstFrame()
    {
        dummyTransfrom = m_Rigidbody?.Transform;
        dummyTransfrom
            ?.PunchScale(Vector3.One * 0.05f + Vector3.UnitY * 0.1f, 0.3f, vibrato: 1, elasticity: 2)
            .WithEase(Ease.OutBounce)
            .Looped(LoopMode.Restart);
    }

    protected override void OnPhysicsStep()
    {
        sinTime += Time.PhysicsStep * sinSpeed;
        if (MathF.Abs(MathF.Sin(sinTime * MathF.Tau)) >= 0.9f)
            m_Rigidbody?.AddForce(Vector3.UnitZ * (-0.1f * DamageForce / 5));
    }
}
