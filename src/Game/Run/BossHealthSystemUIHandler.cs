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
        filler.FillAmount = Share(boss);
    }

    public void OnBossDeath() => bossDead = true;

    public void TakeDamage(bool critical) =>
        BossBars.Hit(
            Transform,
            filler,
            canvasGroup,
            critical,
            currentBoss is { } boss ? Share(boss) : 0,
            () => bossDead,
            () => OnBossNoHealth?.Invoke()
        );

    protected override void OnEnabled()
    {
        BossHealthSystem.OnInitBossHealth += OnSetHealthSetup;
        BossHealthSystem.OnBossTakeDamage += TakeDamage;
        BossHealthSystem.OnBossDeath += OnBossDeath;
        BossBars.Show(filler, canvasGroup);
    }

    protected override void OnDisabled()
    {
        BossHealthSystem.OnInitBossHealth -= OnSetHealthSetup;
        BossHealthSystem.OnBossTakeDamage -= TakeDamage;
        BossHealthSystem.OnBossDeath -= OnBossDeath;
        canvasGroup.CompleteTweens();
        canvasGroup.KillTweens();
    }

    static float Share(BossHealthSystem boss) => boss.MaxHealth > 0 ? (float)boss.CurrentHealth / boss.MaxHealth : 0;
}
