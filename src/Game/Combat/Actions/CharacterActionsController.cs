/*
 * Links a character's weapons to its attack animation. Equipping a weapon creates an action that
 * is tied to it both ways and added to one list; unequipping destroys that action. The relay's
 * attack event runs HandleAttack over the list, and its finished event runs DeactiveTheWeapon.
 * OnCreated must find the neighbouring components before OnEnabled subscribes, because a missing
 * one is passed over without an error.
 */
namespace Kelvaroshin.Game.Combat;

/// <summary>
/// Holds a character's attack actions, one for each worn weapon, and fires them on its attack key frames: the
/// animation decides when and how often a character attacks.
/// </summary>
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

    /// <summary>
    /// Returns the cached relay while it is alive and otherwise asks the character core again,
    /// storing the answer; the result is null when there is no core.
    /// </summary>
    public ActionAnimationKeyFrameHandler? GetAnimationKeyFrameHandler() =>
        animationKeyFrameHandler.IsAlive()
            ? animationKeyFrameHandler
            : animationKeyFrameHandler = characterBaseScript?.GetAnimationKeyFrameHandler();

    /// <summary>Makes the action of a weapon that has just been equipped.</summary>
    public void OnGetCharacterActionsWeapons(
        WeaponBaseScript weapon,
        Template<WeaponCharacterActionBase> IncomingAction
    )
    {
        var action = IncomingAction.Instantiate((characterActionsParent ?? Transform).Owner);
        action.weapon = weapon;
        weapon.characterAction = action;
        action.actionsController = this;
        // The hero's bow and hold actions return without firing when this is null.
        action.enemiesChecker = enemiesChecker;
        // List order is equipping order, and EnemyActionController with multiAttack picks by
        // index, so reordering would change which weapon an animation fires.
        currentCharacterActions.Add(action);
    }

    public void OnUnEquipCharacterActionsWeapons(WeaponBaseScript weapon, WeaponCharacterActionBase? IncomingAction)
    {
        // Matches on the weapon instance and ignores IncomingAction, so two weapons made from the
        // same action template stay distinct.
        var index = currentCharacterActions.FindIndex(action =>
            action is WeaponCharacterActionBase armed && armed.weapon == weapon
        );
        if (index < 0)
            return;
        currentCharacterActions[index].Owner.Destroy();
        currentCharacterActions.RemoveAt(index);
    }

    public virtual void AttackActions()
    {
        // Count is read on each pass, so an action that changes the list does not cause the
        // exception a foreach would throw.
        for (var i = 0; i < currentCharacterActions.Count; i++)
            if (currentCharacterActions[i] is WeaponCharacterActionBase action)
                action.HandleAttack();
    }

    public void AttackActionStop()
    {
        for (var i = 0; i < currentCharacterActions.Count; i++)
            if (currentCharacterActions[i] is WeaponCharacterActionBase action)
                action.DeactiveTheWeapon();
    }

    /// <summary>
    /// Only sets the flag: the actions stay listed until they are unequipped or the controller is
    /// disabled.
    /// </summary>
    public void OnClear()
    {
        foreach (var action in currentCharacterActions)
            action.stopThisAction = true;
    }

    /// <summary>Raised by the enemy melee actions when they bare their blade.</summary>
    public void RaiseAttackEvent() => AttackEvent?.Invoke();

    protected override void OnCreated()
    {
        characterStateController = Owner.Find<CharacterStateController>();
        characterBaseScript = Owner.Find<CharacterCoreController>();
        weaponsEquipHandler = Owner.Find<WeaponsEquipHandler>();
        enemiesChecker = Owner.Find<PlayerEnemiesChecker>();
    }

    protected override void OnFirstFrame() =>
        animationKeyFrameHandler = characterBaseScript?.GetAnimationKeyFrameHandler();

    protected override void OnEnabled()
    {
        if (weaponsEquipHandler is not null)
        {
            // OnDisabled leaves this handler subscribed, so it is removed before being added;
            // otherwise a second enable would make two actions for each weapon spawned.
            weaponsEquipHandler.OnWeaponSpawn -= OnGetCharacterActionsWeapons;
            weaponsEquipHandler.OnWeaponSpawn += OnGetCharacterActionsWeapons;
            weaponsEquipHandler.OnWeaponUnEquip += OnUnEquipCharacterActionsWeapons;
        }
        if (characterBaseScript is not null)
            characterBaseScript.OnThisCharacterDeath += OnClear;
        if (GetAnimationKeyFrameHandler() is { } relay)
        {
            relay.OnAttackEvent += AttackActions;
            relay.OnAttackFinishedEvent += AttackActionStop;
        }
    }

    /// <summary>
    /// The actions go with the character, but the equipper is still heard: a pooled enemy is equipped while it
    /// is switched off, and its actions are made then.
    /// </summary>
    protected override void OnDisabled()
    {
        foreach (var action in currentCharacterActions)
            action.Owner.Destroy();
        // Emptied so that later attack events and the next enable do not meet destroyed actions.
        currentCharacterActions.Clear();
        if (characterBaseScript is not null)
            characterBaseScript.OnThisCharacterDeath -= OnClear;
        if (weaponsEquipHandler is not null)
            weaponsEquipHandler.OnWeaponUnEquip -= OnUnEquipCharacterActionsWeapons;
        if (GetAnimationKeyFrameHandler() is { } relay)
        {
            relay.OnAttackEvent -= AttackActions;
            relay.OnAttackFinishedEvent -= AttackActionStop;
        }
    }
}
