namespace Kelvaroshin.Game.Combat;

/// <summary>Holds a character's attack actions and fires them on its attack key frames.</summary>
public class CharacterActionsController : Component
{
    public Transform characterActionsParent = null!;
    public ActionAnimationKeyFrameHandler? animationKeyFrameHandler;
    public List<CharacterActionsBase> currentCharacterActions = [];
    public event Action? AttackEvent;
    public PlayerEnemiesChecker? enemiesChecker;
    public WeaponsEquipHandler? weaponsEquipHandler;
    public CharacterCoreController? characterBaseScript;
    public CharacterStateController? characterStateController;

    public ActionAnimationKeyFrameHandler? GetAnimationKeyFrameHandler() => throw new NotImplementedException();

    public void OnGetCharacterActionsWeapons(
        WeaponBaseScript weapon,
        Template<WeaponCharacterActionBase> IncomingAction
    ) => throw new NotImplementedException();

    public void OnUnEquipCharacterActionsWeapons(WeaponBaseScript weapon, WeaponCharacterActionBase? IncomingAction) =>
        throw new NotImplementedException();

    public virtual void AttackActions() => throw new NotImplementedException();

    public void AttackActionStop() => throw new NotImplementedException();

    public void OnClear() => throw new NotImplementedException();

    /// <summary>Raised by the enemy melee actions when they bare their blade.</summary>
    public void RaiseAttackEvent() => AttackEvent?.Invoke();
}
