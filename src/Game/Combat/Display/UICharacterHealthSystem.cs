/*
 * Mirrors a health model on screen: each change it reports updates the bar's own copies of health
 * and maximum, then becomes a fraction for the sliders, a number that counts, a colour flash and a
 * shake. OnCreated builds the tweens that the handlers replay, while OnEnabled and OnDisabled join
 * and leave the model's events. SetupHealthUI has to come before damage or healing, since with a
 * maximum of 0 every change clamps to 0. A missing label, slider handler or canvas group only
 * drops its own part of the show.
 */
using System.Globalization;

namespace Kelvaroshin.Game.Combat;

/// <summary>The health bar and number over one character, following its health by the events of its health model.</summary>
public class UICharacterHealthSystem : Component
{
    static readonly Color Hurt = new(1, 0, 0);
    static readonly Color Healed = new(0, 1, 0);

    public HealthSystemBase? healthSystem;
    public Label? currentHealthText;
    public CanvasGroup? healthUIBars;
    public float durationForCurrentHealthFill = 0.35f;
    public float durationForTakingDamage = 0.2f;
    public float vibrationDuration = 0.25f;
    public float vibrationStrength = 0.05f;
    public float vibrationRandom = 90;
    public float vibrationVibro = 1;
    public int currentHealth;
    public int lastHealth;
    public int maxHealth;
    public float displayHealth;
    public float lastDisplayHealth;
    public float fillAmount;
    public bool currentIsHealing;
    public UICharacterHealthSliderHandler? healthSliderHandler;
    public Tween? shakeTweener;
    public ValueTween<Color>? colorTweener;
    public ValueTween<Color>? whiteTweener;
    public Tween? fadeoutTweener;
    public Tween? fadeInTweener;

    const int MostRemembered = 4096;

    /// <summary>Each count's text, made the first time it is shown, as bars count through the same values often.</summary>
    static readonly Dictionary<int, string> counts = [];

    ValueTween<float>? count;
    ValueTween<Color>? flashTweener;
    /// <summary>
    /// The model whose events are joined now, held apart from healthSystem so that OnDisabled
    /// leaves the same one even if that field was reassigned meanwhile.
    /// </summary>
    HealthSystemBase? heard;

    /// <summary>
    /// Starts the bar full. Health, last health and shown number all take the amount first, so the
    /// count has no distance to cover and no loss is seen that would move the damage bar. The bars'
    /// object is switched on before the fade-in because the end of a fade-out switches it off.
    /// </summary>
    public virtual void SetupHealthUI(int amount)
    {
        lastHealth = maxHealth = currentHealth = amount;
        displayHealth = amount;
        FirstSetupHealthUI(amount);
        healthUIBars?.Owner.SetActive(true);
        fadeInTweener?.Restart();
    }

    public virtual void FirstSetupHealthUI(float health)
    {
        fillAmount = Fill(health);
        healthSliderHandler?.UpdateHealthSlider(fillAmount, 0);
        CountTo(health, 0);
        if (health < lastHealth)
            healthSliderHandler?.UpdateDamageSlider(fillAmount, 0, 0);
    }

    /// <summary>Fades the bar out, then hides it.</summary>
    public virtual void OnTurnOffHealthUI() => fadeoutTweener?.Restart();

    public virtual void OnTurnOffHealthUIInstantly() => healthUIBars?.Owner.SetActive(false);

    /// <param name="newMaximum">The new maximum, as the health model announces it.</param>
    public virtual void AdjustMaxHealthByPercentage(int newMaximum)
    {
        // The model keeps its health when the maximum changes, and so does the bar.
        maxHealth = newMaximum;
        fillAmount = Fill(currentHealth);
        healthSliderHandler?.UpdateHealthSlider(fillAmount, durationForCurrentHealthFill);
        // Called here directly because UpdateHealthUI moves the damage bar only when health drops,
        // and here only the fraction changes: 50 of 100 fills 0.5, and 50 of a new maximum of 200
        // fills 0.25.
        healthSliderHandler?.UpdateDamageSlider(fillAmount, durationForTakingDamage, durationForCurrentHealthFill);
        UpdateHealthUI(currentHealth);
        AnimateHealthChange(true);
    }

    public virtual void TakeDamage(int damage)
    {
        // The health before the blow is kept so that UpdateHealthUI can see the loss. With 30
        // left, a blow of 45 clamps -15 to 0, and 0 < 30 sets the damage bar going.
        lastHealth = currentHealth;
        currentHealth = Math.Clamp(currentHealth - damage, 0, maxHealth);
        UpdateHealthUI(currentHealth);
        AnimateHealthChange(false);
    }

    public virtual void Healing(int amount)
    {
        lastHealth = currentHealth;
        currentHealth = Math.Clamp(currentHealth + amount, 0, maxHealth);
        UpdateHealthUI(currentHealth);
        AnimateHealthChange(true);
    }

    public virtual void UpdateHealthUI(float health)
    {
        fillAmount = Fill(health);
        healthSliderHandler?.UpdateHealthSlider(fillAmount, durationForCurrentHealthFill);
        // The tolerance grows with the larger of the two values, as float error does: about 0.0002
        // at 200. When the number already stands at the target, no new count starts.
        if (MathF.Abs(health - displayHealth) > 1e-6f * MathF.Max(MathF.Abs(health), MathF.Abs(displayHealth)))
            CountTo(health, 0.1f);
        if (health < lastHealth)
            healthSliderHandler?.UpdateDamageSlider(fillAmount, durationForTakingDamage, durationForCurrentHealthFill);
        // Set last, since the test above needs the old value. A second call with the same health
        // then finds no loss and leaves the damage bar alone.
        lastHealth = (int)health;
    }

