/*
 * Makes tweens of UI properties from a getter, a setter, a blend and an end value. Each tween has
 * the object it changes as its target, so it dies with that object and is found through it by
 * CompleteTweens and KillTweens. Making one is enough to set it playing.
 */
namespace Kelvaroshin.Engine.Tweening;

public static class CanvasTweens
{
    /// <summary>
    /// The blend is not clamped: from 0 to 1 with OutBack, the setter receives about 1.09 halfway
    /// through.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tween.Of(group, () => group.Alpha, alpha => group.Alpha = alpha, end, seconds);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float seconds) =>
        new(graphic, () => graphic.Color, color => graphic.Color = color, Color.Lerp, end, seconds);

    public static ValueTween<float> TweenFill(this Image image, float end, float seconds) =>
        Tween.Of(image, () => image.FillAmount, amount => image.FillAmount = amount, end, seconds);

    public static ValueTween<float> TweenValue(this Slider slider, float end, float seconds) =>
        Tween.Of(slider, () => slider.Value, value => slider.Value = value, end, seconds);

    /// <summary>
    /// These write both axes at once, so while two tweens move the same property, the one made
    /// later wins in each frame.
    /// </summary>
    extension(LayoutRect rect)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 end, float seconds) =>
            new(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, Vector2.Lerp, end, seconds);

        public ValueTween<Vector2> TweenAnchorMin(Vector2 end, float seconds) =>
            new(rect, () => rect.AnchorMin, value => rect.AnchorMin = value, Vector2.Lerp, end, seconds);

        public ValueTween<Vector2> TweenAnchorMax(Vector2 end, float seconds) =>
            new(rect, () => rect.AnchorMax, value => rect.AnchorMax = value, Vector2.Lerp, end, seconds);

        public ValueTween<Vector2> TweenSizeDelta(Vector2 end, float seconds) =>
            new(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, Vector2.Lerp, end, seconds);
    }
}
