/*
 * Joins the components of one character and passes on its hits and its death. OnCreated finds the
 * parts, OnEnabled connects the health's death event and the static projectile event, and
 * OnDisabled disconnects them. A projectile hit is broadcast to the enabled cores; the one
 * addressed passes the damage to its health, whose OnDeathEvent then leads back to OnDeath and
 * OnCharacterDeath. Derived cores override these steps and reach their own kinds of parts through
 * the typed getters.
 */
namespace Kelvaroshin.Game.Characters;

/// <summary>The parts of one character, its flags and its damage handlers.</summary>
public class CharacterCoreController : Component
{
    public CharacterBaseStatsSO characterStatsSO = null!;
    public HealthSystemBase? characterHealth;
    public CharacterActionsController? characterActionsController;
    public CharacterInputController? characterInputController;
    public CharacterAnimationController? characterAnimationController;
    public CharacterVisualFeedBackController? characterVisualFeedBackController;
    public ActionAnimationKeyFrameHandler? animationKeyFrameHandler;
    public WeaponsEquipHandler? weaponEquipHandler;
    /// <summary>
    /// Set at the end of OnDeath; cleared on enabling and by this class's OnStartSpawn.
    /// </summary>
    public bool isDead;

    /// <summary>The spawn has finished; states, conditions and input ignore a character until then.</summary>
    public bool isSpawned;
    public bool characterMoving;
    public bool characterIdle;
    public bool characterJumping;
    public bool onGround;
    public bool characterDashing;

    /// <summary>A ranged hit on this character was applied: projectile, crit, push.</summary>
    public event Action<WeaponsProjectileBase?, bool, bool>? OnGettingHit;

    /// <summary>A melee hit on this character was applied: crit.</summary>
    public event Action<bool>? OnGettingHitWithMelee;
    public event Action? OnThisCharacterDeath;
    public event Action? OnCharacterDeathBase;

    /// <summary>The event path of the death sound; empty when there is none.</summary>
    public string deathSoundRef = "";
    public SoundInstance? deathSoundInstance;

    /// <summary>Raised at every character's death.</summary>
    public static event Action<CharacterCoreController>? OnCharacterDeathEvent;

    bool HasDeathSound => deathSoundRef != "";

    public virtual void OnStartSpawn()
    {
        SetUpStats();
        isDead = false;
    }

    /// <summary>
    /// Tells the static listeners first, then those of this character. isDead is set only
    /// afterwards, so a handler that reads it during these events still sees false.
    /// </summary>
    public virtual void OnDeath()
    {
        RaiseOnCharacterDeathEvent(this);
        RaiseOnCharacterDeathBase();
        RaiseOnThisCharacterDeath();
        isDead = true;
        if (HasDeathSound)
            deathSoundInstance?.Start();
    }

    /// <summary>
    /// Fills the health from the stats asset. EnemyCoreBase overrides this to equip weapons
    /// instead, so on an enemy it does not restore health.
    /// </summary>
    public virtual void SetUpStats() => characterHealth?.InitializeCharacterHealth(characterStatsSO.health);

    /// <summary>Every hit in the game comes here; only those on this character count.</summary>
    public virtual void OnCharacterTakingDamage(
        CharacterCoreController character,
        WeaponsProjectileBase? projectile,
        int damage,
        bool crit,
        bool push
    )
    {
        if (character != this)
            return;
        // The health shows no crit of its own: the projectile has already shown its number.
        characterHealth?.ApplyDamage(damage, false);
        // Raised after the damage is applied, so listeners see the reduced health, and a fatal hit
        // may already have run the death handlers.
        RaiseOnGettingHit(projectile, crit, push);
    }

    /// <summary>
    /// OnEnabled connects only the projectile event, so a melee attacker has to get its hit here by
    /// another way.
    /// </summary>
    public virtual void OnCharacterTakingDamageWithMelee(CharacterCoreController character, int damage, bool crit)
    {
        if (character != this)
            return;
        characterHealth?.ApplyDamage(damage, false);
        RaiseOnGettingHitWithMelee(crit);
    }

