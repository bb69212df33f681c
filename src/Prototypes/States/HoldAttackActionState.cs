namespace Kelvaroshin.Prototypes.States;

/// <summary>
/// The start of a state that was to shoot while held. It never asks to become current, so it is current only when it
/// is the first of its machine's states.
/// </summary>
public class HoldAttackActionState : LeavableActionState
{
    public Bullets? bullets;
    public Transform? targetTransform;
    public float cooldown = 1;
    public bool rico;
    public float speedOfBullet;
    public float m_cooldown;
    public EnemiesHandler? enemiesChecker;
    public Transform? shotPlace;
    public bool shootTwice;

    public override void OnStateEnter(IActionStateController controller)
    {
        base.OnStateEnter(controller);
        enemiesChecker = EnemiesHandler.Instance;
    }

    /// <summary>Shoots nothing: the bow shoots through the character actions.</summary>
    public void Shoot() { }

    protected override void OnCreated() => m_cooldown = cooldown;
}
