namespace Kelvaroshin.Game.Hub;

/// <summary>A small box with a title and a few words, which fades away at the first press outside it.</summary>
public class PopUpInfo : Component
{
    public Label titleText = null!;
    public Label descriptionText = null!;
    public float fadeDuration = 0.25f;
    public CanvasGroup canvasGroup = null!;

    /// <summary>One fade, turned round for each opening and closing.</summary>
    ValueTween<float>? fade;
    bool closing;
    long openedInFrame = -1;

    public void Setup(string titleValue, string descriptionValue)
    {
        titleText.Text = titleValue;
        descriptionText.Text = descriptionValue;
    }

    public void OpenPopup()
    {
        Owner.SetActive(true);
        closing = false;
        openedInFrame = Time.Frame;
        FadeTo(1);
    }

    public void ClosePopup()
    {
        // A finger held outside asks again every frame; the fade already running answers it.
        if (closing)
            return;
        closing = true;
        FadeTo(0);
    }

    protected override void OnFrame()
    {
        // The press that opened it lies outside it, on whatever opened it.
        if (openedInFrame == Time.Frame || !(Input.WasPointerPressed || Input.IsPointerDown))
            return;
        if (!Owner.Rect.Covers(Input.PointerPosition))
            ClosePopup();
    }

    void FadeTo(float alpha)
    {
        fade ??= canvasGroup.TweenAlpha(alpha, fadeDuration).Kept().Then(HideIfClosed);
        fade.From(canvasGroup.Alpha).Toward(alpha, fadeDuration).Restart();
    }

    void HideIfClosed()
    {
        if (closing)
            Owner.SetActive(false);
    }
}
