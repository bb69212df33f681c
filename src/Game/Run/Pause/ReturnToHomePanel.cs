/*
 * Fades a confirmation panel in and out and reports the answer through static events. The pause
 * panel's controller opens it and starts the return home on OnClickConfirm; confirming does not
 * close the panel, while cancelling does.
 */
namespace Kelvaroshin.Game.Run;

/// <summary>Asks whether to leave the run for the hall.</summary>
public class ReturnToHomePanel : Component
{
    const float FadeSeconds = 0.25f;

    public CanvasGroup canvasGroup = null!;
    public Button? confirmButton;
    public Button? cancelButton;

    public static event Action? OnClickConfirm;
    public static event Action? OnClickClose;

    public void ConfirmButton() => OnClickConfirm?.Invoke();

    /// <summary>
    /// OnClickClose is raised as the fade-out begins, not when it ends.
    /// </summary>
    public void CancelButton()
    {
        Close();
        OnClickClose?.Invoke();
    }

    /// <summary>
    /// Activated before the fade so that the panel is visible while its alpha rises.
    /// </summary>
    public void Open()
    {
        Owner.SetActive(true);
        canvasGroup.TweenAlpha(1, FadeSeconds);
    }

    /// <summary>
    /// Deactivates only after the fade, since doing so first would hide the panel at once.
    /// </summary>
    public void Close() => canvasGroup.TweenAlpha(0, FadeSeconds).Then(() => Owner.SetActive(false));

    protected override void OnCreated()
    {
        canvasGroup = Owner.Find<CanvasGroup>() ?? Owner.Add<CanvasGroup>();
        confirmButton?.Clicked += ConfirmButton;
        cancelButton?.Clicked += CancelButton;
    }
}
