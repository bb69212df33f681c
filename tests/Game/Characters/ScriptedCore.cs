namespace Kelvaroshin.Tests.Game.Characters;

/// <summary>A character core whose events a test raises by hand.</summary>
sealed class ScriptedCore : CharacterCoreController
{
    public void Hit(WeaponsProjectileBase? projectile, bool push) => RaiseOnGettingHit(projectile, false, push);

    public void Die() => RaiseOnCharacterDeathBase();
}
