namespace Kelvaroshin.Game.Combat;

/// <summary>An enemy's blade, which hurts the hero while it is active.</summary>
public class BasicEnemyMeleeWeapon : EnemyWeaponHandler
{
    public event Action<CharacterCoreController>? OnAttackedPlayer;
    public bool canDealDamage;
    public LayerMask layerMask;
    public float weaponLength = 1;
    public Collider? boxCollider;
    public ParticleEffect? particle;
    public string attackSound = "";
    public SoundInstance? attackSoundInstance;

    public virtual void ActiveTheWeapon() => throw new NotImplementedException();

    public virtual void OnTriggerContact(Collider other) => throw new NotImplementedException();

    public virtual void DeactiveTheWeapon(bool value) => throw new NotImplementedException();

    protected void RaiseOnAttackedPlayer(CharacterCoreController character) => OnAttackedPlayer?.Invoke(character);
}
