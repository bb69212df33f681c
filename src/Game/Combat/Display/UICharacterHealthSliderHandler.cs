namespace Kelvaroshin.Game.Combat;

/// <summary>
/// The two bars of a health bar: the health, and behind it the damage, which holds where the health was for a moment
/// and then runs down after it.
/// </summary>
public class UICharacterHealthSliderHandler : Component
{
    public Slider? healthSlider;
    public Slider? damagerSlider;
    public float currentHealthValue;
    public float currentHealthDuration;
    public float currentDamageValue;
    public float currentDamageDuration;
    public float currentDamageDurationAfter;
    public ValueTween<float>? changeHealtherSliderTweener;
    public ValueTween<float>? damagerSliderTweenerBefore;
    public ValueTween<float>? damagerSliderTweenerAfter;

    public void UpdateHealthSlider(float value, float duration)
    {
        (currentHealthValue, currentHealthDuration) = (value, duration);
        Replay(changeHealtherSliderTweener, healthSlider, value, duration);
    }

    /// <summary>The damage bar first holds at the health bar's value of this moment, then follows to the new one.</summary>
    public void UpdateDamageSlider(float value, float duration, float durationAfter)
    {
        (currentDamageValue, currentDamageDuration, currentDamageDurationAfter) = (value, duration, durationAfter);
        damagerSliderTweenerAfter?.Pause();
        Replay(damagerSliderTweenerBefore, damagerSlider, healthSlider?.Value ?? value, duration);
    }

    public void OnUpdateDamageSliderFinished() =>
        Replay(damagerSliderTweenerAfter, damagerSlider, currentDamageValue, currentDamageDurationAfter);

    /// <summary>A bar shows no death of its own: the whole bar fades.</summary>
    public void OnDeath() { }

    protected override void OnCreated()
    {
        if (healthSlider is not null)
            changeHealtherSliderTweener = healthSlider.TweenValue(currentHealthValue, 0).WithEase(Ease.OutQuad).Kept();
        if (damagerSlider is null)
            return;
        damagerSliderTweenerBefore = damagerSlider
            .TweenValue(healthSlider?.Value ?? 1, 0)
            .WithEase(Ease.OutQuad)
            .Then(OnUpdateDamageSliderFinished)
            .Kept();
        damagerSliderTweenerAfter = damagerSlider.TweenValue(currentDamageValue, 0).WithEase(Ease.Linear).Kept();
    }

    /// <summary>Plays a bar's kept tween again, from wherever the bar is now.</summary>
    static void Replay(ValueTween<float>? tween, Slider? slider, float value, float duration)
    {
        if (tween is null || slider is null)
            return;
        tween.From(slider.Value).Toward(value, duration).Restart();
    }
}
