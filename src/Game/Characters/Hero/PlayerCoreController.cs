namespace Kelvaroshin.Game.Characters;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

public class PlayerCoreController : CharacterCoreController
{
    /// <summary>Raised after each hit addressed to the hero, accepted or not.</summary>
    public static event Action? OnPlayerTakeDamage;
    public static event Action? OnPlayerDeathEvent;

    /// <summary>Centre of the contact sphere, from the hero's position.</summary>
    public Vector3 offset;
    public float radius = 1;
    public LayerMask hitBy;
    public float cooldown = 1;
    public float cooldownTimer;
    public bool isCoolingDown;

    public override void OnStartSpawn() => throw new NotImplementedException();

    public override void OnDeath() => throw new NotImplementedException();

    public override void SetUpStats() => throw new NotImplementedException();

    public override void OnCharacterTakingDamage(
        CharacterCoreController character,
        WeaponsProjectileBase? projectile,
        int damage,
        bool crit,
        bool push
    ) => throw new NotImplementedException();

    public override void OnCharacterDeath() => throw new NotImplementedException();

    public void HealOnLevelUp() => throw new NotImplementedException();

    public void HealOnDrops() => throw new NotImplementedException();

    public void HealthPercentage(int value) => throw new NotImplementedException();

    public void OnPlayerDeath() => throw new NotImplementedException();
}
