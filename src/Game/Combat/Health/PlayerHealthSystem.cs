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

    /// <summary>
    /// What a hit costs a hero who stands still: its block taken off, but never less than 1 and never more than the
    /// hit itself, so that a larger block always helps.
    /// </summary>
    public static int Blocked(int amount, float blockValue) =>
        Math.Min(amount, Math.Max(1, (int)Math.Clamp(amount - (double)blockValue, int.MinValue, int.MaxValue)));

    public override void ApplyDamagePercentage(float percentage, bool crit)
    {
        if (_coolingDown)
            return;
        StartCooldown();
        base.ApplyDamagePercentage(percentage, false);
    }

    public override void ApplyDamage(int amount, bool crit)
    {
        if (_coolingDown)
            return;
        if (playerCoreState?.GetCurrentState() is IdleState)
            amount = Blocked(amount, playerCore?.GetStats<PlayerBaseStatsSO>()?.blockValue ?? 0);
        StartCooldown();
        base.ApplyDamage(amount, false);
    }

    protected override void OnFirstFrame()
    {
        playerCore ??= Owner.Find<PlayerCoreController>();
        playerCoreState ??= Owner.Find<CharacterStateController>();
    }

    protected override void OnFrame()
    {
        if (!_coolingDown)
            return;
        _cooldownTimer -= Time.Delta;
        if (_cooldownTimer <= 0)
            (_cooldownTimer, _coolingDown) = (0, false);
    }

    void StartCooldown() => (_cooldownTimer, _coolingDown) = (_cooldown, true);
}
