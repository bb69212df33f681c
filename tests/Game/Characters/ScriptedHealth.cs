namespace Kelvaroshin.Tests.Game.Characters;

/// <summary>A health whose events a test raises by hand.</summary>
sealed class ScriptedHealth : HealthSystemBase
{
    public void Hurt(int amount) => RaiseOnCharacterTakeDamage(amount);

    public void Die() => RaiseOnDeathEvent();
}