    /// <summary>
    /// A hook for derived cores. It is subscribed after OnDeath, so isDead is already true when it
    /// runs.
    /// </summary>
    public virtual void OnCharacterDeath() { }

    /// <summary>
    /// This getter and the ones like it return null both when the part is missing and when it is of
    /// another type.
    /// </summary>
    public T? GetCharacterActionController<T>()
        where T : class => characterActionsController as T;

    public T? GetCharacterAnimationController<T>()
        where T : class => characterAnimationController as T;

    public T? GetCharacterVisualFeedBackController<T>()
        where T : class => characterVisualFeedBackController as T;

    public T? GetHealthSystem<T>()
        where T : class => characterHealth as T;

    public T? GetInputController<T>()
        where T : class => characterInputController as T;

    public T? GetStats<T>()
        where T : class => characterStatsSO as T;

    public T? GetWeaponsEquipHandler<T>()
        where T : class => weaponEquipHandler as T;

    /// <summary>
    /// Reuses the cached handler while it is alive, otherwise finds the animation controller anew
    /// and asks it. BasicEnemyCore calls this from its OnEnabled, when OnFirstFrame may not have
    /// filled the cache yet.
    /// </summary>
    public ActionAnimationKeyFrameHandler? GetAnimationKeyFrameHandler()
    {
        if (animationKeyFrameHandler.IsAlive())
            return animationKeyFrameHandler;
        characterAnimationController = Owner.Find<CharacterAnimationController>();
        return animationKeyFrameHandler = characterAnimationController?.GetAnimationKeyFrameHandler();
    }

    protected override void OnCreated()
    {
        characterInputController = Owner.Find<CharacterInputController>();
        characterHealth = Owner.Find<HealthSystemBase>();
        characterActionsController = Owner.Find<CharacterActionsController>();
        characterAnimationController = Owner.Find<CharacterAnimationController>();
        characterVisualFeedBackController = Owner.Find<CharacterVisualFeedBackController>();
        weaponEquipHandler = Owner.Find<WeaponsEquipHandler>();
        if (HasDeathSound)
            deathSoundInstance = new SoundInstance(deathSoundRef);
    }

    protected override void OnFirstFrame() =>
        animationKeyFrameHandler = characterAnimationController?.GetAnimationKeyFrameHandler();

    protected override void OnEnabled()
    {
        // Keep this ahead of the OnCharacterDeath subscription below: handlers run in the order
        // they were added.
        if (characterHealth is not null)
            characterHealth.OnDeathEvent += OnDeath;
        isDead = false;
        onGround = true;
        WeaponsProjectileBase.OnCharacterTakingDamage += OnCharacterTakingDamage;
        if (characterHealth is not null)
            characterHealth.OnDeathEvent += OnCharacterDeath;
    }

    protected override void OnDisabled()
    {
        if (characterHealth is not null)
        {
            characterHealth.OnDeathEvent -= OnDeath;
            characterHealth.OnDeathEvent -= OnCharacterDeath;
        }
        // The event is static, so a core left subscribed would go on taking hits while disabled
        // and take each one twice once enabled again.
        WeaponsProjectileBase.OnCharacterTakingDamage -= OnCharacterTakingDamage;
        if (HasDeathSound)
            deathSoundInstance?.Stop(fadeOut: false);
        onGround = true;
    }

    /// <summary>
    /// An event can be raised only inside the class that declares it, so derived cores need these
    /// protected methods to raise it.
    /// </summary>
    protected void RaiseOnGettingHit(WeaponsProjectileBase? projectile, bool crit, bool push) =>
        OnGettingHit?.Invoke(projectile, crit, push);

    protected void RaiseOnGettingHitWithMelee(bool crit) => OnGettingHitWithMelee?.Invoke(crit);

    protected void RaiseOnThisCharacterDeath() => OnThisCharacterDeath?.Invoke();

    protected void RaiseOnCharacterDeathBase() => OnCharacterDeathBase?.Invoke();

    protected static void RaiseOnCharacterDeathEvent(CharacterCoreController character) =>
        OnCharacterDeathEvent?.Invoke(character);
}
