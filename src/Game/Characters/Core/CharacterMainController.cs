namespace Kelvaroshin.Game.Characters;

/// <summary>An older hit receiver: it hears only hits addressed to itself, which no character core is.</summary>
public class CharacterMainController : Component
{
    public HealthSystemBase? characterHealthSystem;

    public event Action<int>? OnCharacterTookDamage;

    public void OnCharacterGetHit(
        CharacterCoreController character,
        WeaponsProjectileBase? projectile,
        int damage,
        bool crit
    )
    {
        if (!ReferenceEquals(character, this))
            return;
        characterHealthSystem?.ApplyDamage(damage, crit);
        OnCharacterTookDamage?.Invoke(damage);
    }

    protected override void OnCreated() => characterHealthSystem = Owner.Find<HealthSystemBase>();
}
