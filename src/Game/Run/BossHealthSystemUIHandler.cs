namespace Kelvaroshin.Game.Run;

/// <summary>
/// The boss's bar, in place of the level bar while a boss is fought: it empties with each hit, shakes on a critical
/// one, and fades away once the boss is dead.
/// </summary>
public class BossHealthSystemUIHandler : SerializedSceneSingleton<BossHealthSystemUIHandler>
{
    public CanvasGroup canvasGroup = null!;

    /// <summary>The bar's fill, from 0 to 1.</summary>
    public Image filler = null!;
    public BossHealthSystem? currentBoss;
    public bool bossDead;

    /// <summary>The bar has faded out after the boss's death.</summary>
    public static event Action? OnBossNoHealth;

    public void OnSetHealthSetup(BossHealthSystem boss)
    {
        (currentBoss, bossDead) = (boss, false);
        filler.FillAmount = boss.MaxHealth > 0 ? (float)boss.CurrentHealth / boss.MaxHealth : 0;
    }

    public void OnBossDeath() => bossDead = true;

    public void TakeDamage(bool critical)
    {
        if (critical)
            Transform.ShakePosition(0.2f, 0.5f, 5, 90);
        var share = currentBoss is { MaxHealth: > 0 } boss ? (float)boss.CurrentHealth / boss.MaxHealth : 0;
        filler
            .TweenFill(share, 0.5f)
            .Then(() =>
            {
                if (bossDead)
                    canvasGroup.TweenAlpha(0, 0.25f).Then(() => OnBossNoHealth?.Invoke());
            });
    }

    protected override void OnEnabled()
    {
        BossHealthSystem.OnInitBossHealth += OnSetHealthSetup;
        BossHealthSystem.OnBossTakeDamage += TakeDamage;
        BossHealthSystem.OnBossDeath += OnBossDeath;
        filler.FillAmount = 1;
        canvasGroup.TweenAlpha(1, 0.25f);
    }

    protected override void OnDisabled()
    {
        BossHealthSystem.OnInitBossHealth -= OnSetHealthSetup;
        BossHealthSystem.OnBossTakeDamage -= TakeDamage;
        BossHealthSystem.OnBossDeath -= OnBossDeath;
        canvasGroup.CompleteTweens();
        canvasGroup.KillTweens();
    }
}
