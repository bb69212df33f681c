namespace Kelvaroshin.Game.Combat;

/// <summary>The base of every attack action, made for one weapon.</summary>
public class WeaponCharacterActionBase : CharacterActionsBase
{
    public WeaponBaseScript weapon = null!;
    public CharacterActionsController actionsController = null!;
    public PlayerEnemiesChecker? enemiesChecker;

    public virtual void HandleAttack() { }

    public virtual void DeactiveTheWeapon() { }
}