    public virtual void OnDeath() => fadeoutTweener?.Restart();

    /// <summary>Writes the number when it has changed since it was last written.</summary>
    public void UpdateHealthText()
    {
        if (currentHealthText is null || MathF.Abs(displayHealth - lastDisplayHealth) < 1e-6f)
            return;
        // Halves round away from zero, so a count passing 64.5 shows 65.
        currentHealthText.Text = Text((int)MathF.Round(displayHealth, MidpointRounding.AwayFromZero));
        lastDisplayHealth = displayHealth;
    }

    /// <summary>Flashes the number green for a heal or red for a hurt, back to white, and shakes the bar.</summary>
    public void AnimateHealthChange(bool healing)
    {
        currentIsHealing = healing;
        var flash = healing ? Healed : Hurt;
        if (currentHealthText is not null && colorTweener is not null)
        {
            // Two tweens colour the number over the same tenth of a second: this one runs from the
            // flash colour to red and its end starts the return to white, while flashTweener runs
            // from the present colour to the flash.
            colorTweener.From(flash);
            flashTweener?.From(currentHealthText.Color).Toward(flash, 0.1f).Restart();
            colorTweener.Restart();
        }
        if (healthUIBars is not null)
            shakeTweener?.Restart();
    }

    /// <summary>
    /// The texts are shared by all bars, so their clearing is registered once for the type and not
    /// by each bar.
    /// </summary>
    static UICharacterHealthSystem() => StaticSlots.AtShutdown(counts.Clear);

    protected override void OnCreated()
    {
        healthSliderHandler = Owner.Find<UICharacterHealthSliderHandler>();
        // Made once and played again, as the bar counts and flashes at every blow.
        count = Tween
            .Of(
                this,
                () => displayHealth,
                value =>
                {
                    displayHealth = value;
                    UpdateHealthText();
                },
                0,
                0
            )
            .WithEase(Ease.OutQuad)
            .Kept();
        // The number's tweens are made before the check for the bars, so a label without a canvas
        // group still counts and flashes.
        if (currentHealthText is not null)
        {
            whiteTweener = currentHealthText.TweenColor(Color.White, 0.1f).Kept();
            colorTweener = currentHealthText
                .TweenColor(Hurt, 0.1f)
                .Then(() => whiteTweener.From(currentHealthText.Color).Restart())
                .Kept();
            // After the red-then-white, so that the flash's own colour shows for its tenth of a second.
            flashTweener = currentHealthText.TweenColor(Hurt, 0.1f).Kept();
        }
        if (healthUIBars is null)
            return;
        shakeTweener = healthUIBars
            .Transform.ShakePosition(vibrationStrength, vibrationDuration, (int)vibrationVibro, vibrationRandom)
            .Kept();
        fadeoutTweener = healthUIBars.TweenAlpha(0, 0.1f).Then(OnTurnOffHealthUIInstantly).Kept();
        fadeInTweener = healthUIBars.TweenAlpha(1, 0.25f).Kept();
        // Unseen until SetupHealthUI plays the fade-in.
        healthUIBars.Alpha = 0;
    }

    protected override void OnEnabled()
    {
        heard = healthSystem;
        if (heard is null)
            return;
        heard.OnDeathEvent += OnDeath;
        heard.OnFinishedSetup += SetupHealthUI;
        heard.OnTurnOffHealthUI += OnTurnOffHealthUIInstantly;
        heard.OnCharacterRecoverHealth += Healing;
        heard.OnCharacterTakeDamage += TakeDamage;
        heard.OnMaxHealthChangedEvent += AdjustMaxHealthByPercentage;
    }

    protected override void OnDisabled()
    {
        if (heard is null)
            return;
        heard.OnDeathEvent -= OnDeath;
        heard.OnFinishedSetup -= SetupHealthUI;
        heard.OnTurnOffHealthUI -= OnTurnOffHealthUIInstantly;
        heard.OnCharacterRecoverHealth -= Healing;
        heard.OnCharacterTakeDamage -= TakeDamage;
        heard.OnMaxHealthChangedEvent -= AdjustMaxHealthByPercentage;
        heard = null;
    }

    static string Text(int health)
    {
        if (counts.TryGetValue(health, out var text))
            return text;
        text = health.ToString(CultureInfo.InvariantCulture);
        // Once 4096 texts are stored, a new value still gets its text but is not remembered, which
        // bounds the memory used.
        if (counts.Count < MostRemembered)
            counts[health] = text;
        return text;
    }

    /// <summary>
    /// Health comes in as a float, so the division keeps its fraction: 30 of 120 gives 0.25. A
    /// maximum of 0 or less gives 0 and avoids dividing by zero.
    /// </summary>
    float Fill(float health) => maxHealth > 0 ? health / maxHealth : 0;

    /// <summary>Counts the number shown to a value, writing it at every step.</summary>
    void CountTo(float health, float seconds) => count?.From(displayHealth).Toward(health, seconds).Restart();
}
