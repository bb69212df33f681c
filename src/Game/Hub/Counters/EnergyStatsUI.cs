/*
 * Adds the maximum, a refill timer and a floating cost to the base resource counter.
 * GameplayEnergySystem's events update the amount and play the cost, while EnergyTimeSystem's
 * reports drive the timer. The clock handlers and OnClick share timeStopped and showingTime, which
 * keep repeated reports from starting a fade each time. Init has to come before OnConsume, as it
 * finds the canvas to fade and the height to start from.
 */
using System.Globalization;

namespace Kelvaroshin.Game.Hub;

/// <summary>
/// The header's energy: the amount and the maximum, the time to the next energy while it refills, and a "- 2"
/// that rises and fades when the gate is paid.
/// </summary>
public sealed class EnergyStatsUI : ResourcesStatsUI
{
    const float Fade = 0.5f;

    public SceneObject? consumeRect;
    public Image? consumeIcon;
    public Label? consumeValue;
    public CanvasGroup? consumeCanvas;
    public float rectYValue;
    public Label? maxValue;
    public Label? timerValueText;
    public CanvasGroup? timerCanvasGroup;
    public bool timeStopped;
    public int hours;
    public int minutes;
    public int seconds;
    public string formattedTime = "";
    public bool showTimer;
    public bool showingTime;

    /// <summary>"01:02:05" for 3725 seconds, "00:59" for 59.7.</summary>
    public static string Format(double value)
    {
        // The casts cut fractions off. For 3725, the remainder after whole hours is 125, which
        // holds 2 whole minutes, and 3725 % 60 leaves 5 seconds.
        var (h, m, s) = ((int)(value / 3600), (int)(value % 3600 / 60), (int)(value % 60));
        return h <= 0
            ? string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", m, s)
            : string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", h, m, s);
    }

    public override void Init()
    {
        base.Init();
        consumeCanvas = consumeRect?.Find<CanvasGroup>();
        if (consumeCanvas is not null)
            consumeCanvas.Alpha = 0;
        if (timerCanvasGroup is not null)
        {
            timerCanvasGroup.Alpha = 0;
            timerCanvasGroup.Owner.SetActive(true);
        }
        // Remembered because OnConsume moves the cost away from this height and starts each new
        // run from it.
        rectYValue = consumeRect?.Transform.Position.Y ?? 0;
        if (maxValue is not null)
            maxValue.Text = GameSettingsData.Instance.energyMaxValue.ToString(CultureInfo.InvariantCulture);
    }

    public void OnConsume()
    {
        if (consumeRect is null || consumeCanvas is null)
            return;
        // A second payment may come while the last cost is still moving, so its tweens are ended
        // before alpha and height are set back.
        consumeRect.Rect.CompleteTweens();
        consumeRect.Rect.KillTweens();
        consumeCanvas.CompleteTweens();
        consumeCanvas.KillTweens();
        consumeCanvas.Alpha = 1;
        var at = consumeRect.Transform.Position;
        consumeRect.Transform.Position = at with { Y = rectYValue };
        consumeRect.Rect.TweenAnchoredPosition(consumeRect.Rect.AnchoredPosition with { Y = -100 }, 1);
        consumeCanvas.TweenAlpha(0, 1);
        if (consumeValue is not null)
            consumeValue.Text = "- " + GameSettingsData.Instance.energyGateCost.ToString(CultureInfo.InvariantCulture);
    }

    public void OnTimerConvertor(double value)
    {
        timeStopped = false;
        if (!showingTime)
        {
            timerCanvasGroup?.TweenAlpha(1, Fade);
            showingTime = true;
        }
        // Split just as Format does it, so equal parts mean equal text. The empty text check lets
        // the first report through even when it is under a second, since the fields start at zero.
        var shown = ((int)(value / 3600), (int)(value % 3600 / 60), (int)(value % 60));
        // The clock reports every frame: the text is made again only when the second it shows has changed.
        if (shown == (hours, minutes, seconds) && formattedTime != "")
            return;
        (hours, minutes, seconds) = shown;
        formattedTime = Format(value);
        if (timerValueText is not null)
            timerValueText.Text = formattedTime;
    }

    /// <summary>
    /// Both flags start false, so the first stop passes and sets timeStopped; later ones return
    /// until a running clock or a click changes the flags.
    /// </summary>
    public void OnTimerStopped()
    {
        // The clock reports a stop every frame while full: only the first one fades the timer.
        if (timeStopped && !showingTime)
            return;
        timeStopped = true;
        showingTime = false;
        timerCanvasGroup?.TweenAlpha(0, Fade);
    }

    /// <summary>Shows the time for a moment in place of the amount, unless it is shown already.</summary>
    public void OnClick()
    {
        if (showingTime || timerCanvasGroup is not { } timer || resourcesValueCanvas is not { } amount)
            return;
        (timeStopped, showingTime) = (false, true);
        // Earlier fades on both canvases are ended so that they do not work against the sequence.
        timer.CompleteTweens();
        amount.CompleteTweens();
        timer.KillTweens();
        amount.KillTweens();
        // The steps run in turn: amount out, time in, pause, time out, amount in. Four fades of
        // 0.5 and a pause of 2 make 4 seconds, after which showingTime is cleared and a click can
        // start again.
        var sequence = new Sequence(this);
        sequence.Append(amount.TweenAlpha(0, Fade));
        sequence.Append(timer.TweenAlpha(1, Fade));
        sequence.AppendPause(2);
        sequence.Append(timer.TweenAlpha(0, Fade));
        sequence.Append(amount.TweenAlpha(1, Fade).Then(() => showingTime = false));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GameplayEnergySystem.OnEnergyChanged += HandleUIUpdate;
        GameplayEnergySystem.OnConsumeEnergyGate += OnConsume;
        EnergyTimeSystem.OnTimeChanged += OnTimerConvertor;
        EnergyTimeSystem.OnTimeStopped += OnTimerStopped;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        GameplayEnergySystem.OnEnergyChanged -= HandleUIUpdate;
        GameplayEnergySystem.OnConsumeEnergyGate -= OnConsume;
        EnergyTimeSystem.OnTimeChanged -= OnTimerConvertor;
        EnergyTimeSystem.OnTimeStopped -= OnTimerStopped;
    }
}
