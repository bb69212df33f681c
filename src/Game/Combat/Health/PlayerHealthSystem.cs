namespace Kelvaroshin.Game.Combat;

/// <summary>The hero's health, with a moment of invulnerability after each accepted hit.</summary>
public class PlayerHealthSystem : HealthSystemBase
{
    public float _cooldown;
    public float _cooldownTimer;
    public bool _coolingDown;
    public PlayerCoreController? playerCore;
    public CharacterStateController? playerCoreState;

    public float Cooldown
    {
        get => _cooldown;
        set => _cooldown = value > 0 ? value : 0;
    }

    public float CooldownTimer => _coolingDown ? _cooldownTimer : 0;

    public bool IsCoolingDown
    {
        get => _coolingDown;
        set => _coolingDown = value;
    }

    public override void ApplyDamagePercentage(float percentage, bool crit) => throw new NotImplementedException();

    public override void ApplyDamage(int amount, bool crit) => throw new NotImplementedException();
}
