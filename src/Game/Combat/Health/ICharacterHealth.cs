/*
 * HealthSystemBase implements this in whole points; at 0 health, only InitializeCharacterHealth
 * still takes effect.
 */
namespace Kelvaroshin.Game.Combat;

public interface ICharacterHealth
{
    void InitializeCharacterHealth(int amount);

    void RecoverHealth(float amount);

    void ApplyDamage(int amount, bool crit);

    void ApplyDamagePercentage(float percentage, bool crit);

    void AdjustMaxHealthByPercentage(int percentage);
}
