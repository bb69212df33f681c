/*
 * Scales a button around localScale, the rest size read once on creation. A press shrinks it,
 * leaving grows it back, and a click restores it at once and then bounces. The clicked flag,
 * cleared by the next press, tells an exit after a click to leave the scale alone.
 */
namespace Kelvaroshin.Game.Hub;

/// <summary>Makes a button give under the finger: it shrinks while pressed, snaps back on a click and bounces.</summary>
public sealed class ButtonFeedback : Component, IPressListener
{
    public float startBounce = 0.25f;

    /// <summary>0 turns the bounce of a click off.</summary>
    public float clickBounce = 0.05f;
    public float bounceDuration = 0.25f;
    public float highlightScale = 0.9f;
    public float scaleDuration = 0.1f;
    public bool useStartBounceAnimation;
    public bool useHighlightSound;
    public bool useClickSound = true;
    public Vector3 localScale;
    public bool clicked;

    public void OnPointerDown(PointerEvent pointer)
    {
        clicked = false;
        Transform.CompleteTweens();
        // Measured from the rest size and not the current one, so quick presses do not shrink it
        // further: a rest scale of 2 goes to 1.8 at the default 0.9.
        Transform.TweenScale(localScale * highlightScale, scaleDuration).WithEase(Ease.OutSine);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        // The click has already restored the scale, and completing tweens here would cut its
        // bounce short.
        if (clicked)
            return;
        Transform.CompleteTweens();
        Transform.TweenScale(localScale, scaleDuration).WithEase(Ease.OutSine);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        clicked = true;
        Transform.CompleteTweens();
        Transform.LocalScale = localScale;
        if (clickBounce != 0)
            Transform.PunchScale(localScale * clickBounce, bounceDuration, 1, 0);
    }

    protected override void OnCreated() => localScale = Transform.LocalScale;

    protected override void OnEnabled()
    {
        if (!useStartBounceAnimation)
            return;
        Transform.CompleteTweens();
        Transform.PunchScale(localScale * startBounce, bounceDuration, 1, 0);
    }
}
