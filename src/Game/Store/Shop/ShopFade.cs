namespace Kelvaroshin.Game.Store;

/// <summary>
/// How the shop's small panels come and go: the object is switched on before its alpha fades in, and switched off
/// once it has faded out. While it fades out it no longer takes presses.
/// </summary>
public sealed class ShopFade(CanvasGroup group)
{
    public const float Seconds = 0.5f;

    Tween? running;

    public CanvasGroup Group => group;

    /// <summary>Hidden at once, as a panel starts.</summary>
    public void Hide()
    {
        running?.Kill();
        group.Alpha = 0;
        group.Owner.SetActive(false);
    }

    public void In()
    {
        // A fade-out still running would switch the panel off again once it ends.
        running?.Kill();
        group.Owner.SetActive(true);
        (group.Interactable, group.BlocksPointer) = (true, true);
        running = group.TweenAlpha(1, Seconds);
    }

    public void Out()
    {
        running?.Kill();
        (group.Interactable, group.BlocksPointer) = (false, false);
        running = group.TweenAlpha(0, Seconds).Then(() => group.Owner.SetActive(false));
    }
}
