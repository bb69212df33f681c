namespace Kelvaroshin.Game.Combat;

/// <summary>An enemy's blade, which hurts the hero once each time the attack bares it.</summary>
public class BasicEnemyMeleeWeapon : EnemyWeaponHandler, IContactListener
{
    protected const string PlayerTag = "Player";

    public event Action<CharacterCoreController>? OnAttackedPlayer;
    public bool canDealDamage;
    public LayerMask layerMask;
    public float weaponLength = 1;
    public Collider? boxCollider;
    public ParticleEffect? particle;
    public string attackSound = "";
    public SoundInstance? attackSoundInstance;

    public virtual void ActiveTheWeapon()
    {
        canDealDamage = true;
        if (particle is not null)
        {
            particle.Owner.SetActive(true);
            particle.Play();
        }
        attackSoundInstance?.Start();
    }

    /// <summary>Strikes a hero who is touched while the blade is bared, a hero already in its reach included.</summary>
    public virtual void OnTriggerContact(Collider other)
    {
        if (canDealDamage && other.Owner.Tag == PlayerTag && other.Owner.Find<CharacterCoreController>() is { } hero)
            Strike(hero);
    }

    /// <param name="value">Whether the attack animation still runs, in which case the blade stays bared.</param>
    public virtual void DeactiveTheWeapon(bool value)
    {
        if (value)
            return;
        canDealDamage = false;
        particle?.Stop();
        attackSoundInstance?.Stop(fadeOut: true);
        particle?.Owner.SetActive(false);
    }

    void IContactListener.OnContactBegan(Collider other) => OnTriggerContact(other);

    void IContactListener.OnContactHeld(Collider other) => OnTriggerContact(other);

    void IContactListener.OnContactEnded(Collider other) => OnContactLost(other);

    /// <summary>Deals the enemy's damage per attack; one baring deals at most one hit.</summary>
    protected void Strike(CharacterCoreController hero)
    {
        hero.OnCharacterTakingDamageWithMelee(hero, currentBase?.GetStats().Item1 ?? 0, false);
        RaiseOnAttackedPlayer(hero);
        attackSoundInstance?.Stop(fadeOut: true);
        canDealDamage = false;
    }

    protected virtual void OnContactLost(Collider other) { }

    protected override void OnFirstFrame()
    {
        canDealDamage = false;
        attackSoundInstance = new(attackSound);
    }

    protected void RaiseOnAttackedPlayer(CharacterCoreController character) => OnAttackedPlayer?.Invoke(character);
}
