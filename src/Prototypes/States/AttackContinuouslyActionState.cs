namespace Kelvaroshin.Prototypes.States;

/// <summary>The start of a state that was to shoot without a break: it asks to become current, and shoots nothing.</summary>
public class AttackContinuouslyActionState : LeavableActionState
{
    public Bullets? bullets;
    public Transform? targetTransform;
    public float cooldown = 1;
    public float m_cooldown;
    public PlayerEnemiesChecker? enemiesChecker;

    public override void OnValedCondition() => m_ActionController?.RequistSwitch(this);

    /// <summary>Shoots nothing: the bow shoots through the character actions.</summary>
    public void Shoot() { }

    protected override void OnCreated() => m_cooldown = cooldown;
}
